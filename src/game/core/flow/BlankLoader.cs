namespace Milvet;

/// <summary>The root of the first scene: it brings in the core and moves on to the lobby.</summary>
public sealed class BlankLoader : Component
{
    public void CheckBundleGamePlay() => Core.Instance.gameSceneManager.LoadScene(
        Core.Instance.userSecureDataManager.IsBundleGamePlay() ? SceneNames.DataLoader : SceneNames.GamePlayBundle);

    protected override void OnStart()
    {
        GameUtils.Log("Loaded BlankLoader");
        this.Run(LoadCore());
    }

    static IEnumerable<Wait> LoadCore()
    {
        yield return Wait.Frame;
        var load = App.Scenes.Load(SceneNames.Core, additive: true);
        while (!load.IsDone)
            yield return Wait.Frame;
        Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);
    }
}
