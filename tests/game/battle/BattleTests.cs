/*
 * Plays staged battles from the countdown to the result and checks ranks, kill credit, pay, the
 * death record and the clean-up afterwards. Each test owns its game through a using declaration;
 * most start from Still, set hit points or stars by hand, and force an end with Bump, Drop, Pause
 * or OnDead. The outcome is then read from the result panel, the players' kill counts and the
 * saved data. Where deaths are triggered by direct calls, frames must be stepped before the result
 * is read.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.Battle;

public class BattleTests
{
    /// <summary>
    /// Loads the history again on each read, so it shows what has been stored up to that moment.
    /// </summary>
    static UserBattlePattern Record => Saved.LoadUserBattlePattern();

    [Fact]
    public void The_countdown_runs_from_five_while_ten_players_enter_and_wait()
    {
        using var game = TestGame.InLobby();
        game.Click("Play");
        game.RunUntil(() => Match is not null);
        // The key is pressed and not released, so the later check on the spawn position proves
        // that steering has no effect during the countdown.
        game.Post(new ControlChanged(Control.RightArrow, 1));
        var panel = Match.uiInGameStart;
        // Restarts the countdown at a full five seconds; the update that follows refreshes the
        // text before it is first read.
        Match.GameTime = GameUtils.GetServerTimeMs() + 5000;
        Match.UpdateUIIngameStart();

        List<string> counted = [panel.StartCountdownText.Text];
        game.Seconds(0.5f);
        var spawn = User.Object.Position.Flat();
        while (panel.Object.IsActive)
        {
            counted.Add(panel.StartCountdownText.Text);
            Assert.False(game.IsShown("UI_InGame"));
            game.Frames();
        }

        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // set of numbers.
        Assert.Equal(["5", "4", "3", "2", "1"], counted.Distinct());
        Assert.InRange(Vector3.Distance(spawn, User.Object.Position.Flat()), 0, 0.2f);
        Assert.Equal(9, Bots.DistinctBy(bot => bot.nickname).Count());
        Assert.Equal(10, panel.PlayerEnterDisplayBoard.CellData.Count);
        // The first top to join is in the last cell, so newer arrivals stand above it.
        Assert.Equal("1/10  Tester joined", panel.PlayerEnterDisplayBoard.CellData[^1].Text);
        Assert.Equal(1, Match.ItemSpawnCount);
        Assert.True(game.IsShown("UI_InGame"));
    }

    [Fact]
    public void The_chosen_top_enters_with_the_upgrades_bought_and_the_bots_with_their_share_of_them()
    {
        using var game = TestGame.InLobby();
        int[] levels = [2, 3, 4, 5, 6];
        foreach (var (status, level) in levels.Index())
            Saved.SetStatusLevel(status, level);
        Saved.SetSelectedCharacter("character3");
        // Here the item is the level and the index is the status, the reverse of the pairs that
        // Index() yields above.
        var power = levels.Select((level, status) => Core.Instance.GetUserStatusPower(status, level)).ToArray();

        game.StartCountdown();

        var ratio = GamePlay.Data.PowerLevelData[0].StatusRatio;
        Assert.Equal("character3", User.characterData.Key);
        Assert.Equal((power[0] * ratio, power[1] * ratio, power[2] * ratio), (User.damage, User.armor, User.hp));
        // Healing and gold are bonuses on top of 1, unlike the first three powers. Only healing is
        // scaled by the ratio of the power level; gold is not.
        Assert.Equal(((power[3] + 1) * ratio, power[4] + 1), (User.healFactor, User.defaultStatus.goldGainFactor));
        Assert.All(Bots, bot => Assert.Equal(
            (User.damage * bot.AiPhysical!.DamageRatio, User.armor * bot.AiPhysical.DefenceRatio, User.maxHp * bot.AiPhysical.HpRatio),
            (bot.damage, bot.armor, bot.maxHp)));
    }

    [Fact]
    public void Overdue_phases_run_one_a_step_and_waves_come_on_time_until_one_top_is_left()
    {
        using var game = Still();
        var phases = GamePlay.Data.FieldData!.phases;
        // All three phases are overdue at timestamp 0, but one update takes just one of them,
        // which leaves 2.
        for (var i = 0; i < 3; i++)
            phases.Enqueue(new(timestamp: 0, count: 0, isWaiting: true));
        Match.NextItemSpawnTime = 0;

        Match.UpdateGameTIme();
        Assert.Equal((2, 2), (phases.Count, Match.ItemSpawnCount));
        Assert.Equal(Match.GameTime + 2000 * GamePlay.Data.ItemData.SpawnInterval, Match.NextItemSpawnTime);

        game.Drop(Bots);
        phases.Enqueue(new(timestamp: 0, count: 1, isWaiting: true));
        Match.NextItemSpawnTime = 0;
        game.Seconds(0.1f);
        // With one top left, the overdue phase stays queued and the overdue wave does not come, so
        // the counts remain 1 and 2.
        Assert.Equal((1, 2), (phases.Count, Match.ItemSpawnCount));
    }

    [Fact]
    public void The_last_top_wins_stops_and_is_paid()
    {
        using var game = Still();
        var victim = Bots[0];
        (victim.hp, User.starCount) = (0.01f, 250);
        game.Bump(User, victim);
        game.Drop(Bots[1..]);
        // The winner is free to move before the last drop, so the distance checked below shows
        // that winning itself stops it.
        User.controller.canMove = true;
        game.Drop(Bots);
        var stoppedAt = User.Object.Position;

        Assert.Equal(2, game.CollectRewards());

        // Each hundred stars give one reward and the rest is saved: 250 make two rewards and leave
        // 50. Only the bumped victim counts as a knockout, not the tops that were dropped.
        Assert.Equal(("1st", "Knockouts: 1", 50), (Result.rankText.Text, Result.killCount.Text, Saved.GetStarCount()));
        Assert.True(Result.winMark.IsActive && !Result.resultText.Object.IsActive);
        Assert.True(Saved.GetCoin() > 0);
        Assert.InRange(Vector3.Distance(stoppedAt, User.Object.Position), 0, 0.01f);

        // Nothing that happens to the winner now undoes the win.
        game.Pause();
        game.Drop(User);
        Assert.Equal("1st", Result.rankText.Text);
        // The record lists deaths, so a win adds nothing to it.
        Assert.Empty(Record.d);
    }

    [Fact]
    public void Losing_all_hit_points_names_and_credits_the_killer_and_pays_the_stars()
    {
        using var game = Still();
        game.Drop(Bots[3..]);
        // Three bots remain, which makes the user fourth. The killer is deliberately not the first
        // bot, so finding it at Players[0] later shows that its kill moved it up.
        var killer = Bots[2];
        (User.hp, User.armor, User.starCount) = (0.01f, 0, 130);

        game.Bump(User, killer);
        // The tuple is evaluated from left to right: the rewards must be collected before the star
        // count is read, which turns 130 stars into one reward and 30 left.
        Assert.Equal((1, 30), (game.CollectRewards(), Saved.GetStarCount()));

        Assert.Equal(("4th", $"Taken out by {killer.nickname}"), (Result.rankText.Text, Result.resultText.Text));
        Assert.Equal((1, 0), (killer.killCountByPhysical, killer.killCountByTactics));
        Assert.Same(killer, Match.playerManager.Players[0]);
        Assert.Equal([UserBattlePattern.Death.ByPhysical], Record.d);
    }

    [Fact]
    public void Going_down_together_with_the_last_rival_is_no_victory()
    {
        using var game = Still();
        game.Drop(Bots[1..]);

        // After this call the user is the only top left, but it goes down before any frame runs. A
        // win declared right away, without waiting for the step to end, would fail the checks
        // below.
        Bots[0].OnDead(deadByFalling: false);
        User.OnDead(deadByFalling: false);
        game.Frames(2);

        Assert.True(Result.resultText.Object.IsActive && !Result.winMark.IsActive);
        Assert.Single(Record.d);
    }

    // Each side of a bump hits the other in turn, so one of the two is already on its way out when the other goes.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void Tops_that_finish_each_other_in_one_bump_credit_each_other_whichever_goes_first(int firstOut, int secondOut)
    {
        using var game = Still();
        (Bots[0].nickname, Bots[1].nickname) = ("Rival", "Other");
        // Index 0 is the user, so the rows cover the user going first, the user going second, and
        // two bots.
        Player[] tops = [User, Bots[0], Bots[1]];
        var (first, second) = (tops[firstOut], tops[secondOut]);
        foreach (var top in new[] { first, second })
            (top.hp, top.armor) = (0.01f, 0);

        // The hits are made by direct calls with no frame in between, which fixes the order that a
        // real bump would leave open.
        second.Hit(first);
        first.Hit(second);
        game.Frames(2);

        Assert.False(first.Exists() || second.Exists());
        Assert.Equal([$"{first.ShownName} KO'd {second.ShownName}", $"{second.ShownName} KO'd {first.ShownName}"], KillFeed);
        Assert.Equal((1, 1), (first.killCountByPhysical, second.killCountByPhysical));
        // The row with two bots leaves the user in the battle, so there is no result to check.
        if (first.IsUser || second.IsUser)
        {
            var rival = first.IsUser ? second : first;
            Assert.Equal(("Knockouts: 1", $"Taken out by {rival.nickname}"), (Result.killCount.Text, Result.resultText.Text));
        }
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(5.5f, false)]
    public void A_fall_is_credited_to_whoever_hit_in_the_last_five_seconds(float secondsLater, bool credited)
    {
        using var game = Still();
        var rival = Bots[0];
        game.Bump(User, rival);
        game.Seconds(secondsLater);

        game.Drop(User);

        Assert.Equal(("10th", $"Taken out by {(credited ? rival.nickname : "a tumble")}"), (Result.rankText.Text, Result.resultText.Text));
        // A fall counts as a kill by tactics, never as a physical one. 3.5 s lies inside the
        // five-second window and 5.5 s outside.
        Assert.Equal((0, credited ? 1 : 0), (rival.killCountByPhysical, rival.killCountByTactics));
        // The user's own record says ByTactics even when nobody is credited.
        Assert.Equal([UserBattlePattern.Death.ByTactics], Record.d);
    }

    [Fact]
    public void A_pause_loses_the_battle_once_and_without_a_record()
    {
        using var game = Still();
        game.Drop(Bots[2..]);
        User.starCount = 130;

        game.Pause();
        game.Focus();

        // Two bots and the user were left, hence third place. The 130 stars are paid once, as one
        // reward and 30 left, although focus came back after the pause.
        Assert.Equal(1, game.CollectRewards());
        Assert.Equal(("3rd", 30), (Result.rankText.Text, Saved.GetStarCount()));
        Assert.False(User.Exists());
        Assert.Empty(Record.d);
    }

    [Fact]
    public void After_a_pause_in_the_countdown_only_the_result_shows()
    {
        using var game = TestGame.InLobby();
        game.StartCountdown();

        game.Pause();
        game.Focus();
        // Six seconds outlast the countdown of five, so a battle that still started would show its
        // screens.
        game.Seconds(6);

        Assert.Equal("10th", Result.rankText.Text);
        Assert.True(game.IsShown("UI_InGame_Result"));
        Assert.DoesNotContain(["UI_InGame", "UI_InGame_Start", "OnScreenControls"], game.IsShown);
    }

    [Fact]
    public void A_seed_repeats_a_whole_battle_exactly()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        // Without a difference for another seed, the equality above could pass on a battle that
        // ignores its seed.
        Assert.NotEqual(first, Play(seed: 8));

        static List<(string, Vector3, float)> Play(int seed)
        {
            using var game = TestGame.InBattle(new() { Seed = seed });
            List<(string, Vector3, float)> trace = [];
            // The condition also records: each time it is asked, it adds the name, position and
            // hit points of the remaining players, so the comparison covers the whole course and
            // not just the end.
            game.RunUntil(() =>
            {
                trace.AddRange(Match.playerManager.Players.Select(player => (player.nickname, player.Object.Position, player.hp)));
                return Match.PlayerCount <= 1;
            }, seconds: 400);
            game.Frames(2);
            Assert.True(game.IsShown("UI_InGame_Result"));
            return trace;
        }
    }

    [Fact]
    public void Play_Continue_Play_leaves_nothing_of_the_last_battle_behind()
    {
        using var game = TestGame.InBattle();
        game.Seconds(20);
        game.Pause();
        game.Focus();
        game.CollectRewards();
        // A bot dies while the result is showing, so that whatever its death creates is also among
        // the objects that must go.
        Bots[0].OnDead(deadByFalling: false);
        // The list must be taken before the scene changes, since the old objects cannot be found
        // through the roots afterwards. Objects marked KeepAcrossScenes are left out because they
        // are meant to stay.
        var battleObjects = App.Scenes.Roots.ToArray().Where(root => !root.KeepAcrossScenes)
            .SelectMany(root => root.SelfAndDescendants()).ToList();

        game.ClickAt(new(640, 620));
        game.WaitForLobby();

        Assert.DoesNotContain(battleObjects, each => each.Exists());
        Assert.Equal((null, 0), (Match, App.Physics.BodyCount));

        game.StartBattle();
        Assert.Equal((10, 10, 10), (Match.PlayerCount, App.Physics.BodyCount, game.Shown("HPSlider").Count()));
        Assert.False(Match.GameFinished);
    }

    [Fact]
    public void There_are_only_five_hundred_bot_names_to_draw()
    {
        using var game = TestGame.InLobby();
        var data = new GamePlayDatas();

        // A negative count yields an empty list, while a count above the 500 names throws.
        Assert.Empty(data.GetRandomNicknames(-1));
        Assert.Equal(500, data.GetRandomNicknames(500).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetRandomNicknames(501));
    }
}
