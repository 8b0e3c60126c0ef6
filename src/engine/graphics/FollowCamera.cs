namespace Milvet.Engine.Graphics;

/// <summary>Glides after a target on the ground. It never turns, so +z is always up the screen.</summary>
public sealed class FollowCamera : Component
{
    const float Stiffness = 6, FallenBelow = -0.5f;

    Vector3 focus;

    /// <summary>The camera jumps to a new target, and holds still once that has fallen or is gone.</summary>
    public SceneObject? Target
    {
        get;
        set => (field, focus) = (value, value?.Position.Flat() ?? focus);
    }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; init; } = 50;

    public float StartingDistance { get; set; } = 12;
    public float MinDistance { get; set; }
    public float MaxDistance { get; set; } = float.MaxValue;

    /// <summary>How far above the ground the camera aims.</summary>
    public float TargetHeight { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Target.Exists() && Target.DrawnPosition is { Y: > FallenBelow } seen)
            focus = MathX.Lerp(focus, seen.Flat(), 1 - MathF.Exp(-Stiffness * App.Time.Delta));

        Object.Rotation = MathX.Euler(Pitch, 0, 0);
        Object.Position = focus + Vector3.UnitY * TargetHeight - Object.Forward * MathX.Clamp(StartingDistance, MinDistance, MaxDistance);
    }
}
