/*
 * Keeps a shape's corners in world space and recomputes them only on demand. Reading Bounds or
 * Hull goes through Follow, which calls Place when the object's PlacementVersion differs from the
 * one last placed. Subclasses supply local corners and a world radius, and call Reshaped when
 * their shape changes.
 */
namespace Milvet.Engine.Physics;

/// <summary>A convex shape that follows its object. It stands still unless the object is under a <see cref="RigidBody"/>.</summary>
public abstract class Collider : Component
{
    const int Unplaced = -1;

    int placedVersion = Unplaced;
    Hull hull = new([]);
    Bounds bounds;

    /// <summary>A trigger stops nothing; it only notices bodies that enter it.</summary>
    public bool IsTrigger { get; init; }

    public Bounds Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    internal Hull Hull
    {
        get
        {
            Follow();
            return hull;
        }
    }

    internal RigidBody? Body { get; private set; }

    private protected abstract int CornerCount { get; }
    private protected virtual float WorldRadius => 0;

    private protected abstract Vector3 LocalCorner(int index);

    /// <summary>
    /// Only marks the placement stale, so several changes in a row cost one rebuild at the next
    /// read.
    /// </summary>
    private protected void Reshaped() => placedVersion = Unplaced;

    protected override void OnEnable()
    {
        // The body is looked up here and kept until the next enabling.
        Body = Object.FindInParents<RigidBody>();
        App.Physics.Add(this);
    }

    protected override void OnDisable() => App.Physics.Remove(this);

    void Follow()
    {
        if (placedVersion != Object.PlacementVersion)
            Place();
    }

    void Place()
    {
        var toWorld = Object.WorldMatrix;
        // The corner array is reused while the count is unchanged, which spares an allocation at
        // each move.
        var corners = hull.Corners.Length == CornerCount ? hull.Corners : new Vector3[CornerCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(LocalCorner(i), toWorld);
        hull = new(corners, WorldRadius);
        bounds = hull.Bounds;
        placedVersion = Object.PlacementVersion;
    }
}
