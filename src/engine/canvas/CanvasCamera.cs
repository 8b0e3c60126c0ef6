namespace Milvet.Engine.Canvas;

/// <summary>The 2D camera that a canvas is designed for.</summary>
public sealed class CanvasCamera : Component
{
    public int NativeWidth { get; set; } = 960;
    public int NativeHeight { get; set; } = 640;

    /// <summary>A screen point as an offset from the centre of a canvas: the position of a centred child that lies on it.</summary>
    public Vector2 ScreenToLocal(UiRect canvas, Vector2 screenPoint)
    {
        var root = canvas.Object.Get<CanvasRoot>();
        return root.ToCanvas(screenPoint) - root.Size / 2;
    }
}
