namespace Milvet.Engine.Slicing;

/// <summary>A convex mesh and how it looks inside. A bevel of that width along each upright cut leaves a groove between the halves.</summary>
public sealed record SolidPart(Mesh Mesh, Color Inside, float Bevel = 0)
{
    // Gentle enough that a bevel which faces away from the camera still shows.
    const float BevelSlope = 0.3f;

    internal SolidPart Clip(Plane plane)
    {
        var half = Mesh.Clip(plane, Inside);
        if (Bevel > 0)
        {
            var slope = new Plane(plane.Normal * BevelSlope - Vector3.UnitY, (plane.D - Bevel) * BevelSlope + Mesh.Bounds.Max.Y);
            half = half.Clip(Plane.Normalize(slope), Inside);
        }
        return this with { Mesh = half };
    }
}

/// <summary>A model of any shape that can be sliced, because it is put together from convex parts. Its object's renderer draws it.</summary>
public sealed class Solid(params SolidPart[] parts) : Component
{
    internal SolidPart[] Parts { get; set; } = parts;

    public static SceneObject Build(string name, Material[] materials, params SolidPart[] parts) =>
        new(name, new MeshRenderer(new([], []), materials), new Solid(parts));

    // Cutting leaves each triangle with corners of its own. Shared again, there are about half as many to draw.
    protected override void OnWake()
    {
        OrderedDictionary<Vertex, int> numbers = [];
        List<int> indices = [];
        foreach (var part in Parts)
        {
            foreach (var index in part.Mesh.Indices)
            {
                numbers.TryAdd(part.Mesh.Vertices[index], numbers.Count, out var number);
                indices.Add(number);
            }
        }
        Object.Get<MeshRenderer>().Mesh = new([.. numbers.Keys], [.. indices]);
    }
}
