using System.Diagnostics;

namespace Milvet.Bench.Speed;

/// <summary>Times the same seeded battles without a window: on a fresh install, for a veteran, and with a clock on Jitter2.</summary>
static class HeadlessBattles
{
    const int VeteranBattles = 5000;

    public static void Run()
    {
        var seeds = Enumerable.Range(1, Probe.IsSmall ? 1 : 6).ToList();

        // The first round only lets the runtime finish compiling.
        var rounds = Enumerable.Range(0, Probe.IsSmall ? 2 : 4).Select(_ => seeds.ConvertAll(Compare)).ToList()[1..];
        var steps = rounds[0].Sum(each => each.Steps);
        Probe.Report("step_us", PerStep(each => each.Fresh));
        Probe.Report("veteran_step_us", PerStep(each => each.Veteran));
        Probe.Report("jitter_step_us", PerStep(each => each.InLibrary));

        double PerStep(Func<Comparison, TimeSpan> time) => rounds.Median(round => round.Sum(each => time(each).TotalMicroseconds)) / steps;
    }

    static Comparison Compare(int seed)
    {
        var (fresh, veteran, clocked) = (Play(seed, record: 0), Play(seed, VeteranBattles), Play(seed, record: 0, clocked: true));
        return new(fresh.Steps, fresh.Time, veteran.Time * (fresh.Steps / veteran.Steps), clocked.Time);
    }

    /// <summary>From pressing Play to the last top, loads and saves included. When clocked, only the time inside Jitter2.</summary>
    static (double Steps, TimeSpan Time) Play(int seed, int record, bool clocked = false)
    {
        using var game = TestGame.InLobby(setup: new() { Seed = seed });
        if (record > 0)
            Core.Instance.userSecureDataManager.SaveUserBattlePattern(Record(record));

        var (start, watch) = (App.Time.Now, Stopwatch.StartNew());
        using var library = clocked ? new LibraryTime() : null;
        game.StartBattle();
        var battle = GamePlay.Instance;
        game.RunUntil(() => battle.PlayerCount <= 1, seconds: 300);
        return ((App.Time.Now - start) / GameTime.Step, library is null ? watch.Elapsed : library.Elapsed - ClockCost(library.Calls));
    }

    /// <summary>What that many calls would come to if they did nothing.</summary>
    static TimeSpan ClockCost(long calls)
    {
        using var idle = new LibraryTime();
        while (idle.Calls < calls)
            LibraryTime.Measure().Dispose();
        return idle.Elapsed;
    }

    // They score nothing, so that the veteran meets the same bots.
    static UserBattlePattern Record(int battles) => new()
    {
        st = [.. Enumerable.Range(0, battles).Select(i => 1_700_000_000_000 - i * 200_000L)],
        ft = [.. Enumerable.Range(0, battles).Select(i => 1_700_000_090_000 - i * 200_000L)],
        pk = [.. new int[battles]],
        tk = [.. new int[battles]],
        d = [.. new UserBattlePattern.Death[battles]],
    };

    sealed record Comparison(double Steps, TimeSpan Fresh, TimeSpan Veteran, TimeSpan InLibrary);
}
