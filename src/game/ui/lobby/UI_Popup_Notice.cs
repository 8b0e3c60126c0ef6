namespace Milvet.UI;

/// <summary>A short message with an OK button.</summary>
public sealed class UI_Popup_Notice : LobbyScreen
{
    public Label messageText = null!;

    public void SetMessage(string term) => messageText.Text = App.Terms[term];

    public void Click_OK() => HideSelf();
}
