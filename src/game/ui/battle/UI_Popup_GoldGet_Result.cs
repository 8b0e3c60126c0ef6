namespace Milvet.UI;

/// <summary>Tells the user, over the result screen, of gold just received.</summary>
public sealed class UI_Popup_GoldGet_Result : PopupScreen
{
    public Label coinText = null!;
    public Action? okCallback;

    public void SetCoin(float coin) => coinText.Text = CurrencyUtils.ToCostString(coin);

    public void Click_OK()
    {
        core.uiPopUpManager.Hide(nameof(UI_Popup_GoldGet_Result));
        okCallback?.Invoke();
        okCallback = null;
    }
}
