using System.Diagnostics;
using System.Globalization;

namespace Milvet.Bench.Speed;

enum Errand { BareStart, BareFrames, Start, UncappedBattle, PacedBattle, Headless }

/// <summary>Takes one measurement inside a new process of the executable that players get, and carries its figures out.</summary>
static class Probe
{
    const string ErrandVariable = "MILVET_PROBE", SmallVariable = "MILVET_PROBE_SMALL", LaunchVariable = "MILVET_PROBE_LAUNCH";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static bool IsSmall => Environment.GetEnvironmentVariable(SmallVariable) is not null;

    public static double MillisecondsSinceLaunch =>
        Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(LaunchVariable)!, CultureInfo.InvariantCulture)).TotalMilliseconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>Launches the game on a fresh install, and returns what the probe in it reported.</summary>
    public static Dictionary<string, double> Send(this BenchRun run, Errand errand)
    {
        var folder = Directory.CreateTempSubdirectory("milvet-");
        try
        {
            using var game = Launch(errand, run.IsSmall, folder.FullName);
            if (!game.WaitForExit(Patience))
                game.Kill();
            var lines = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            game.WaitForExit();
            return game.ExitCode == 0
                ? lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture))
                : throw new InvalidOperationException($"The game ended with code {game.ExitCode} during {errand}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs before the game's own first line. What needs no game in a window ends the process here.</summary>
    public static void Attach()
    {
        var errand = Enum.Parse<Errand>(Environment.GetEnvironmentVariable(ErrandVariable)!);
        switch (errand)
        {
            case Errand.BareStart or Errand.BareFrames:
                BareWindow.Run(timesFrames: errand == Errand.BareFrames);
                Environment.Exit(0);
                break;
            case Errand.Headless:
                HeadlessBattles.Run();
                Environment.Exit(0);
                break;
            default:
                WindowedPlay.Attach(errand);
                break;
        }
    }

    public static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value}"));

    static Process Launch(Errand errand, bool small, string dataFolder) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "..", "play", "milvet"), ["--data-dir", dataFolder, "--seed", "1"])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location,
                // The music is made and mixed as for a player, but not heard.
                ["SDL_AUDIO_DRIVER"] = "dummy",
                [ErrandVariable] = errand.ToString(),
                [SmallVariable] = small ? "1" : null,
                [LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture),
            },
        })!;
}
