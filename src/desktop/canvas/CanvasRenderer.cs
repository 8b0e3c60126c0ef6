/*
 * Walks each canvas's tree of rectangles and paints its graphics through Skia into the window's
 * framebuffer. For each root, Draw sets up a matrix and a brush, and the recursive overload
 * carries both down, drawing a rectangle's own graphics before its children. The last overload
 * picks the painter by the graphic's type. The painters share one Skia context with the 3D
 * renderer, so that context must be reset whenever other OpenGL code has run.
 */
using Milvet.Desktop.Rendering;
using Milvet.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Draws the canvases over the window, back to front.</summary>
sealed class CanvasRenderer : IDisposable
{
    const int StencilBits = 8;
    const long VideoMemoryBudget = 48 << 20;

    readonly GRGlInterface functions = GRGlInterface.Create(FindFunction);
    readonly GRContext context;
    readonly ShapePainter shapes = new();
    readonly ImagePainter images = new();
    readonly LabelPainter labels;
    readonly ModelPainter models;
    readonly SpritePainter sprites;
    (SKSurface Surface, SKCanvas Canvas, PixelSize Size)? screen;

    public CanvasRenderer(GL gl, SceneRenderer scene)
    {
        context = GRContext.CreateGl(functions) ?? throw new LaunchException("The graphics driver cannot draw the game's screens.");
        context.SetResourceCacheLimit(VideoMemoryBudget);
        labels = new(images);
        models = new(gl, context, scene, images);
        sprites = new(images, models);
    }

    public void Draw(PixelSize size, bool clear)
    {
        // Skia remembers the OpenGL state it last set. Other code may have changed that state
        // since, so Skia must forget it before the first call.
        context.ResetContext();
        var canvas = CanvasOf(size);
        if (clear)
            canvas.Clear(SKColors.Black);

        foreach (var root in App.Canvas.Roots)
        {
            // Arranged first, since the origin, scale and rectangles are read just below.
            root.Arrange();
            canvas.Save();
            canvas.Translate(root.Origin.X, root.Origin.Y);
            canvas.Scale(root.Scale);
            Draw(root.Rect, new(canvas, root.Scale, Alpha: 1));
            canvas.Restore();
        }
        context.Flush();

        // The caches end their frame only after the flush, once the drawing that used their images
        // has been handed over.
        shapes.EndFrame();
        images.EndFrame();
        labels.EndFrame();
        sprites.EndFrame();
        models.EndFrame();
    }

    public SKImage Snapshot()
    {
        // Needs an earlier Draw, as there is no surface before it. The copy in main memory stays
        // usable after the GPU snapshot is disposed here.
        using var onGpu = screen!.Value.Surface.Snapshot();
        return onGpu.ToRasterImage(ensurePixelData: true);
    }

    public void Dispose()
    {
        // Users go before what they use: sprites before models and images, GPU resources before
        // the context, and the context before its function table.
        foreach (var part in new IDisposable?[] { sprites, models, labels, images, shapes, screen?.Surface, context, functions })
            part?.Dispose();
    }

    // Some drivers answer for any name, and Skia would then call into a system that is not in use.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name);

    SKCanvas CanvasOf(PixelSize size)
    {
        // Also true on the first call, when there is no screen yet. Later the surface is remade
        // only when the window's size changes.
        if (screen?.Size != size)
        {
            screen?.Surface.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            screen = (surface, surface.Canvas, size);
        }
        return screen.Value.Canvas;
    }

    void Draw(UiRect rect, Brush brush)
    {
        // Opacity multiplies down the tree: a rectangle at 0.5 inside a parent at 0.5 draws at
        // 0.25.
        brush = brush with { Alpha = brush.Alpha * rect.Alpha };
        // Leaving here skips the children too, which could only inherit zero opacity or zero size.
        if (brush.Alpha <= 0 || rect.Scale == 0)
            return;

        var (canvas, bounds) = (brush.Canvas, rect.Bounds);
        var saved = rect.Clips || rect.Scale != 1 || rect.Angle != 0;
        if (saved)
        {
            canvas.Save();
            // Both turn about the centre, and the children are drawn under the same matrix, so the
            // whole subtree turns and scales as one.
            canvas.RotateDegrees(rect.Angle, bounds.Center.X, bounds.Center.Y);
            canvas.Scale(rect.Scale, rect.Scale, bounds.Center.X, bounds.Center.Y);
        }

        foreach (var component in rect.Object.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                Draw(graphic, bounds, brush);
        }

        // The clip comes after the rectangle's own graphics, so it cuts only the children.
        if (rect.Clips)
            canvas.ClipRect(WholePixels(canvas, bounds.ToSkia()));
        foreach (var child in rect.Object.Children)
        {
            if (child.ActiveSelf && child.Find<UiRect>() is { } shown)
                Draw(shown, brush);
        }

        if (saved)
            canvas.Restore();
    }

    // An edge that fell inside a pixel would let through, as a hairline, the smoothed edge of what lies just beyond it.
    static SKRect WholePixels(SKCanvas canvas, SKRect clip)
    {
        var matrix = canvas.TotalMatrix;
        // Turned edges cannot lie along pixel edges, and without an inverse there is no way back
        // to canvas units, so the clip stays as it is.
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || !matrix.TryInvert(out var inverse))
            return clip;
        var pixels = matrix.MapRect(clip);
        // Rounds inwards: an edge pair at pixels 10.3 and 20.7 becomes 11 and 20, then is mapped
        // back to canvas units.
        return inverse.MapRect(new(MathF.Ceiling(pixels.Left), MathF.Ceiling(pixels.Top), MathF.Floor(pixels.Right), MathF.Floor(pixels.Bottom)));
    }

    void Draw(Graphic graphic, Rect bounds, in Brush brush)
    {
        switch (graphic)
        {
            // Labels come before the test for empty bounds, so a label is passed on even when its
            // box has no area.
            case Label label:
                labels.Draw(label, bounds, brush);
                break;
            case not null when bounds.Width <= 0 || bounds.Height <= 0:
                break;
            case Shape shape:
                shapes.Draw(shape, bounds, brush);
                break;
            case Picture picture:
                sprites.Draw(picture, bounds, brush);
                break;
            case ModelView view:
                models.Draw(view, bounds, brush);
                break;
        }
    }
}
