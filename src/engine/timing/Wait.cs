namespace Milvet.Engine.Timing;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
