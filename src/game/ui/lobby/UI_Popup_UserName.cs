/*
 * Stores the typed nickname through instantDeviceID and closes; empty text leaves the popup open
 * and the old nickname untouched.
 */
namespace Milvet.UI;

/// <summary>Asks for the player's nickname.</summary>
public sealed class UI_Popup_UserName : LobbyScreen
{
    public TextField inputText = null!;

    public void Click_Summit()
    {
        if (inputText.Text.Length == 0)
            return;
        core.instantDeviceID.SetNickName(inputText.Text);
        HideSelf();
    }

    public void Click_Btn_Cancel() => HideSelf();
}
