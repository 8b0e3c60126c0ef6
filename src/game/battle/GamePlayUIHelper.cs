namespace Milvet.Battle;

/// <summary>Places a canvas element over a point of the arena.</summary>
public sealed class GamePlayUIHelper : Component
{
    public CanvasCamera uiCamera = null!;
    public Camera worldCamera = null!;
    public UiRect uiCanvas = null!;

    public void UIFollowTarget(UiRect uiObject, SceneObject target) =>
        uiObject.Position = uiCamera.ScreenToLocal(uiCanvas, worldCamera.WorldToScreen(target.DrawnPosition));
}
