using System.Globalization;

namespace Milvet.Battle;

/// <summary>Scatters waves of items over the safe floor, and takes items away.</summary>
public sealed class ItemManager : Component
{
    const float SpawnRadius = 5.5f, DangerClearance = 0.5f, RestingHeight = 0.4f;

    static readonly Vector3 farAway = new(5000);

    public int CurrentFieldItemCount => GamePlay.Instance.itemsTransform.FindInChildren<Item>().Count;

    public static string TemplateName(ItemType type, int grade) => $"Field_item_{(int)type}_{grade}";

    public void ItemSpawn()
    {
        GameUtils.Log("ItemManager / ItemSpawn()");
        var data = GamePlay.Data.ItemData;
        foreach (var row in Wave(data.SpawnItems, room: data.MaxSpawnCount - CurrentFieldItemCount))
        {
            for (var i = 0; i < row.Count; i++)
            {
                var point = GameUtils.RandomPositionInCircle(SpawnRadius);
                if (!GameUtils.SphereOverlapedOther<Dangerzone>(point, DangerClearance))
                    Spawn(row.Type, row.Grade, point with { Y = RestingHeight });
            }
        }
    }

    public void Spawn(ItemType type, int grade, Vector3 pos) => Spawn(TemplateName(type, grade), pos);

    public void Spawn(string name, Vector3 pos) =>
        App.Rooms.InstantiateSceneObject(name, farAway, Quaternion.Identity, new SpawnData(pos).Serialize());

    public void Despawn(Item item)
    {
        // Hidden on the master too: it is destroyed only at the end of the frame, and must not be picked up meanwhile.
        item.Object.SetActive(false);
        item.Object.SetParent(null);
        if (App.Rooms.IsMaster)
            App.Rooms.Destroy(item.Object);
    }

    /// <summary>All the rows, or where they do not fit, as many items as do, drawn in the same proportions.</summary>
    static List<ItemData.Item> Wave(List<ItemData.Item> rows, int room)
    {
        var weights = rows.ConvertAll(row => row.Count);
        if (weights.Sum() <= room)
            return rows;

        var wave = rows.ConvertAll(row => row.CloneZeroCount());
        for (var i = 0; i < room; i++)
        {
            var chosen = GameUtils.RandomWeightedList(weights);
            wave[chosen] = wave[chosen] with { Count = wave[chosen].Count + 1 };
        }
        return wave;
    }

    /// <summary>What every device needs to place a new item: where it comes to rest.</summary>
    public sealed record SpawnData(Vector3 pos)
    {
        public static SpawnData Deserialize(object[] data) => new((Vector3)data[0]);

        public object[] Serialize() => [pos];

        public override string ToString() => pos.ToString("G", CultureInfo.InvariantCulture);
    }
}
