using System.Collections.Concurrent;
using System.Diagnostics;

namespace Milvet.Desktop.Tests;

/// <summary>The real executable, watched through what it prints.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5), Retry = TimeSpan.FromSeconds(0.7);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly Task<string> errors;

    /// <param name="environment">Variables in the form NAME=value.</param>
    public GameProcess(VirtualScreen? screen, string[] arguments, params string[] environment)
    {
        // Tests that were started in the background ignore interrupts, and the game would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, "milvet"), .. arguments])
        {
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none-at-all" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var pair in environment.Select(variable => variable.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        new Thread(ReadOutput) { IsBackground = true }.Start();
    }

    /// <summary>Reads on to the next line that holds the text. An action is done again and again until that comes.</summary>
    public void Await(string text, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !unread.IsCompleted;)
        {
            meanwhile?.Invoke();
            for (var round = Stopwatch.StartNew(); round.Elapsed < Retry && unread.TryTake(out var line, Retry);)
            {
                if (line.Contains(text, StringComparison.Ordinal))
                    return;
            }
        }
        process.Kill();
        Assert.Fail($"The game never printed '{text}'.\n{errors.Result}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int ExitCode, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }

    void ReadOutput()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            unread.Add(line);
        unread.CompleteAdding();
    }
}
