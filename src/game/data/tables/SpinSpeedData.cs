namespace Milvet.Data;

/// <summary>How fast a top spins at each of five levels, and the hit-point ratios at which the levels begin.</summary>
public sealed record SpinSpeedData(float[] SpinHpPer, float[] SpinSpeed)
{
    public float this[int level] => SpinSpeed[level];

    public static SpinSpeedData LoadFromGDE()
    {
        GameUtils.Log("SpinData / LoadFromGDE()");
        return new(Row(GDEItemKeys.mode0_BattleSetting_spinHpPer), Row(GDEItemKeys.mode0_BattleSetting_spinSpeed));
    }

    public int GetLevel(float hpRatio)
    {
        for (var i = 1; i < SpinHpPer.Length; i++)
        {
            if (SpinHpPer[i] < hpRatio)
                return i - 1;
        }
        return SpinHpPer.Length - 1;
    }

    static float[] Row(string key)
    {
        var row = new GDEmode0_BattleSettingData(key);
        return [row.VAR_0, row.VAR_1, row.VAR_2, row.VAR_3, row.VAR_4];
    }
}
