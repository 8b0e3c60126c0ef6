namespace Milvet.Engine.Canvas;

/// <summary>The words in which screens are declared. Each returns the object, so that calls nest and chain.</summary>
public static class Ui
{
    /// <summary>A canvas object. Its own graphics are drawn first, then its children in order.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<SceneNode> parts) => new SceneObject(name, new UiRect()).With(parts);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneNode> parts) =>
        Element("Row", new StackLayout(Axis.Horizontal) { Spacing = spacing }).With(parts);

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneNode> parts) =>
        Element("Column", new StackLayout(Axis.Vertical) { Spacing = spacing }).With(parts);

    /// <summary>0 leaves an axis to its content or to the room there is.</summary>
    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Get<UiRect>().Size = new(width, height);
        return target;
    }

    /// <summary>Puts the object's own point of that name on the parent's, moved by x to the right and y down.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = target.Get<UiRect>();
        (rect.Anchor, rect.Pivot, rect.Position) = (anchor, anchor, new(x, y));
        return target;
    }

    public static SceneObject Inset(this SceneObject target, float all) => target.Inset(all, all, all, all);

    public static SceneObject Inset(this SceneObject target, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        target.Get<UiRect>().Margin = (new(left, top), new(right, bottom));
        return target;
    }

    /// <summary>Makes the object cover the whole window.</summary>
    public static SceneObject Bleeding(this SceneObject target)
    {
        target.Get<UiRect>().Bleeds = true;
        return target;
    }
}
