namespace Milvet.Content.Models;

/// <summary>Covers flat ground with plump triangles. Software OpenGL pays for the length of every edge, so slivers are dear.</summary>
public static class Triangulation
{
    const float Flatness = 1e-4f;

    /// <summary>Fills an outline that runs clockwise seen from above, leaving out a hole that runs and starts the same way.</summary>
    public static MeshBuilder Fill(this MeshBuilder mesh, Color color, Vector3[] outline, params Vector3[] hole)
    {
        List<Vector3> left = hole is [] ? [.. outline] : [.. outline, outline[0], hole[0], .. Enumerable.Reverse(hole)];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count)
                .Select(i => (Index: i, A: left[(i + left.Count - 1) % left.Count], B: left[i], C: left[(i + 1) % left.Count]))
                .OrderBy(each => Vector3.DistanceSquared(each.A, each.C))
                .First(each => IsEar(each.A, each.B, each.C, left));
            mesh.Triangle(ear.A, ear.B, ear.C, color);
            left.RemoveAt(ear.Index);
        }
        return mesh;
    }

    static bool IsEar(Vector3 a, Vector3 b, Vector3 c, List<Vector3> corners) => Turn(a, b, c) > Flatness && !corners.Exists(point =>
        point != a && point != b && point != c && Math.Min(Turn(a, b, point), Math.Min(Turn(b, c, point), Turn(c, a, point))) > -Flatness);

    static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
