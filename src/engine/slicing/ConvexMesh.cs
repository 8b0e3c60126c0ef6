namespace Milvet.Engine.Slicing;

/// <summary>Cuts convex meshes with planes.</summary>
public static class ConvexMesh
{
    // A corner this near the plane counts as lying in it, which spares the result hair-thin triangles.
    const float Tolerance = 1e-4f;

    /// <summary>What lies on the side that the plane's normal points to, closed with a face of the given colour. It may be empty.</summary>
    public static Mesh Clip(this Mesh mesh, Plane plane, Color cutColor)
    {
        var (behind, ahead) = mesh.Sides(plane);
        if (!behind || !ahead)
            return ahead ? mesh : new([], []);

        List<Vertex> kept = [], polygon = [];
        List<Vector3> rim = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            polygon.Clear();
            for (var edge = 0; edge < 3; edge++)
                ClipEdge(mesh.Vertices[mesh.Indices[i + edge]], mesh.Vertices[mesh.Indices[i + (edge + 1) % 3]], plane, polygon, rim);
            AddFan(kept, polygon);
        }

        AddFan(kept, [.. Outline(rim, -plane.Normal).Select(corner => new Vertex(corner, -plane.Normal, cutColor))]);
        return new([.. kept], [.. Enumerable.Range(0, kept.Count)]);
    }

    /// <summary>On which sides of the plane the mesh has corners.</summary>
    public static (bool Behind, bool Ahead) Sides(this Mesh mesh, Plane plane)
    {
        var (behind, ahead) = (false, false);
        foreach (var vertex in mesh.Vertices)
        {
            var height = Height(vertex, plane);
            (behind, ahead) = (behind || height < 0, ahead || height > 0);
        }
        return (behind, ahead);
    }

    static float Height(Vertex vertex, Plane plane) =>
        Plane.DotCoordinate(plane, vertex.Position) is var height && Math.Abs(height) > Tolerance ? height : 0;

    static void ClipEdge(Vertex from, Vertex to, Plane plane, List<Vertex> polygon, List<Vector3> rim)
    {
        var (start, end) = (Height(from, plane), Height(to, plane));
        if (start >= 0)
            polygon.Add(from);
        if (start == 0)
            rim.Add(from.Position);
        if (start * end >= 0)
            return;

        // Always from the kept end, so that the two triangles of an edge find exactly the same point.
        var (inside, outside, t) = start > 0 ? (from, to, start / (start - end)) : (to, from, end / (end - start));
        var position = Vector3.Lerp(inside.Position, outside.Position, t);
        polygon.Add(new(position, Vector3.Lerp(inside.Normal, outside.Normal, t).Normalized(), inside.Color.Mix(outside.Color, t)));
        rim.Add(position);
    }

    /// <summary>The corners of a convex face in order around it.</summary>
    static List<Vector3> Outline(List<Vector3> points, Vector3 normal)
    {
        var centre = points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;
        var across = Vector3.Cross(normal, Math.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var along = Vector3.Cross(normal, across);
        var corners = points.OrderBy(point => MathF.Atan2(Vector3.Dot(point - centre, along), Vector3.Dot(point - centre, across))).ToList();

        // Points along a straight edge would multiply the triangles with every further cut.
        for (var i = corners.Count - 1; i >= 0; i--)
        {
            if (LiesBetween(corners[i], corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]))
                corners.RemoveAt(i);
        }
        return corners;
    }

    static bool LiesBetween(Vector3 point, Vector3 from, Vector3 to)
    {
        var nearest = MathX.Lerp(from, to, Vector3.Dot(point - from, to - from) / Math.Max(Vector3.DistanceSquared(from, to), 1e-12f));
        return Vector3.Distance(point, nearest) < Tolerance;
    }

    static void AddFan(List<Vertex> triangles, List<Vertex> polygon)
    {
        for (var i = 2; i < polygon.Count; i++)
            triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }
}
