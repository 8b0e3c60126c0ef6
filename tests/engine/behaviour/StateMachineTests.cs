/*
 * Checks how a state machine picks transitions, waits for states to finish and counts timeouts.
 * Each test builds a small graph from the shared steps, runs frames on a manual clock and reads
 * the agent's current state or the story that the steps write into it.
 */
using Milvet.Engine.Behaviour;

namespace Milvet.Engine.Tests.Behaviour;

public sealed class StateMachineTests : IDisposable
{
    readonly TestRuntime app = new();
    readonly Step a = new("a"), b = new("b"), c = new("c");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_frame_updates_the_state_and_takes_the_first_way_out_that_holds()
    {
        var (yes, no) = (new Answer(true), new Answer(false));
        // The first way out fails as only one half holds, the second leads to b, and the third is
        // never reached. The way from b to c has to wait for the next frame.
        var agent = Started(new(a, yes & no, c), new(a, !no, b), new(a, yes, c), new(b, yes, c));

        app.Frames();
        Assert.Equal(["enter a", "update a", "exit a", "enter b"], agent.Story);

        agent.Object.Destroy();
        app.Frames(2);
        // Nothing leads out of c, so this last exit comes from the destruction of the agent.
        Assert.Equal("exit c", agent.Story[^1]);
    }

    [Fact]
    public void A_transition_without_a_condition_waits_for_each_stay_to_finish()
    {
        var agent = Started(new(a, null, b), new(b, new Answer(true), a));
        app.Frames(3);
        Assert.Same(a, agent.CurrentState);

        a.Finish();
        app.Frames();
        Assert.Same(b, agent.CurrentState);

        // One frame leads back to a and the second has to leave it there: the earlier finish must
        // not count for the new stay.
        app.Frames(2);
        Assert.Same(a, agent.CurrentState);
    }

    [Fact]
    public void A_timeout_counts_from_the_latest_entry()
    {
        // The timeout sits inside a combined condition, which has to restart it too. Stopping at
        // 0.9 seconds and waiting 2 more would set it off if it counted from the first entry.
        var agent = Started(new Transition<Agent>(a, new Answer(true) & new TimeoutCondition<Agent>(1), b));
        app.Seconds(0.9f);
        agent.StopBehaviour();
        app.Seconds(2);
        Assert.Null(agent.CurrentState);

        agent.StartBehaviour();
        app.Seconds(0.9f);
        Assert.Same(a, agent.CurrentState);
        app.Seconds(0.2f);
        Assert.Same(b, agent.CurrentState);
    }

    static Agent Started(params Transition<Agent>[] graph)
    {
        var agent = App.Scenes.Place(new("Agent")).Add(new Agent { Graph = graph });
        agent.StartBehaviour();
        return agent;
    }

    sealed class Agent : StateMachine<Agent>
    {
        public List<string> Story { get; } = [];
    }

    sealed class Step(string name) : State<Agent>(name)
    {
        public void Finish() => IsFinished = true;

        public override void Enter(Agent agent) => agent.Story.Add($"enter {Description}");

        public override void Update(Agent agent) => agent.Story.Add($"update {Description}");

        public override void Exit(Agent agent) => agent.Story.Add($"exit {Description}");
    }

    sealed class Answer(bool answer) : Condition<Agent>("answer")
    {
        public override bool Check(Agent agent) => answer;
    }
}
