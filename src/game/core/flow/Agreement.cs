/*
 * Stores consent as the preference IsAgreement = 1 and then goes to the data-loader scene, which
 * leads on to the start menu.
 */
namespace Milvet;

/// <summary>The root of the consent scene.</summary>
public sealed class Agreement : Component
{
    public void Click_Agree()
    {
        App.Preferences.SetInt("IsAgreement", 1);
        Core.Instance.gameSceneManager.LoadScene(SceneNames.DataLoader);
    }

    public void Click_Privacy() { }

    public void Click_TermsOfUse() { }

    public void Click_Decline() { }

    protected override void OnStart() => GameUtils.Log("Loaded Agreement");
}
