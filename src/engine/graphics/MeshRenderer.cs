namespace Milvet.Engine.Graphics;

/// <summary>Draws a mesh at its object while it is enabled, once with each material.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;
}
