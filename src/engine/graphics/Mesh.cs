namespace Milvet.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Triangles that never change once made. A triangle (a, b, c) faces along cross(b − a, c − a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Around(Array.ConvertAll(vertices, vertex => vertex.Position));
}
