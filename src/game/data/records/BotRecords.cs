/*
 * Gives typed, read-only views of the bot items in the game data. The base constructor copies the
 * item's fields and current overrides into the record, then registers its key under the class name
 * without GDE and Data, so GDEaI_PlayerNameData registers as aI_PlayerName. The properties look
 * their field up in that copy, hence a change made through another record shows only in records
 * built or reset later. The data set must be loaded before a record is built, or its fields read
 * as zero or null.
 */
namespace Milvet.Data;

/// <summary>A band of the user's physical score, with the weights of the bots' five physical grades in it.</summary>
public sealed class GDEmode0_AI_SettingPhysicalData(string key) : GDERecord(key)
{
    /// <summary>
    /// The constants are both the field names in the data and the names to pass to Set and Reset.
    /// Because nameof ties them to the properties, renaming AIPhysicalGrade0 also changes the field
    /// that is looked up, and the getter then reads 0 unless the data is renamed with it.
    /// </summary>
    public const string AIPhysicalGrade0Key = nameof(AIPhysicalGrade0);
    public const string AIPhysicalGrade1Key = nameof(AIPhysicalGrade1);
    public const string AIPhysicalGrade2Key = nameof(AIPhysicalGrade2);
    public const string AIPhysicalGrade3Key = nameof(AIPhysicalGrade3);
    public const string AIPhysicalGrade4Key = nameof(AIPhysicalGrade4);
    public const string PhysicalScoreMinKey = nameof(PhysicalScoreMin);
    public const string PhysicalScoreMaxKey = nameof(PhysicalScoreMax);

    /// <summary>
    /// Int expects a double and cuts its fraction off toward zero, so a weight of 2.9 reads as 2. A
    /// field that holds a text logs a warning, is dropped from the record's values and reads as 0
    /// until a reset reads the item again.
    /// </summary>
    public int AIPhysicalGrade0 => Int(AIPhysicalGrade0Key);
    public int AIPhysicalGrade1 => Int(AIPhysicalGrade1Key);
    public int AIPhysicalGrade2 => Int(AIPhysicalGrade2Key);
    public int AIPhysicalGrade3 => Int(AIPhysicalGrade3Key);
    public int AIPhysicalGrade4 => Int(AIPhysicalGrade4Key);
    /// <summary>
    /// Float narrows the stored double, so 0.1 comes back as 0.1f, which does not equal the double
    /// 0.1 in a comparison.
    /// </summary>
    public float PhysicalScoreMin => Float(PhysicalScoreMinKey);
    public float PhysicalScoreMax => Float(PhysicalScoreMaxKey);
}

/// <summary>A band of the user's tactics score, with the weights of the bots' five tactics grades in it.</summary>
public sealed class GDEmode0_AI_SettingTacticsData(string key) : GDERecord(key)
{
    public const string AITacticsGrade0Key = nameof(AITacticsGrade0);
    public const string AITacticsGrade1Key = nameof(AITacticsGrade1);
    public const string AITacticsGrade2Key = nameof(AITacticsGrade2);
    public const string AITacticsGrade3Key = nameof(AITacticsGrade3);
    public const string AITacticsGrade4Key = nameof(AITacticsGrade4);
    public const string TacticsScoreMinKey = nameof(TacticsScoreMin);
    public const string TacticsScoreMaxKey = nameof(TacticsScoreMax);

    /// <summary>
    /// The five weights are returned as they stand, with no total beside them, so code that draws a
    /// grade from them needs their sum first: weights of 10, 20, 40, 20 and 10 make 100.
    /// </summary>
    public int AITacticsGrade0 => Int(AITacticsGrade0Key);
    public int AITacticsGrade1 => Int(AITacticsGrade1Key);
    public int AITacticsGrade2 => Int(AITacticsGrade2Key);
    public int AITacticsGrade3 => Int(AITacticsGrade3Key);
    public int AITacticsGrade4 => Int(AITacticsGrade4Key);
    /// <summary>
    /// With both bounds absent the band reads as 0 to 0 and no warning is logged, since only a
    /// value of the wrong type causes one.
    /// </summary>
    public float TacticsScoreMin => Float(TacticsScoreMinKey);
    public float TacticsScoreMax => Float(TacticsScoreMaxKey);
}

/// <summary>A bot's nickname.</summary>
public sealed class GDEaI_PlayerNameData(string key) : GDERecord(key)
{
    public const string NameKey = nameof(Name);

    /// <summary>
    /// Null when the item has no name, and also, after a warning, when the field holds a number,
    /// because Text does not convert 7 to "7".
    /// </summary>
    public string? Name => Text(NameKey);
}

/// <summary>The bounds of a bot's attack, defence and hit points at one grade, as ratios of the user's.</summary>
public sealed class GDEaI_Player_PhysicalData(string key) : GDERecord(key)
{
    public const string GradeKey = nameof(Grade);
    public const string Player_FinalATK_MinRatioKey = nameof(Player_FinalATK_MinRatio);
    public const string Player_FinalATK_MaxRatioKey = nameof(Player_FinalATK_MaxRatio);
    public const string Player_FinalDEF_MinRatioKey = nameof(Player_FinalDEF_MinRatio);
    public const string Player_FinalDEF_MaxRatioKey = nameof(Player_FinalDEF_MaxRatio);
    public const string Player_FinalHP_MinRatioKey = nameof(Player_FinalHP_MinRatio);
    public const string Player_FinalHP_MaxRatioKey = nameof(Player_FinalHP_MaxRatio);

