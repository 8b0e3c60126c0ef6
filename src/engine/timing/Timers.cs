namespace Milvet.Engine.Timing;

/// <summary>Timers, routines and tweens. Each ends with its owner, or sooner when its handle is disposed.</summary>
public static class Timers
{
    /// <summary>The handle of nothing, for a field whose timer is not armed.</summary>
    public static readonly IDisposable None = new Nothing();

    public static IDisposable After(this SceneNode owner, double seconds, Action action) =>
        App.Scheduler.Add(new TimerJob(owner, seconds, repeats: false, action));

    /// <summary>An interval shorter than a frame ticks several times in one.</summary>
    public static IDisposable Every(this SceneNode owner, double seconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return App.Scheduler.Add(new TimerJob(owner, seconds, repeats: true, action));
    }

    public static IDisposable AfterFrames(this SceneNode owner, int frames, Action action) =>
        App.Scheduler.Add(new FrameJob(owner, frames, repeats: false, action));

    public static IDisposable EachFrame(this SceneNode owner, Action action) =>
        App.Scheduler.Add(new FrameJob(owner, 1, repeats: true, action));

    /// <summary>Runs a routine up to its first wait at once, and resumes it from the next frame on.</summary>
    public static IDisposable Run(this SceneNode owner, IEnumerable<Wait> routine)
    {
        var job = App.Scheduler.Add(new RoutineJob(owner, routine.GetEnumerator()));
        App.Log.Guard(job, static started => started.Tick(App.Time));
        return job;
    }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress; the last call gets exactly 1.</summary>
    public static IDisposable Tween(this SceneNode owner, float seconds, Action<float> apply, Ease ease = Ease.Linear, bool loops = false) =>
        App.Scheduler.Add(new TweenJob(owner, seconds, ease, loops, apply));

    public static IDisposable MoveTo(this SceneObject target, Vector3 destination, float seconds, Ease ease = Ease.Linear)
    {
        var start = target.Position;
        return target.Tween(seconds, t => target.Position = Vector3.Lerp(start, destination, t), ease);
    }

    sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
