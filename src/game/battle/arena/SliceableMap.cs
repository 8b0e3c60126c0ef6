/*
 * Lets one floor piece be cut, marked and dropped. MapManager calls Warning first, which hands the
 * area over to it, and FallDown later, which clears the items lying there and starts Sink. Sink
 * then runs once a frame until the piece is low enough to destroy itself, and OnDestroy stops it.
 */
using Milvet.Engine.Slicing;

namespace Milvet.Battle;

/// <summary>A piece of the floor. All pieces sit at their parent's origin; their meshes say where they are.</summary>
public sealed class SliceableMap : Sliceable
{
    const float g = 0.49f;
    const float VanishingHeight = -50;

    public int id;
    public SceneObject area = null!, warning = null!;
    public bool nowWarning;

    float speed;
    Vector3 pos;
    IDisposable disposable = Timers.None;

    public void Warning()
    {
        nowWarning = true;
        var overlay = warning.Get<MeshRenderer>();
        overlay.Materials = [overlay.Materials[0]];
        overlay.Enabled = true;
        Object.FindInParents<MapManager>()!.AssignDanzerzone(area);
    }

    public void FallDown()
    {
        disposable = this.EachFrame(Sink);
        foreach (var collider in GetOverlaped())
        {
            if (collider.Object.Find<Item>() is { } item)
                GamePlay.Instance.itemManager.Despawn(item);
        }
    }

    public Collider[] GetOverlaped()
    {
        // After Warning the area no longer hangs on the piece, so these bounds stay put while the
        // piece sinks.
        var bounds = area.Get<Collider>().Bounds;
        return [.. App.Physics.OverlapBox(bounds.Center, bounds.Extents)];
    }

    protected override SliceRequest PrepareData(Plane plane) => new(plane, Object.FindInChildren<ConvexCollider>());

    protected override void OnSliceFinished(SliceResult result) { }

    protected override void OnDestroy() => disposable.Dispose();

    // The speed is in units a frame.
    void Sink()
    {
        // At a steady 60 frames a second the speed grows by about 0.008 a frame, and the piece
        // passes -50 after 111 frames, just under two seconds.
        speed -= g * App.Time.Delta;
        pos.Y += speed;
        Object.LocalPosition = pos;
        if (pos.Y < VanishingHeight)
            Object.Destroy();
    }
}
