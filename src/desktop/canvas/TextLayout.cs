namespace Milvet.Desktop.Canvas;

/// <summary>Everything that decides how a label's text is broken into lines.</summary>
public readonly record struct TextBox(string Text, Font Font, float Size, float LineHeight, bool Wraps, Vector2 Room)
{
    // Rounded, so that a label that only moves stays the same box.
    public static TextBox Of(Label label, Rect bounds) =>
        new(label.Text ?? "", label.Font, label.Size, label.LineHeight, label.Wraps, Vector2.Round(bounds.Size));
}

/// <summary>A text fitted to its box: wrapped if it may be, then shrunk, and as a last resort cut short with an ellipsis.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.96f;
    const string Ellipsis = "…";

    readonly TextBox box;
    readonly List<string> lines = [];

    public TextLayout(TextBox box)
    {
        this.box = box;
        Size = box.Size;
        while (!TryFit() && Size > Label.MinSize)
            Size = Math.Max(Size * ShrinkStep, Label.MinSize);

        Overflows = box.Text != "" && !Fits;
        if (Overflows)
            CutShort();
    }

    public float Size { get; }
    public IReadOnlyList<string> Lines => lines;

    /// <summary>True when the text does not fit even at the smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>From one line to the next.</summary>
    public float Pitch => Size * box.LineHeight;

    public Vector2 Extent => new(lines.Max(line => Width(line)), Size + (lines.Count - 1) * Pitch);

    bool Fits => Extent is var extent && extent.X <= box.Room.X && extent.Y <= box.Room.Y;

    /// <summary>The label's text in the box that the last layout of its canvas gave it.</summary>
    public static TextLayout Of(Label label) => new(TextBox.Of(label, label.Object.Get<UiRect>().Bounds));

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Fonts.Find(box.Font, character).Advance;
        return width * Size;
    }

    bool TryFit()
    {
        lines.Clear();
        foreach (var paragraph in box.Text.AsSpan().EnumerateLines())
        {
            var rest = paragraph;
            do
            {
                var length = box.Wraps ? LineLength(rest) : rest.Length;
                lines.Add((length < rest.Length ? rest[..length].TrimEnd(' ') : rest).ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        return Fits;
    }

    // Korean breaks between words as English does; a word longer than the line breaks where it must.
    int LineLength(ReadOnlySpan<char> text)
    {
        var fitting = FittingLength(text, box.Room.X);
        if (fitting == text.Length)
            return fitting;
        var space = text[..(fitting + 1)].LastIndexOf(' ');
        return space > 0 ? space : Math.Max(fitting, char.IsHighSurrogate(text[0]) && text.Length > 1 ? 2 : 1);
    }

    int FittingLength(ReadOnlySpan<char> text, float room)
    {
        var length = 0;
        foreach (var character in text.EnumerateRunes())
        {
            room -= Fonts.Find(box.Font, character).Advance * Size;
            if (room < 0)
                break;
            length += character.Utf16SequenceLength;
        }
        return length;
    }

    void CutShort()
    {
        var shown = Math.Clamp((int)((box.Room.Y - Size) / Pitch) + 1, 1, lines.Count);
        for (var i = 0; i < shown; i++)
        {
            if (Width(lines[i]) > box.Room.X || (i == shown - 1 && shown < lines.Count))
                lines[i] = lines[i][..FittingLength(lines[i], box.Room.X - Width(Ellipsis))].TrimEnd() + Ellipsis;
        }
        lines.RemoveRange(shown, lines.Count - shown);
    }
}
