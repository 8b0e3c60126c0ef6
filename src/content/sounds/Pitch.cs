namespace Milvet.Content.Sounds;

/// <summary>Reads the names of notes and chords. A pitch is a count of semitones above C0.</summary>
static class Pitch
{
    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - Of("A4")) / 12f);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Of(string note) => Root(note) + 12 * (note[^1] - '0');

    /// <summary>
    /// The root, third, fifth or seventh of a chord such as "C", "Dm", "C7" or "Bbmaj7", placed within the octave above
    /// <paramref name="lowest"/> so that one chord moves smoothly to the next. Degree 8 is an octave over the root.
    /// </summary>
    public static int InChord(string chord, char degree, int lowest)
    {
        var major7 = chord.EndsWith("maj7", StringComparison.Ordinal);
        var pitch = Root(chord) + degree switch
        {
            '1' or '8' => 0,
            '3' => chord.Contains('m') && !major7 ? 3 : 4,
            '5' => 7,
            '7' => major7 ? 11 : 10,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };
        return lowest + (pitch + 120 - lowest) % 12 + (degree == '8' ? 12 : 0);
    }

    static int Root(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
