namespace Milvet.AI;

/// <summary>Where a bot starts.</summary>
public sealed class AIState_Init() : State<AIAgent>("초기화")
{
    public override void Enter(AIAgent agent) => IsFinished = true;
}

/// <summary>Draws whether to fight, flee or grow.</summary>
public sealed class AIState_MakeDecision() : State<AIAgent>("의사결정")
{
    public override void Enter(AIAgent agent) => agent.Action_MakeDecision();
}

/// <summary>Goes for the nearest player in sight.</summary>
public sealed class AIState_Fighting() : State<AIAgent>("전투")
{
    public override void Enter(AIAgent agent) => agent.Action_Fighting();
}

/// <summary>Keeps away from the nearest player in sight.</summary>
public sealed class AIState_Runaway() : State<AIAgent>("도망")
{
    public override void Enter(AIAgent agent) => agent.Action_RunawayEnter();

    public override void Exit(AIAgent agent) => agent.Action_RunawayExit();
}

/// <summary>Collects the power gems in sight.</summary>
public sealed class AIState_Growing() : State<AIAgent>("성장")
{
    public override void Enter(AIAgent agent) => agent.Action_GrowingEnter();

    public override void Update(AIAgent agent) => agent.Action_GrowingUpdate();
}

/// <summary>Collects the hearts in sight.</summary>
public sealed class AIState_Healing() : State<AIAgent>("회복")
{
    public override void Enter(AIAgent agent) => agent.Action_HealingEnter();

    public override void Update(AIAgent agent) => agent.Action_HealingUpdate();

    public override void Exit(AIAgent agent) => agent.Action_HealingExit();
}

/// <summary>Heads off in a random direction that is clear of danger.</summary>
public sealed class AIState_RandomMove() : State<AIAgent>("랜덤 이동")
{
    public override void Enter(AIAgent agent) => agent.Action_RandomMoveEnter();

    public override void Exit(AIAgent agent) => agent.Action_RandomMoveExit();
}
