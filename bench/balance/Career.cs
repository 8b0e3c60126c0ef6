/*
 * Plays a number of battles in one game, so gold, characters and levels carry over from each
 * battle to the next. `Play` takes over the game and disposes of it. A round fights, then tries
 * the character, then the upgrade, so the character has first call on the gold and both purchases
 * are dated by the battle just fought. Milestones start at infinity, which makes a career that
 * never reaches one miss any finite maximum.
 */
using System.Globalization;

namespace Milvet.Bench.Balance;

/// <summary>
/// A scripted user's first battles from a fresh install. It watches no videos. After each battle it buys the second
/// character if it can, and one level of a status, taking the five in turn.
/// </summary>
sealed class Career<TUser> where TUser : IScriptedUser, new()
{
    const int SecondSlot = 1;

    double earned;

    public List<WatchedBattle> Battles { get; } = [];
    public double BattlesToFirstUpgrade { get; private set; } = double.PositiveInfinity;
    public double BattlesToSecondCharacter { get; private set; } = double.PositiveInfinity;

    /// <summary>
    /// A win in the first battle has index 0 and gives 1. `FindIndex` returns -1 when there is no
    /// win, which becomes infinity.
    /// </summary>
    public double BattlesToFirstWin => Battles.FindIndex(battle => battle.Won) is var index and >= 0 ? index + 1 : double.PositiveInfinity;

    /// <summary>From the career's end and at its pay, until a status shows its 100-level button.</summary>
    public double BattlesToSaveForHundredLevels { get; private set; }

    public double GoldPerBattle => earned / Battles.Count;

    public double StarsPerBattle => Battles.Average(battle => battle.Stars);

    static UserSecureDataManager Saved => Core.Instance.userSecureDataManager;

    public static Career<TUser> Play(TestGame game, int battles)
    {
        using (game)
        {
            var career = new Career<TUser>();
            for (var i = 0; i < battles; i++)
            {
                career.Fight(game);
                career.BuyCharacter();
                career.Upgrade(i % Core.StatusCount);
            }
            // Worked out while the game is still open, since prices and levels come from it. The
            // cheapest status decides: a price of 30,000 at 900 gold a battle makes 33.3, rounded
            // up to 34.
            career.BattlesToSaveForHundredLevels = Math.Ceiling(Enumerable.Range(0, Core.StatusCount).Min(i => Price(i, 101)) / career.GoldPerBattle);
            return career;
        }
    }

    /// <summary>
    /// Levels beyond the status's maximum cost infinity, so a caller that compares the price with
    /// its gold turns them down without a check of its own.
    /// </summary>
    static double Price(int status, int levels) => Saved.GetStatusLevel(status) + levels <= DataChecks.Status(status).MaxLV
        ? Core.Instance.GetUserStatusUpgradeCost(DataChecks.Status(status), Saved.GetStatusLevel(status), levels)
        : double.PositiveInfinity;

    void Fight(TestGame game)
    {
        var before = Saved.GetCoin();
        game.StartBattle();
        Battles.Add(WatchedBattle.Play(game, new TUser()));

        // Through the gold popups, the result and any advert.
        string[] wayBack = ["UI_Popup_GoldGet_Result/OK", "Interstitial/Close", "Continue"];
        // Passes that find nothing to click count too, so this gives up after about 50 seconds of
        // game time. When several buttons can be clicked, the first in `wayBack` wins.
        for (var clicks = 0; !game.CanClick("Play"); clicks++)
        {
            if (clicks > 100)
                throw new TimeoutException("There is no way from the result to the lobby.");
            if (Array.Find(wayBack, game.CanClick) is { } button)
                game.Click(button);
            game.Seconds(0.5f);
        }
        // Read once the lobby is back, so that gold paid on the way there is included, and before
        // anything is bought, so that spending never lowers it.
        earned += Saved.GetCoin() - before;
    }

    void BuyCharacter()
    {
        var slot = new GDEshop_CharacterData($"shop_Character{SecondSlot}");
        var price = float.Parse(slot.ShopBuyGold!, CultureInfo.InvariantCulture);
        // The possession check lets the purchase happen once, which keeps
        // `BattlesToSecondCharacter` at the battle that paid for it.
        if (Core.Instance.IsPossessCharacter(slot.CharacterSet) || !Core.Instance.CheckBuyItCoin(price))
            return;
        Core.Instance.BuyCharcter(SecondSlot);
        Core.Instance.SelectCharacter(slot.CharacterSet!);
        BattlesToSecondCharacter = Battles.Count;
    }

    void Upgrade(int status)
    {
        if (Price(status, 1) > Saved.GetCoin())
            return;
        Core.Instance.UpgradeStatus(status, 1);
        // Later upgrades come with a higher count, so the minimum keeps the first.
        BattlesToFirstUpgrade = Math.Min(BattlesToFirstUpgrade, Battles.Count);
    }
}
