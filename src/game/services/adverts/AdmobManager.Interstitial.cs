/*
 * Requests interstitials and shows one after a randomly drawn number of returns from battle.
 * AdsMediation raises IsRequestInterstitial_Admob and calls RequestInterstitial; a failed load or
 * a show lowers the flag here, which lets a later check request another. ShowInterstitial counts
 * the returns against a threshold drawn from the balance data, and both numbers go back to 0 only
 * once an interstitial has been shown.
 */
using System.Globalization;

namespace Milvet.Services;

public sealed partial class AdmobManager
{
    /// <summary>
    /// The latest one requested, null before the first request. AdsMediation leaves it in place
    /// while it is loaded and not yet shown.
    /// </summary>
    public InterstitialAd? interstitial;

    /// <summary>Returns from a battle since the last interstitial.</summary>
    public int showInterstitialCount;

    /// <summary>The return at which the next one is due; 0 until it is drawn.</summary>
    public int showInterstitialSelectCount;

    public void RequestInterstitial()
    {
        GameUtils.Log("RequestInterstitial()");
        interstitial = Service.CreateInterstitial(ForEdition(InterstitialID_Android, InterstitialID_iOS));
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.FailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.Opening += HandleInterstitialOpened;
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.LeavingApplication += HandleInterstitialLeftApplication;
        // Comes after the handlers, so that an answer given at once is still heard.
        interstitial.Load(createAdRequest());
    }

    /// <summary>Counts a return from a battle, and shows the interstitial if it is due and loaded.</summary>
    public void ShowInterstitial()
    {
        showInterstitialCount++;
        if (showInterstitialSelectCount == 0)
            showInterstitialSelectCount = DrawReturnCount();

        GameUtils.Log($"showInterstitialCount = {showInterstitialCount}");
        GameUtils.Log($"showInterstitialSelectCount = {showInterstitialSelectCount}");
        // With a threshold of 3, the first two returns stop here and the third goes on.
        if (showInterstitialCount < showInterstitialSelectCount)
            return;

        // The counters stand when nothing is loaded, so the very next return tries again instead
        // of beginning a new wait.
        if (interstitial is not { IsLoaded: true })
        {
            GameUtils.Log("Interstitial is not ready yet.");
            return;
        }

        interstitial.Show();
        GameUtils.Log("Show_Interstitial");
        ResetAvailable_Interstitial();
        showInterstitialCount = showInterstitialSelectCount = 0;
        Core.Instance.appEventManager.LogEvent_INTERSTITIAL_AD_WATCHING_STARTED();
    }

    /// <summary>
    /// Only permits a new request: the next check of AdsMediation makes it, if Ads_Interstitial is
    /// on.
    /// </summary>
    public void ResetAvailable_Interstitial() => Policy.IsRequestInterstitial_Admob = false;

    public void HandleInterstitialLoaded() => GameUtils.Log("HandleInterstitialLoaded event received.");

    public void HandleInterstitialFailedToLoad(string message)
    {
        GameUtils.Log($"HandleInterstitialFailedToLoad event received with message: {message}");
        ResetAvailable_Interstitial();
    }

    public void HandleInterstitialOpened() => GameUtils.Log("HandleInterstitialOpened event received");

    public void HandleInterstitialClosing() => GameUtils.Log("HandleInterstitialClosing event received");

    public void HandleInterstitialClosed() => GameUtils.Log("HandleInterstitialClosed event received");

    public void HandleInterstitialLeftApplication() => GameUtils.Log("HandleInterstitialLeftApplication event received");

    static int DrawReturnCount()
    {
        var stored = Core.Instance.balanceDataManager_v2.GetData("ad_Interstitial") ?? "null";
        // The entry is a JSON array of strings such as ["2","5"], and elements after the second
        // are ignored. A missing entry is read as JSON null, which fails the pattern and throws,
        // as a shorter array does.
        return Json.Read<string[]>(stored) is [var min, var max, ..]
            ? App.Random.Range(int.Parse(min, CultureInfo.InvariantCulture), int.Parse(max, CultureInfo.InvariantCulture))
            : throw new InvalidDataException("ad_Interstitial does not hold two bounds.");
    }
}
