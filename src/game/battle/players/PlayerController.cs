namespace Milvet.Battle;

/// <summary>Moves a top: it always runs along its heading, turns towards where it is steered, dashes and spins.</summary>
public sealed class PlayerController : Component
{
    const float Lean = 20, WallLookAhead = 0.5f;
    const double CountingError = 1e-6;

    public bool canMove, canDash;

    /// <summary>Revolutions a second.</summary>
    public float spinSpeed = 4;

    public float dashDurationTimer, dashCooldownTimer, modelRotateY;
    public Vector3 LastLookAtPoint;

    Player player = null!;

    // The timers are worked out from the whole steps counted since the dash, as subtracting a float step each time
    // leaves a remainder that holds a 3 s cooldown over to the 151st step.
    int stepsSinceDash;

    static UI_InGame Hud => GamePlay.Instance.uiInGame;

    protected override void OnEnable() => player ??= Object.Get<Player>();

    protected override void OnFrame()
    {
        modelRotateY += spinSpeed * 360 * App.Time.Delta;
        if (modelRotateY > 360)
            modelRotateY -= 360;
        player.modelPos.LocalAngles = new(0, modelRotateY - player.rotatePos.Angles.Y, 0);
    }

    protected override void OnPhysicsStep()
    {
        UpdateTimer();
        if (!canMove)
            return;
        if (player.IsUser && player.View.IsMine)
            FixedUpdate_Player();
        MoveForward();
    }

    public void UpdateTimer()
    {
        if (dashDurationTimer <= 0 && dashCooldownTimer <= 0)
            return;
        stepsSinceDash++;

        var character = player.characterData;
        if (dashDurationTimer > 0)
        {
            dashDurationTimer = Left(character.DashDuration);
            if (dashDurationTimer == 0)
                player.moveSpeed = character.MoveSpeed;
        }

        if (dashCooldownTimer <= 0)
            return;
        dashCooldownTimer = Left(character.DashCooldown);
        if (player.IsUser)
            Hud.SetDashCooldown(MathX.Clamp01(dashCooldownTimer / character.DashCooldown));
        if (dashCooldownTimer == 0)
            SetCanDash(true);
    }

    public void FixedUpdate_Player()
    {
        var input = PlayerActions.Input;
        if (input.Move.IsPressed)
            Rotate(new(input.Move.X, 0, input.Move.Y));
        if (input.Action1.WasPressed)
            Dash();
    }

    public void MoveForward() => Object.Position += player.forwardTransform.Forward * GameTime.Step * player.moveSpeed;

    /// <summary>Turns one step towards a direction on the ground; zero keeps the last one.</summary>
    public void Rotate(Vector3 lookAtPoint)
    {
        if (lookAtPoint.Flat() != Vector3.Zero)
            LastLookAtPoint = lookAtPoint.Flat();
        if (LastLookAtPoint.LengthSquared() < 1e-10f)
            return;

        var heading = player.forwardTransform;
        heading.Rotation = MathX.Slerp(heading.Rotation, MathX.LookRotation(LastLookAtPoint), GameTime.Step * player.rotSpeed);
        player.rotatePos.Angles = new(Lean, heading.Angles.Y, 0);
        player.effectPos.LocalAngles = new(-Lean, 0, 0);
    }

    public void Dash()
    {
        if (!canDash)
            return;
        SetCanDash(false);

        var character = player.characterData;
        GamePlay.Instance.gameEffectManager.Play_FX("fx_wind", player.effectPos, character.DashDuration);
        if (player.IsUser)
            Core.Instance.gameSoundManager.Play_Fx_Dash();
        (player.moveSpeed, dashDurationTimer, dashCooldownTimer) = (character.DashSpeed, character.DashDuration, character.DashCooldown);
        stepsSinceDash = 0;
    }

    /// <summary>The direction as it slides along a wall just ahead, or zero in a corner.</summary>
    public Vector3 CheckPositionArea(Vector3 src, Vector3 dir)
    {
        if (WallNormal(src, dir) is not { } normal)
            return dir;
        var slide = dir - normal * Vector3.Dot(dir, normal);
        return WallNormal(src, slide) is null ? slide : Vector3.Zero;
    }

    /// <summary>What is left of a length after the steps counted, or zero once they cover it to within a float's error.</summary>
    float Left(float length)
    {
        var left = length - stepsSinceDash * (double)GameTime.Step;
        return left < CountingError ? 0 : (float)Math.Min(left, length);
    }

    void SetCanDash(bool able)
    {
        canDash = able;
        if (player.IsUser)
            Hud.SetDashAbled(able);
    }

    static Vector3? WallNormal(Vector3 from, Vector3 direction)
    {
        foreach (var hit in App.Physics.RaycastAll(from, direction, WallLookAhead))
        {
            if (hit.Collider.Object.Tag == "Map")
                return hit.Normal;
        }
        return null;
    }
}
