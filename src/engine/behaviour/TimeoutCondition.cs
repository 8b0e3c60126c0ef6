namespace Milvet.Engine.Behaviour;

/// <summary>Comes true once it has been checked for a number of seconds, and then counts afresh.</summary>
public class TimeoutCondition<TAgent>(float seconds, string info = "Timeout") : Condition<TAgent>(info)
{
    float elapsed;

    public float Timeout { get; protected set; } = seconds;

    public override void Enable(TAgent agent) => elapsed = 0;

    public override bool Check(TAgent agent)
    {
        var due = elapsed >= Timeout;
        elapsed = due ? 0 : elapsed + App.Time.Delta;
        return due;
    }
}
