namespace Milvet.Content.Battle;

/// <summary>How a bot thinks: which state follows which, and when.</summary>
public static class BotGraph
{
    /// <summary>The child of the player template that steers a bot.</summary>
    public static SceneObject Agent() => new("AIAgent", new AIAgent { Graph = Transitions() });

    /// <summary>How long bots gather gems before they first pick a fight, so that a battle does not open with a scrum.</summary>
    const float OpeningSeconds = 6;

    // A state's rows are tried from the top, so safety comes first. A bot's virtual target moves with it and
    // may never be reached, so every state that lasts also ends by time.
    static Transition<AIAgent>[] Transitions()
    {
        State<AIAgent> start = new AIState_Init(), opening = new AIState_Growing(), decide = new AIState_MakeDecision();
        State<AIAgent> fight = new AIState_Fighting(), flee = new AIState_Runaway();
        State<AIAgent> grow = new AIState_Growing(), heal = new AIState_Healing();
        State<AIAgent> wander = new AIState_RandomMove(), escape = new AIState_RandomMove();
        State<AIAgent>[] pursuits = [fight, flee, grow, heal];

        return
        [
            new(start, null, opening),

            .. FromEach([opening, decide, wander, .. pursuits], InDanger, escape),
            .. FromEach([opening, decide, .. pursuits], Hurt & NotHealing, heal),
            new(opening, After(OpeningSeconds), decide),
            .. FromEach(pursuits, NothingInSight, wander),

            new(decide, ChoseToFight, fight),
            new(decide, ChoseToFlee, flee),
            new(decide, ChoseToGrow, grow),

            // Breaking off keeps two tops from grinding each other down in one clinch.
            new(fight, TimeToThink, wander),

            new(flee, HitAWall, fight),
            new(flee, TimeToThink, decide),

            new(grow, TimeToThink, decide),

            new(heal, Recovered, decide),
            new(heal, After(3), wander),

            new(wander, HitAWall, decide),
            new(wander, Arrived, decide),
            new(wander, After(0.9f), decide),

            // Thinking again at once would draw a new way out every frame, and take none of them.
            new(escape, After(0.45f), decide),
        ];
    }

    static IEnumerable<Transition<AIAgent>> FromEach(State<AIAgent>[] states, Condition<AIAgent> when, State<AIAgent> to) =>
        states.Select(from => new Transition<AIAgent>(from, when, to));

    static Condition<AIAgent> InDanger => new AICondition_SurvivalState();
    static Condition<AIAgent> Hurt => new AICondition_HealingState();
    static Condition<AIAgent> Recovered => new AICondition_HealingFinish();
    static Condition<AIAgent> NotHealing => new AICondition_DecisionState();
    static Condition<AIAgent> ChoseToFight => new AICondition_FightingState();
    static Condition<AIAgent> ChoseToFlee => new AICondition_RunawayState();
    static Condition<AIAgent> ChoseToGrow => new AICondition_GrowingState();
    static Condition<AIAgent> HitAWall => new AICondition_RunawayToFightingState();
    static Condition<AIAgent> NothingInSight => new AICondition_RandomMovingState();
    static Condition<AIAgent> Arrived => new AICondition_RandomMovingFinish();
    static Condition<AIAgent> TimeToThink => new DecisionInterval();

    static TimeoutCondition<AIAgent> After(float seconds) => new(seconds);
}
