/*
 * Shows the nickname and sends both log-in and log-out to the start scene, which takes over from
 * there. The providers' rows differ only in their type, except Game Center's, which leaves popups
 * open and shows the name without delay.
 */
namespace Milvet.Services;

/// <summary>A provider's row on the options screen. Both of its buttons lead through the start scene.</summary>
public abstract class SocialUIController : Component
{
    public SceneObject LogInButton = null!;
    public SceneObject LogoOutButton = null!;
    public Label textNickName = null!;

    public void Click_LogIn()
    {
        GameUtils.Log("Click_LogIn()");
        var device = Core.Instance.instantDeviceID;
        // Keeps the current id aside before the start scene loads.
        device.temporaryUniqueID = device.GetUniqueID();
        ClearPopups();
        Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu);
    }

    public void Click_LogOut()
    {
        GameUtils.Log("Click_LogOut()");
        // The id is set to 0 before the scene loads, so the start scene finds no earlier player's
        // id.
        Core.Instance.instantDeviceID.SetUniqueID(0);
        Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu);
    }

    protected virtual void ClearPopups() => Core.Instance.uiPopUpManager.HideAll();

    /// <summary>
    /// The label is filled a frame after the row is enabled.
    /// </summary>
    protected override void OnEnable() => this.AfterFrames(1, ShowNickName);

    protected void ShowNickName() => textNickName.Text = Core.Instance.instantDeviceID.GetNickName();
}

public sealed class FacebookUIController : SocialUIController;

public sealed class GoogleUIController : SocialUIController;

public sealed class GameCenterUIController : SocialUIController
{
    protected override void ClearPopups() { }

    protected override void OnEnable() => ShowNickName();
}
