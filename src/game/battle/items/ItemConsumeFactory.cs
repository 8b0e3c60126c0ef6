/*
 * Turns a picked-up item into its effect, with the strength read from the balance table by type
 * and grade. Item calls it on each device that gets the message, so health and experience change
 * on the copies of the player there, while gold and stars count only for a target whose IsUser
 * holds.
 */
namespace Milvet.Battle;

/// <summary>What each kind of item does for the player who takes it. Bots have no use for gold or stars.</summary>
public static class ItemConsumeFactory
{
    static MKDictionary<ItemType, int, float> ItemBalanceSet => GamePlay.Data.ItemData.Balance;

    public static void Consume(ItemType type, int grade, Player target)
    {
        var value = ItemBalanceSet[type, grade];
        switch (type)
        {
            case ItemType.Heal:
                target.AddHP(value);
                break;
            case ItemType.Gold when target.IsUser:
                // A value of 10 with a gain factor of 1.5 adds 15 coins.
                AddCoins(value * target.defaultStatus.goldGainFactor);
                break;
            case ItemType.Star when target.IsUser:
                // The cast drops the fraction, so 2.9 counts as 2.
                target.starCount += (int)value;
                break;
            case ItemType.Exp:
                target.AddExp(value);
                break;
        }
    }

    static void AddCoins(float gain)
    {
        var saved = Core.Instance.userSecureDataManager;
        var coins = gain + saved.GetCoin();
        saved.SetCoin(coins);
        GamePlay.Instance.uiInGame.SetCoinCountText(CurrencyUtils.ToCostString(coins));
    }
}
