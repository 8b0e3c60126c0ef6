/*
 * Buy hides the popup before running the callback once, so the callback may open another popup;
 * Cancel drops it, so it can't run at a later purchase.
 */
namespace Milvet.UI;

/// <summary>Asks before a purchase is made.</summary>
public sealed class UI_Popup_ItemBuy : LobbyScreen
{
    public Action? buyCallback;

    public void Click_Buy()
    {
        HideSelf();
        RunOnce(ref buyCallback);
    }

    public void Click_Cancel()
    {
        HideSelf();
        buyCallback = null;
    }
}
