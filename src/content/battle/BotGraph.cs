namespace Milvet.Content.Battle;

/// <summary>How a bot thinks: which state follows which, and when.</summary>
public static class BotGraph
{
    /// <summary>The child of the player template that steers a bot.</summary>
    public static SceneObject Agent() => new("AIAgent", new AIAgent { Graph = Transitions() });

    // A state's rows are tried from the top, so safety comes first. A bot's virtual target moves with it and
    // may never be reached, so every state that lasts also ends by time.
    static Transition<AIAgent>[] Transitions()
    {
        State<AIAgent> start = new AIState_Init(), decide = new AIState_MakeDecision();
        State<AIAgent> fight = new AIState_Fighting(), flee = new AIState_Runaway();
        State<AIAgent> grow = new AIState_Growing(), heal = new AIState_Healing();
        State<AIAgent> wander = new AIState_RandomMove(), escape = new AIState_RandomMove();

        return
        [
            new(start, null, decide),

            new(decide, InDanger, escape),
            new(decide, Hurt, heal),
            new(decide, ChoseToFight, fight),
            new(decide, ChoseToFlee, flee),
            new(decide, ChoseToGrow, grow),

            new(fight, InDanger, escape),
            new(fight, Hurt, heal),
            new(fight, NothingInSight, wander),
            new(fight, TimeToThink, decide),

            new(flee, InDanger, escape),
            new(flee, Cornered, fight),
            new(flee, NothingInSight, wander),
            new(flee, TimeToThink, decide),

            new(grow, InDanger, escape),
            new(grow, Hurt, heal),
            new(grow, NothingInSight, wander),
            new(grow, TimeToThink, decide),

            new(heal, InDanger, escape),
            new(heal, Recovered, decide),
            new(heal, NothingInSight, wander),
            new(heal, After(3), wander),

            new(wander, InDanger, escape),
            new(wander, Arrived, decide),
            new(wander, NotHealing & After(0.8f), decide),

            new(escape, After(0.4f), decide),
        ];
    }

    static Condition<AIAgent> InDanger => new AICondition_SurvivalState();
    static Condition<AIAgent> Hurt => new AICondition_HealingState();
    static Condition<AIAgent> Recovered => new AICondition_HealingFinish();
    static Condition<AIAgent> NotHealing => new AICondition_DecisionState();
    static Condition<AIAgent> ChoseToFight => new AICondition_FightingState();
    static Condition<AIAgent> ChoseToFlee => new AICondition_RunawayState();
    static Condition<AIAgent> ChoseToGrow => new AICondition_GrowingState();
    static Condition<AIAgent> Cornered => new AICondition_RunawayToFightingState();
    static Condition<AIAgent> NothingInSight => new AICondition_RandomMovingState();
    static Condition<AIAgent> Arrived => new AICondition_RandomMovingFinish();
    static Condition<AIAgent> TimeToThink => new DecisionInterval();

    static TimeoutCondition<AIAgent> After(float seconds) => new(seconds);
}
