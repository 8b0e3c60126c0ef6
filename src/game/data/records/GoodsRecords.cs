/*
 * Gives typed views of the upgradable statuses, characters, accessories and shop slots in the game
 * data. The properties read from the values that the base class gathered when the record was
 * built, with overrides laid over the loaded item. References to other items stay plain texts: a
 * shop slot returns its CharacterSet as a string and no record is built from it here. An absent
 * number reads as 0 and an absent text as null, so callers must allow for both.
 */
namespace Milvet.Data;

/// <summary>One upgradable status: its power by level, its cost curve, and its icon and texts.</summary>
public sealed class GDEplayer_StatusData(string key) : GDERecord(key)
{
    public const string EXPGetKey = nameof(EXPGet);
    public const string StartLVKey = nameof(StartLV);
    public const string MaxLVKey = nameof(MaxLV);
    public const string BaseStatus_Var0Key = nameof(BaseStatus_Var0);
    public const string LVUpStatus_Var0Key = nameof(LVUpStatus_Var0);
    public const string LVUpUseGold_Var0Key = nameof(LVUpUseGold_Var0);
    public const string LVUpUseGold_Var1Key = nameof(LVUpUseGold_Var1);
    public const string LVUpUseGold_Var2Key = nameof(LVUpUseGold_Var2);
    public const string LVUpUseGold_Var3Key = nameof(LVUpUseGold_Var3);
    public const string IconKey = nameof(Icon);
    /// <summary>
    /// The field in the data is called NameText_Key; the second Key is only the suffix that these
    /// constants share.
    /// </summary>
    public const string NameText_KeyKey = nameof(NameText_Key);
    public const string ContentsText_KeyKey = nameof(ContentsText_Key);

    /// <summary>
    /// A fraction is cut off rather than rounded, so a MaxLV of 9.9 gives 9.
    /// </summary>
    public int EXPGet => Int(EXPGetKey);
    public int StartLV => Int(StartLVKey);
    public int MaxLV => Int(MaxLVKey);
    public float BaseStatus_Var0 => Float(BaseStatus_Var0Key);
    public float LVUpStatus_Var0 => Float(LVUpStatus_Var0Key);
    /// <summary>
    /// These are the raw parameters of the cost curve; no cost is calculated in the record, so a
    /// change to the formula belongs in the code that reads them.
    /// </summary>
    public float LVUpUseGold_Var0 => Float(LVUpUseGold_Var0Key);
    public float LVUpUseGold_Var1 => Float(LVUpUseGold_Var1Key);
    public float LVUpUseGold_Var2 => Float(LVUpUseGold_Var2Key);
    public float LVUpUseGold_Var3 => Float(LVUpUseGold_Var3Key);
    public string? Icon => Text(IconKey);
    public string? NameText_Key => Text(NameText_KeyKey);
    public string? ContentsText_Key => Text(ContentsText_KeyKey);
}

/// <summary>One playable top: how it moves and dashes, and its model and icon.</summary>
public sealed class GDEcharacterData(string key) : GDERecord(key)
{
    public const string GradeKey = nameof(Grade);
    public const string MoveSpeedKey = nameof(MoveSpeed);
    public const string TurnSpeedKey = nameof(TurnSpeed);
    public const string DashSpeedKey = nameof(DashSpeed);
    public const string DashDurationKey = nameof(DashDuration);
    public const string DashCooldownKey = nameof(DashCooldown);
    public const string CrashPushKey = nameof(CrashPush);
    public const string CrashPushTimeKey = nameof(CrashPushTime);
    public const string Size3DForUIKey = nameof(Size3DForUI);
    public const string Size3DForGameKey = nameof(Size3DForGame);
    public const string SubSetKey = nameof(SubSet);
    public const string IconKey = nameof(Icon);
    public const string PrefabKey = nameof(Prefab);

    public int Grade => Int(GradeKey);
    /// <summary>
    /// An absent speed, duration or size reads as 0 without a warning, so a misspelt field name
    /// shows up only as a zero.
    /// </summary>
    public float MoveSpeed => Float(MoveSpeedKey);
    public float TurnSpeed => Float(TurnSpeedKey);
    public float DashSpeed => Float(DashSpeedKey);
    public float DashDuration => Float(DashDurationKey);
    public float DashCooldown => Float(DashCooldownKey);
    public float CrashPush => Float(CrashPushKey);
    public float CrashPushTime => Float(CrashPushTimeKey);
    public float Size3DForUI => Float(Size3DForUIKey);
    public float Size3DForGame => Float(Size3DForGameKey);
    /// <summary>
    /// This and the two below are null when absent; a number in the field also gives null, after a
    /// warning.
    /// </summary>
    public string? SubSet => Text(SubSetKey);
    public string? Icon => Text(IconKey);
    public string? Prefab => Text(PrefabKey);
}

/// <summary>An accessory that a character names as its own.</summary>
public sealed class GDEsubData(string key) : GDERecord(key)
{
    public const string PrefabKey = nameof(Prefab);

    public string? Prefab => Text(PrefabKey);
}

/// <summary>One slot of the shop: the character it sells and the price.</summary>
public sealed class GDEshop_CharacterData(string key) : GDERecord(key)
{
    public const string ShopNumberKey = nameof(ShopNumber);
    public const string ShopBuyGoldKey = nameof(ShopBuyGold);
    public const string CharacterSetKey = nameof(CharacterSet);

    public int ShopNumber => Int(ShopNumberKey);
    /// <summary>
    /// The price is a text, unlike ShopNumber: a price stored as the number 500 reads as null,
    /// while "500" comes through unchanged.
    /// </summary>
    public string? ShopBuyGold => Text(ShopBuyGoldKey);
    public string? CharacterSet => Text(CharacterSetKey);
}
