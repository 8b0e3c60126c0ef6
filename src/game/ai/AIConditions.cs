namespace Milvet.AI;

/// <summary>The bot is not healing.</summary>
public sealed class AICondition_DecisionState() : Condition<AIAgent>("회복 상태가 아닌가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_DecisionState();
}

/// <summary>The last decision was to fight.</summary>
public sealed class AICondition_FightingState() : Condition<AIAgent>("전투상태인가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_FightingState();
}

/// <summary>The last decision was to flee.</summary>
public sealed class AICondition_RunawayState() : Condition<AIAgent>("도망상태인가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_RunawayState();
}

/// <summary>The last decision was to grow.</summary>
public sealed class AICondition_GrowingState() : Condition<AIAgent>("성장상태인가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_GrowingState();
}

/// <summary>The bot is hurt enough to look for hearts.</summary>
public sealed class AICondition_HealingState() : Condition<AIAgent>("회복이 필요한가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_HealingState();
}

/// <summary>The bot is well enough to stop healing.</summary>
public sealed class AICondition_HealingFinish() : Condition<AIAgent>("회복이 끝났는가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_HealingFinish();
}

/// <summary>The bot has reached its destination.</summary>
public sealed class AICondition_RandomMovingFinish() : Condition<AIAgent>("이동목표에 근접했는가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_RandomMovingFinish();
}

/// <summary>The bot has just hit a wall.</summary>
public sealed class AICondition_RunawayToFightingState() : Condition<AIAgent>("벽에 부딪혔는가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_RunawayToFightingState();
}

/// <summary>Marked floor or a hole is under the bot or just ahead.</summary>
public sealed class AICondition_SurvivalState() : Condition<AIAgent>("안전지대로 가야 하는가?")
{
    public override bool Check(AIAgent agent) => agent.Condition_SurvivalState();
}

/// <summary>The bot has no target in sight. The very first time, it waits for a second check.</summary>
public sealed class AICondition_RandomMovingState() : Condition<AIAgent>("(2 프레임간) 시야 내에 타겟이 없는가?")
{
    bool onCheck;

    public override bool Check(AIAgent agent)
    {
        var (seenBefore, result) = (onCheck, agent.Condition_RandomMovingState());
        onCheck |= result;
        return seenBefore && result;
    }
}

/// <summary>It is time to think again. Each stay in a state draws its own length.</summary>
public sealed class DecisionInterval() : TimeoutCondition<AIAgent>(0, "의사결정 주기 체크")
{
    public override void Enable(AIAgent agent)
    {
        Timeout = agent.GetDecisionInterval();
        base.Enable(agent);
    }
}
