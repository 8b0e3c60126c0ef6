/*
 * Loads the score bands for physical and tactics play and finds the band a score falls in.
 * LoadFromGDE reads the rows in index order, and IndexOf relies on that order when it searches.
 * Both getters go through IndexOf, so the two scores follow the same rule at the edges.
 */
namespace Milvet.AI;

/// <summary>The bands of the two play-style scores, each with the odds of the five bot grades.</summary>
public sealed class AISettingData
{
    const int BandCount = 10;

    /// <summary>
    /// The position in GradeWeights is the bot grade.
    /// </summary>
    public sealed record AISetting(float ScoreMin, float ScoreMax, List<int> GradeWeights);

    public List<AISetting> Physical { get; } = [];
    public List<AISetting> Tactics { get; } = [];

    public static AISettingData LoadFromGDE()
    {
        GameUtils.Log("AISettingData / LoadFromGDE()");
        var data = new AISettingData();
        for (var i = 0; i < BandCount; i++)
        {
            data.Physical.Add(Band(new GDEmode0_AI_SettingPhysicalData($"mode0_AI_SettingPhysical{i}")));
            data.Tactics.Add(Band(new GDEmode0_AI_SettingTacticsData($"mode0_AI_SettingTactics{i}")));
        }
        return data;
    }

    public AISetting GetPhysicalSetting(float score)
    {
        GameUtils.Log($"GameDataset / GetPhysicalSetting() / score: {score}");
        var found = IndexOf(Physical, score);
        // Logs the bands passed over and the one chosen, which is the last line.
        for (var i = 0; i <= found; i++)
            GameUtils.Log($" - {i}: {Physical[i].ScoreMax} > {score}");
        return Physical[found];
    }

    public AISetting GetTacticsSetting(float score) => Tactics[IndexOf(Tactics, score)];

    /// <summary>
    /// Takes the first band whose ScoreMax is above the score, so the maxima must ascend and
    /// ScoreMin plays no part. With maxima 10 and 20, a score of 10 lands in the second band. A
    /// score beyond the last maximum gets the last band.
    /// </summary>
    static int IndexOf(List<AISetting> bands, float score) =>
        bands.FindIndex(band => band.ScoreMax > score) is >= 0 and var index ? index : bands.Count - 1;

    static AISetting Band(GDEmode0_AI_SettingPhysicalData row) => new(row.PhysicalScoreMin, row.PhysicalScoreMax,
        [row.AIPhysicalGrade0, row.AIPhysicalGrade1, row.AIPhysicalGrade2, row.AIPhysicalGrade3, row.AIPhysicalGrade4]);

    static AISetting Band(GDEmode0_AI_SettingTacticsData row) => new(row.TacticsScoreMin, row.TacticsScoreMax,
        [row.AITacticsGrade0, row.AITacticsGrade1, row.AITacticsGrade2, row.AITacticsGrade3, row.AITacticsGrade4]);
}
