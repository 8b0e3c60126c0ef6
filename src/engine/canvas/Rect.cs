namespace Milvet.Engine.Canvas;

/// <summary>A rectangle on the canvas, where x runs right and y runs down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(Vector2 margin) => new(Min + margin, Size - 2 * margin);
}
