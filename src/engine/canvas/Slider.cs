namespace Milvet.Engine.Canvas;

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider(Shape fill) : Component
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = MathX.Clamp01(value);
    }
}
