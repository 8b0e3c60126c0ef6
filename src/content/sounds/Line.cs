namespace Milvet.Content.Sounds;

/// <summary>
/// What one instrument plays, repeated until its section ends. Bars are parted by <c>|</c> and shared evenly among their steps.
/// A step is a note (<c>Bb4</c>), degrees of the bar's chord (<c>1</c>, <c>357</c>), a hard or soft drum hit (<c>X</c>, <c>x</c>),
/// a hold of the step before (<c>-</c>) or a rest (<c>.</c>).
/// </summary>
sealed record Line(Instrument Instrument, float Level, string Bars)
{
    public float Pan { get; init; }

    /// <summary>How loud the line comes back from left and right, as a fraction.</summary>
    public float Echo { get; init; }

    /// <summary>Where the chords' degrees begin.</summary>
    public string Lowest { get; init; } = "F3";

    /// <summary>The notes over a run of chords, one chord to a bar. Starts and lengths are in bars.</summary>
    public IEnumerable<(int Pitch, float Start, float Length, float Level)> Notes(string[] chords)
    {
        var bars = Array.ConvertAll(Bars.Split('|'), Words);
        foreach (var (bar, chord) in chords.Index())
        {
            var steps = bars[bar % bars.Length];
            foreach (var (i, step) in steps.Index())
            {
                var length = 1f + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
                foreach (var pitch in Pitches(step, chord))
                    yield return (pitch, bar + (float)i / steps.Length, length / steps.Length, step == "x" ? Level / 2 : Level);
            }
        }
    }

    public static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    IEnumerable<int> Pitches(string step, string chord) => step[0] switch
    {
        '.' or '-' => [],
        'X' or 'x' => [0],
        >= 'A' and <= 'G' => [Pitch.Of(step)],
        _ => step.Select(degree => Pitch.InChord(chord, degree, Pitch.Of(Lowest))),
    };
}
