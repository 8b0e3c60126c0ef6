/*
 * Plays seeded battles and careers with three kinds of scripted user and holds the figures to
 * ranges. `Run` plays the shared samples first, because later checks are measured against them:
 * the sensible users' win share is the yardstick for the top grade and for upgrades. Each battle
 * or career starts from its own install on an empty disk. The checks that read the game data
 * without playing open an install just for that and close it again.
 */
using Milvet.Content.Battle;

namespace Milvet.Bench.Balance;

/// <summary>Whether the values in the game data and the bots' graph make a game worth playing.</summary>
static class BalanceBench
{
    public static void Run(BenchRun run)
    {
        var count = run.IsSmall ? 4 : 200;
        var idle = Battles<IdleUser>(run, count);
        var sensible = Battles<SensibleUser>(run, count);
        var topGrade = Battles<SensibleUser>(run, count, EarnTheHighestBands);

        // The top grade's battles count only towards `unfinished` and the longest circling. Left
        // out of `fresh`, they cannot shift the medians and shares that describe a new install.
        WatchedBattle[] fresh = [.. idle, .. sensible], all = [.. fresh, .. topGrade];
        var deaths = fresh.SelectMany(battle => battle.Deaths).ToArray();
        run.Require("unfinished", all.Count(battle => !battle.Finished), max: 0);
        run.Expect("median_seconds", fresh.Median(battle => battle.Seconds), 60, 120);
        run.Expect("early_death_share", deaths.Share(death => death.Seconds < 10), max: 0.05);
        run.Expect("fall_share", deaths.Share(death => death.ByFalling), 0.25, 0.6);
        // The share is taken among the bots' deaths alone. `Share` is an average, so it needs at
        // least one such death: an empty sequence throws.
        run.Expect("unforced_fall_share", deaths.Where(death => death.OfBot).Share(death => death.Unforced), max: 0.1);
        run.Expect("idle_win_share", WinShare(idle), max: 0.05);
        run.Expect("sensible_win_share", WinShare(sensible), 0.25, 0.6);
        // The limit moves with the measured share: if sensible users win 0.45 of their battles,
        // the top grade may win at most 0.3.
        run.Expect("top_grade_win_share", WinShare(topGrade), max: WinShare(sensible) * 2 / 3);

        Careers(run);
        Newcomers(run);
        // This is held at any size, so even the 8 fresh battles of a small run must enter as many
        // distinct states as the graph has kinds.
        run.Require("bot_states_entered", fresh.SelectMany(battle => battle.BotStates).Distinct().Count(), min: BotStateCount());
        run.Expect("longest_circling_seconds", all.Max(battle => battle.LongestCircling), max: 10);
        // Half the battles for each character: 100 in a full run, 2 in a small one.
        Characters(run, count / 2);
        Upgrades(run, count, WinShare(sensible));
    }

    static void Careers(BenchRun run)
    {
        var careers = Careers<SensibleUser>(run);
        // With both limits at 1, the slowest career must buy its first upgrade right after its
        // first battle. One that never buys any counts as infinity and misses.
        run.Require("battles_to_first_upgrade", careers.Max(career => career.BattlesToFirstUpgrade), 1, 1);
        // A career that never gets there is infinity and sorts last. Of nine careers the median is
        // the fifth, so up to four may fail and leave it finite.
        run.Expect("battles_to_second_character", careers.Median(career => career.BattlesToSecondCharacter), 2, 8);
        run.Print("career_win_share", WinShare(careers.SelectMany(career => career.Battles)));
        run.Print("career_gold_per_battle", Math.Round(careers.Average(career => career.GoldPerBattle)));
        run.Print("career_stars_per_battle", Math.Round(careers.Average(career => career.StarsPerBattle)));
        run.Expect("battles_to_save_for_100_levels", careers.Median(career => career.BattlesToSaveForHundredLevels), max: 60);
    }

    /// <summary>Whether somebody new to the game wins now and then, lives long enough to see it, and soon affords a second top.</summary>
    static void Newcomers(BenchRun run)
    {
        var careers = Careers<NewcomerUser>(run);
        var battles = careers.SelectMany(career => career.Battles).ToArray();
        run.Expect("newcomer_battles_to_first_win", careers.Median(career => career.BattlesToFirstWin), max: 5);
        run.Expect("newcomer_win_share", WinShare(careers.SelectMany(career => career.Battles.Take(10))), 0.1, 0.35);
        // Battles 4 to 10 of each career. A small run plays 4 battles a career, which leaves just
        // one here.
        run.Expect("newcomer_median_place", careers.SelectMany(career => career.Battles.Take(10).Skip(3)).Median(battle => battle.Place), max: 5);
        run.Expect("newcomer_median_seconds_alive", battles.Median(battle => battle.SecondsAlive), min: 45);
        run.Expect("newcomer_battles_to_second_character", careers.Median(career => career.BattlesToSecondCharacter), max: 10);
        run.Print("newcomer_gold_per_battle", Math.Round(careers.Average(career => career.GoldPerBattle)));
        run.Print("newcomer_stars_per_battle", Math.Round(careers.Average(career => career.StarsPerBattle)));
    }

