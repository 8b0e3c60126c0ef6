namespace Milvet.Engine.Audio;

/// <summary>A piece of music or an effect. Its samples are made in the background, and only once something is there to hear them.</summary>
/// <param name="render">Makes interleaved stereo at <see cref="SoundPlayer.SampleRate"/>.</param>
public sealed class Sound(Func<short[]> render)
{
    readonly Lazy<Task<short[]>> rendering = new(() => Task.Factory.StartNew(render, TaskCreationOptions.LongRunning));

    public bool Loops { get; init; }

    /// <summary>Starts making the samples, if that has not begun yet.</summary>
    public Task<short[]> Render() => rendering.Value;
}
