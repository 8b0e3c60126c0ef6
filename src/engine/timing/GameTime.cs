namespace Milvet.Engine.Timing;

/// <summary>The frame clock, the physics clock and the wall clock.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const float Step = 0.02f;

    // After a stall the game slows down for a moment rather than simulating all that it missed.
    const float LongestFrame = 0.2f;

    double unstepped;

    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the last frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since the app started.</summary>
    public double Now { get; private set; }

    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)(unstepped / Step);

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    internal void BeginFrame(float elapsedSeconds)
    {
        Delta = Math.Min(elapsedSeconds, LongestFrame) * Scale;
        Now += Delta;
        unstepped += Delta;
        FrameCount++;
    }

    internal bool BeginStep()
    {
        InPhysicsStep = unstepped >= Step;
        if (InPhysicsStep)
            unstepped -= Step;
        return InPhysicsStep;
    }
}
