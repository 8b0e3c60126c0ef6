/*
 * Gives each saved value of the player a typed getter and setter over the text store. Getters
 * check what they read and fall back to a default, while setters store what they are given, so
 * range checks happen on reading. Only SetCoin and SetDiamond commit here, so a caller that
 * changes several values together stores the others first and the currency last.
 */
using System.Globalization;

namespace Milvet.SaveData;

// The keys and their types. A text that is not valid for its key is reported and reads as the key's default.
public sealed partial class UserSecureDataManager
{
    const string FirstCharacter = GDEItemKeys.character_character0;

    // Far beyond any level that gold can buy, and low enough that sums of levels and their costs stay finite.
    const int HighestLevel = 1_000_000;

    // The result screen pays out every full hundred before it lets the player go, so no real bank comes near this.
    const int MostStars = 10_000;

    public float GetCoin() => GetNumber("UserCoin", 0f);

    /// <summary>Commits the whole save, so that whatever was stored before reaches the disk in one write with the coins.</summary>
    public void SetCoin(float coins)
    {
        // Coins are stored as whole numbers, so 1234.5 becomes 1235 and GetCoin can return a
        // different amount from the one passed in.
        SetData("UserCoin", CurrencyUtils.Whole(coins, "0"));
        Commit();
    }

    /// <summary>
    /// A stored 10,001 or -1 reads as 0, not as the nearest limit.
    /// </summary>
    public int GetStarCount() => GetNumber("StarCount", 0, count => count is >= 0 and <= MostStars);
    public void SetStarCount(int count) => SetData("StarCount", count);

    /// <summary>
    /// A selected character that the game data no longer has reads as the first one, so callers get
    /// a usable key.
    /// </summary>
    public string GetSelectedCharacter() => GetParsed("SelectedCharacter", key => IsCharacter(key) ? key : null) ?? FirstCharacter;
    public void SetSelectedCharacter(string key) => SetData("SelectedCharacter", key);

    /// <summary>
    /// Checked by building the key: 3 is valid only if "character3" exists. Core.SelectCharacter
    /// writes this together with the key, and the two should stay in step.
    /// </summary>
    public int GetSelectChatacterIndex() => GetNumber("SelectChatacterIndex", 0, index => IsCharacter($"character{index}"));
    public void SetSelectChatacterIndex(int index) => SetData("SelectChatacterIndex", index);

    /// <summary>
    /// With no list stored, the player owns the first character. The default is not written back,
    /// but Core.BuyCharcter includes it when it saves the longer list.
    /// </summary>
    public List<string> GetPurchasedCharacterList() => GetList<string>("PurchasedCharacterList", IsCharacter) ?? [FirstCharacter];
    public void SetPurchasedCharacterList(List<string> keys) => SetRecord("PurchasedCharacterList", keys);

    /// <summary>
    /// Levels start at 1, where Core.GetUserStatusPower adds no step to the base value.
    /// </summary>
    public int GetStatusLevel(int index) => GetNumber($"StatusLevel_{index}", 1, level => level is >= 1 and <= HighestLevel);
    public void SetStatusLevel(int index, int level) => SetData($"StatusLevel_{index}", level);
    /// <summary>
    /// At least 3, for a new player, and at most 3,000,000, which fits an int. Core.GetStarCoin
    /// scales its reward by this sum.
    /// </summary>
    public int GetStatus012Level() => GetStatusLevel(0) + GetStatusLevel(1) + GetStatusLevel(2);

    public List<string> GetTutorialPopUp() => GetList<string>("TutorialPopUp") ?? [];
    public void SetTutorialPopUp(List<string> shown) => SetRecord("TutorialPopUp", shown);

    /// <summary>
    /// Without a valid record, the last view counts as an hour ago with none shown.
    /// </summary>
    public DataAdsView GetDailyAdsInfo() => GetRecord<DataAdsView>("DailyAdsInfo", views => views.showedCount >= 0)
        ?? new() { showedTime = App.Time.UtcNow.AddHours(-1) };
    public void SetDailyAdsInfo(DateTime time, int count) =>
        SetRecord("DailyAdsInfo", new DataAdsView { showedTime = time, showedCount = count });

    public bool GetBackgroundSoundOnOff() => GetSwitch("BackgroundSoundOnOff");
    /// <summary>
    /// ToString writes "True" or "False", which bool.TryParse in GetSwitch reads back.
    /// </summary>
    public void SetBackgroundSoundOnOff(bool on) => SetData("BackgroundSoundOnOff", on.ToString());

