/*
 * Stores a box as its two extreme corners, so that overlap tests and enclosing points are plain
 * comparisons per axis.
 */
namespace Milvet.Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Extents => (Max - Min) / 2;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch count as overlapping, since the comparisons include equality.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box unless a point reaches it;
        // no points give a zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }
}
