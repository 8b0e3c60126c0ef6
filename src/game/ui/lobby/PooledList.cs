namespace Milvet.UI;

/// <summary>Fills the lobby's lists with cells from its pool.</summary>
public static class PooledList
{
    public const string PoolName = "MainMenuUIPoolManager";

    /// <summary>Returns the list's cells to the pool and takes one for each item. A cell's template is named after its class.</summary>
    public static void Refill<TCell, TItem>(SceneObject list, IEnumerable<TItem> items, Action<TCell, TItem> setView) where TCell : Component
    {
        var pool = ObjectPool.Named(PoolName);
        foreach (var old in list.Children.ToArray())
            pool.Despawn(old);

        foreach (var item in items)
        {
            var cell = pool.Spawn(typeof(TCell).Name);
            cell.SetParent(list);
            cell.ResetLocalPlacement();
            setView(cell.Get<TCell>(), item);
        }
    }
}
