namespace Milvet.TestSupport;

// What a player sees and does. Objects go by name; "Dialog/OK" is an "OK" anywhere under a "Dialog".
public sealed partial class TestGame
{
    /// <summary>The texts of every label that is shown.</summary>
    public IEnumerable<string> Texts => App.Scenes.All().Where(each => each.IsActive)
        .Select(each => each.Find<Label>()).OfType<Label>().Where(label => label.Enabled).Select(label => label.Text);

    public bool IsShown(string path) => Shown(path).Any();

    /// <summary>Whether a click would reach it: it is shown and nothing covers it.</summary>
    public bool CanClick(string path) => Shown(path).Any(each => ClickPoint(each) is not null);

    /// <summary>The active objects of that name, in tree order.</summary>
    public IEnumerable<SceneObject> Shown(string path) => path.Split('/').Aggregate(
        App.Scenes.Roots.ToArray().AsEnumerable(),
        (parents, name) => parents.SelectMany(parent => parent.SelfAndDescendants()).Where(each => each.IsActive && each.Name == name).Distinct());

    /// <summary>Clicks each in turn with the real pointer, and throws for one that is hidden or covered.</summary>
    public void Click(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            ClickAt(PointOf(path));
    }

    /// <summary>The pixel at which a click reaches it.</summary>
    public Vector2 PointOf(string path) => Shown(path).Select(ClickPoint).FirstOrDefault(point => point is not null)
        ?? throw new InvalidOperationException(IsShown(path) ? $"'{path}' is covered, or no button." : $"'{path}' is not shown.");

    public void ClickAt(Vector2 pixel)
    {
        Post(new PointerMoved(pixel), new PointerPressed(pixel));
        Post(new PointerReleased(pixel));
        Frames();
    }

    public void Tap(Control control) => Post(new ControlChanged(control, 1), new ControlChanged(control, 0));

    public void Type(string text) => Post(new TextTyped(text));

    /// <summary>Posts the events and runs the frame that reads them.</summary>
    public void Post(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var each in events)
            App.Input.Post(each);
        Frames();
    }

    static Vector2? ClickPoint(SceneObject target)
    {
        if (target.FindInParents<CanvasRoot>() is not { } canvas || target.Find<UiRect>() is not { } rect)
            return null;

        canvas.Arrange();
        var pixel = canvas.ToScreen(rect.Bounds.Center);
        var hit = App.Canvas.HitTest(pixel);
        return hit is not (null or PointerBlocker) && target.SelfAndDescendants().Contains(hit.Object) ? pixel : null;
    }
}
