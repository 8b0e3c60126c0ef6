/*
 * Paints a shape in layers: the lip below, the face over it, and the border on top. Draw moves the
 * canvas to the shape's corner, so the layers and the cached gradients work from zero. A partly
 * filled radial shape takes a separate path and is only a wedge in the shape's colour. One paint
 * is shared by all the steps, so each must undo the shader or stroke it sets.
 */
using Milvet.Desktop.Rendering;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Draws a <see cref="Shape"/>: its lip, its face and its border, cut to its fill amount.</summary>
sealed class ShapePainter : IDisposable
{
    readonly SKPaint paint = new();
    readonly SKRoundRect cutOut = new();
    /// <summary>
    /// Keyed by height and not position, since the canvas has already been moved to the shape.
    /// Shapes of equal height and colours share a shader.
    /// </summary>
    readonly FrameCache<(SKColor Top, SKColor Bottom, float Height), SKShader> gradients =
        new(key => SKShader.CreateLinearGradient(default, new(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp));

    public void Draw(Shape shape, Rect bounds, in Brush brush)
    {
        if (shape.FillAmount <= 0)
            return;

        var canvas = brush.Canvas;
        var whole = SKRect.Create(bounds.Width, bounds.Height);
        // The face gives up the lip's height at the bottom, and never gets a negative height.
        var face = whole with { Bottom = Math.Max(whole.Bottom - shape.Lip.Height, 0) };
        // At most half the shorter side: a radius of 30 in a box of 100 by 40 becomes 20.
        var radius = Math.Min(shape.Radius, Math.Min(whole.Width, whole.Height) / 2);
        if (shape is { FillMode: FillMode.Radial, FillAmount: < 1 })
        {
            DrawWedge(shape, bounds.Center, radius, brush);
            return;
        }

        canvas.Save();
        canvas.Translate(bounds.Min.X, bounds.Min.Y);
        // Upright square corners need no smoothing; curves and turned edges do.
        paint.IsAntialias = radius > 0 || canvas.TotalMatrix.SkewX != 0;
        // Fills from the left: 200 wide at 0.25 shows the first 50. The clip cuts lip, face and
        // border alike, so their corners keep their shape.
        if (shape.FillAmount < 1)
            canvas.ClipRect(whole with { Right = whole.Width * shape.FillAmount });
        if (shape.Lip.Height > 0)
            DrawLip(shape, whole, face, radius, brush);
        DrawFace(shape, face, radius, brush);
        if (shape.Border.Width > 0)
            DrawBorder(shape.Border, whole, radius, brush);
        canvas.Restore();
    }

    public void EndFrame() => gradients.EndFrame();

    public void Dispose()
    {
        gradients.Dispose();
        cutOut.Dispose();
        paint.Dispose();
    }

    // An arc and not a clip, for which the driver would compile several shaders in the middle of a fight.
    void DrawWedge(Shape shape, Vector2 centre, float radius, in Brush brush)
    {
        var circle = SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
        (paint.IsAntialias, paint.Color) = (true, shape.Color.ToSkia(brush.Alpha));
        // Starts at the top and runs clockwise, so 0.25 fills the quarter from twelve to three
        // o'clock.
        brush.Canvas.DrawArc(circle, -90, 360 * shape.FillAmount, useCenter: true, paint);
    }

    void DrawLip(Shape shape, SKRect whole, SKRect face, float radius, in Brush brush)
    {
        brush.Canvas.Save();
        // Begins one radius above the face's bottom, to fill the gaps beside its rounded corners.
        // The extra unit around keeps the clip from shaving the smoothed outer edge.
        brush.Canvas.ClipRect(SKRect.Inflate(whole, 1, 1) with { Top = face.Bottom - radius });
        // The lip would show through a translucent face, so the face's outline is cut out of it
        // first.
        if (shape.Color.A * brush.Alpha < 1)
        {
            cutOut.SetRect(face, Rounding(face, radius), Rounding(face, radius));
            brush.Canvas.ClipRoundRect(cutOut, SKClipOperation.Difference, antialias: true);
        }
        paint.Color = shape.Lip.Color.ToSkia(brush.Alpha);
        brush.Canvas.DrawRoundRect(whole, radius, radius, paint);
        brush.Canvas.Restore();
    }

    void DrawFace(Shape shape, SKRect face, float radius, in Brush brush)
    {
        // The shader holds the colours without the brush's opacity, which goes into the paint, so
        // a fading shape keeps using one gradient.
        if (shape.BottomColor is { } bottom)
            (paint.Shader, paint.Color) = (gradients[(shape.Color.ToSkia(), bottom.ToSkia(), face.Height)], Color.White.ToSkia(brush.Alpha));
        else
            paint.Color = shape.Color.ToSkia(brush.Alpha);
        brush.Canvas.DrawRoundRect(face, Rounding(face, radius), Rounding(face, radius), paint);
        // A shader left here would replace the colour of whatever is drawn next.
        paint.Shader = null;
    }

    void DrawBorder((Color Color, float Width) border, SKRect whole, float radius, in Brush brush)
    {
        // A stroke is centred on its path, so moving in by half its width keeps it inside the
        // shape: width 4 moves in 2, and radius 10 becomes 8.
        var inset = border.Width / 2;
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, border.Width, border.Color.ToSkia(brush.Alpha));
        brush.Canvas.DrawRoundRect(SKRect.Inflate(whole, -inset, -inset), Math.Max(radius - inset, 0), Math.Max(radius - inset, 0), paint);
        paint.IsStroke = false;
    }

    /// <summary>
    /// The face can be shorter than the whole, so the radius is limited again by its height.
    /// </summary>
    static float Rounding(SKRect face, float radius) => Math.Min(radius, face.Height / 2);
}
