using System.Diagnostics;

namespace Milvet.Engine.Physics;

/// <summary>Adds up the time that this thread spends inside Jitter2 until it is disposed. Without one, no clock is read.</summary>
public sealed class LibraryTime : IDisposable
{
    [ThreadStatic] static LibraryTime? running;

    long ticks;

    public LibraryTime() => running = this;

    /// <summary>Each call is a moment too long, for the reading of the clock is part of it.</summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, ticks);

    public long Calls { get; private set; }

    public static Call Measure() => running is { } total ? new(total, Stopwatch.GetTimestamp()) : default;

    public void Dispose() => running = null;

    /// <summary>One call, which lasts until this is disposed.</summary>
    public readonly struct Call(LibraryTime? total, long start) : IDisposable
    {
        public void Dispose()
        {
            if (total is null)
                return;
            total.ticks += Stopwatch.GetTimestamp() - start;
            total.Calls++;
        }
    }
}
