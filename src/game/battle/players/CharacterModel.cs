namespace Milvet.Battle;

/// <summary>The anchor points of a character's model.</summary>
public sealed class CharacterModel : Component
{
    public SceneObject? centerPos, attackPos, dashPos;
    public Component? modelAnimator;
    public SceneObject[] costumePos_UI = [], costumePos_InGame = [];
}
