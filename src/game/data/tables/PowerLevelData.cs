namespace Milvet.Data;

/// <summary>The power level that the experience collected in a battle gives, and what each level changes.</summary>
public sealed class PowerLevelData
{
    const int LevelCount = 10;

    /// <summary>The experience at which each level is reached.</summary>
    public readonly List<float> ExpTable = [];
    public readonly List<PowerLevel> Levels = [];

    public PowerLevel this[int level] => Levels[level];

    public static PowerLevelData LoadFromGDE()
    {
        GameUtils.Log("PowerLevelData / LoadFromGDE()");
        var table = new PowerLevelData();
        for (var i = 0; i < LevelCount; i++)
        {
            var level = new GDEpowerLevelData($"powerLevel{i}");
            table.ExpTable.Add(table.ExpTable.LastOrDefault() + level.NeedEXP);
            table.Levels.Add(new(level.CharacterSize, level.PlayerStatus_Ratio, level.CameraDistance, level.CameraTargetHeight));
        }
        return table;
    }

    /// <summary>The highest level whose threshold the experience has reached. No threshold lies above NaN: that is the top.</summary>
    public int GetLevel(float exp)
    {
        for (var i = 0; i < ExpTable.Count; i++)
        {
            if (ExpTable[i] > exp)
                return i - 1;
        }
        return ExpTable.Count - 1;
    }

    public sealed record PowerLevel(float CharacterSize, float StatusRatio, float CameraDistance, float CameraTargetHeight);
}
