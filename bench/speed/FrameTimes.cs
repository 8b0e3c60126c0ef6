using System.Diagnostics;

namespace Milvet.Bench.Speed;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
sealed class FrameTimes
{
    // Room for a whole battle, so that keeping the times is not counted as the game's allocation.
    readonly List<double> times = new(capacity: 50_000);
    long start;

    public IReadOnlyList<double> All => times;

    public void Begin() => start = Stopwatch.GetTimestamp();

    public void End() => times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    public void Report(string name)
    {
        Probe.Report($"{name}_ms", times.Median(time => time));
        Probe.Report($"{name}_p99_ms", times.Percentile(0.99, time => time));
        Probe.Report($"{name}_longest_ms", times.Max());
        Probe.Report($"{name}s_per_second", 1000 / times.Average());
    }
}
