namespace Milvet.Engine.Slicing;

/// <summary>A plane in world space, and the colliders by which it is judged to hit or miss.</summary>
public sealed record SliceRequest(Plane Plane, IReadOnlyList<ConvexCollider> Colliders);

/// <summary>The two halves, or none when the plane missed and the object stayed as it was.</summary>
public sealed record SliceResult(int SliceId, IReadOnlyList<SceneObject> Halves);

/// <summary>
/// An object that planes can cut in two. Each half is built anew from <see cref="Template"/>, so its fields point to
/// its own children, and is then given its side of every <see cref="Solid"/> and <see cref="ConvexCollider"/>.
/// </summary>
public abstract class Sliceable : Component
{
    /// <summary>Builds the uncut object, which carries this component.</summary>
    public required Func<SceneObject> Template { get; init; }

    /// <summary>Replaces the object by its halves in the next frame, and calls back then even if the plane missed.</summary>
    public void Slice(Plane plane, int sliceId, Action<SliceResult>? onFinished)
    {
        var request = PrepareData(plane);
        this.AfterFrames(1, () =>
        {
            var result = new SliceResult(sliceId, Hits(request) ? Split(request.Plane) : []);
            OnSliceFinished(result);
            onFinished?.Invoke(result);
        });
    }

    protected abstract SliceRequest PrepareData(Plane plane);

    protected abstract void OnSliceFinished(SliceResult result);

    static bool Hits(SliceRequest request)
    {
        var sides = request.Colliders.Select(collider => collider.Mesh.Sides(InSpaceOf(collider.Object, request.Plane))).ToList();
        return sides.Exists(side => side.Behind) && sides.Exists(side => side.Ahead);
    }

    static Plane InSpaceOf(SceneObject target, Plane plane) =>
        Matrix4x4.Invert(target.WorldMatrix, out var toLocal) ? Plane.Normalize(Plane.Transform(plane, toLocal)) : plane;

    SceneObject[] Split(Plane plane)
    {
        SceneObject[] halves = [BuildHalf(plane, "+"), BuildHalf(new(-plane.Normal, -plane.D), "-")];
        Object.SetActive(false);
        Object.Destroy();
        foreach (var half in halves)
            App.Scenes.Place(half, Object.Parent);
        return halves;
    }

    SceneObject BuildHalf(Plane plane, string suffix)
    {
        var half = Template().Named(Object.Name + suffix);
        (half.LocalPosition, half.LocalRotation, half.LocalScale) = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale);
        foreach (var (whole, cut) in Object.SelfAndDescendants().Zip(half.SelfAndDescendants()))
            Cut(whole, cut, InSpaceOf(whole, plane));
        return half;
    }

    static void Cut(SceneObject whole, SceneObject cut, Plane plane)
    {
        if (whole.Find<Solid>() is { } solid)
            cut.Get<Solid>().Parts = [.. solid.Parts.Select(part => part.Clip(plane)).Where(part => !part.Mesh.Indices.IsEmpty)];

        if (whole.Find<ConvexCollider>() is { } collider)
        {
            var copy = cut.Get<ConvexCollider>();
            copy.Mesh = collider.Mesh.Clip(plane, Color.White);
            copy.Enabled = !copy.Mesh.Indices.IsEmpty;
        }
    }
}
