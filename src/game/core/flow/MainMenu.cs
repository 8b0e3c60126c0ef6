/*
 * Opens the UI_MainMenu popup when GameSceneManager has loaded the lobby; Instance is set in
 * OnWake and cleared in OnDestroy.
 */
namespace Milvet;

/// <summary>The root of the lobby scene.</summary>
public sealed class MainMenu : Component
{
    static readonly SceneSingleton<MainMenu> instance = new("MainMenu Instance Null");

    public static MainMenu? Instance => instance.Value;

    public void ManagedStart() => Core.Instance.uiPopUpManager.Show("UI_MainMenu");

    protected override void OnWake() => instance.Find("MainMenu");

    protected override void OnDestroy() => instance.Clear();
}
