/*
 * Sets up an engine with its own temporary data folder and a clock that moves only when a test
 * asks for frames, so that timing does not depend on the machine.
 */
using System.Runtime.ExceptionServices;

namespace Milvet.Engine.Tests;

/// <summary>A bare engine on a manual clock. An exception in any callback fails the test.</summary>
public sealed class TestRuntime : IDisposable
{
    public TestRuntime(int seed = 1)
    {
        Host = new() { Clock = Clock, Seed = seed, DataFolder = Directory.CreateTempSubdirectory("milvet-").FullName, LogSink = Log.Add };
        Runtime = new(Host, new ResourceLibrary());
    }

    public ManualClock Clock { get; } = new();
    public List<LogEntry> Log { get; } = [];
    public Host Host { get; }
    public Runtime Runtime { get; }

    public void Frames(int count = 1, float seconds = 1 / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(seconds);
            Runtime.Frame(seconds);
            // Callback failures arrive as log entries; throwing the logged exception this way
            // keeps its first stack trace.
            if (Log.Find(entry => entry.Exception is not null) is { } failure)
                ExceptionDispatchInfo.Throw(failure.Exception!);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.01 seconds is 0.6 of a frame and runs one.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }
}
