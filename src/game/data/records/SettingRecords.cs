namespace Milvet.Data;

/// <summary>One general setting, such as the number of players or the gold of a reward.</summary>
public sealed class GDEbase_SettingData(string key) : GDERecord(key)
{
    public const string VAR_0Key = nameof(VAR_0);

    public float VAR_0 => Float(VAR_0Key);
}

/// <summary>One step of the arena's shrinking: how many pieces fall, after what wait and what warning, in seconds.</summary>
public sealed class GDEmode0_FieldSizeLevelData(string key) : GDERecord(key)
{
    public const string FieldRemoveCountKey = nameof(FieldRemoveCount);
    public const string FieldRemoveWaitingTimeKey = nameof(FieldRemoveWaitingTime);
    public const string FieldRemoveWarningTimeKey = nameof(FieldRemoveWarningTime);

    public int FieldRemoveCount => Int(FieldRemoveCountKey);
    public float FieldRemoveWaitingTime => Float(FieldRemoveWaitingTimeKey);
    public float FieldRemoveWarningTime => Float(FieldRemoveWarningTimeKey);
}

/// <summary>One kind of field item: how many come in a wave (0), its value (1), its type (2) and its grade (3).</summary>
public sealed class GDEmode0_ObjectSettingData(string key) : GDERecord(key)
{
    public const string VAR_0Key = nameof(VAR_0);
    public const string VAR_2Key = nameof(VAR_2);
    public const string VAR_3Key = nameof(VAR_3);
    public const string VAR_1Key = nameof(VAR_1);

    public int VAR_0 => Int(VAR_0Key);
    public int VAR_2 => Int(VAR_2Key);
    public int VAR_3 => Int(VAR_3Key);
    public float VAR_1 => Float(VAR_1Key);
}

/// <summary>One setting of the battle: a single value, or one for each of the five spin levels.</summary>
public sealed class GDEmode0_BattleSettingData(string key) : GDERecord(key)
{
    public const string VAR_0Key = nameof(VAR_0);
    public const string VAR_1Key = nameof(VAR_1);
    public const string VAR_2Key = nameof(VAR_2);
    public const string VAR_3Key = nameof(VAR_3);
    public const string VAR_4Key = nameof(VAR_4);

    public float VAR_0 => Float(VAR_0Key);
    public float VAR_1 => Float(VAR_1Key);
    public float VAR_2 => Float(VAR_2Key);
    public float VAR_3 => Float(VAR_3Key);
    public float VAR_4 => Float(VAR_4Key);
}

/// <summary>One power level of a top in battle: the experience it takes and what it changes.</summary>
public sealed class GDEpowerLevelData(string key) : GDERecord(key)
{
    public const string NeedEXPKey = nameof(NeedEXP);
    public const string CharacterSizeKey = nameof(CharacterSize);
    public const string CameraDistanceKey = nameof(CameraDistance);
    public const string CameraTargetHeightKey = nameof(CameraTargetHeight);
    public const string PlayerStatus_RatioKey = nameof(PlayerStatus_Ratio);

    public int NeedEXP => Int(NeedEXPKey);
    public float CharacterSize => Float(CharacterSizeKey);
    public float CameraDistance => Float(CameraDistanceKey);
    public float CameraTargetHeight => Float(CameraTargetHeightKey);
    public float PlayerStatus_Ratio => Float(PlayerStatus_RatioKey);
}
