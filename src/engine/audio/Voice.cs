namespace Milvet.Engine.Audio;

/// <summary>One playing of a sound, which may wait some frames before it begins.</summary>
struct Voice(string name, Sound sound, int wait = 0)
{
    // An effect's stop only has to pass for one without a click; music eases out, as a player turning it down would.
    const int EffectFadeFrames = 256, MusicFadeFrames = SoundPlayer.SampleRate / 4;

    readonly int fadeFrames = FadeFrames(sound);
    int position;
    int fadeLeft = FadeFrames(sound);

    public readonly string Name => name;
    public readonly bool Loops => sound.Loops;
    public bool WasHeard { get; private set; }
    public bool IsStopped { get; private set; }
    public readonly bool IsOver => fadeLeft == 0;

    public readonly int FadeLeft => fadeLeft;
    public readonly int FramesPlayed => position / 2;

    public void Stop()
    {
        IsStopped = true;
        if (!WasHeard || wait > 0)
            fadeLeft = 0;
    }

    /// <summary>Adds nothing, and keeps its place, while the samples are still being made.</summary>
    public void AddTo(Span<float> output)
    {
        if (sound.Render() is not { IsCompletedSuccessfully: true, Result: var samples })
            return;

        WasHeard = true;
        var i = 0;
        for (; i + 1 < output.Length && wait > 0; i += 2)
            wait--;
        for (; i + 1 < output.Length && !IsOver; i += 2)
        {
            var gain = (IsStopped ? --fadeLeft : fadeLeft) / (fadeFrames * 32768f);
            output[i] += samples[position++] * gain;
            output[i + 1] += samples[position++] * gain;
            if (position < samples.Length)
                continue;
            position = 0;
            if (!Loops)
                fadeLeft = 0;
        }
    }

    static int FadeFrames(Sound sound) => sound.Loops ? MusicFadeFrames : EffectFadeFrames;
}
