namespace Milvet.Engine.Graphics;

public enum Shading
{
    /// <summary>Sun, sky, rim light and a highlight.</summary>
    Lit,

    /// <summary>The vertex colours as they are.</summary>
    Unlit,

    /// <summary>Lit, with the arena's tile pattern on upward faces, laid out in the mesh's own space.</summary>
    Tiles,

    /// <summary>Pulsing diagonal stripes over upward faces.</summary>
    Stripes,
}

/// <summary>How a mesh is coloured. The tint multiplies its vertex colours.</summary>
public sealed record Material
{
    public Shading Shading { get; init; }
    public Color Tint { get; init; } = Color.White;

    /// <summary>The strength of the highlight and the rim light, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>Blended over what is behind it, without writing depth.</summary>
    public bool Transparent { get; init; }
}
