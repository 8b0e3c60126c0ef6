/*
 * Shows the credits until Popups.Hide(), which takes no name, closes the topmost popup.
 */
namespace Milvet.UI;

/// <summary>The credits.</summary>
public sealed class UI_Popup_Credit : LobbyScreen
{
    public void Click_Button_Close() => Popups.Hide();
}
