namespace Milvet.Engine.Canvas;

/// <summary>An object's place on the canvas. It fills its parent until it is given a size.</summary>
public sealed class UiRect : Component
{
    /// <summary>The point of the parent that the rectangle hangs from.</summary>
    public Vector2 Anchor { get; set; } = Canvas.Anchor.Center;

    /// <summary>The point of the rectangle that sits on the anchor.</summary>
    public Vector2 Pivot { get; set; } = Canvas.Anchor.Center;

    /// <summary>The offset from the anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>On an axis where this is 0 the rectangle takes its layout's content size, or else all the room there is.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Room left free inside the parent: left and top, then right and bottom.</summary>
    public (Vector2 Near, Vector2 Far) Margin { get; set; }

    /// <summary>Covers the whole window, also where that is larger than the canvas.</summary>
    public bool Bleeds { get; set; }

    /// <summary>Children are cut off at the edge and take no clicks beyond it.</summary>
    public bool Clips { get; set; }

    // These three only change how the rectangle and its children are drawn, about its centre.
    public float Scale { get; set; } = 1;
    public float Angle { get; set; }
    public float Alpha { get; set; } = 1;

    /// <summary>Where the last layout put it, in canvas units.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The size it asks for, with 0 on an axis where it takes what it gets.</summary>
    internal Vector2 Wanted
    {
        get
        {
            if ((Size.X != 0 && Size.Y != 0) || Object.Find<Layout>() is not { } layout)
                return Size;
            var content = layout.Measure();
            return new(Size.X != 0 ? Size.X : content.X, Size.Y != 0 ? Size.Y : content.Y);
        }
    }

    /// <summary>On an axis where it takes what it gets, the least it takes.</summary>
    internal Vector2 Least => Object.Find<Layout>()?.Least() ?? Vector2.Zero;

    /// <summary>Drops every offset, so that the rectangle is exactly its parent's.</summary>
    public void FillParent() => (Position, Size, Margin) = (default, default, default);

    internal void ArrangeIn(Rect parent, Rect window)
    {
        var room = new Rect(parent.Min + Margin.Near, parent.Size - Margin.Near - Margin.Far);
        var (wanted, least) = (Wanted, Least);
        var size = new Vector2(wanted.X != 0 ? wanted.X : Math.Max(room.Width, least.X), wanted.Y != 0 ? wanted.Y : Math.Max(room.Height, least.Y));
        Arrange(Bleeds ? window : new(room.Min + room.Size * Anchor + Position - size * Pivot, size), window);
    }

    internal void Arrange(Rect bounds, Rect window)
    {
        Bounds = bounds;
        if (Object.Find<Layout>() is { } layout)
        {
            layout.Arrange(bounds, window);
            return;
        }
        foreach (var child in Object.Children)
            Shown(child)?.ArrangeIn(bounds, window);
    }

    internal static UiRect? Shown(SceneObject target) => target.ActiveSelf ? target.Find<UiRect>() : null;
}
