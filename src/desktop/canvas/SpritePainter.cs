/*
 * Turns sprites into square images at the exact pixel size needed, then draws those. Mesh sprites
 * are rendered by the model painter, and vector sprites are painted from their paths in main
 * memory. The tint is applied when drawing, so one image serves every tint.
 */
using Milvet.Desktop.Rendering;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Draws a <see cref="Picture"/> from an image of its sprite, made once for each size.</summary>
sealed class SpritePainter(ImagePainter images, ModelPainter models) : IDisposable
{
    /// <summary>
    /// Paths are given in a square of this side; an image of 50 pixels scales them by 0.5.
    /// </summary>
    const float PathBox = 100;

    readonly FrameCache<(Sprite Sprite, int Side), SKImage> baked = new(
        key => key.Sprite is MeshSprite mesh ? models.Portrait(mesh, key.Side) : Paint((VectorSprite)key.Sprite, key.Side), keptFrames: 1800);

    public static SKImage Paint(VectorSprite sprite, int side) => ImagePainter.Paint(new(side, side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(side / PathBox);
        foreach (var part in sprite.Paths)
        {
            using var path = SKPath.ParseSvgPathData(part.Data) ?? throw new FormatException($"'{part.Data}' is not a path.");
            (paint.IsStroke, paint.Color) = (false, part.Fill.ToSkia());
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.Color, paint.StrokeWidth) = (true, part.Stroke.ToSkia(), part.StrokeWidth);
            // Skia draws a stroke of width zero as a hairline, so it must be skipped.
            if (part.StrokeWidth > 0)
                canvas.DrawPath(path, paint);
        }
    });

    public void Draw(Picture picture, Rect bounds, in Brush brush)
    {
        // The largest square that fits, in whole pixels. Dividing by the density below turns it
        // back into canvas units to centre it.
        var side = (int)MathF.Round(Math.Min(bounds.Width, bounds.Height) * brush.Density);
        if (picture.Sprite is { } sprite && side > 0)
            images.Draw(baked[(sprite, side)], bounds.Center - new Vector2(side / brush.Density / 2), picture.Tint, brush);
    }

    public void EndFrame() => baked.EndFrame();

    public void Dispose() => baked.Dispose();
}
