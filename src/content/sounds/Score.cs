namespace Milvet.Content.Sounds;

/// <summary>A loop of music in four-four time, written section by section.</summary>
/// <param name="swing">How late each off-beat comes, as a fraction of a beat.</param>
sealed class Score(float beatsPerMinute, float swing = 0)
{
    readonly List<(Line Line, string[] Chords, int FirstBar)> parts = [];
    readonly float beat = 60 / beatsPerMinute;
    int bars;

    public Score Section(string chords, params Line[] lines)
    {
        var eachBar = Line.Words(chords);
        parts.AddRange(lines.Select(line => (line, eachBar, bars)));
        bars += eachBar.Length;
        return this;
    }

    public short[] Record()
    {
        var tape = new Tape(bars * 4 * beat);
        foreach (var (line, chords, firstBar) in parts)
        {
            // Notes that are alike are made once and laid many times.
            foreach (var alike in line.Notes(chords).GroupBy(note => (note.Pitch, note.Length)))
            {
                tape.Add(line.Instrument, Pitch.Hertz(alike.Key.Pitch), alike.Key.Length * 4 * beat * 0.9f,
                    alike.SelectMany(note => Strikes(line, (firstBar + note.Start) * 4, note.Level)));
            }
        }
        return tape.Samples;
    }

    IEnumerable<Strike> Strikes(Line line, float beats, float level)
    {
        var time = (beats + swing * (1 - MathF.Abs(beats % 1 * 2 - 1))) * beat;
        yield return new(time, level, line.Pan);
        if (line.Echo == 0)
            yield break;

        // A straight loop echoes across the beat; a swung one only sits right on it.
        var gap = swing == 0 ? beat * 0.75f : beat;
        yield return new(time + gap, level * line.Echo, -0.8f);
        yield return new(time + gap * 2, level * line.Echo / 2, 0.8f);
    }
}
