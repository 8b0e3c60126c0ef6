namespace Milvet.Engine.Behaviour;

/// <summary>A question about an agent that guards a transition. Combine with <c>!</c> and <c>&amp;</c>.</summary>
public abstract class Condition<TAgent>(string info)
{
    public string Info => info;

    public static Condition<TAgent> operator !(Condition<TAgent> condition) => new Not(condition);

    /// <summary>The second is asked only when the first holds.</summary>
    public static Condition<TAgent> operator &(Condition<TAgent> first, Condition<TAgent> second) => new Both(first, second);

    /// <summary>Whenever the state that it leads out of is entered.</summary>
    public virtual void Enable(TAgent agent) { }

    public abstract bool Check(TAgent agent);

    sealed class Not(Condition<TAgent> inner) : Condition<TAgent>($"!{inner.Info}")
    {
        public override void Enable(TAgent agent) => inner.Enable(agent);

        public override bool Check(TAgent agent) => !inner.Check(agent);
    }

    sealed class Both(Condition<TAgent> first, Condition<TAgent> second) : Condition<TAgent>($"{first.Info} & {second.Info}")
    {
        public override void Enable(TAgent agent)
        {
            first.Enable(agent);
            second.Enable(agent);
        }

        public override bool Check(TAgent agent) => first.Check(agent) && second.Check(agent);
    }
}
