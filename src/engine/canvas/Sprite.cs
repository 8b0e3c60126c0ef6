namespace Milvet.Engine.Canvas;

/// <summary>A square picture that stays sharp at any size.</summary>
public abstract class Sprite;

/// <summary>SVG path data in a box of 100 by 100, filled and then stroked with round ends.</summary>
public sealed record SpritePath(string Data, Color Fill, Color Stroke = default, float StrokeWidth = 0);

/// <summary>Paths, drawn first to last.</summary>
public sealed class VectorSprite(params SpritePath[] paths) : Sprite
{
    public IReadOnlyList<SpritePath> Paths => paths;
}

/// <summary>A portrait of a mesh, seen from a little above and framed to fit.</summary>
public sealed class MeshSprite(Mesh mesh, Material material, Quaternion pose) : Sprite
{
    public Mesh Mesh => mesh;
    public Material Material => material;
    public Quaternion Pose => pose;
}
