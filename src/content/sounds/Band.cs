/*
 * Defines each instrument as a formula for the sample at t seconds of a note of hz, which
 * Instrument.Play multiplies by an envelope. The formulas shape the tone, and their Fall terms let
 * the colour of the strike change apart from the loudness, which Attack, Decay and Release govern.
 * Whatever is not set keeps the defaults of Instrument, such as a release of 0.05 seconds.
 */
using static Milvet.Content.Sounds.Waves;

namespace Milvet.Content.Sounds;

/// <summary>The instruments. The drums ignore the pitch.</summary>
static class Band
{
    public static readonly Instrument Marimba = new((t, hz) => Sine(t * hz) + 0.4f * Fall(t, 0.04f) * Sine(t * hz * 4) + 0.12f * Sine(t * hz * 2))
    {
        Decay = 0.3f, Release = 0.3f,
    };

    public static readonly Instrument Bell = new((t, hz) => Bent(t * hz, 3, 0.12f * Fall(t, 0.12f))) { Decay = 0.25f, Release = 0.3f };

    public static readonly Instrument Flute = new((t, hz) => Bent(Vibrato(t, hz), 1, 0.09f) + 0.04f * Hiss(t, hz * 2, 900))
    {
        Attack = 0.035f, Decay = 1.8f, Release = 0.12f,
    };

    public static readonly Instrument Keys = new((t, hz) => Bent(t * hz, 1, 0.08f + 0.18f * Fall(t, 0.25f)))
    {
        Attack = 0.006f, Decay = 0.9f, Release = 0.18f,
    };

    /// <summary>
    /// The second voice sounds an octave lower and a hair sharp: 220.44 Hz under a note of 440 Hz.
    /// </summary>
    public static readonly Instrument Lead = new((t, hz) =>
        0.7f * Bent(Vibrato(t, hz), 2, 0.13f + 0.1f * Fall(t, 0.08f)) + 0.4f * Bent(t * hz * 0.501f, 1, 0.26f))
    {
        Attack = 0.006f, Decay = 0.8f,
    };

    /// <summary>
    /// Two voices, 0.3% below and above the pitch, beat against each other: at 440 Hz they lie 2.64
    /// Hz apart.
    /// </summary>
    public static readonly Instrument Brass = new((t, hz) => (Bent(t * hz * 0.997f, 1, 0.4f) + Bent(t * hz * 1.003f, 1, 0.3f)) / 2)
    {
        Attack = 0.012f, Decay = 0.45f,
    };

    public static readonly Instrument Pluck = new((t, hz) => Bent(t * hz, 2, 0.3f * Fall(t, 0.05f))) { Decay = 0.09f };

    public static readonly Instrument SoftBass =
        new((t, hz) => Bent(t * hz, 1, 0.08f + 0.14f * Fall(t, 0.12f))) { Attack = 0.008f, Decay = 0.7f };

    public static readonly Instrument HardBass = new((t, hz) => 0.5f * Sine(t * hz) + 0.6f * Bent(t * hz, 1, 0.22f + 0.45f * Fall(t, 0.07f)))
    {
        Decay = 0.22f, Release = 0.02f,
    };

    public static readonly Instrument Kick = Drum(0.08f, t => Sine(Slide(t, 190, 50, 0.025f)));
    public static readonly Instrument Tom = Drum(0.1f, t => Sine(Slide(t, 240, 115, 0.05f)));
    public static readonly Instrument Snare =
        Drum(0.06f, t => 0.9f * Hiss(t, 3200, 7000) + 0.6f * Fall(t, 0.04f) * Sine(Slide(t, 300, 185, 0.02f)));
    public static readonly Instrument Block = Drum(0.018f, t => 0.7f * Sine(t * 880) + 0.6f * Hiss(t, 2200, 2000));
    public static readonly Instrument Hat = Drum(0.022f, t => Hiss(t, 9500, 6000));
    /// <summary>
    /// Only the attack is replaced; the release stays at the 0.12 seconds that Drum worked out.
    /// </summary>
    public static readonly Instrument Shaker = Drum(0.03f, t => Hiss(t, 7000, 4000)) with { Attack = 0.015f };
    public static readonly Instrument Cymbal = Drum(0.4f, t => Hiss(t, 7500, 8000));

    /// <summary>
    /// The release lasts four decays, so even a short hit rings out: the kick gets 0.32 seconds, by
    /// which time its decay alone has brought it below 2%.
    /// </summary>
    static Instrument Drum(float decay, Func<float, float> skin) =>
        new((t, _) => skin(t)) { Attack = 0.001f, Decay = decay, Release = decay * 4 };
}
