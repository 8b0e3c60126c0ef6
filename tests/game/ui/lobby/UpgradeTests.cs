/*
 * Buys status levels on the ability screen through real clicks, and checks the labels, the purse
 * and the saved levels. Starting levels and coins are written straight to the save before the
 * screen opens, so each test begins just short of the case it needs. Costs, powers and the highest
 * level are taken from the game itself, so the tests follow its data.
 */
namespace Milvet.Game.Tests.UI;

public class UpgradeTests : LobbyTest
{
    [Fact]
    public void Levels_are_bought_by_one_ten_and_a_hundred_and_kept()
    {
        using var game = TestGame.InLobby();
        // 1 + 10 + 100 = 111 levels, which takes status 1 from level 1 to 112 and uses up the
        // purse.
        Save.SetCoin(Cost(1, 111));

        game.Click("Ability", "Status1/LevelUp", "Status1/LevelUp10", "Status1/LevelUp100");

        Assert.Contains("Lv. 112", game.Texts);
        Assert.Equal("0", Purse(game, "UI_Popup_Status"));
        Assert.True(Screen<UI_Popup_Status>().fx_MagicAura is { IsPlaying: true, IsRunning: true });
        Assert.False(game.IsShown("LevelUp10") || game.IsShown("LevelUp100"));

        game.Click("Status1/LevelUp", "UI_Popup_GoldLack/OK");
        game.QuitAndRestart();
        Assert.Equal([1, 112, 1, 1, 1], Enumerable.Range(0, 5).Select(Save.GetStatusLevel));
    }

    [Fact]
    public void The_bulk_offer_lasts_a_moment_after_the_latest_purchase()
    {
        using var game = TestGame.InLobby(coins: 1e8f);
        game.Click("Ability");
        Assert.False(game.IsShown("LevelUp10"));

        game.Click("Status0/LevelUp");
        game.Seconds(1);
        game.Click("Status0/LevelUp");
        // About 1.3 s after the second purchase but 2.3 s after the first, so this also shows that
        // a purchase restarts the offer's time; at about 1.6 s it must be gone.
        game.Seconds(1.3f);
        Assert.True(game.IsShown("Status0/LevelUp10"));

        game.Seconds(0.3f);
        Assert.False(game.IsShown("LevelUp10"));
    }

    [Fact]
    public void Nothing_is_sold_past_the_highest_level_and_only_that_row_says_so()
    {
        using var game = TestGame.InLobby(coins: 1e9f);
        var highest = new GDEplayer_StatusData("player_Status0").MaxLV;
        // One purchase leaves a single level to go, too few for an offer of ten; the second
        // reaches the top.
        Save.SetStatusLevel(0, highest - 2);

        game.Click("Ability", "Status0/LevelUp");
        Assert.False(game.IsShown("LevelUp10"));
        game.Click("Status0/LevelUp");

        // Each reopening deals the pooled rows out in another order.
        for (var opening = 0; opening < 3; opening++)
        {
            Assert.Equal([false, true, true, true, true], Enumerable.Range(0, 5).Select(row => game.CanClick($"Status{row}/LevelUp")));
            Assert.Equal(game.Shown("Status0/TopLevel").Single(), game.Shown("TopLevel").Single());
            game.Click("Back", "Ability");
        }

        var coins = Save.GetCoin();
        // The button can no longer be clicked, so the handler is called directly: it must itself
        // refuse and take no coins.
        game.Shown("Status0").Single().Get<Item_StatusList_LevelUp>().Click_LevelUp();
        Assert.Equal((highest, coins), (Save.GetStatusLevel(0), Save.GetCoin()));
    }

    /// <summary>
    /// The factor turns the power into per cent: with 100, a power of 0.125 is expected as 12.5,
    /// while with 1 it is expected unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 100)]
    public void Healing_and_gold_are_shown_in_per_cent(int status, float factor)
    {
        using var game = TestGame.InLobby();
        Save.SetStatusLevel(status, 26);

        game.Click("Ability");

        var line = game.Shown($"Status{status}").Single().Get<Item_StatusList_LevelUp>().text_03.Text;
        Assert.Contains(FormattableString.Invariant($"{Core.Instance.GetUserStatusPower(status, 26) * factor:0.0}"), line);
    }

    static float Cost(int status, int levels) => Core.Instance.GetUserStatusUpgradeCost(new($"player_Status{status}"), 1, levels);
}
