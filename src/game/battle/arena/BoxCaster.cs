namespace Milvet.Battle;

/// <summary>A probe for debugging: tells what a small box would run into straight ahead of its object.</summary>
public sealed class BoxCaster : Component
{
    const float Reach = 100;

    public RayHit? Cast() =>
        App.Physics.BoxCastAll(Object.Position, Object.WorldScale / 6, Object.Rotation, Object.Forward, Reach) is [var nearest, ..]
            ? nearest
            : null;
}
