using System.Globalization;

namespace Milvet;

// Spending and earning gold. Funds and the highest level are for the callers to check.
// Goods are stored before the coins, because storing the coins writes the save: both reach the disk or neither.
public sealed partial class Core
{
    public const int StatusCount = 5;

    /// <summary>The tops in the game data, numbered from 0: the shop sells "character0" in "shop_Character0", and so on.</summary>
    public static int CharacterCount => App.GameData.KeysOf(GDESchemaKeys.character).Count(key => App.GameData.Find(key) is not null);

    public void SelectCharacter(string key)
    {
        userSecureDataManager.SetSelectedCharacter(key);
        userSecureDataManager.SetSelectChatacterIndex(int.Parse(key.Replace("character", ""), CultureInfo.InvariantCulture));
    }

    public void BuyCharcter(int shopIndex)
    {
        var slot = new GDEshop_CharacterData($"shop_Character{shopIndex}");
        var price = float.Parse(slot.ShopBuyGold!, CultureInfo.InvariantCulture);
        userSecureDataManager.SetPurchasedCharacterList([.. userSecureDataManager.GetPurchasedCharacterList(), slot.CharacterSet!]);
        Pay(price);
    }

    public void UpgradeStatus(int index, int upLevel)
    {
        var level = userSecureDataManager.GetStatusLevel(index);
        userSecureDataManager.SetStatusLevel(index, level + upLevel);
        Pay(GetUserStatusUpgradeCost(Status(index), level, upLevel));
    }

    /// <summary>Pays one star reward, to the whole coin below, and returns the coins that it added.</summary>
    public float GetStarCoin()
    {
        GameUtils.Log("Core_GoodsFunction / GetStarCoin()");
        var min = new GDEbase_SettingData(GDEItemKeys.base_Setting_resultStar_RewardGold_Min).VAR_0;
        var max = new GDEbase_SettingData(GDEItemKeys.base_Setting_resultStar_RewardGold_Max).VAR_0;
        var ratio = new GDEbase_SettingData(GDEItemKeys.base_Setting_resultStar_RewardGold_BonusRatio).VAR_0;
        var levels = userSecureDataManager.GetStatus012Level();

        var drawn = App.Random.Range(min, max);
        var reward = drawn * (levels / ratio + 1);
        var before = userSecureDataManager.GetCoin();
        var coins = MathF.Floor(reward + before);
        userSecureDataManager.SetCoin(coins);
        GameUtils.Log($"(({levels} / {ratio}) + 1) * {drawn} = {reward}, coin: {coins}");
        return userSecureDataManager.GetCoin() - before;
    }

    public void RefreshCostText()
    {
        foreach (var label in App.Scenes.FindTagged("CoinText"))
            label.Get<Label>().Text = CurrencyUtils.ToCostString(userSecureDataManager.GetCoin());
    }

    public bool CheckBuyItCoin(float coinCost) => coinCost <= userSecureDataManager.GetCoin();

    public bool IsPossessCharacter(string? characterKey) => userSecureDataManager.GetPurchasedCharacterList().Contains(characterKey!);

    public bool IsSelectedCharacter(string? characterKey) => userSecureDataManager.GetSelectedCharacter() == characterKey;

    public bool IsPossibleUserStatusUpgrade() => Enumerable.Range(0, StatusCount)
        .Any(index => CheckBuyItCoin(GetUserStatusUpgradeCost(Status(index), userSecureDataManager.GetStatusLevel(index), 1)));

    /// <summary>The cost of <paramref name="multiply"/> levels, starting from <paramref name="level"/>.</summary>
    public float GetUserStatusUpgradeCost(GDEplayer_StatusData bData, int level, int multiply)
    {
        var sum = 0f;
        for (var i = 0; i < multiply; i++)
        {
            var x = (level + i) / bData.LVUpUseGold_Var1;
            sum += MathF.Floor(bData.LVUpUseGold_Var0 + MathF.Pow(x, bData.LVUpUseGold_Var2) / MathF.Pow(x, bData.LVUpUseGold_Var3));
        }
        return sum;
    }

    public float GetUserStatusPower(int index, int level)
    {
        var status = Status(index);
        return status.BaseStatus_Var0 + (level - 1) * status.LVUpStatus_Var0;
    }

    void Pay(float cost) => userSecureDataManager.SetCoin(userSecureDataManager.GetCoin() - cost);

    static GDEplayer_StatusData Status(int index) => new($"player_Status{index}");
}
