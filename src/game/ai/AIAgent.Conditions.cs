/*
 * Answers the state machine's questions from the bot's hp, last decision and targets, without
 * changing any of them.
 */
namespace Milvet.AI;

// What the transitions ask.
public sealed partial class AIAgent
{
    public bool Condition_DashAvailable() => GameUtils.RandomBoolFromPercent(App.Random.Range(Param.DashRatioMin, Param.DashRatioMax));

    public bool Condition_DecisionState() => !NowHealing;

    public bool Condition_FightingState() => Decision == AIDecision.Fighting;

    public bool Condition_RunawayState() => Decision == AIDecision.Runaway;

    public bool Condition_GrowingState() => Decision == AIDecision.Growing;

    /// <summary>
    /// With the default rates of 0.3 and 0.6, a bot at 40% hp neither starts nor finishes healing,
    /// which stops it flickering between states.
    /// </summary>
    public bool Condition_HealingState() => player.hp / player.maxHp < HealingStartHpRate;

    public bool Condition_HealingFinish() => player.hp / player.maxHp >= HealingFinishHpRate;

    public bool Condition_SurvivalState() => IsInDanger();

    /// <summary>
    /// While fleeing, target is the virtual point, so the pursuer is measured instead.
    /// </summary>
    public bool Condition_RandomMovingState() => IsOutOfSight(runawayTarget.Exists() ? runawayTarget : target);

    public bool Condition_RandomMovingFinish() => Vector3.Distance(Object.Position, destPos) < 0.15f;

    public bool Condition_RunawayToFightingState() => player.OnCrashWall;
}
