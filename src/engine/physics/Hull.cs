/*
 * Describes a shape to Jitter2 by its farthest point in a direction and its centre: one corner
 * gives a sphere, two a capsule, and eight from BoxCorner a box.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Milvet.Engine.Physics;

/// <summary>Every shape there is, in world space: all that lies within a radius of the convex hull of some corners.</summary>
readonly record struct Hull(Vector3[] Corners, float Radius = 0) : ISupportMappable
{
    public Bounds Bounds => Bounds.Around(Corners).Grown(Radius);

    /// <summary>
    /// Bits 0, 1 and 2 of the index choose the sign on x, y and z, so index 5 gives (1, -1, 1)
    /// times the half extents.
    /// </summary>
    public static Vector3 BoxCorner(int index, Vector3 halfExtents) =>
        halfExtents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (farthest, reach) = (Corners[0], float.MinValue);
        foreach (var corner in Corners)
        {
            if (Vector3.Dot(corner, along) is var distance && distance > reach)
                (farthest, reach) = (corner, distance);
        }
        // The direction need not have unit length, so the radius is divided by it; a zero
        // direction yields the bare corner instead of dividing by zero.
        result = Radius > 0 && along.Length() is > 0 and var length ? farthest + along * (Radius / length) : farthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners)
            sum += corner;
        point = sum / Corners.Length;
    }
}
