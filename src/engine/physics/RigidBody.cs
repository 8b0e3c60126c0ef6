namespace Milvet.Engine.Physics;

/// <summary>
/// Makes its object fall and be pushed out of what its colliders, or its children's, run into. The game moves the
/// object by setting its position; the body never turns it and keeps no sideways speed of its own.
/// </summary>
public sealed class RigidBody : Component
{
    const float Gravity = 18;

    float fallSpeed;

    protected override void OnEnable()
    {
        fallSpeed = 0;
        App.Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => App.Physics.Bodies.Remove(this);

    internal void Fall()
    {
        fallSpeed += Gravity * GameTime.Step;
        Object.Position -= Vector3.UnitY * (fallSpeed * GameTime.Step);
    }

    /// <summary>Level ground ends the fall, a slope slows it, and a wall leaves it alone.</summary>
    internal void Push(Vector3 direction, float distance)
    {
        Object.Position += direction * distance;
        if (direction.Y > 0)
            fallSpeed *= Math.Max(0, 1 - direction.Y * direction.Y);
    }
}
