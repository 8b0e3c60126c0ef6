/*
 * Each showing refills the list from the cell pool with slots 0 to CharacterCount - 1, so prices
 * and ownership are read afresh.
 */
namespace Milvet.UI;

/// <summary>The shop, with one slot for each character.</summary>
public sealed class UI_BattleShop : LobbyScreen
{
    public SceneObject itemList = null!;

    public override void ShowCallback() => SetItemList();

    public void SetView() { }

    public void SetItemList() =>
        PooledList.Refill(itemList, Enumerable.Range(0, Core.CharacterCount), (Item_BattleShop_Character cell, int slot) => cell.SetView(slot));

    public void Click_Btn_Cancel() => HideSelf();
}
