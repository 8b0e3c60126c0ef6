/*
 * Turns the states' orders into a target and leaves the steering to UpdateAgent. Actions that pick
 * or drop a target on entering a state also zero destUpdateTimer, so the next physics step chooses
 * a new destPos. Fleeing and random moves aim at virtualTarget, a point the code places itself.
 */
namespace Milvet.AI;

// What the states do.
public sealed partial class AIAgent
{
    public void Action_TargetDispose() => (target, runawayTarget, virtualTarget.LocalPosition) = (null, null, Vector3.Zero);

    /// <summary>
    /// The drawn index is cast to AIDecision, so the ratios must keep the enum's order: index 1 is
    /// Runaway.
    /// </summary>
    public void Action_MakeDecision() =>
        Decision = (AIDecision)GameUtils.RandomWeightedList([Param.FightingRatio, Param.RunawayRatio, Param.GrowingRatio]);

    public void Action_Dash()
    {
        if (Condition_DashAvailable())
            player.controller.Dash();
    }

    public void Action_Fighting()
    {
        target = FindNearestPlayer();
        Action_Dash();
        destUpdateTimer = 0;
    }

    public void Action_RunawayEnter()
    {
        Action_TargetDispose();
        runawayTarget = FindNearestPlayer();
        if (runawayTarget is not null)
        {
            runawayUpdater = this.Every(1, KeepAway);
            target = virtualTarget;
            Action_Dash();
        }
        destUpdateTimer = 0;
    }

    public void Action_RunawayExit()
    {
        // KeepAway may have disposed this handle already, so a second Dispose must be harmless.
        runawayUpdater.Dispose();
        Action_TargetDispose();
    }

    public void Action_GrowingEnter()
    {
        Action_TargetDispose();
        destUpdateTimer = 0;
    }

    public void Action_GrowingUpdate() => Seek(ItemType.Exp);

    public void Action_HealingEnter()
    {
        NowHealing = true;
        Action_TargetDispose();
        Action_Dash();
        destUpdateTimer = 0;
    }

    public void Action_HealingUpdate() => Seek(ItemType.Heal);

    public void Action_HealingExit() => NowHealing = false;

    public void Action_RandomMoveEnter()
    {
        virtualTarget.Position = GetRandomPositionAround();
        target = virtualTarget;
        Action_Dash();
        destUpdateTimer = 0;
    }

    public void Action_RandomMoveExit() => Action_TargetDispose();

    void Seek(ItemType type)
    {
        // A live target is kept; a search that finds nothing is repeated on the next update.
        if (!target.Exists())
            target = FindNearestItem(type);
    }

    void KeepAway()
    {
        // Two units away from the pursuer plus up to one at random puts the point 1 to 3 units
        // out.
        if (runawayTarget.Exists())
            virtualTarget.LocalPosition = 2 * (Object.Position - runawayTarget.Position).Normalized() + GameUtils.RandomPositionInCircle(1);
        else
            runawayUpdater.Dispose();
    }
}
