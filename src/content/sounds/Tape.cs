namespace Milvet.Content.Sounds;

/// <summary>A stereo recording that notes are laid onto. What runs off its end comes round to its start, so a loop has no seam.</summary>
sealed class Tape(float seconds)
{
    readonly List<float> note = [];

    public short[] Samples { get; } = new short[2 * (int)(seconds * SoundPlayer.SampleRate)];

    /// <summary>Plays one note at each of some moments.</summary>
    public Tape Add(Instrument instrument, float hertz, float held, params IEnumerable<Strike> strikes)
    {
        note.Clear();
        note.AddRange(instrument.Play(hertz, held));
        foreach (var strike in strikes)
            Lay(strike);
        return this;
    }

    void Lay(Strike strike)
    {
        var (left, right) = (strike.Level * Math.Min(1, 1 - strike.Pan), strike.Level * Math.Min(1, 1 + strike.Pan));
        var at = 2 * (int)(strike.Time * SoundPlayer.SampleRate) % Samples.Length;
        foreach (var sample in note)
        {
            Samples[at] = short.CreateSaturating(Samples[at] + (int)(sample * left * short.MaxValue));
            Samples[at + 1] = short.CreateSaturating(Samples[at + 1] + (int)(sample * right * short.MaxValue));
            at = at + 2 < Samples.Length ? at + 2 : 0;
        }
    }
}

/// <summary>When a note sounds, how loud from 0 to 1, and where from -1 (left) to 1 (right).</summary>
readonly record struct Strike(float Time, float Level, float Pan = 0);
