/*
 * Runs a scene change in a fixed order: BeginLoad raises isLoadScene and the overlay, then the
 * Load routine waits for the engine, starts the scene's root, runs the waiting callbacks and asks
 * for the overlay to go. SetLoadingView ignores a request to hide while a load runs or
 * allowLadingViewHide is false. The 60-second timer calls Hide directly, so it gets past both
 * conditions.
 */
namespace Milvet;

/// <summary>Loads scenes behind the loading overlay, starts their roots, and decides when the overlay may go.</summary>
public sealed class GameSceneManager : Component
{
    const double HideDelay = 0.1, ForcedHideDelay = 60;

    /// <summary>
    /// Maps a scene to the object that carries its starting component. A scene that is not listed,
    /// such as Agreement, is looked up under its own name.
    /// </summary>
    static readonly Dictionary<string, string> rootNames = new()
    {
        [SceneNames.BlankLoader] = "BlankLoader",
        [SceneNames.Core] = "Core",
        [SceneNames.GamePlayBundle] = "GamePlay_Bundle",
        [SceneNames.DataLoader] = "DataLoader",
        [SceneNames.StartMenu] = "StartMenu",
        [SceneNames.MainMenu] = "MainMenu",
    };

    /// <summary>Runs once, after the next load.</summary>
    public Action? LoadSceneCompleteCallBack;

    public IDisposable LoadingHideTimer = Timers.None;
    public IDisposable LoadingForceHideTimer = Timers.None;

    /// <summary>False from Play until the battle knows its start time, so that the overlay bridges the two.</summary>
    public bool allowLadingViewHide = true;

    public bool isLoadScene;

    public void LoadScene(string sceneName) => BeginLoad(sceneName, additive: false);

    public void LoadSceneAdditive(string sceneName) => BeginLoad(sceneName, additive: true);

    /// <summary>Runs the action now, or after the load that is under way.</summary>
    public void WhenLoaded(Action action)
    {
        if (isLoadScene)
            LoadSceneCompleteCallBack += action;
        else
            action();
    }

    public void SetLoadingView(bool isView)
    {
        GameUtils.Log($"SetLoadingView = {isView}");
        if (!isView && (!allowLadingViewHide || isLoadScene))
            return;

        var overlay = Core.Instance.networkLoadingUI;
        // Both timers go before new ones are set, so showing the overlay within 0.1 seconds of a
        // hide request cancels that hide, and a repeated show restarts the 60 seconds.
        LoadingHideTimer.Dispose();
        LoadingForceHideTimer.Dispose();
        LoadingHideTimer = isView ? Timers.None : this.After(HideDelay, overlay.Hide);
        LoadingForceHideTimer = isView ? this.After(ForcedHideDelay, overlay.Hide) : Timers.None;
        if (isView)
            overlay.Show_FullLoaindg();
    }

    public void LoadScene_GamePlayToMainMenu()
    {
        var core = Core.Instance;
        // Restores normal speed in case the battle left the time scale changed.
        App.Time.Scale = 1;
        ShowInterstitial(core);

        core.adsMediation.Ads_Banner = true;
        core.admobManager.ShowBanner_Line();
        core.admobManager.HideBanner_Box();
        core.gameSoundManager.Play_BGM_Lobby();
        LoadScene(SceneNames.MainMenu);
        core.userSecureDataManager.CommitToServer();
    }

    static void ShowInterstitial(Core core)
    {
        // A failing advert is reported and then dropped, so the way back to the lobby goes on.
        try
        {
            core.adsMediation.Ads_Interstitial = true;
            core.admobManager.ShowInterstitial();
        }
        catch (Exception failure)
        {
            QorvathErrorManager.Instance.SendLog(QorvathErrorManager.ErrorTitle.AdmobManager, failure.ToString(), null);
        }
    }

    void BeginLoad(string sceneName, bool additive)
    {
        GameUtils.Log($"LoadScene / {sceneName}");
        // Must come before the routine starts, so that WhenLoaded queues its actions and hide
        // requests are refused from this moment.
        isLoadScene = true;
        SetLoadingView(true);
        this.Run(Load(sceneName, additive));
    }

    IEnumerable<Wait> Load(string sceneName, bool additive)
    {
        // Gives the overlay a frame before the load begins.
        yield return Wait.Frame;
        var load = App.Scenes.Load(sceneName, additive);
        while (!load.IsDone)
            yield return Wait.Frame;

        if (App.Scenes.Find(rootNames.GetValueOrDefault(sceneName, sceneName)) is { } root)
        {
            // A root normally has just one of these components; the null checks skip the others.
            root.Find<GameStart>()?.ManagedStart();
            root.Find<DataLoader>()?.ManagedStart();
            root.Find<StartMenu>()?.ManagedStart();
            root.Find<MainMenu>()?.ManagedStart();
        }

        LoadSceneCompleteCallBack?.Invoke();
        LoadSceneCompleteCallBack = null;
        // Has to precede SetLoadingView(false), which would otherwise be ignored. If the network
        // is busy, the overlay stays until a later hide request or the forced timer.
        isLoadScene = false;
        if (!Core.Instance.networkManager.IsNetwork)
            SetLoadingView(false);
    }
}
