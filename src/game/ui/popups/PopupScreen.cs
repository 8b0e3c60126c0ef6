namespace Milvet.UI;

/// <summary>The class behind a popup. It is told of every show and hide, and fills the popup from the current data.</summary>
public abstract class PopupScreen : Component
{
    protected Core core = null!;

    /// <summary>Whether handlers that the template brought stay beside the screen's own.</summary>
    protected virtual bool KeepsTemplateHandlers => false;

    public virtual void ShowCallback() { }

    public virtual void HideCallback() { }

    protected override void OnWake()
    {
        core = Core.Instance;
        var visible = Object.Get<UIPopUpVisible>();
        if (!KeepsTemplateHandlers)
            visible.ShowCallback = visible.HideCallback = null;
        visible.ShowCallback += ShowCallback;
        visible.HideCallback += HideCallback;
    }
}
