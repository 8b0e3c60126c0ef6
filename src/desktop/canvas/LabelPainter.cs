using Milvet.Desktop.Rendering;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Draws a <see cref="Label"/> and its caret.</summary>
sealed class LabelPainter(ImagePainter images) : IDisposable
{
    readonly FrameCache<TextLook, TextImage> texts = new(look => new(look), keptFrames: 300);
    readonly SKPaint caret = new();

    public void Draw(Label label, Rect bounds, in Brush brush)
    {
        if (string.IsNullOrEmpty(label.Text) && !label.HasCaret)
            return;

        // Opacity stays out of the image, so that a fading text is painted only once.
        var text = texts[new(TextBox.Of(label, bounds), label.Align, label.Color.WithAlpha(1), label.Outline, brush.Density)];
        images.Draw(text.Image, bounds.Min + text.Corner, Color.White.WithAlpha(label.Color.A), brush);

        if (label.HasCaret && App.Time.Now % 1 < 0.6)
        {
            caret.Color = label.Color.ToSkia(brush.Alpha);
            brush.Canvas.DrawRect((text.Caret with { Min = bounds.Min + text.Caret.Min }).ToSkia(), caret);
        }
    }

    public void EndFrame() => texts.EndFrame();

    public void Dispose()
    {
        texts.Dispose();
        caret.Dispose();
    }
}
