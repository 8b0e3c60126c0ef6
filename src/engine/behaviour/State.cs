namespace Milvet.Engine.Behaviour;

/// <summary>One thing that an agent can be doing.</summary>
public abstract class State<TAgent>(string description)
{
    public string Description => description;

    /// <summary>Lets the transitions without a condition fire. Entering the state clears it.</summary>
    public bool IsFinished { get; protected internal set; }

    public virtual void Enter(TAgent agent) { }

    public virtual void Update(TAgent agent) { }

    public virtual void Exit(TAgent agent) { }
}

/// <summary>A way out of a state: when a condition holds or, with none, when the state has finished.</summary>
public sealed record Transition<TAgent>(State<TAgent> From, Condition<TAgent>? When, State<TAgent> To);
