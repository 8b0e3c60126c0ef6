namespace Milvet.Content.Look;

/// <summary>
/// The shade that a popup lays over what is behind it. Over another popup's shade it darkens only a little more,
/// since three full shades on top of each other leave the screen nearly black.
/// </summary>
sealed class DimLayer(Shape shade) : Component
{
    const float StackedAlpha = 0.3f;

    static readonly AppLocal<List<DimLayer>> shown = new(() => []);

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);

    protected override void OnLateFrame() =>
        shade.Color = Theme.Dusk.WithAlpha(shown.Value.Count > 1 && shown.Value.Exists(IsBelow) ? StackedAlpha : Theme.Dusk.A);

    // Of two objects on one canvas, the one that comes later in the tree is drawn over the other.
    bool IsBelow(DimLayer other) => other != this && other.Object.FindInParents<CanvasRoot>() == Object.FindInParents<CanvasRoot>()
        && Path(other.Object).SequenceCompareTo(Path(Object)) < 0;

    static int[] Path(SceneObject node)
    {
        List<int> path = [];
        for (var each = node; each.Parent is not null; each = each.Parent)
            path.Add(each.SiblingIndex);
        path.Reverse();
        return [.. path];
    }
}
