using Milvet.Desktop.Canvas;
using Milvet.Desktop.Window;
using SkiaSharp;

namespace Milvet.Desktop.Rendering;

/// <summary>Draws the running app into a window: the world through the main camera, then the canvases.</summary>
public sealed class Renderer : IDisposable
{
    readonly GameWindow window;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    bool warm;

    public Renderer(GameWindow window)
    {
        this.window = window;
        scene = new(window.Gl);
        canvas = new(window.Gl, scene);
    }

    public void Draw()
    {
        var size = window.Size;
        if (Camera.Main is { } camera)
            DrawWorld(camera, size);
        canvas.Draw(size, clear: Camera.Main is null);
        scene.EndFrame();
    }

    /// <summary>What was last drawn. Take it before the window presents.</summary>
    public SKImage Snapshot() => canvas.Snapshot();

    public void Dispose() => canvas.Dispose();

    void DrawWorld(Camera camera, PixelSize size)
    {
        scene.Begin(Viewpoint.Of(camera));
        if (!warm)
            scene.AddWarmUp();
        warm = true;
        scene.Add(App.Scenes.Roots, Matrix4x4.Identity);
        scene.Finish(framebuffer: 0, size);
    }
}
