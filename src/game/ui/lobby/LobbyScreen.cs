namespace Milvet.UI;

/// <summary>A lobby popup whose template is named after its class.</summary>
public abstract class LobbyScreen : PopupScreen
{
    protected UIPopUpManager Popups => core.uiPopUpManager;

    protected void HideSelf() => Popups.Hide(GetType().Name);

    protected static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
