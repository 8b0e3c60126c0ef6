using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Milvet.Engine.Physics;

/// <summary>How two shapes lie: the gap is negative when they overlap; the point is on the second and the normal leads out of it.</summary>
readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>The exact tests between convex shapes, all done by Jitter2.</summary>
static class Geometry
{
    /// <summary>Measures between the hulls without their radii, which makes a sphere exact instead of finely faceted.</summary>
    public static Separation Separate(in Hull first, in Hull second)
    {
        var (a, b) = (first with { Radius = 0 }, second with { Radius = 0 });
        var (gap, normal, onB) = Distance(a, b);
        var outward = -(Vector3)normal;
        return new(gap - first.Radius - second.Radius, outward, (Vector3)onB + outward * second.Radius);
    }

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public static bool Raycast(in Hull target, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        using var call = LibraryTime.Measure();
        var hit = NarrowPhase.RayCast(target, origin, direction, out distance, out var facing);
        normal = facing;
        return hit && distance > 0;
    }

    /// <summary>A shape that starts inside the target does not hit it.</summary>
    public static bool Sweep(in Hull target, in Hull moving, Vector3 direction, out float distance, out Vector3 normal, out Vector3 point)
    {
        using var call = LibraryTime.Measure();
        var hit = NarrowPhase.Sweep(target, moving, JQuaternion.Identity, JVector.Zero, direction,
            out var onTarget, out _, out var facing, out distance);
        (normal, point) = (facing, onTarget);
        return hit && distance > 0;
    }

    static (float Gap, JVector Normal, JVector OnB) Distance(in Hull a, in Hull b)
    {
        using var call = LibraryTime.Measure();
        if (NarrowPhase.Distance(a, b, JQuaternion.Identity, JVector.Zero, out _, out var onB, out var normal, out var gap))
            return (gap, normal, onB);

        // Two centres on one spot overlap by nothing and in no direction, so any direction will do.
        return a.Corners.Length + b.Corners.Length > 2
            && NarrowPhase.Collision(a, b, JQuaternion.Identity, JVector.Zero, out _, out onB, out normal, out var depth)
                ? (-depth, normal, onB)
                : (0, JVector.UnitX, a.Corners[0]);
    }
}
