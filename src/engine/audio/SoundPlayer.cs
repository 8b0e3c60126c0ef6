using System.Runtime.InteropServices;

namespace Milvet.Engine.Audio;

/// <summary>Plays the library's sounds by name. The audio device may pull <see cref="Mix"/> from any thread.</summary>
public sealed class SoundPlayer(ResourceLibrary resources)
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 16;
    public const int SameMomentFrames = SampleRate / 15;

    // The mix is untouched up to the knee, and bends from there towards the ceiling.
    const float Knee = 0.7f, Ceiling = 0.97f;

    readonly List<Voice> voices = new(MaxVoices);
    readonly Lock gate = new();
    bool prepared;

    public event Action<string>? Played;

    public void Play(string name)
    {
        if (resources.Load<Sound>(name) is not { } sound)
        {
            App.Log.Warning($"There is no sound named '{name}'.");
            return;
        }

        lock (gate)
            Start(name, sound);
        Played?.Invoke(name);
    }

    public void Stop(string name)
    {
        lock (gate)
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                if (voice.Name == name)
                    voice.Stop();
    }

    public bool IsPlaying(string name)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Name == name && !voice.IsStopped)
                    return true;
        return false;
    }

    /// <summary>Fills a buffer with the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> output)
    {
        PrepareOnce();
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    void Start(string name, Sound sound)
    {
        // Copies that begin within a few frames of each other are one sound to the ear, only louder: a scrum of bumps piles up.
        foreach (var voice in voices)
            if (voice is { IsStopped: false, FramesPlayed: < SameMomentFrames } && voice.Name == name)
                return;

        // Two pieces of music never sound together: the next one begins once the last has faded.
        var wait = 0;
        foreach (var voice in voices)
            if (sound.Loops && voice is { Loops: true, IsStopped: true })
                wait = Math.Max(wait, voice.FadeLeft);
        var fresh = new Voice(name, sound, wait);

        if (voices.Count == MaxVoices)
            voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => voice.IsStopped || !voice.Loops)));
        voices.Add(fresh);
    }

    // One after another, so that making them takes a single core from the game.
    void PrepareOnce()
    {
        if (Interlocked.Exchange(ref prepared, true))
            return;
        Task.Run(async () =>
        {
            foreach (var name in resources.NamesOf<Sound>())
                await resources.Load<Sound>(name)!.Render();
        });
    }

    static float Limit(float sample) => MathF.Abs(sample) - Knee is > 0 and var excess
        ? MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample)
        : sample;
}
