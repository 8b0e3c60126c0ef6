namespace Milvet.Data;

/// <summary>An account as the game server knows it.</summary>
public sealed class PData_UserInfo
{
    public int UniqueID;
    public string? NickName;
}

/// <summary>The rankings that a log-in reply carries.</summary>
public sealed class PData_GameRank_Pelmora
{
    public string? Pelmora_A;
    public string? Pelmora_B;
    public string? Pelmora_C;
    public string? Pelmora_A_Team;
    public string? Pelmora_B_Team;
    public string? Pelmora_C_Team;
}

/// <summary>The items of an account.</summary>
public sealed class PData_ItemList
{
    public List<PData_Item>? ItemList;
}

/// <summary>A stack of one item.</summary>
public sealed class PData_Item
{
    public int ItemID;
    public int Count;
}

/// <summary>The gifts that wait for an account.</summary>
public sealed class GiftData
{
    public List<GiftDataItem>? GiftItems;
}

/// <summary>One gift and when it was sent.</summary>
public sealed class GiftDataItem
{
    public string? Message;
    public double Coin;
    public int Jewel;
    public int MagicEssence;
    public DateTime DateUTC;
}

/// <summary>An inventory, one text for each entry.</summary>
public sealed class InventoryData
{
    public List<string>? Datas;
}
