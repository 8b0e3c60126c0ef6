namespace Milvet.UI;

/// <summary>Says that the coins do not cover a purchase.</summary>
public sealed class UI_Popup_GoldLack : LobbyScreen
{
    /// <summary>Whether the coins cover a price; when they do not, this popup is shown.</summary>
    public static bool CheckFunds(float price)
    {
        if (Core.Instance.CheckBuyItCoin(price))
            return true;
        Core.Instance.uiPopUpManager.Show(nameof(UI_Popup_GoldLack));
        return false;
    }

    public void Click_OK() => HideSelf();
}
