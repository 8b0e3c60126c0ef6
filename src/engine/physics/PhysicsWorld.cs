namespace Milvet.Engine.Physics;

/// <summary>
/// The active colliders and bodies. Overlaps are undone by position, never by speed, so nothing bounces or hops, and
/// everything happens in the order in which the colliders were enabled, so a run repeats exactly.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<Collider> colliders = [];
    readonly List<Collider> moving = [];
    readonly ContactTracker contacts = new();

    public int BodyCount => Bodies.Count;

    internal List<RigidBody> Bodies { get; } = [];

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (Moves(collider))
            moving.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        moving.Remove(collider);
        contacts.Forget(collider);
    }

    internal void Step()
    {
        foreach (var body in Bodies)
            body.Fall();

        for (var i = 0; i < moving.Count; i++)
        {
            for (var j = i + 1; j < moving.Count; j++)
                Bump(moving[i], moving[j]);
        }

        // Walls and floors come last, so that no shove leaves a body inside one.
        foreach (var collider in moving)
            MeetSurroundings(collider);
        contacts.EndStep();
    }

    static bool Moves(Collider collider) => collider is { Body: not null, IsTrigger: false };

    // Only sideways: a big ball would otherwise ride up over a small one.
    void Bump(Collider first, Collider second)
    {
        if (first.Body == second.Body || !first.Bounds.Grown(ContactTracker.Skin).Overlaps(second.Bounds))
            return;
        if (!Overlap(first, second, out var separation))
            return;

        var sideways = separation.Normal.Flat();
        var direction = sideways.Length() > 0.001f ? sideways.Normalized() : Vector3.UnitX;
        var gapPerUnit = sideways.Length() is > 0.5f and var slant ? slant : 1;
        var share = -separation.Gap / gapPerUnit / 2;
        first.Body!.Push(direction, share);
        second.Body!.Push(-direction, share);
    }

    void MeetSurroundings(Collider collider)
    {
        var reach = collider.Bounds.Grown(ContactTracker.Skin);
        foreach (var other in colliders)
        {
            if (!reach.Overlaps(other.Bounds) || Moves(other) || other.Body == collider.Body)
                continue;
            if (Overlap(collider, other, out var separation) && !other.IsTrigger)
                collider.Body!.Push(separation.Normal, -separation.Gap);
        }
    }

    bool Overlap(Collider first, Collider second, out Separation separation)
    {
        separation = Geometry.Separate(first.Hull, second.Hull);
        if (separation.Gap < ContactTracker.Skin)
            contacts.Near(first, second, separation);
        return separation.Gap < 0;
    }
}
