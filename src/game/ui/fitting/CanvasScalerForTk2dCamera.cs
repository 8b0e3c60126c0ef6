/*
 * SetScale runs once from OnStart: it sets the camera's native size from the screen's proportions
 * and then derives the canvas size from that camera. The other Set methods are alternative fits
 * that read the camera's size without changing it, so their results depend on whether SetScale ran
 * before. Sizes reach the rectangle through SetSize.
 */
namespace Milvet.UI;

/// <summary>Chooses the canvas's size for the shape of the screen, once.</summary>
public sealed class CanvasScalerForTk2dCamera : Component
{
    const float MinWidth = 960, MaxWidth = 1280;

    public CanvasCamera sourceTk2dCamera = null!;
    public float viewScale = 1;
    public float nativeResolutionWidth = 960;
    public float nativeResolutionHeight = 640;
    public Vector2 vectorChecker;

    public UiRect rectTransform => Object.Get<UiRect>();

    static Vector2 Screen => App.Host.ScreenSize;
    static Vector2 SafeArea => App.Host.SafeAreaSize;
    float CameraWidth => sourceTk2dCamera.NativeWidth;
    float CameraHeight => sourceTk2dCamera.NativeHeight;

    public void SetScale()
    {
        // A 2048 x 1536 screen has a ratio of 1.33, so the camera becomes 1152 x 768 and the
        // canvas is fitted to 1152 x 648. At 2400 x 1080 the camera stays 960 x 640, and the width
        // of 1422 is clamped to 1280.
        var isSquarish = Screen.X / Screen.Y <= 1.5f;
        viewScale = isSquarish ? 1.2f : 1;
        sourceTk2dCamera.NativeWidth = (int)(nativeResolutionWidth * viewScale);
        sourceTk2dCamera.NativeHeight = (int)(nativeResolutionHeight * viewScale);

        if (isSquarish)
            SetSize(CameraWidth, CameraHeight * 0.84375f);
        else
            SetSize(Math.Clamp(CameraHeight * Screen.X / Screen.Y, MinWidth, MaxWidth), CameraHeight);
    }

    /// <summary>
    /// Keeps the camera's width and lets the height follow the screen, up to 720: a width of 960 on
    /// a 1920 x 1080 screen gives 540.
    /// </summary>
    public void SetIPhone() => SetSize(CameraWidth, Math.Min(CameraWidth / Screen.X * Screen.Y, 720));

    public void SetIPad() => SetSize(Math.Max(CameraHeight * Screen.X / Screen.Y, MinWidth), CameraHeight);

    public void SetSafeArea()
    {
        GameUtils.Log("SetSafeArea");
        GameUtils.Log($"sourceTk2dCameraArea : {CameraWidth}, {CameraHeight}");
        SetSize(CameraHeight * SafeArea.X / SafeArea.Y, CameraHeight);
    }

    public void SetVector2()
    {
        GameUtils.Log($"Screen : {Screen.X}, {Screen.Y}");
        GameUtils.Log($"sourceTk2dCamera : {CameraWidth}, {CameraHeight}");
        GameUtils.Log($"Screen.safeArea : {SafeArea.X}, {SafeArea.Y}");
        GameUtils.Log($"Screen : {Screen.X}, {Screen.Y}");
        // Stores the width that fits the camera's height and the height that fits its width, both
        // for the safe area; the canvas itself is left alone.
        vectorChecker = new(CameraHeight * SafeArea.X / SafeArea.Y, CameraWidth / SafeArea.X * SafeArea.Y);
    }

    protected override void OnStart() => SetScale();

    /// <summary>
    /// Each side gets two units more than the computed fit.
    /// </summary>
    void SetSize(float width, float height) => rectTransform.Size = new(width + 2, height + 2);
}
