/*
 * Keeps the canvases sorted back to front and turns input events into calls on pointer targets.
 * Roots join and leave as they are enabled and disabled. Handle passes pointer events to Press,
 * Move and Release, which share Held and pressedAt for the length of a press; events other than
 * pointer and wheel go to the focused text field. Points stay in screen units here and are
 * converted just before a target gets them.
 */
using System.Runtime.InteropServices;

namespace Milvet.Engine.Canvas;

/// <summary>The canvases on screen, back to front, and who on them has the pointer and the keyboard.</summary>
public sealed class CanvasStack
{
    const float DragThreshold = 10;

    readonly List<CanvasRoot> roots = [];
    Vector2 pressedAt;

    public ReadOnlySpan<CanvasRoot> Roots => CollectionsMarshal.AsSpan(roots);

    /// <summary>Whether a canvas on screen keeps presses of keys and buttons to itself.</summary>
    public bool KeysTaken => roots.Exists(static root => root.TakesKeys);

    /// <summary>
    /// A target that stops running reads as null here, without anyone having to clear it.
    /// </summary>
    public PointerTarget? Hovered { get => IfRunning(field); private set; }
    public PointerTarget? Held { get => IfRunning(field); private set; }

    /// <summary>The text field that typing goes to.</summary>
    public TextField? Focused { get => IfRunning(field); internal set; }

    /// <summary>The topmost thing that would get a click at a screen point.</summary>
    public PointerTarget? HitTest(Vector2 screenPoint)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            // Hit testing reads Bounds, so they must be brought up to date first.
            roots[i].Arrange();
            if (HitTest(roots[i].Rect, roots[i].ToCanvas(screenPoint)) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Goes in front of its equals: order 1 added to orders 0, 1, 2 lands at index 2. With no lower
    /// or equal order, -1 + 1 puts it at the back.
    /// </summary>
    internal void Add(CanvasRoot root) => roots.Insert(roots.FindLastIndex(other => other.Order <= root.Order) + 1, root);

    internal void Remove(CanvasRoot root) => roots.Remove(root);

    internal void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved moved:
                Move(moved.Position);
                break;
            case PointerPressed pressed:
                Press(pressed.Position);
                break;
            case PointerReleased released:
                Release(released.Position);
                break;
            case WheelTurned wheel:
                HitTest(wheel.Position)?.Object.FindInParents<ScrollArea>()?.Turn(wheel.Notches);
                break;
            default:
                Focused?.Handle(inputEvent);
                break;
        }
    }

    void Press(Vector2 point)
    {
        Held?.Release(clicked: false);
        // Must come before the new target's Press, which may move the focus to another field.
        Focused?.FinishComposing();
        pressedAt = point;
        Held = Hovered = HitTest(point);
        Held?.Press(ToCanvas(Held, point));
    }

    void Move(Vector2 point)
    {
        Hovered = HitTest(point);

        // A drag that began on a row's button belongs to the list around it.
        if (Held is Button button && Vector2.Distance(point, pressedAt) > DragThreshold
            && button.Object.FindInParents<ScrollArea>() is { Range: > 0 } list)
        {
            Held = list;
            // Grabbing at the point of the press, not the current one, lets the Drag below scroll
            // by the whole distance moved so far.
            list.Press(ToCanvas(list, pressedAt));
        }
        Held?.Drag(ToCanvas(Held, point));
    }

    void Release(Vector2 point)
    {
        // Held is cleared before the target hears of the release, so click handlers already see
        // nothing held.
        var held = Held;
        (Held, Hovered) = (null, HitTest(point));
        held?.Release(clicked: held == Hovered);
    }

    static PointerTarget? HitTest(UiRect rect, Vector2 point)
    {
        var inside = rect.Bounds.Contains(point);
        if (rect.Clips && !inside)
            return null;

        // Later children are drawn over earlier ones and over their parent, so they are tried
        // first.
        var children = rect.Object.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (UiRect.Shown(children[i]) is { } child && HitTest(child, point) is { } hit)
                return hit;
        }
        return inside ? IfRunning(rect.Object.Find<PointerTarget>()) : null;
    }

    static Vector2 ToCanvas(PointerTarget target, Vector2 screenPoint) =>
        target.Object.FindInParents<CanvasRoot>()?.ToCanvas(screenPoint) ?? screenPoint;

    static T? IfRunning<T>(T? target) where T : Component => target is { IsRunning: true } ? target : null;
}
