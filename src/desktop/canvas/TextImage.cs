/*
 * Lays out a label's text and paints it into an image with a transparent margin. The constructor
 * does all the work: it fits the text, places the image and caret within the box, then paints.
 * Typeset builds the glyphs once, and Paint draws them for the outline and again for the fill.
 */
using Milvet.Desktop.Rendering;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Everything that decides the pixels of a label.</summary>
readonly record struct TextLook(TextBox Box, Vector2 Align, Color Color, (Color Color, float Width) Outline, float Density);

/// <summary>A label painted once, so that each frame only copies it.</summary>
sealed class TextImage : IDisposable
{
    // As fractions of the text's size.
    const float Baseline = 0.86f, Overhang = 0.25f, CaretWidth = 0.08f;

    readonly TextLook look;
    readonly TextLayout layout;
    readonly Vector2 extent;

    public TextImage(TextLook look)
    {
        (this.look, layout) = (look, new(look.Box));
        // Set before anything else is placed, as LineStart and the painting below both read it.
        extent = layout.Extent;
        // Room around the text for the outline and for strokes that reach past a glyph's advance
        // or line.
        var margin = new Vector2(look.Outline.Width + layout.Size * Overhang);
        // The alignment is the share of free space put before the text: 0 is left or top, 0.5
        // centres it.
        var start = (look.Box.Room - extent) * look.Align;
        var end = LineStart(layout.Lines.Count - 1) + new Vector2(layout.Width(layout.Lines[^1]), 0);

        Corner = start - margin;
        // One unit after the last line's end. An empty text still has one empty line, so its caret
        // has a place.
        Caret = new(start + end + new Vector2(1, 0), new(layout.Size * CaretWidth, layout.Size));
        Image = ImagePainter.Paint(PixelSize.Covering((extent + 2 * margin) * look.Density), canvas =>
        {
            canvas.Scale(look.Density);
            canvas.Translate(margin.X, margin.Y);
            Paint(canvas);
        });
    }

    public SKImage Image { get; }

    // Both from the top left of the label's box.
    public Vector2 Corner { get; }
    public Rect Caret { get; }

    public void Dispose() => Image.Dispose();

    /// <summary>
    /// Each line is aligned within the widest one: a line of 60 in an extent of 100 at 0.5 starts
    /// at 20.
    /// </summary>
    Vector2 LineStart(int line) => new((extent.X - layout.Width(layout.Lines[line])) * look.Align.X, line * layout.Pitch);

    void Paint(SKCanvas canvas)
    {
        using var text = Typeset();
        // There is no blob when no glyph was added, as for an empty label with a caret, and the
        // image stays transparent.
        if (text is null)
            return;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The stroke is twice the outline's width because its inner half is covered by the fill
        // drawn after it.
        if (look.Outline.Width > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 2 * look.Outline.Width, look.Outline.Color.ToSkia());
            canvas.DrawText(text, 0, 0, paint);
        }
        (paint.IsStroke, paint.Color) = (false, look.Color.ToSkia());
        canvas.DrawText(text, 0, 0, paint);
    }

    SKTextBlob? Typeset()
    {
        using var builder = new SKTextBlobBuilder();
        using var font = Fonts.Sized(layout.Size);
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = LineStart(line) + new Vector2(0, layout.Size * Baseline);
            foreach (var character in layout.Lines[line].EnumerateRunes())
            {
                var glyph = Fonts.Find(look.Box.Font, character);
                glyph.Apply(font);
                // One run for each glyph, since neighbours may come from different typefaces.
                builder.AddRun([glyph.Id], font, new(pen.X, pen.Y));
                // Advances by the same measure that the layout used, so lines end where they were
                // fitted to end.
                pen.X += glyph.Advance * layout.Size;
            }
        }
        return builder.Build();
    }
}
