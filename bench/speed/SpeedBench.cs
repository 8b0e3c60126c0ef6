namespace Milvet.Bench.Speed;

/// <summary>Holds the game's start, frames and memory against a bare window's, and its battles against the geometry in them.</summary>
static class SpeedBench
{
    public static void Run(BenchRun run)
    {
        Start(run);
        Frames(run);
        Steps(run);
    }

    // In turns, so that whatever else the machine is doing weighs on both alike.
    static void Start(BenchRun run)
    {
        var starts = Enumerable.Range(0, run.IsSmall ? 1 : 7).Select(_ => (Bare: run.Send(Errand.BareStart), Game: run.Send(Errand.Start))).ToList();
        var (bare, game) = (starts.Median(each => each.Bare["start_ms"]), starts.Median(each => each.Game["start_ms"]));
        run.Ratio("start_ratio", ("start_ms", game), ("bare_start_ms", bare), max: 4);
    }

    static void Frames(BenchRun run)
    {
        var (bare, uncapped, paced) = (run.Send(Errand.BareFrames), run.Send(Errand.UncappedBattle), run.Send(Errand.PacedBattle));
        run.Ratio("frame_ratio", ("frame_ms", uncapped["frame_ms"]), ("bare_frame_ms", bare["frame_ms"]), max: 3);
        run.Print("frame_all_alive_ratio", uncapped["frame_all_alive_ms"] / bare["frame_ms"]);
        run.Expect("frame_p99_ratio", uncapped["frame_p99_ms"] / uncapped["frame_ms"], max: 2);
        foreach (var name in (string[])["frame_p99_ms", "frame_all_alive_ms", "lobby_frame_ms", "battle_seconds"])
            run.Print(name, uncapped[name]);
        run.Ratio("memory_ratio", ("peak_mb", Math.Max(uncapped["peak_mb"], paced["peak_mb"])), ("bare_peak_mb", bare["peak_mb"]), max: 2.5);

        // At the pace that players get: more frames a second would spread the same allocation thinner.
        run.Expect("bytes_per_frame", Math.Round(paced["bytes_per_frame"]), max: 1024);
        foreach (var name in (string[])["frames_per_second", "late_frame_share", "frame_longest_ms", "battle_seconds"])
            run.Print($"paced_{name}", paced[name]);

        // The lobby is where a player waits longest, so it too should keep to the display's sixty.
        run.Expect("paced_lobby_frames_per_second", paced["lobby_frames_per_second"], min: 55);
    }

    static void Steps(BenchRun run)
    {
        var headless = run.Send(Errand.Headless);
        run.Ratio("step_ratio", ("step_us", headless["step_us"]), ("jitter_step_us", headless["jitter_step_us"]), max: 3);
        run.Expect("veteran_ratio", headless["veteran_step_us"] / headless["step_us"], max: 1.5);
        run.Print("veteran_step_us", headless["veteran_step_us"]);
    }

    static void Ratio(this BenchRun run, string name, (string Name, double Value) measured, (string Name, double Value) yardstick, double max)
    {
        run.Expect(name, measured.Value / yardstick.Value, max: max);
        run.Print(measured.Name, measured.Value);
        run.Print(yardstick.Name, yardstick.Value);
    }
}
