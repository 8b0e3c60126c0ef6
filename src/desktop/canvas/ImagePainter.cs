using Milvet.Desktop.Rendering;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Draws images that were made for the window's density: texts, sprites and models.</summary>
sealed class ImagePainter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly FrameCache<SKColor, SKColorFilter> tints = new(tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    /// <summary>Makes an image in main memory.</summary>
    public static SKImage Paint(PixelSize size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void Draw(SKImage image, Vector2 corner, Color tint, in Brush brush)
    {
        // At its own size an image goes on whole pixels, where it is sharp.
        var matrix = brush.Canvas.TotalMatrix;
        if (matrix.SkewX == 0 && Math.Abs(matrix.ScaleX / brush.Density - 1) < 0.001f)
        {
            var pixel = corner * matrix.ScaleX + new Vector2(matrix.TransX, matrix.TransY);
            corner += (Vector2.Round(pixel) - pixel) / matrix.ScaleX;
        }

        var opaqueTint = tint.WithAlpha(1);
        paint.ColorFilter = opaqueTint == Color.White ? null : tints[opaqueTint.ToSkia()];
        paint.Color = Color.White.ToSkia(tint.A * brush.Alpha);
        brush.Canvas.DrawImage(image, new Rect(corner, new Vector2(image.Width, image.Height) / brush.Density).ToSkia(), Smooth, paint);
    }

    public void EndFrame() => tints.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        tints.Dispose();
    }
}
