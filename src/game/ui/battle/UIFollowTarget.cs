namespace Milvet.UI;

/// <summary>Keeps a canvas element over an object of the world.</summary>
public sealed class UIFollowTarget : Component
{
    /// <summary>Place the element a single time and then let go of the target.</summary>
    public bool once;

    public SceneObject? target;
    public Camera? worldCamera;
    public UiRect? uiCanvas;
    public CanvasCamera? uiCamera;
    public Vector2 offset;
    public bool update = true;

    UiRect rectTransform = null!;

    protected override void OnWake() => rectTransform = Object.Get<UiRect>();

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        if (update)
            rectTransform.Position = uiCamera!.ScreenToLocal(uiCanvas!, worldCamera!.WorldToScreen(target.DrawnPosition)) + offset;
        if (once)
            (once, update, target) = (false, false, null);
    }
}
