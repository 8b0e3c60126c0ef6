namespace Milvet.Engine.Graphics;

/// <summary>Looks at the 3D world along its object's forward axis, with the sky behind everything.</summary>
public sealed class Camera : Component
{
    const float Near = 0.5f, Far = 200;

    static readonly AppLocal<Camera?> main = new();

    /// <summary>The camera that the world is drawn with, if the scene has one.</summary>
    public static Camera? Main => main.Value;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public Color SkyTop { get; set; } = Color.Black;
    public Color SkyBottom { get; set; } = Color.Black;

    public Matrix4x4 View => Matrix4x4.Invert(Object.DrawnMatrix, out var view) ? view : Matrix4x4.Identity;

    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        FieldOfView * MathX.DegToRad, App.Host.ScreenSize.X / App.Host.ScreenSize.Y, Near, Far);

    /// <summary>Pixels from the top left of the screen. A point behind the camera lands far off the side it lies on.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        var fromCentre = new Vector2(clip.X, -clip.Y) / Math.Max(clip.W, 0.001f);
        return (fromCentre + Vector2.One) / 2 * App.Host.ScreenSize;
    }

    protected override void OnEnable() => main.Value = this;

    protected override void OnDisable()
    {
        if (main.Value == this)
            main.Value = null;
    }
}
