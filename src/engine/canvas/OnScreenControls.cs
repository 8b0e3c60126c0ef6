namespace Milvet.Engine.Canvas;

/// <summary>A stick for the pointer: the knob follows it, and the four screen-stick controls follow the knob.</summary>
public sealed class OnScreenStick(UiRect knob, float reach) : PointerTarget
{
    protected override void OnDisable() => Push(Vector2.Zero);

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var push = (point - Rect.Bounds.Center) / reach;
        Push(push / Math.Max(push.Length(), 1));
    }

    internal override void Release(bool clicked) => Push(Vector2.Zero);

    void Push(Vector2 push)
    {
        knob.Position = push * reach;
        App.Input.Set(Control.ScreenStickLeft, Math.Max(-push.X, 0));
        App.Input.Set(Control.ScreenStickRight, Math.Max(push.X, 0));
        App.Input.Set(Control.ScreenStickUp, Math.Max(-push.Y, 0));
        App.Input.Set(Control.ScreenStickDown, Math.Max(push.Y, 0));
    }
}

/// <summary>Holds a control down for as long as the pointer holds it.</summary>
public sealed class OnScreenButton(Control control) : PointerTarget
{
    protected override void OnDisable() => Release(false);

    internal override void Press(Vector2 point) => Hold(1, scale: 0.92f);

    internal override void Release(bool clicked) => Hold(0, scale: 1);

    void Hold(float value, float scale)
    {
        Rect.Scale = scale;
        App.Input.Set(control, value);
    }
}
