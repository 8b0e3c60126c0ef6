/*
 * Checks the battle's ranking, timer, kill feed and overhead bar against a staged match. Tests
 * start from Still(), change the match's data directly, and mostly let game time pass before
 * reading the labels. Hud looks up the current match on each use, so a battle must be running
 * first.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.UI;

public class HudTests
{
    static UI_InGame Hud => Match.uiInGame;

    [Fact]
    public void The_ranking_lists_the_top_five_by_kills_and_the_user_s_place()
    {
        using var game = Still();
        var bots = Bots;
        Assert.Equal("#10: Tester", Hud.MyRankingText.Text);
        (bots[5].killCountByPhysical, bots[3].killCountByTactics, User.killCountByPhysical, User.nickname) = (3, 2, 2, "");

        // Both kinds of kill count: bot 5 has three, bot 3 and the user two each, with the bot
        // first in the tie. The empty nickname reads as "You", and the fallen bot 0 leaves the
        // last places to bots 1 and 2.
        game.Drop(bots[0]);

        Assert.Equal(
            $"#1: {bots[5].nickname}\n#2: {bots[3].nickname}\n#3: You\n#4: {bots[1].nickname}\n#5: {bots[2].nickname}\n",
            Hud.UserRankingText.Text);
        Assert.Equal("#3: You", Hud.MyRankingText.Text);
    }

    [Fact]
    public void The_timer_counts_down_to_a_warning_and_hides_until_the_fall()
    {
        using var game = Still();
        var (now, pieces) = (GameUtils.GetServerTimeMs(), Match.mapManager.MapPieces!);
        var floor = pieces.Count;
        // After one second some 1500 ms of waiting remain, shown as 2. After 2.6 seconds the wait
        // is over, so the counter hides although the next phase is still running.
        GamePlay.Data.FieldData!.phases.Enqueue(new(now + 2500, 2, isWaiting: true));
        GamePlay.Data.FieldData!.phases.Enqueue(new(now + 9000, 2, isWaiting: false));

        game.Seconds(1);
        Assert.Equal((true, "2", floor), (Hud.Top_Count.IsActive, Hud.TimerText.Text, pieces.Count));

        game.Seconds(1.6f);
        Assert.Equal((false, floor - 2), (Hud.Top_Count.IsActive, pieces.Count));
    }

    [Fact]
    public void The_feed_shows_the_newest_first_cuts_long_victims_and_forgets_after_eight_seconds()
    {
        using var game = Still();
        Hud.AddKillDisplay("NineChars");
        game.Seconds(3);
        // Nine characters stay whole, while the ten of "TenLetters" become eight and dots. The
        // attacker's longer name is not cut.
        Hud.AddKillDisplay("A very long attacker", "TenLetters");
        game.Frames();

        Assert.Equal(["A very long attacker KO'd TenLette...", "NineChars took a tumble"], KillFeed);
        Assert.All(KillFeed, line => Assert.Contains(line, game.Texts));
        // The first line is now about 8.1 seconds old, the second about 5.1.
        game.Seconds(5.1f);
        Assert.Single(KillFeed);
        Assert.DoesNotContain("NineChars took a tumble", game.Texts);
    }

    [Fact]
    public void A_bar_hangs_just_over_its_top()
    {
        using var game = Still();
        var canvas = Match.uiCanvas.Object.Get<CanvasRoot>();
        canvas.Arrange();

        var bar = canvas.ToScreen(User.hpSlider.Object.Get<UiRect>().Bounds.Center);
        var top = Match.worldCamera.WorldToScreen(User.overhead.Position);

        Assert.Equal(top.X, bar.X, 1f);
        // Y grows downward, so a positive difference puts the bar above the point.
        Assert.InRange(top.Y - bar.Y, 0, 40);
    }
}