    /// <summary>
    /// A full run makes 9 careers of 20 battles, a small one a single career of 4. `Play` disposes
    /// of the install it is handed.
    /// </summary>
    static Career<TUser>[] Careers<TUser>(BenchRun run) where TUser : IScriptedUser, new() =>
        run.ForSeeds(run.IsSmall ? 1 : 9, seed => Career<TUser>.Play(NewInstall(seed), battles: run.IsSmall ? 4 : 20));

    static void Characters(BenchRun run, int count)
    {
        string[] keys;
        // The install is closed before the battles below begin, as each of them opens its own.
        using (NewInstall(seed: 1))
        {
            keys = [.. Enumerable.Range(0, Core.CharacterCount).Select(i => $"character{i}")];
            run.Require("outclassed_characters", DataChecks.Outclassed(keys), max: 0);
        }
        // `character0` gets no win share of its own here, though it does take part in the
        // comparison above.
        foreach (var key in keys.Skip(1))
            run.Expect($"{key}_win_share", WinShare(Battles<SensibleUser>(run, count, () => Core.Instance.SelectCharacter(key))), 0.25, 0.7);
    }

    static void Upgrades(BenchRun run, int count, double sensibleWinShare)
    {
        using (NewInstall(seed: 1))
        {
            run.Require("weakest_bump_through_armor", DataChecks.WeakestBumpThroughArmor(), min: 0.25);
            run.Require("most_bumps_to_knock_out", DataChecks.MostBumpsToKnockOut(), max: 60);
            run.Require("first_level_gain", DataChecks.FirstLevelGain(), min: 0.02);
        }

        // The gain is a difference between shares, not a ratio: from 0.4 without upgrades, level
        // 10 must reach at least 0.48.
        run.Expect("level10_win_gain", WinShare(Battles<SensibleUser>(run, count, () => SetAllStatusLevels(_ => 10))) - sensibleWinShare, min: 0.08);
        var upgraded = Battles<SensibleUser>(run, count, () => SetAllStatusLevels(status => DataChecks.Status(status).MaxLV));
        // The lower limit moves with the sensible share and the upper one is fixed: a share of 0.4
        // gives a range from 0.55 to 0.8.
        run.Expect("fully_upgraded_win_share", WinShare(upgraded), sensibleWinShare + 0.15, 0.8);
        run.Expect("fully_upgraded_median_seconds", upgraded.Median(battle => battle.Seconds), 60, 120);
    }

    /// <summary>
    /// Writes the levels straight into the save instead of buying them, so what the user can afford
    /// plays no part.
    /// </summary>
    static void SetAllStatusLevels(Func<int, int> level)
    {
        for (var status = 0; status < Core.StatusCount; status++)
            Core.Instance.userSecureDataManager.SetStatusLevel(status, level(status));
    }

    static WatchedBattle[] Battles<TUser>(BenchRun run, int count, Action? prepare = null) where TUser : IScriptedUser, new() =>
        run.ForSeeds(count, seed =>
        {
            // The order matters: `prepare` acts on the installed game through `Core.Instance`, and
            // has to be done before the battle starts. A new user for each battle keeps anything
            // it remembers out of the next.
            using var game = NewInstall(seed);
            prepare?.Invoke();
            game.StartBattle();
            return WatchedBattle.Play(game, new TUser());
        });

    /// <summary>The kinds of state in the bots' graph, each of which some bot should enter.</summary>
    static int BotStateCount()
    {
        // Both ends of each step are taken, so a state that is only ever entered or only ever left
        // still counts. Several states of one type count once.
        using (NewInstall(seed: 1))
            return BotGraph.Agent().Get<AIAgent>().Graph.SelectMany(step => new[] { step.From, step.To }).Select(state => state.GetType()).Distinct().Count();
    }

    static TestGame NewInstall(int seed) => TestGame.InLobby(setup: new() { Seed = seed, Disk = new MemoryDisk() });

    static void EarnTheHighestBands() => new UserBattlePattern().Add(0, 0, 1000, 1000, UserBattlePattern.Death.ByPhysical);

    static double WinShare(IEnumerable<WatchedBattle> battles) => battles.Share(battle => battle.Won);
}
