namespace Milvet.Engine.Canvas;

/// <summary>Raises <see cref="Clicked"/> when the pointer goes down and up on it. It swells under the pointer and sinks when held.</summary>
public sealed class Button(Action? onClick = null) : PointerTarget
{
    const float Springiness = 25;

    public event Action? Clicked = onClick;

    public IEnumerable<Delegate> Handlers => Clicked?.GetInvocationList() ?? [];

    /// <summary>How much it swells and sinks, as a share of its size.</summary>
    public float Bounce { get; init; } = 0.045f;

    protected internal override void OnFrame()
    {
        var scale = 1 + (IsHovered ? IsHeld ? -Bounce : Bounce : 0);
        Rect.Scale = MathX.Lerp(Rect.Scale, scale, App.Time.Delta * Springiness);
    }

    protected override void OnDisable() => Rect.Scale = 1;

    internal override void Release(bool clicked)
    {
        if (clicked)
            Clicked?.Invoke();
    }
}
