namespace Milvet.SaveData;

/// <summary>A planned notification, due at a time in ticks of the game clock.</summary>
public sealed class UserSecureData_LocalNotification
{
    public long showTime;
    public string? text;
}

/// <summary>One kind of saved data in the server's older messages.</summary>
public sealed class UserDatas_JSON
{
    public REQ_UserDatas_DataType key;
    public string? dataJSON;
}

public enum REQ_UserDatas_DataType
{
    UserUpgrade, Character_A, Character_B, Material, Goods, UserExp, Clan, UserSelected, MainMenuSlot,
    Ticket, Parts_1, Parts_2, Parts_3, RecentLogin, LevelClear, Relics, RankScore,
}
