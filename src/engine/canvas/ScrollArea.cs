namespace Milvet.Engine.Canvas;

/// <summary>A window onto its first child, which is moved by the wheel and by dragging when it is too long to fit.</summary>
public class ScrollArea(Axis axis = Axis.Vertical) : PointerTarget
{
    const float WheelStep = 60;

    readonly int along = (int)axis;
    float grabbedAt;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset { get; private set; }

    /// <summary>How far it can move; 0 when it all fits.</summary>
    public float Range => Math.Max(Math.Max(Content.Wanted[along], Content.Least[along]) - Rect.Bounds.Size[along], 0);

    protected UiRect Content => Object.Children[0].Get<UiRect>();

    public virtual void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Range);
        Content.Position = axis == Axis.Vertical ? new(0, -Offset) : new(-Offset, 0);
    }

    protected override void OnWake()
    {
        Rect.Clips = true;
        Content.Object.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
    }

    protected override void OnDisable() => ScrollTo(0);

    internal void Turn(float notches) => ScrollTo(Offset - notches * WheelStep);

    internal override void Press(Vector2 point) => grabbedAt = Offset + point[along];

    internal override void Drag(Vector2 point) => ScrollTo(grabbedAt - point[along]);
}
