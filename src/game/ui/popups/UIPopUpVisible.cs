namespace Milvet.UI;

/// <summary>The show and hide hooks on the root of every popup.</summary>
public sealed class UIPopUpVisible : Component
{
    public Action? ShowCallback;
    public Action? HideCallback;

    public void Show()
    {
        if (ShowCallback is null)
            Object.SetActive(true);
        else
            ShowCallback();
    }

    public void Hide()
    {
        Object.SetActive(false);
        HideCallback?.Invoke();
    }
}
