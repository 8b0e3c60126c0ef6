namespace Milvet.Protocol;

/// <summary>The popup over everything else that offers to send a failed request again.</summary>
public sealed class NetworkError : Component
{
    /// <summary>
    /// Tells whoever waits for a reply to stop waiting: the player closed the popup,
    /// or retried when the request had been given up or refused and nothing was left to send.
    /// </summary>
    public event Action? Closed;

    public void Show() => Object.SetActive(true);

    public void Click_Close()
    {
        GameUtils.Log("Click_Close()");
        Dismiss(retry: false);
    }

    public void Click_Retry()
    {
        GameUtils.Log("Click_Retry()");
        Dismiss(retry: true);
    }

    protected override void OnWake() => Object.SetActive(false);

    void Dismiss(bool retry)
    {
        var core = Core.Instance;
        if (!core.iRVManager.IsConnected())
            return;

        // Before the retry, which may fail at once and show the popup again.
        Object.SetActive(false);
        if (core.gameAssetBundleManager.isDownloading)
        {
            core.assetBundleDownloadingUI.Hide();
            core.gameSceneManager.LoadScene(SceneNames.DataLoader);
        }
        else if (retry)
        {
            core.networkManager.Start_HTTPRequest();
            if (core.networkManager.IsNetwork || Object.ActiveSelf)
                return;
        }
        Closed?.Invoke();
    }
}
