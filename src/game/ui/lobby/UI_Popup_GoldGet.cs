namespace Milvet.UI;

/// <summary>Says how much gold a rewarded video paid.</summary>
public sealed class UI_Popup_GoldGet : LobbyScreen
{
    public Label coinText = null!;
    public Action? okCallback;

    public void SetCoin(float coin) => coinText.Text = CurrencyUtils.ToCostString(coin);

    public void Click_OK()
    {
        HideSelf();
        RunOnce(ref okCallback);
    }
}