    public bool GetEffectSoundOnOff() => GetSwitch("EffectSoundOnOff");
    public void SetEffectSoundOnOff(bool on) => SetData("EffectSoundOnOff", on.ToString());

    public bool IsBundleGamePlay() => GetNumber("BundleGamePlay", 0) != 0;
    public void SetBundleGamePlay() => SetData("BundleGamePlay", 1);

    public List<UserSecureData_LocalNotification> GetLocalNotificationList() =>
        GetList<UserSecureData_LocalNotification>("LocalNotificationList") ?? [];
    public void SetLocalNotificationList(List<UserSecureData_LocalNotification> list) => SetRecord("LocalNotificationList", list);

    public UserBattlePattern LoadUserBattlePattern() => GetRecord<UserBattlePattern>("UserBattlePattern", IsWhole) ?? new();
    public void SaveUserBattlePattern(UserBattlePattern record) => SetRecord("UserBattlePattern", record);

    public string GetSelectedCountry() => GetData("SelectedCountry", "photon_kr");
    public void SetSelectedCountry(string serverKey) => SetData("SelectedCountry", serverKey);

    public bool IsBuyCharacter(int number) => GetList<int>("BuyCharacterList")?.Contains(number) == true;

    public void AddBuyCharacterList(int number)
    {
        // Checked first so that a number is listed once, however often it is added.
        if (!IsBuyCharacter(number))
            SetRecord("BuyCharacterList", (GetList<int>("BuyCharacterList") ?? []).Append(number));
    }

    public int[] GetBuyCharacterList()
    {
        if (GetList<int>("BuyCharacterList") is { } bought)
            return [.. bought];

        // With no list stored, the first call saves 0 and 1 and reads them back, so this getter
        // writes. The recursion ends because the list then exists. Until that happens,
        // IsBuyCharacter answers false even for 0 and 1.
        AddBuyCharacterList(0);
        AddBuyCharacterList(1);
        return GetBuyCharacterList();
    }

    public List<int> GetDiamond() => GetList<int>("UserDiamond") ?? [];

    public void SetDiamond(List<int> diamonds)
    {
        // Stored before the commit, so the diamonds go to disk with everything else that is
        // pending.
        SetRecord("UserDiamond", diamonds);
        Commit();
    }

    /// <summary>
    /// The day is part of the key, so the count starts at 0 on a new day without a reset. Both
    /// methods must be given the same day to meet at one count.
    /// </summary>
    public int GetDailyBuyItem(string itemKey, DateTime day) => GetNumber(DailyBuyKey(itemKey, day), 0);
    public void PlusDailyBuyItem(string itemKey, DateTime day) => SetData(DailyBuyKey(itemKey, day), GetDailyBuyItem(itemKey, day) + 1);

    /// <summary>
    /// A record without exactly two numbers is refused and gives the zero vector.
    /// </summary>
    public Vector2 GetPlayMapSpawnPosition() => GetRecord<float[]>("PlayMap_SpawnPosition", xy => xy.Length == 2) is { } xy ? new(xy) : default;
    public void SetPlayMapSpawnPosition(float x, float y) => SetRecord("PlayMap_SpawnPosition", new[] { x, y });

    /// <summary>
    /// The cast to a nullable lets unreadable text become null, which then reads as true, the same
    /// as a switch never set.
    /// </summary>
    bool GetSwitch(string key) => GetParsed(key, text => bool.TryParse(text, out var on) ? on : (bool?)null) ?? true;

    /// <summary>
    /// The invariant culture keeps the slashes and the calendar fixed. Otherwise a changed device
    /// language would give another key and lose the day's count.
    /// </summary>
    static string DailyBuyKey(string itemKey, DateTime day) =>
        string.Create(CultureInfo.InvariantCulture, $"DailyBuyItem_{itemKey}_{day:MM/dd/yyyy}");

    /// <summary>
    /// The key must be listed in the schema and also resolve to an entry, the same test that
    /// Core.CharacterCount applies.
    /// </summary>
    static bool IsCharacter(string key) => App.GameData.KeysOf(GDESchemaKeys.character).Contains(key) && App.GameData.Find(key) is not null;

    // Lists of different lengths are kept: the record is scored by its complete entries.
    static bool IsWhole(UserBattlePattern record) => record is { st: not null, ft: not null, pk: not null, tk: not null, d: not null };
}
