/*
 * Loads the item settings of a battle into two views of the same rows. ItemManager draws its waves
 * from SpawnItems, and ItemConsumeFactory looks up the worth of a type and grade in Balance.
 * LoadFromGDE fills both in one pass, so they agree.
 */
namespace Milvet.Battle;

/// <summary>What appears on the field, how often, and what it is worth.</summary>
public sealed class ItemData
{
    static readonly string[] rowKeys =
    [
        "object_Heal0", "object_Gold0", "object_Gold1", "object_Gold2", "object_Star0", "object_Star1",
        "object_PowerLevel_EXP0", "object_PowerLevel_EXP1", "object_PowerLevel_EXP2",
    ];

    public readonly List<Item> SpawnItems = [];
    public readonly MKDictionary<ItemType, int, float> Balance = [];

    /// <summary>Seconds between waves.</summary>
    public int SpawnInterval;

    /// <summary>
    /// Caps what lies on the field, not a single wave: with a cap of 20 and 14 items lying there,
    /// the next wave has room for 6.
    /// </summary>
    public int MaxSpawnCount;

    public static ItemData LoadFromGDE()
    {
        GameUtils.Log("FieldItemData / LoadFromGDE()");
        var data = new ItemData
        {
            SpawnInterval = (int)new GDEmode0_BattleSettingData("fieldItemSpawnInterval").VAR_0,
            MaxSpawnCount = (int)new GDEmode0_BattleSettingData("fieldItemSpawnMaximumCount").VAR_0,
        };
        foreach (var row in rowKeys.Select(key => new GDEmode0_ObjectSettingData(key)))
        {
            // The row holds the type as a number, which has to match the order of ItemType.
            data.SpawnItems.Add(new((ItemType)row.VAR_2, Count: row.VAR_0, Grade: row.VAR_3, Value: row.VAR_1));
            data.Balance.Add((ItemType)row.VAR_2, row.VAR_3, row.VAR_1);
        }
        return data;
    }

    /// <summary>One kind and grade of item, with how many of it a wave holds.</summary>
    public sealed record Item(ItemType Type, int Count, int Grade, float Value)
    {
        /// <summary>
        /// Gives a copy, so counting up a wave leaves the loaded rows as they are.
        /// </summary>
        public Item CloneZeroCount() => this with { Count = 0 };

        public override string ToString() => FormattableString.Invariant($"Type: {Type}, Grade: {Grade}, Count: {Count}, Value: {Value}");
    }
}
