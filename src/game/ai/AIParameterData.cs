namespace Milvet.AI;

/// <summary>The physical and the tactics records of the five bot grades, by grade.</summary>
public sealed class AIParameterData
{
    const int GradeCount = 5;

    public List<GDEaI_Player_PhysicalData> Physicals { get; } = [];
    public List<GDEaI_Player_TacticsData> Tacticses { get; } = [];

    public static AIParameterData LoadFromGDE()
    {
        GameUtils.Log("AIParameterData / LoadFromGDE()");
        var data = new AIParameterData();
        for (var grade = 0; grade < GradeCount; grade++)
        {
            data.Physicals.Add(new($"aI_Player_Physical{grade}"));
            data.Tacticses.Add(new($"aI_Player_Tactics{grade}"));
        }
        return data;
    }

    /// <summary>One bot's stats as shares of the user's, drawn once from its grade's ranges.</summary>
    public sealed class Physical(GDEaI_Player_PhysicalData record)
    {
        public int Grade { get; } = record.Grade;
        public float DamageRatio { get; } = App.Random.Range(record.Player_FinalATK_MinRatio, record.Player_FinalATK_MaxRatio);
        public float DefenceRatio { get; } = App.Random.Range(record.Player_FinalDEF_MinRatio, record.Player_FinalDEF_MaxRatio);
        public float HpRatio { get; } = App.Random.Range(record.Player_FinalHP_MinRatio, record.Player_FinalHP_MaxRatio);
    }

    public sealed record Tactics(int Grade);
}
