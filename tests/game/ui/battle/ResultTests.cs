/*
 * Plays battles to their end and checks how stars turn into gold, and what is still stored when
 * the game stops partway. Most tests end the battle through Forfeit, collect or interrupt the
 * rewards, then compare the save data with the result screen or with a restarted game. The stars,
 * the gold and the bonus mark are stored apart, so the tests compare them together to catch a loss
 * or a double payment.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.UI;

public class ResultTests
{
    /// <summary>
    /// Banked and gained stars add up, and each full hundred pays one bar: 80 + 250 = 330 gives
    /// three and leaves 30. A first result with no stars still pays one bar, but 20 + 130 = 150
    /// gets nothing extra.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 1, 0)]
    [InlineData(true, 20, 130, 1, 50)]
    [InlineData(false, 40, 0, 0, 40)]
    [InlineData(false, 40, 59, 0, 99)]
    [InlineData(false, 80, 250, 3, 30)]
    public void Every_hundred_stars_pay_gold_and_the_first_result_pays_at_least_once(bool first, int banked, int gained, int bars, int left)
    {
        using var game = TestGame.InLobby();
        // The absence of the StarBonus mark is what makes a result the first.
        Saved.SetTutorialPopUp(first ? [] : ["StarBonus"]);
        Saved.SetStarCount(banked);

        Forfeit(game, gained);

        Assert.Equal(bars, game.CollectRewards());
        Assert.Equal((left, $"{left}", left / 100f), (Saved.GetStarCount(), Result.starText.Text, Result.starSlider.Value));
        Assert.Equal(bars > 0, Saved.GetCoin() > 0);
        Assert.Equal(["StarBonus"], Saved.GetTutorialPopUp());
    }

    [Fact]
    public void Quitting_while_the_stars_count_keeps_them_for_the_next_result()
    {
        using var game = TestGame.InLobby();
        Forfeit(game, stars: 0);
        // Half a second is too short for the count to finish, so the first result's hundred is
        // stored as stars and no gold is paid yet.
        game.Seconds(0.5f);

        game.QuitAndRestart();
        Assert.Equal((100, 0), (Saved.GetStarCount(), Saved.GetCoin()));

        // No stars are gained and the bonus is already used, so the one bar is paid from the kept
        // hundred.
        Forfeit(game, stars: 0);
        Assert.Equal(1, game.CollectRewards());
    }

    [Fact]
    public void A_crash_on_the_gold_popup_keeps_the_gold_and_not_the_stars_that_bought_it()
    {
        using var game = TestGame.InLobby();
        Forfeit(game, stars: 130);
        // Once the gold popup is up, 100 of the 130 stars are already spent. The kill comes before
        // anyone presses OK.
        game.RunUntil(() => game.IsShown("UI_Popup_GoldGet_Result"));
        var paid = Saved.GetCoin();

        game.KillAndRestart();

        Assert.True(paid > 0);
        Assert.Equal((30, paid), (Saved.GetStarCount(), Saved.GetCoin()));
    }

    /// <summary>
    /// In the first row the bonus is still due, yet 130 stars stay 130: it adds nothing when there
    /// are enough for a bar.
    /// </summary>
    [Theory]
    [InlineData("counting", false, 130, 130)]
    [InlineData("counted", true, 30, 30)]
    [InlineData("continued", true, 30, 30)]
    [InlineData("refused", true, 30, 30)]
    public void A_kill_after_a_lost_battle_keeps_its_stars_its_bonus_mark_and_its_record(string killedWhen, bool bonusGiven, int stars, int banked)
    {
        var server = new ScriptedServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        if (bonusGiven)
        {
            Saved.SetTutorialPopUp(["StarBonus"]);
            Saved.Commit();
        }
        game.StartStillBattle();
        User.starCount = stars;
        // Set before the fall, so that the upload after the battle cannot succeed.
        server.Answer(DefineType.Protocol.UserData_v5, DefineType.ResponseCode.Fail);

        game.Drop(User);
        if (killedWhen != "counting")
            Assert.Equal(0, game.CollectRewards());
        if (killedWhen is "continued" or "refused")
        {
            game.Click("Continue");
            // Proves that a request is still waiting when the kill comes.
            Assert.NotNull(Core.Instance.networkDataQueue.Get());
        }
        if (killedWhen == "refused")
            game.RunUntil(() => game.IsShown("NetworkError"));
        // Without this the restarted game would meet the scripted failure too.
        server.Replies.Clear();
        game.KillAndRestart();

        Assert.Equal(banked, Saved.GetStarCount());
        Assert.Equal(["StarBonus"], Saved.GetTutorialPopUp());
        // Exactly one death: neither lost by the kill nor recorded twice.
        Assert.Equal([UserBattlePattern.Death.ByTactics], Saved.LoadUserBattlePattern().d);
    }

    [Fact]
    public void Each_place_has_its_text_and_one_medal()
    {
        using var game = TestGame.InLobby();
        Forfeit(game, stars: 0);

        // Places from the fourth on share the last medal. Rank 0 follows 21 and expects the same
        // text with no medal, as no index equals -1.
        foreach (var (rank, text, medal) in new[] { (1, "1st", 0), (2, "2nd", 1), (3, "3rd", 2), (21, "21th", 3), (0, "21th", -1) })
        {
            Result.SetRank(rank);
            Assert.Equal(text, Result.rankText.Text);
            Assert.Equal(Result.rankBackgrounds.Select((_, index) => index == medal), Result.rankBackgrounds.Select(each => each.ActiveSelf));
        }
    }

    /// <summary>
    /// Ends a battle by leaving the game and coming back. The stars must be set once the battle
    /// exists and before the pause.
    /// </summary>
    static void Forfeit(TestGame game, int stars)
    {
        game.Click("Play");
        game.RunUntil(() => GamePlay.Instance is not null);
        User.starCount = stars;
        game.Pause();
        game.Focus();
    }
}
