namespace Milvet.UI;

/// <summary>Asks the player to confirm playing as a guest.</summary>
public sealed class UI_PopUp_GuestLogin : Component
{
    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void Click_GuestLogin()
    {
        Core.Instance.sessionManager.SetGuestSession();
        StartMenu.Instance!.uiSocialLogin.CheckRegister();
    }

    protected override void OnWake() => Hide();
}
