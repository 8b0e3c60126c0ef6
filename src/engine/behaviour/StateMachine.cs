namespace Milvet.Engine.Behaviour;

/// <summary>
/// An agent that runs a graph of states. Each frame it updates the current state and takes the first transition out of it
/// that holds. States and conditions keep counters, so every agent needs a graph of its own.
/// </summary>
public abstract class StateMachine<TAgent> : Component where TAgent : StateMachine<TAgent>
{
    /// <summary>In order of priority. The graph starts in the state that the first one leaves.</summary>
    public Transition<TAgent>[] Graph { get; init; } = [];

    /// <summary>Null while the graph is stopped.</summary>
    public State<TAgent>? CurrentState { get; private set; }

    TAgent Agent => (TAgent)this;

    public void StartBehaviour()
    {
        if (CurrentState is null && Graph is [var first, ..])
            ChangeTo(first.From);
    }

    public void StopBehaviour() => ChangeTo(null);

    protected internal override void OnFrame()
    {
        CurrentState?.Update(Agent);
        foreach (var (from, when, to) in Graph)
        {
            if (from == CurrentState && (when?.Check(Agent) ?? from.IsFinished))
            {
                ChangeTo(to);
                return;
            }
        }
    }

    protected override void OnDestroy() => StopBehaviour();

    void ChangeTo(State<TAgent>? next)
    {
        CurrentState?.Exit(Agent);
        CurrentState = next;
        if (next is null)
            return;

        foreach (var transition in Graph)
        {
            if (transition.From == next)
                transition.When?.Enable(Agent);
        }
        next.IsFinished = false;
        next.Enter(Agent);
    }
}
