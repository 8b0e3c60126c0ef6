/*
 * Checks what upgrades, characters and star rewards do to the purse, and how gold is written for
 * the player. The crash test repeats a purchase on a fresh disk, failing one step later each time,
 * while the others set the game data first, so that the expected sums can be worked out by hand.
 */
using static Milvet.Game.Tests.SaveTesting;

namespace Milvet.Game.Tests.SaveData;

public sealed class GoodsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gold_and_goods_reach_the_disk_together_wherever_a_crash_falls(bool buysCharacter)
    {
        const float Purse = 100_000;
        var bought = false;
        // Each round lets one more disk operation through before the fault, so the crash falls at
        // each point in turn until the purchase survives. The limit of 20 stops a loop in which it
        // never does.
        for (var step = 0; !bought; step++)
        {
            Assert.InRange(step, 0, 20);
            var disk = new MemoryDisk();
            using var game = InLobbyOn(disk, Purse);
            disk.FailAfter(step);
            if (buysCharacter)
                Core.Instance.BuyCharcter(2);
            else
                Core.Instance.UpgradeStatus(1, 10);
            var afterPaying = Save.GetCoin();

            game.CrashAndRestart(disk);

            bought = buysCharacter ? Core.Instance.IsPossessCharacter("character2") : Save.GetStatusLevel(1) == 11;
            // The running game has paid in memory even when the disk failed. After the restart
            // either the goods and the payment are there, or neither is.
            Assert.True(afterPaying < Purse);
            Assert.Equal(bought ? afterPaying : Purse, Save.GetCoin());
        }
    }

    [Fact]
    public void Costs_powers_and_the_star_reward_follow_the_game_data()
    {
        using var game = TestGame.InLobby(coins: 43);
        var core = Core.Instance;
        var status = new GDEplayer_StatusData("player_Status0");
        foreach (var (index, value) in new[] { 10.9, 1, 3, 1 }.Index())
            status.Set($"LVUpUseGold_Var{index}", value);
        foreach (var (setting, value) in new[] { ("Min", 100), ("Max", 100), ("BonusRatio", 4) })
            new GDEbase_SettingData($"resultStar_RewardGold_{setting}").Set("VAR_0", value);

        Assert.True(core.IsPossibleUserStatusUpgrade());
        core.UpgradeStatus(0, 3);

        // Three levels cost 44, one more than the purse holds, which leaves it at -1.
        Assert.Equal(43 - (11 + 14 + 19), Save.GetCoin());
        Assert.False(core.IsPossibleUserStatusUpgrade());
        Assert.Equal(status.BaseStatus_Var0 + 3 * status.LVUpStatus_Var0, core.GetUserStatusPower(0, Save.GetStatusLevel(0)));
        // With the levels now 4, 1 and 1 the reward is 100 * (6 / 4 + 1) = 250, and -1 + 250 =
        // 249. GetStarCoin stands first because it also pays, and tuple items are evaluated from
        // left to right.
        Assert.Equal((250, 249), (core.GetStarCoin(), Save.GetCoin()));
    }

    // A reward of 166.67 pays the purse up to its next whole coin below.
    [Theory]
    [InlineData(0, 4.5f, 166)]
    [InlineData(-1, 4.5f, 166)]
    [InlineData(7, 3, 200)]
    public void The_star_reward_is_the_coins_that_it_adds(float coins, float ratio, float added)
    {
        using var game = TestGame.InLobby(coins);
        foreach (var (setting, value) in new[] { ("Min", 100), ("Max", 100), ("BonusRatio", ratio) })
            new GDEbase_SettingData($"resultStar_RewardGold_{setting}").Set("VAR_0", value);

        // From -1 the sum is 165.67, which becomes 165, and that is 166 more than before.
        Assert.Equal((added, coins + added), (Core.Instance.GetStarCoin(), Save.GetCoin()));
    }

    /// <summary>
    /// Below a billion the number is written out, to the seven digits a float can vouch for, hence
    /// 123,456,800. From there on a unit is used, and past the largest one the number itself grows:
    /// 5e24 is 5000Sx.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(-0.4f, "0")]
    [InlineData(1234.5f, "1,235")]
    [InlineData(123456789, "123,456,800")]
    [InlineData(1e9f, "1B")]
    [InlineData(2.5e9f, "3B")]
    [InlineData(9.99e11f, "999B")]
    [InlineData(2e12f, "2T")]
    [InlineData(3e15f, "3Qa")]
    [InlineData(4e18f, "4Qi")]
    [InlineData(5e24f, "5000Sx")]
    public void Gold_is_shown_short(float gold, string text) => Assert.Equal(text, CurrencyUtils.ToCostString(gold));
}