    public int Grade => Int(GradeKey);
    /// <summary>
    /// Minimum and maximum are separate fields and are not compared here: a minimum of 0.8 with the
    /// maximum absent gives 0.8 and 0.
    /// </summary>
    public float Player_FinalATK_MinRatio => Float(Player_FinalATK_MinRatioKey);
    public float Player_FinalATK_MaxRatio => Float(Player_FinalATK_MaxRatioKey);
    public float Player_FinalDEF_MinRatio => Float(Player_FinalDEF_MinRatioKey);
    public float Player_FinalDEF_MaxRatio => Float(Player_FinalDEF_MaxRatioKey);
    public float Player_FinalHP_MinRatio => Float(Player_FinalHP_MinRatioKey);
    public float Player_FinalHP_MaxRatio => Float(Player_FinalHP_MaxRatioKey);
}

/// <summary>How a bot of one grade decides and steers.</summary>
public sealed class GDEaI_Player_TacticsData(string key) : GDERecord(key)
{
    public const string GradeKey = nameof(Grade);
    public const string FightingRatioKey = nameof(FightingRatio);
    public const string RunawayRatioKey = nameof(RunawayRatio);
    public const string GrowingRatioKey = nameof(GrowingRatio);
    public const string DestPosUpdateIntervalMinKey = nameof(DestPosUpdateIntervalMin);
    public const string DestPosUpdateIntervalMaxKey = nameof(DestPosUpdateIntervalMax);
    public const string DestPosUpdateRandomRadiusMinKey = nameof(DestPosUpdateRandomRadiusMin);
    public const string DestPosUpdateRandomRadiusMaxKey = nameof(DestPosUpdateRandomRadiusMax);
    public const string FovDistanceMinKey = nameof(FovDistanceMin);
    public const string FovDistanceMaxKey = nameof(FovDistanceMax);
    public const string DangerzoneCheckDistanceMinKey = nameof(DangerzoneCheckDistanceMin);
    public const string DangerzoneCheckDistanceMaxKey = nameof(DangerzoneCheckDistanceMax);
    public const string DecisionIntervalMinKey = nameof(DecisionIntervalMin);
    public const string DecisionIntervalMaxKey = nameof(DecisionIntervalMax);
    public const string DashRatioMinKey = nameof(DashRatioMin);
    public const string DashRatioMaxKey = nameof(DashRatioMax);
    public const string HealingStartHpRatioMinKey = nameof(HealingStartHpRatioMin);
    public const string HealingStartHpRatioMaxKey = nameof(HealingStartHpRatioMax);
    public const string HealingFinishHpRatioMinKey = nameof(HealingFinishHpRatioMin);
    public const string HealingFinishHpRatioMaxKey = nameof(HealingFinishHpRatioMax);
    public const string StupidRatioKey = nameof(StupidRatio);
    public const string StupidIntervalMinKey = nameof(StupidIntervalMin);
    public const string StupidIntervalMaxKey = nameof(StupidIntervalMax);

    public int Grade => Int(GradeKey);
    /// <summary>
    /// These three are read as whole numbers, unlike the float ratios further down, so a value of
    /// 0.7 would become 0 and they cannot express fractions of one.
    /// </summary>
    public int FightingRatio => Int(FightingRatioKey);
    public int RunawayRatio => Int(RunawayRatioKey);
    public int GrowingRatio => Int(GrowingRatioKey);
    /// <summary>
    /// An override changes a single field, so moving a range takes one Set for the minimum and one
    /// for the maximum. Raising only the minimum from 2 to 5 while the maximum stays at 3 leaves
    /// the pair reversed.
    /// </summary>
    public float DestPosUpdateIntervalMin => Float(DestPosUpdateIntervalMinKey);
    public float DestPosUpdateIntervalMax => Float(DestPosUpdateIntervalMaxKey);
    public float DestPosUpdateRandomRadiusMin => Float(DestPosUpdateRandomRadiusMinKey);
    public float DestPosUpdateRandomRadiusMax => Float(DestPosUpdateRandomRadiusMaxKey);
    public float FovDistanceMin => Float(FovDistanceMinKey);
    public float FovDistanceMax => Float(FovDistanceMaxKey);
    public float DangerzoneCheckDistanceMin => Float(DangerzoneCheckDistanceMinKey);
    public float DangerzoneCheckDistanceMax => Float(DangerzoneCheckDistanceMaxKey);
    public float DecisionIntervalMin => Float(DecisionIntervalMinKey);
    public float DecisionIntervalMax => Float(DecisionIntervalMaxKey);
    public float DashRatioMin => Float(DashRatioMinKey);
    public float DashRatioMax => Float(DashRatioMaxKey);
    public float HealingStartHpRatioMin => Float(HealingStartHpRatioMinKey);
    public float HealingStartHpRatioMax => Float(HealingStartHpRatioMaxKey);
    public float HealingFinishHpRatioMin => Float(HealingFinishHpRatioMinKey);
    public float HealingFinishHpRatioMax => Float(HealingFinishHpRatioMaxKey);
    /// <summary>
    /// A single value without bounds, and a float, so 0.25 keeps its fraction where FightingRatio
    /// would lose it.
    /// </summary>
    public float StupidRatio => Float(StupidRatioKey);
    public float StupidIntervalMin => Float(StupidIntervalMinKey);
    public float StupidIntervalMax => Float(StupidIntervalMaxKey);
}

/// <summary>A reserved kind with no fields and no items.</summary>
public sealed class GDEmode0_AI_PlayerSettingData(string key) : GDERecord(key);
