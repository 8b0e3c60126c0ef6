namespace Milvet.Engine.Canvas;

/// <summary>Takes the pointer inside its object's rectangle, so that nothing behind it does. Points are in canvas units.</summary>
public abstract class PointerTarget : Component
{
    public UiRect Rect => field ??= Object.Get<UiRect>();
    public bool IsHovered => App.Canvas.Hovered == this;
    public bool IsHeld => App.Canvas.Held == this;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The press is over; it was a click if the pointer was still on this target.</summary>
    internal virtual void Release(bool clicked) { }
}

/// <summary>Swallows the pointer, as the dimmed area around a popup does.</summary>
public sealed class PointerBlocker : PointerTarget;
