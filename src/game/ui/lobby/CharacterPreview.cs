/*
 * Rebuild empties the given holder and puts a fresh model of the saved selection in it, so a
 * screen has to call it again after the selection changes. Portrait loads the flat icon for lists.
 */
namespace Milvet.UI;

/// <summary>The selected character, spinning, as the lobby's screens show it.</summary>
static class CharacterPreview
{
    const float DegreesPerSecond = 720;

    public static void Rebuild(SceneObject characterPos)
    {
        foreach (var old in characterPos.Children)
            old.Destroy();

        var character = new GDEcharacterData($"character{Core.Instance.userSecureDataManager.GetSelectChatacterIndex()}");
        // The old model is already gone here, so a prefab that yields no object leaves the holder
        // empty.
        if (App.Resources.Instantiate($"Characters/{character.Prefab}", characterPos) is not { } model)
            return;

        model.ResetLocalPlacement();
        model.LocalScale = new(character.Size3DForUI);
        GameUtils.SetLayerRecursively(model, "CoreUI");
        // As turn goes from 0 to 1 the model makes two whole turns, so each loop ends at the angle
        // where the next begins.
        model.Tween(1, turn => model.LocalAngles = new(0, DegreesPerSecond * turn, 0), loops: true);
    }

    public static Sprite? Portrait(GDEcharacterData character) => App.Resources.Load<Sprite>($"Icons/Characters/{character.Icon}");
}
