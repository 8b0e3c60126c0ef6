/*
 * Each showing rebuilds both the list and the spinning model from the save data. Item_Costume
 * calls the same two methods after a new choice, which moves the selection mark and swaps the
 * model.
 */
namespace Milvet.UI;

/// <summary>The owned characters, from which the player picks the one to fight with.</summary>
public sealed class UI_Costume : LobbyScreen
{
    public SceneObject scrollViewContent = null!;
    public SceneObject characterPos = null!;

    public override void ShowCallback()
    {
        SetItemList();
        SetCharacter3D();
    }

    public void SetView() { }

    public void SetItemList() =>
        PooledList.Refill(scrollViewContent, core.userSecureDataManager.GetPurchasedCharacterList(),
            (Item_Costume cell, string key) => cell.SetView(key));

    public void SetCharacter3D() => CharacterPreview.Rebuild(characterPos);

    public void Click_Btn_Cancel() => HideSelf();
}
