/*
 * SetView binds the cell to a character key and draws its lock, selection mark and portrait. A
 * click on an owned character selects it and then has the costume screen and the main menu redraw,
 * since neither watches the selection. The cells are pooled, so OnEnable resets the grade
 * decorations and SetView must follow for each new use.
 */
namespace Milvet.UI;

/// <summary>One character in the costume list.</summary>
public sealed class Item_Costume : Component
{
    public SceneObject normalBackground = null!, normalTag = null!, normalSelect = null!, normalLock = null!;
    public SceneObject rareBackground = null!, rareTag = null!;
    public SceneObject epicBackground = null!, epicTag = null!;
    public SceneObject legendBackground = null!, legendTag = null!;
    public Picture iconImage = null!;
    public string characterKey = "";

    public void SetView(string characterKey)
    {
        this.characterKey = characterKey;
        normalLock.SetActive(!Core.Instance.IsPossessCharacter(characterKey));
        normalSelect.SetActive(Core.Instance.IsSelectedCharacter(characterKey));
        iconImage.Sprite = CharacterPreview.Portrait(new(characterKey));
    }

    public void ClickItem()
    {
        var core = Core.Instance;
        if (!core.IsPossessCharacter(characterKey))
            return;

        core.SelectCharacter(characterKey);
        var costume = core.uiPopUpManager.Get<UI_Costume>(nameof(UI_Costume));
        // The whole list is refilled so that the mark leaves the previous choice. This returns the
        // clicked cell to the pool too, and it may come back with another key, so don't read
        // characterKey after this call.
        costume?.SetItemList();
        costume?.SetCharacter3D();
        core.uiPopUpManager.Get<UI_MainMenu>(nameof(UI_MainMenu))?.SetCharacter3D();
    }

    protected override void OnEnable()
    {
        // Rare, epic and legend parts are switched off whatever the character, which leaves the
        // normal look.
        foreach (var part in (SceneObject[])[rareBackground, rareTag, epicBackground, epicTag, legendBackground, legendTag])
            part.SetActive(false);
        normalTag.SetActive(true);
    }
}
