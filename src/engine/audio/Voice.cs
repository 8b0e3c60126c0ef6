namespace Milvet.Engine.Audio;

/// <summary>One playing of a sound.</summary>
struct Voice(string name, Sound sound)
{
    // About 6 ms: short enough to pass for a stop, long enough not to click.
    const int FadeFrames = 256;

    int position;
    int fadeLeft = FadeFrames;

    public readonly string Name => name;
    public readonly bool Loops => sound.Loops;
    public bool WasHeard { get; private set; }
    public bool IsStopped { get; private set; }
    public readonly bool IsOver => fadeLeft == 0;

    public void Stop()
    {
        IsStopped = true;
        if (!WasHeard)
            fadeLeft = 0;
    }

    /// <summary>Adds nothing, and keeps its place, while the samples are still being made.</summary>
    public void AddTo(Span<float> output)
    {
        if (sound.Render() is not { IsCompletedSuccessfully: true, Result: var samples })
            return;

        WasHeard = true;
        for (var i = 0; i + 1 < output.Length && !IsOver; i += 2)
        {
            var gain = (IsStopped ? --fadeLeft : fadeLeft) / (FadeFrames * 32768f);
            output[i] += samples[position++] * gain;
            output[i + 1] += samples[position++] * gain;
            if (position < samples.Length)
                continue;
            position = 0;
            if (!Loops)
                fadeLeft = 0;
        }
    }
}
