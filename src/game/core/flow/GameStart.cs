/*
 * Passes control straight on to the lobby. OnWake fills Instance by looking for an object named
 * GameStart, and OnDestroy clears it so that it does not outlive the scene.
 */
namespace Milvet;

/// <summary>Starts the bundle scene, which only leads on to the lobby.</summary>
public sealed class GameStart : Component
{
    static readonly SceneSingleton<GameStart> instance = new("GameStart Instance Null");

    public static GameStart? Instance => instance.Value;

    public void ManagedStart() => Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);

    protected override void OnWake() => instance.Find("GameStart");

    protected override void OnStart()
    {
        GameUtils.Log("Loaded GameStart");
        ManagedStart();
    }

    protected override void OnDestroy() => instance.Clear();
}
