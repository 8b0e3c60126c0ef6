/*
 * Finds the colliders that a ray, a moving box or a resting shape meets. Each query walks all
 * colliders in the order they were added, and a cheap bounds test spares most of the exact work in
 * Geometry. Casts go through BeginCast, which empties the hit list, and AddHit, which keeps it
 * sorted; overlaps fill a second list. The spans returned look straight into those reused lists,
 * which is why a later query spoils them.
 */
using System.Runtime.InteropServices;

namespace Milvet.Engine.Physics;

// Queries see triggers too. What they return is valid until the next query.
public sealed partial class PhysicsWorld
{
    const float FarthestCast = 10_000;

    readonly List<RayHit> hits = new(32);
    readonly List<Collider> found = new(32);
    readonly Vector3[] sphereCentre = new Vector3[1], boxCorners = new Vector3[8];

    /// <summary>Nearest first. A collider that holds the origin is not hit.</summary>
    public ReadOnlySpan<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity)
    {
        // Unit length makes the distances that come back world distances, which AddHit can compare
        // with the maximum.
        direction = direction.Normalized();
        var reach = BeginCast(new(origin, origin), direction, maxDistance);
        foreach (var collider in colliders)
        {
            if (reach.Overlaps(collider.Bounds) && Geometry.Raycast(collider.Hull, origin, direction, out var distance, out var normal))
                AddHit(new(collider, origin + direction * distance, normal, distance), maxDistance);
        }
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>Nearest first. A collider that the box overlaps at the start is not hit.</summary>
    public ReadOnlySpan<RayHit> BoxCastAll(Vector3 centre, Vector3 halfExtents, Quaternion rotation, Vector3 direction, float maxDistance)
    {
        direction = direction.Normalized();
        var box = Box(centre, halfExtents, rotation);
        var reach = BeginCast(box.Bounds, direction, maxDistance);
        foreach (var collider in colliders)
        {
            if (reach.Overlaps(collider.Bounds) && Geometry.Sweep(collider.Hull, box, direction, out var distance, out var normal, out var point))
                AddHit(new(collider, point, normal, distance), maxDistance);
        }
        return CollectionsMarshal.AsSpan(hits);
    }

    public ReadOnlySpan<Collider> OverlapSphere(Vector3 centre, float radius)
    {
        sphereCentre[0] = centre;
        return Overlapping(new(sphereCentre, radius));
    }

    public ReadOnlySpan<Collider> OverlapBox(Vector3 centre, Vector3 halfExtents) => Overlapping(Box(centre, halfExtents, Quaternion.Identity));

    ReadOnlySpan<Collider> Overlapping(Hull shape)
    {
        found.Clear();
        var reach = shape.Bounds;
        foreach (var collider in colliders)
        {
            // Shapes that just touch have a gap of 0 and count as overlapping.
            if (reach.Overlaps(collider.Bounds) && Geometry.Separate(shape, collider.Hull).Gap <= 0)
                found.Add(collider);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>
    /// The hull wraps the shared corner array, so it holds only until the next call overwrites
    /// those corners.
    /// </summary>
    Hull Box(Vector3 centre, Vector3 halfExtents, Quaternion rotation)
    {
        for (var i = 0; i < boxCorners.Length; i++)
            boxCorners[i] = centre + rotation.Rotate(Hull.BoxCorner(i, halfExtents));
        return new(boxCorners);
    }

    /// <summary>
    /// Returns the box around the start and end of the path: bounds from -1 to 1 on x, cast 5 along
    /// +x, reach from -1 to 6.
    /// </summary>
    Bounds BeginCast(Bounds start, Vector3 direction, float maxDistance)
    {
        hits.Clear();
        // The default distance is infinite, and infinity times a zero component of the direction
        // would be NaN, so the travel is capped.
        var travel = direction * Math.Min(maxDistance, FarthestCast);
        return new(Vector3.Min(start.Min, start.Min + travel), Vector3.Max(start.Max, start.Max + travel));
    }

    void AddHit(RayHit hit, float maxDistance)
    {
        if (hit.Distance > maxDistance)
            return;
        var place = hits.Count;
        // Walks back from the end past farther hits: 3 goes between 2 and 5. Equal distances stay
        // in collider order, because only a strictly greater one is passed.
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }
}
