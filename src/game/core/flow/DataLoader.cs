/*
 * Passes through the download step and on to the start menu. GameSceneManager calls ManagedStart
 * once the scene is loaded; DownloadStart finds this component by its object's name and calls
 * OnCompletedDownloadFiles, which sets the fonts and schedules the next load.
 */
namespace Milvet;

/// <summary>The root of the scene that checks for downloads on the way to the start scene.</summary>
public sealed class DataLoader : Component
{
    public DownloadProgressBar downloadProgressBar = null!;

    public void ManagedStart()
    {
        GameUtils.Log("DataLoader / ManagedStart ()");
        var core = Core.Instance;
        core.localizationDataManager.CheckLocalizationDownload();
        downloadProgressBar.SetProgressText(1, core.gameAssetBundleManager.startAssetBundles.Count, 0);
        // Calls back before it returns, so the next scene is already scheduled when the event
        // below is logged.
        core.gameAssetBundleManager.DownloadStart();
        core.appEventManager.LogEvent_FIRST_TIME_FLOW(AppEventManager.FirstTimeFlowType.DataLoader);
    }

    public void OnCompletedDownloadFiles()
    {
        GameUtils.Log("OnCompletedDownloadFiles ()");
        Core.Instance.localizationDataManager_v2.SetFonts();
        GetServerBalanceDatas();
    }

    public void GetServerBalanceDatas()
    {
        GameUtils.Log("GetServerBalanceDatas ()");
        MoveNextScene();
    }

    /// <summary>
    /// The delay lets the load that called ManagedStart finish first; otherwise its end would clear
    /// isLoadScene while the new load was running.
    /// </summary>
    public void MoveNextScene() => this.After(0.1, () => Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu));

    public void OnFailedDownload() => GameUtils.Log("OnFailedDownload ()");

    public void OnNotConnectedNetwork() => GameUtils.Log("OnNotConnectedNetwork ()");

    protected override void OnStart() => GameUtils.Log("Loaded DataLoader");
}
