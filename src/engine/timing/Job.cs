/*
 * The scheduler ticks live jobs once a frame, and each job decides from the game time whether
 * anything is due. Disposing only sets a flag, so a job can end itself in mid-tick; the scheduler
 * drops it after the run.
 */
namespace Milvet.Engine.Timing;

/// <summary>Work that the scheduler carries on from the next frame until it is done, disposed or loses its owner.</summary>
abstract class Job(SceneNode owner) : IDisposable
{
    bool disposed;

    public long ArmedInFrame { get; } = App.Time.FrameCount;
    public bool IsLive => !disposed && owner.Exists();

    public abstract void Tick(GameTime time);

    public void Dispose() => disposed = true;
}

sealed class TimerJob(SceneNode owner, double seconds, bool repeats, Action action) : Job(owner)
{
    double due = App.Time.Now + seconds;

    public override void Tick(GameTime time)
    {
        // Catches up on missed intervals: with 0.1 seconds, due at 1.0 and now 1.25, it runs three
        // times and is next due at 1.3.
        while (IsLive && time.Now >= due)
        {
            due += seconds;
            if (!repeats)
                Dispose();
            action();
        }
    }
}

sealed class FrameJob(SceneNode owner, int frames, bool repeats, Action action) : Job(owner)
{
    public override void Tick(GameTime time)
    {
        if (time.FrameCount < ArmedInFrame + frames)
            return;
        if (!repeats)
            Dispose();
        action();
    }
}

sealed class RoutineJob(SceneNode owner, IEnumerator<Wait> steps) : Job(owner)
{
    /// <summary>
    /// Zero lets the first tick, made as the routine is started, run at once.
    /// </summary>
    double due;

    public override void Tick(GameTime time)
    {
        if (time.Now < due)
            return;
        if (steps.MoveNext())
            due = time.Now + steps.Current.Duration;
        else
            Dispose();
    }
}

sealed class TweenJob(SceneNode owner, float seconds, Ease ease, bool loops, Action<float> apply) : Job(owner)
{
    readonly double start = App.Time.Now;

    public override void Tick(GameTime time)
    {
        var progress = seconds > 0 ? (time.Now - start) / seconds : 1;
        if (!loops && progress >= 1)
            Dispose();
        // A loop at progress 2.25 eases 0.25; without looping, an overshoot is capped at 1.
        apply(ease.At((float)(loops ? progress % 1 : Math.Min(progress, 1))));
    }
}
