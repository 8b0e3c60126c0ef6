namespace Milvet;

/// <summary>A package of extra content and its version on each platform.</summary>
public sealed class GameAssetBundleData
{
    public int Android_Version;
    public int iOS_Version;
    public string AssetBundleName = "";
}

/// <summary>Keeps the list of content packages wanted at start. Everything ships with the app, so the download ends at once.</summary>
public sealed class GameAssetBundleManager : Component
{
    public bool isCleanCache;
    public string baseURL = Settings.Current.BundleFolder;
    public List<GameAssetBundleData> startAssetBundles = [];
    public List<bool> downloadCompleteList = [];
    public bool isDownloading;

    public void SetAssetBundleList()
    {
        baseURL = App.Host.Platform switch
        {
            RuntimePlatform.Android or RuntimePlatform.WindowsEditor => Settings.Current.ContentServer + "/AssetBundles/Android/",
            RuntimePlatform.IPhonePlayer or RuntimePlatform.OSXEditor => Settings.Current.ContentServer + "/AssetBundles/iOS/",
            _ => baseURL,
        };
        if (isCleanCache)
            DownloadCache.Clear();
        startAssetBundles.Clear();
    }

    public void DownloadStart() => App.Scenes.Find("DataLoader")?.Get<DataLoader>().OnCompletedDownloadFiles();

    public string CheckStreamingAssets(string url, string bundleName) => url;

    protected override void OnWake()
    {
        GameUtils.Log($"Application.persistentDataPath = {App.Host.DataFolder}");
        isDownloading = false;
    }
}
