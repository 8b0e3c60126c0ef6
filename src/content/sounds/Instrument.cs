namespace Milvet.Content.Sounds;

/// <summary>A sample of a note, some seconds after it was struck.</summary>
delegate float Timbre(float time, float hertz);

/// <summary>A timbre in an envelope: it swells, dies away by a factor of e each <see cref="Decay"/>, and fades once let go.</summary>
sealed record Instrument(Timbre Timbre)
{
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = float.PositiveInfinity;
    public float Release { get; init; } = 0.05f;

    /// <summary>The note that is held for some seconds, which starts and ends in silence.</summary>
    public IEnumerable<float> Play(float hertz, float held)
    {
        var length = (int)((held + Release) * SoundPlayer.SampleRate);
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / SoundPlayer.SampleRate;
            var fade = Math.Min(1, (held + Release - time) / Release);
            yield return Timbre(time, hertz) * Math.Min(1, time / Attack) * MathF.Exp(-time / Decay) * fade * fade;
        }
    }
}
