/*
 * Builds the effects from waves instead of recorded files. Each instrument below turns a time and
 * a frequency into a wave, and each public method lays one or more of them on a new Tape. A Tape
 * wraps what runs past its end onto its start, so its length must leave room for the last note to
 * die away.
 */
using static Milvet.Content.Sounds.Waves;

namespace Milvet.Content.Sounds;

/// <summary>The short sounds. The tuned ones keep to notes that both pieces of music share.</summary>
static class SoundEffects
{
    /// <summary>
    /// Starts an octave low and rises to the pitch: an A5 begins at 440 Hz and is near 718 Hz after
    /// 12 milliseconds.
    /// </summary>
    static readonly Instrument Bubble = new((t, hz) => Bent(Slide(t, hz / 2, hz, 0.012f), 1, 0.06f)) { Decay = 0.03f };
    /// <summary>
    /// Falls from three times the pitch, so the 110 Hz of a hit begins at 330 Hz.
    /// </summary>
    static readonly Instrument Thud = new((t, hz) => Sine(Slide(t, hz * 3, hz, 0.02f))) { Attack = 0.001f, Decay = 0.05f };
    static readonly Instrument Crack = new((t, hz) => Noise(t, hz)) { Attack = 0.001f, Decay = 0.025f };

    /// <summary>
    /// The ratios 1.41 and 2.76 are not whole, which makes it ring like metal. The bend fades
    /// faster than the note, so the ring grows purer.
    /// </summary>
    static readonly Instrument Clang = new((t, hz) => 0.6f * Bent(t * hz, 1.41f, 0.3f * Fall(t, 0.05f)) + 0.4f * Sine(t * hz * 2.76f))
    {
        Attack = 0.001f, Decay = 0.07f,
    };

    /// <summary>
    /// The noise keeps its own fixed frequencies; the pitch given steers just the sine that sweeps
    /// up from a fifth of it.
    /// </summary>
    static readonly Instrument Gust = new((t, hz) => Noise(t, 700) * Sine(Slide(t, hz / 5, hz, 0.16f)) + 0.3f * Noise(t, 3500))
    {
        Attack = 0.06f, Decay = 0.22f, Release = 0.25f,
    };

    /// <summary>
    /// The last factor swings the loudness between 0.4 and 1, 32 times a second.
    /// </summary>
    static readonly Instrument Whirr = new((t, hz) => Bent(Slide(t, hz / 4, hz, 0.14f), 1, 0.15f) * (0.7f + 0.3f * Sine(t * 32)))
    {
        Attack = 0.02f, Decay = 0.16f, Release = 0.2f,
    };

    public static Tape Click() => new Tape(0.12f).Add(Bubble, Hertz("A5"), 0.06f, new Strike(0, 0.4f));

    public static Tape Toggle() => Run(Bubble, 0.32f, gap: 0.055f, "F5", "C6");

    public static Tape Confirm() => Run(Band.Marimba, 0.2f, gap: 0.07f, "C5", "F5");

    public static Tape Pickup() => Run(Band.Bell, 0.14f, gap: 0.05f, "A5", "D6", "A6");

    public static Tape Reward() => Run(Band.Bell, 0.13f, gap: 0.06f, "F5", "A5", "C6", "F6");

    public static Tape Hit() => new Tape(0.22f)
        .Add(Thud, 110, 0.16f, new Strike(0, 0.4f))
        .Add(Crack, 2500, 0.1f, new Strike(0, 0.3f));

    public static Tape Crash() => new Tape(0.36f)
        .Add(Thud, 120, 0.18f, new Strike(0, 0.25f))
        .Add(Crack, 5000, 0.1f, new Strike(0, 0.18f))
        .Add(Clang, Hertz("D5"), 0.3f, new Strike(0, 0.21f, -0.2f))
        .Add(Clang, Hertz("A5"), 0.25f, new Strike(0.025f, 0.14f, 0.3f));

    /// <summary>
    /// The gust is held for 0.3 seconds and released over 0.25, which fits within the 0.56 of the
    /// tape.
    /// </summary>
    public static Tape Dash() => new Tape(0.56f)
        .Add(Gust, 2600, 0.3f, new Strike(0, 0.42f))
        .Add(Whirr, Hertz("D5"), 0.25f, new Strike(0, 0.2f));

    static Tape Run(Instrument instrument, float level, float gap, params string[] notes)
    {
        // The last note starts at gap * (notes.Length - 1) and is held for one gap, so one more
        // gap and the release are left for its tail.
        var tape = new Tape(gap * (notes.Length + 1) + instrument.Release);
        foreach (var (i, note) in notes.Index())
            tape.Add(instrument, Hertz(note), gap, new Strike(i * gap, level));
        return tape;
    }

    static float Hertz(string note) => Pitch.Hertz(Pitch.Of(note));
}
