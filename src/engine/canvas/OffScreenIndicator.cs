namespace Milvet.Engine.Canvas;

/// <summary>
/// Shows an arrow at the edge of the window for each tracked object that is out of view. Its object fills the canvas,
/// and each kind of arrow is a template that points to the right.
/// </summary>
public sealed class OffScreenIndicator(params Func<SceneObject>[] kinds) : Component
{
    readonly List<(SceneObject Target, UiRect Arrow)> tracked = [];

    /// <summary>How far inside the edge the arrows sit, in canvas units.</summary>
    public float Margin { get; init; } = 20;

    CanvasRoot Root => field ??= Object.FindInParents<CanvasRoot>()!;

    public void Add(SceneObject target, int kind) => tracked.Add((target, App.Scenes.Place(kinds[kind]().Inactive(), Object).Get<UiRect>()));

    public void Remove(SceneObject target)
    {
        foreach (var (_, arrow) in tracked.Where(each => each.Target == target))
            arrow.Object.Destroy();
        tracked.RemoveAll(each => each.Target == target);
    }

    protected internal override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var window = Root.Window;
        var reach = window.Size / 2 - new Vector2(Margin);
        foreach (var (target, arrow) in tracked)
        {
            var point = Root.ToCanvas(camera.WorldToScreen(target.DrawnPosition));
            arrow.Object.SetActive(target.IsActive && !window.Contains(point));
            if (!arrow.Object.ActiveSelf)
                continue;

            var away = point - window.Center;
            arrow.Position = away / Math.Max(Math.Abs(away.X) / reach.X, Math.Abs(away.Y) / reach.Y);
            arrow.Angle = MathF.Atan2(away.Y, away.X) / MathX.DegToRad;
        }
    }
}
