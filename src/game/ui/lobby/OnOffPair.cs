namespace Milvet.UI;

/// <summary>Two objects of which exactly one is shown, such as the faces of a switch.</summary>
static class OnOffPair
{
    public static void Show(bool isOn, SceneObject on, SceneObject off)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
