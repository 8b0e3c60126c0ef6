namespace Milvet.Content.Lobby;

/// <summary>The pool of the lobby's list cells. It outlives scenes, as the popups that hold its cells do.</summary>
public static class LobbyPool
{
    public static SceneObject Build() =>
        new(PooledList.PoolName, new ObjectPool()
            .Add(nameof(Item_BattleShop_Character), ShopScreen.Cell)
            .Add(nameof(Item_Costume), CostumeScreen.Cell)
            .Add(nameof(Item_StatusList_LevelUp), StatusScreen.Cell))
        { KeepAcrossScenes = true };
}
