namespace Milvet.Engine.Timing;

/// <summary>Runs timers, routines and tweens once a frame, in the order they were armed.</summary>
public sealed class Scheduler
{
    readonly List<Job> jobs = [];

    public int Count => jobs.Count(job => job.IsLive);

    internal Job Add(Job job)
    {
        jobs.Add(job);
        return job;
    }

    internal void Run()
    {
        var (time, log) = (App.Time, App.Log);
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsLive && jobs[i].ArmedInFrame != time.FrameCount)
                log.Guard((job: jobs[i], time), static due => due.job.Tick(due.time));
        }
        jobs.RemoveAll(static job => !job.IsLive);
    }
}
