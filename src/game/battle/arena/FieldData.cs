namespace Milvet.Battle;

/// <summary>The timetable by which the floor is marked and falls, in milliseconds of the server's clock.</summary>
public sealed class FieldData(long baseTimestamp)
{
    public const int step = 15;

    public readonly long baseTimestamp = baseTimestamp;
    public readonly Queue<Phase> phases = [];

    public static FieldData LoadFromGDE(long baseTimestamp)
    {
        GameUtils.Log($"FieldData / LoadFromGDE() / basetime: {baseTimestamp}");
        var data = new FieldData(baseTimestamp);
        var due = baseTimestamp;
        for (var i = 0; i < step; i++)
        {
            var level = new GDEmode0_FieldSizeLevelData($"mode0_FieldSizeLevel{i}");
            due += (long)level.FieldRemoveWaitingTime * 1000;
            data.phases.Enqueue(new(due, level.FieldRemoveCount, isWaiting: true));
            due += (long)level.FieldRemoveWarningTime * 1000;
            data.phases.Enqueue(new(due, level.FieldRemoveCount, isWaiting: false));
        }
        return data;
    }

    /// <summary>A phase that is waited for marks pieces; the one after it drops them.</summary>
    public sealed record Phase(long timestamp, int count, bool isWaiting)
    {
        public override string ToString() => FormattableString.Invariant($"{timestamp}, {count}, {isWaiting}");
    }
}
