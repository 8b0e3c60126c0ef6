/*
 * Checks how a bot picks its targets, goals, decisions and states, mostly by calling the agent's
 * actions and conditions directly and once by letting its state graph run. The constructor puts
 * the bot at the origin, facing along Z, and sets short distances and intervals on which the
 * expected numbers rest. A test then places the rival, items or danger around it and steps game
 * time only where a timer matters.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.AI;

/// <summary>One bot in the middle of an empty arena, its graph stopped and every top standing still.</summary>
public sealed class BotTests : IDisposable
{
    readonly TestGame game = Still();
    readonly Player bot, rival;
    readonly AIAgent agent;

    public BotTests()
    {
        (bot, rival, agent) = (Bots[0], Bots[1], Bots[0].aiAgent);
        agent.Action_TargetDispose();
        (agent.Enabled, bot.controller.canDash) = (true, false);
        (bot.Object.Position, bot.forwardTransform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        (agent.FovDistance, agent.DangerzoneCheckDistance, agent.DestPosUpdateRandomRadius, agent.DestPosUpdateInterval) = (4, 2, 0.25f, 0.5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fighter_turns_to_the_rival_in_sight_and_aims_again_at_its_interval()
    {
        agent.Action_Fighting();
        Assert.Null(agent.target);

        rival.Object.Position = new(3, 0, 0);
        agent.Action_Fighting();
        game.Frames(2);
        var aim = agent.destPos;
        // The aim lies on the circle of DestPosUpdateRandomRadius around the rival, not on the
        // rival itself.
        Assert.Equal(0.25f, (aim - rival.Object.Position).Flat().Length(), 0.001f);

        game.Seconds(0.4f);
        // Two frames and 0.4 s stay inside the interval of 0.5 s; the next 0.5 s passes it and
        // draws a new aim.
        Assert.Equal(aim, agent.destPos);
        game.Seconds(0.5f);
        Assert.NotEqual(aim, agent.destPos);
        Assert.True(bot.forwardTransform.Forward.X > 0.9f);
    }

    [Fact]
    public void A_fleeing_bot_moves_its_goal_away_each_second_until_it_stops_fleeing()
    {
        agent.Action_RunawayEnter();
        Assert.Null(agent.target);

        rival.Object.Position = new(2, 0, 0);
        agent.Action_RunawayEnter();
        var goal = agent.target!;
        game.Seconds(0.9f);
        Assert.Equal(Vector3.Zero, goal.LocalPosition);
        game.Seconds(0.2f);
        // The goal moves to the side away from the rival, within about one unit of (-2, 0, 0).
        Assert.InRange(Vector3.Distance(goal.LocalPosition, new(-2, 0, 0)), 0, 1.01f);

        agent.Action_RunawayExit();
        agent.Action_RunawayEnter();
        // The first flight began 1.1 s ago, so its next move would fall 0.9 s into this one.
        // Waiting 0.95 s catches a timer that survived Action_RunawayExit, yet stays short of the
        // new flight's own first second.
        game.Seconds(0.95f);
        Assert.Equal(Vector3.Zero, goal.LocalPosition);
    }

    [Fact]
    public void A_bot_seeks_the_nearest_item_of_the_kind_it_wants()
    {
        var items = Match.itemManager;
        items.Spawn(ItemType.Exp, 0, new(0, 0.4f, 2));
        items.Spawn(ItemType.Exp, 0, new(0, 0.4f, -3));
        items.Spawn(ItemType.Heal, 0, new(0, 0.4f, 2.5f));

        Assert.Equal(2.5f, Sought(agent.Action_HealingEnter, agent.Action_HealingUpdate));
        Assert.Equal(2, Sought(agent.Action_GrowingEnter, agent.Action_GrowingUpdate));
        items.Despawn(agent.target!.Get<Item>());
        // Only frames pass here, without a new Enter, so the update itself must replace the
        // despawned target.
        Assert.Equal(-3, Sought(() => game.Frames(), agent.Action_GrowingUpdate));

        float Sought(Action first, Action update)
        {
            first();
            update();
            return agent.target!.Position.Z;
        }
    }

    [Theory]
    [InlineData(180, 0.6f, true)]
    [InlineData(0, 2.1f, true)]
    [InlineData(20, 2.1f, true)]
    [InlineData(-20, 2.1f, true)]
    [InlineData(45, 2.1f, false)]
    [InlineData(0, 2.4f, false)]
    public void Danger_is_seen_underfoot_and_just_ahead(float bearing, float distance, bool seen)
    {
        // The box reaches 0.2 from its centre to each side. Straight ahead, a distance of 2.1 puts
        // its near edge at 1.9, inside the check distance of 2, while 2.4 puts it at 2.2, outside.
        Danger(MathX.Euler(0, bearing, 0).Rotate(Vector3.UnitZ * distance), width: 0.4f);

        Assert.Equal(seen, agent.Condition_SurvivalState());
    }

    [Fact]
    public void A_random_goal_avoids_danger_and_stays_close_when_there_is_no_way_out()
    {
        // This covers x from 0.5 to 20.5, so the goals must keep about 0.3 clear of the edge.
        Danger(new(10.5f, 0, 0), width: 20);
        for (var i = 0; i < 50; i++)
            Assert.True(agent.GetRandomPositionAround().X < 0.21f);

        // Danger now surrounds the bot, and the goal falls back to a point 0.1 from the collider's
        // centre.
        Danger(Vector3.Zero, width: 20);
        Assert.Equal(0.1f, Vector3.Distance(agent.GetRandomPositionAround(), bot.collider.Bounds.Center), 0.001f);
    }

    [Theory]
    [InlineData(24, true, false)]
    [InlineData(25, false, false)]
    [InlineData(50, false, true)]
    public void Healing_starts_below_one_share_and_ends_at_another(float hp, bool starts, bool ends)
    {
        (agent.HealingStartHpRate, agent.HealingFinishHpRate, bot.maxHp, bot.hp) = (0.25f, 0.5f, 100, hp);

        // With 100 hit points the limits are 25 and 50: the start excludes its limit, the finish
        // includes it.
        Assert.Equal((starts, ends), (agent.Condition_HealingState(), agent.Condition_HealingFinish()));
    }

    [Fact]
    public void Only_the_first_loss_of_a_target_is_answered_late()
    {
        var nothingInSight = new AICondition_RandomMovingState();
        bool CheckWithRivalAt(float x)
        {
            rival.Object.Position = new(x, 0, 0);
            agent.Action_Fighting();
            return nothingInSight.Check(agent);
        }

        // Sight ends at 4. The first loss, at 5, is reported one check late, but the loss after
        // the rival was seen again is reported at once. The answers depend on earlier checks, so
        // these must run once each and in this order.
        Assert.Equal([false, false, true, false, true], new float[] { 2, 5, 5, 2, 5 }.Select(CheckWithRivalAt).ToList());
    }

    [Theory]
    [InlineData(1, 0, 0, AIAgent.AIDecision.Fighting)]
    [InlineData(0, 1, 0, AIAgent.AIDecision.Runaway)]
    [InlineData(0, 0, 1, AIAgent.AIDecision.Growing)]
    [InlineData(0, 0, 0, AIAgent.AIDecision.Growing)]
    public void A_decision_follows_the_weights_and_with_none_at_all_the_bot_grows(int fight, int flee, int grow, AIAgent.AIDecision decided)
    {
        // A single non-zero weight leaves the draw only one outcome, so no seed is needed.
        foreach (var (field, weight) in new[] { ("FightingRatio", fight), ("RunawayRatio", flee), ("GrowingRatio", grow) })
            agent.Param.Set(field, weight);

        agent.Action_MakeDecision();

        Assert.Equal(decided, agent.Decision);
    }

    [Fact]
    public void Every_stay_in_a_state_draws_its_own_decision_interval()
    {
        var interval = new DecisionInterval();
        interval.Enable(agent);
        var first = interval.Timeout;
        interval.Enable(agent);

        Assert.NotEqual(first, interval.Timeout);
        Assert.InRange(interval.Timeout, agent.Param.DecisionIntervalMin, agent.Param.DecisionIntervalMax);
    }

    [Fact]
    public void A_bot_that_gets_nowhere_still_leaves_every_state_and_danger_comes_first()
    {
        rival.Object.Position = new(2, 0, 0);
        Match.itemManager.Spawn(ItemType.Exp, 0, new(0, 0.4f, 2));
        Match.itemManager.Spawn(ItemType.Heal, 0, new(0, 0.4f, -2));
        agent.StartBehaviour();

        HashSet<Type> seen = [];
        while (seen.Count < 7)
        {
            var state = agent.CurrentState!;
            seen.Add(state.GetType());
            // Full hit points hold healing back until six of the seven state types have been seen;
            // then 1 point calls for it.
            bot.hp = seen.Count < 6 ? bot.maxHp : 1;
            game.RunUntil(() => agent.CurrentState != state, seconds: 10);
            Assert.True(App.Time.Now < 300, $"Only {string.Join(", ", seen)} were entered.");
        }

        game.RunUntil(() => agent.NowHealing);
        Danger(Vector3.Zero, width: 1);
        game.Frames();
        Assert.IsType<AIState_RandomMove>(agent.CurrentState);
    }

    static void Danger(Vector3 centre, float width) => App.Scenes.Place(
        new("Danger", new Dangerzone(), new BoxCollider { Center = centre, Size = new(width, 4, width), IsTrigger = true }));
}
