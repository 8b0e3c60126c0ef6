namespace Milvet.Engine.Canvas;

/// <summary>
/// A window onto its first child, which is moved by the wheel and by dragging when it is too long to fit. While it does
/// not fit, a bar along the far edge shows how much of it is in view and where.
/// </summary>
public class ScrollArea(Axis axis = Axis.Vertical) : PointerTarget
{
    const float WheelStep = 60, BarGap = 2, Sliver = 3;

    readonly int along = (int)axis;
    readonly Shape track = new(Color.Black.WithAlpha(0.12f), Shape.Round), thumb = new(Color.Black.WithAlpha(0.45f), Shape.Round);
    float grabbedAt;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset { get; private set; }

    /// <summary>How far it can move; 0 when it all fits.</summary>
    public float Range
    {
        get
        {
            var range = Math.Max(Math.Max(Content.Wanted[along], Content.Least[along]) - Rect.Bounds.Size[along], 0);
            return range > 0 ? range + Leftover(Content.Object, range) : 0;
        }
    }

    public (Color Track, Color Thumb) BarColors
    {
        get => (track.Color, thumb.Color);
        init => (track.Color, thumb.Color) = value;
    }

    public float BarThickness { get; init; } = 6;

    /// <summary>Off for a list that is not there to be scrolled by hand.</summary>
    public bool ShowsBar { get; init; } = true;

    /// <summary>The bar, which is shown only while the content does not fit; its child is the thumb.</summary>
    public SceneObject Bar { get; } = Ui.Element("Bar");

    protected UiRect Content => Object.Children[0].Get<UiRect>();

    public virtual void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Range);
        Content.Position = axis == Axis.Vertical ? new(0, -Offset) : new(-Offset, 0);
        ShowBar();
    }

    protected override void OnWake()
    {
        Rect.Clips = true;
        Content.Object.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        Object.With(Bar.With(track, Ui.Element("Thumb", thumb).At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left)));
        if (axis == Axis.Vertical)
            Bar.Sized(BarThickness, 0).At(Anchor.Right, -BarGap).Inset(top: BarGap, bottom: BarGap);
        else
            Bar.Sized(0, BarThickness).At(Anchor.Bottom, 0, -BarGap).Inset(left: BarGap, right: BarGap);
        ShowBar();
    }

    protected override void OnDisable() => ScrollTo(0);

    // The content may have grown or shrunk since the last scroll.
    protected internal override void OnLateFrame() => ShowBar();

    internal void Turn(float notches) => ScrollTo(Offset - notches * WheelStep);

    internal override void Press(Vector2 point) => grabbedAt = Offset + point[along];

    internal override void Drag(Vector2 point) => ScrollTo(grabbedAt - point[along]);

    // At the end, a row that would keep only a sliver at the start, where its outline would read as a stray line, goes
    // out of view: the end moves on by that sliver.
    float Leftover(SceneObject parent, float range)
    {
        var leftover = 0f;
        foreach (var child in parent.Children)
        {
            if (UiRect.Shown(child) is not { } rect)
                continue;
            var beyond = rect.Bounds.Max[along] - Content.Bounds.Min[along] - range;
            leftover = Math.Max(leftover, beyond is > 0 and < Sliver ? beyond : Leftover(child, range));
        }
        return leftover;
    }

    // Until the area has been laid out its length is unknown, and so is whether its content fits.
    void ShowBar()
    {
        var view = Rect.Bounds.Size[along];
        var range = ShowsBar && view > 0 ? Range : 0;
        Bar.SetActive(range > 0);
        if (!Bar.ActiveSelf)
            return;

        var length = view - 2 * BarGap;
        var shown = Math.Max(length * view / (view + range), Math.Min(2 * BarThickness, length));
        var start = (length - shown) * Math.Clamp(Offset / range, 0, 1);
        var (size, position) = (Vector2.Zero, Vector2.Zero);
        (size[along], position[along]) = (shown, start);
        var rect = thumb.Object.Get<UiRect>();
        (rect.Size, rect.Position) = (size, position);
    }
}
