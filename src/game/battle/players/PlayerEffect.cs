namespace Milvet.Battle;

/// <summary>Keeps a top's shadow on the floor, and hides it over a hole.</summary>
public sealed class PlayerEffect : Component
{
    // Floor that is further below the top than this is on its way down.
    const float ShadowReach = 0.5f;

    public SceneObject effectPos = null!;
    public SceneObject? fxRun;
    public SceneObject shadow = null!;

    public void Play_Fx_Run(bool isOnOff) => fxRun?.SetActive(isOnOff);

    protected override void OnPhysicsStep()
    {
        var floor = FloorHeightUnder(shadow.Position + Vector3.UnitY);
        if (floor is { } height)
            shadow.Position = shadow.Position with { Y = height + 0.3f };
        shadow.SetActive(floor > Object.Position.Y - ShadowReach);
    }

    static float? FloorHeightUnder(Vector3 point)
    {
        foreach (var hit in App.Physics.RaycastAll(point, -Vector3.UnitY, float.PositiveInfinity))
        {
            if (!hit.Collider.IsTrigger && hit.Collider.Object.FindInParents<SliceableMap>() is not null)
                return hit.Point.Y;
        }
        return null;
    }
}
