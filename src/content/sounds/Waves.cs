namespace Milvet.Content.Sounds;

/// <summary>What timbres are made of. Phases are counted in cycles.</summary>
static class Waves
{
    public static float Sine(float phase) => MathF.Sin(MathF.Tau * (phase - MathF.Floor(phase)));

    /// <summary>A sine bent by an overtone: more depth makes it brighter, and a ratio that is not whole makes it metallic.</summary>
    public static float Bent(float phase, float ratio, float depth) => Sine(phase + depth * Sine(phase * ratio));

    /// <summary>Falls from 1 by a factor of e each <paramref name="seconds"/>.</summary>
    public static float Fall(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>The phase of a pitch that slides from one frequency towards another.</summary>
    public static float Slide(float time, float from, float to, float seconds) => to * time + (from - to) * seconds * (1 - Fall(time, seconds));

    /// <summary>The phase of a held note, whose pitch begins to waver as a singer's would.</summary>
    public static float Vibrato(float time, float hertz) => hertz * (time + 0.00016f * Math.Min(1, time * 3) * Sine(time * 5.5f));

    /// <summary>Noise with little above a frequency.</summary>
    public static float Noise(float time, float hertz)
    {
        var place = time * hertz * 2;
        var (step, along) = ((uint)place, place % 1);
        return float.Lerp(Scramble(step), Scramble(step + 1), along * along * (3 - 2 * along));
    }

    /// <summary>Noise in a band around a frequency.</summary>
    public static float Hiss(float time, float hertz, float width) => Noise(time, width / 2) * Sine(time * hertz);

    static float Scramble(uint value)
    {
        value = (value + 1) * 0x9E3779B1;
        value = (value ^ value >> 15) * 0x85EBCA6B;
        return (int)((value ^ value >> 13) * 0xC2B2AE35) / (float)int.MaxValue;
    }
}
