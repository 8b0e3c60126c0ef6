namespace Milvet.Engine.Canvas;

/// <summary>Something drawn in its object's rectangle while it is enabled.</summary>
public abstract class Graphic : Component;

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock, for a plain circle.</summary>
    Radial,
}

/// <summary>A rounded rectangle; a large radius makes it a pill or a circle.</summary>
public sealed class Shape(Color color, float radius = 0) : Graphic
{
    public const float Round = 10_000;

    public Color Color { get; set; } = color;
    public float Radius { get; set; } = radius;

    /// <summary>When set, the colour fades to this towards the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>A line inside the edge.</summary>
    public (Color Color, float Width) Border { get; set; }

    /// <summary>A darker band along the bottom, inside the rectangle, that makes the shape look thick.</summary>
    public (Color Color, float Height) Lip { get; set; }

    /// <summary>How much of the shape is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }
}

/// <summary>Text that wraps if asked to and shrinks, down to <see cref="MinSize"/>, until it fits.</summary>
public sealed class Label(string text, float size, Color color) : Graphic
{
    /// <summary>16 pixels in a window of 1280×720.</summary>
    public const float MinSize = 14.5f;

    public string Text { get; set; } = text;
    public float Size { get; set; } = size;
    public Color Color { get; set; } = color;
    public Font Font { get; set; } = Font.Bold;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineHeight { get; set; } = 1.3f;

    public (Color Color, float Width) Outline { get; set; }

    /// <summary>Shows a blinking caret after the text.</summary>
    public bool HasCaret { get; set; }
}

public enum Font { Regular, Bold, Heavy }

/// <summary>A sprite, as large as fits without being stretched.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;
}

/// <summary>Shows the meshes and particles under its object, in canvas order, through a camera of its own.</summary>
public sealed class ModelView : Graphic
{
    public Vector3 Eye { get; init; } = new(0, 1.6f, -4);
    public Vector3 Target { get; init; } = new(0, 0.5f, 0);
    public float FieldOfView { get; init; } = 28;
}
