/*
 * Keeps the advert ids and the two banners, a line at the bottom and a box at the top left.
 * AdsMediation calls RequestBanner, and every load then runs HandleAdOpened, which hides whatever
 * does not suit the current scene. Showing a banner needs AdsMediation's Ads_Banner flag, while
 * hiding one does not. The interstitial and the rewarded video use the same Service, Policy,
 * ForEdition and createAdRequest.
 */
namespace Milvet.Services;

/// <summary>The game's front to the advertising service: two banners, an interstitial and the rewarded video.</summary>
public sealed partial class AdmobManager : Component
{
    /// <summary>
    /// The ids are read from the settings when the component is made, so replacing Settings.Current
    /// later does not change them.
    /// </summary>
    public string AppID_Android = Settings.Current.Ads.AppId;
    public string BannerID_Android = Settings.Current.Ads.BannerAndroid;
    public string BannerID_iOS = Settings.Current.Ads.BannerIos;
    public string InterstitialID_Android = Settings.Current.Ads.InterstitialAndroid;
    public string InterstitialID_iOS = Settings.Current.Ads.InterstitialIos;
    public string RewardVideoID_Android = Settings.Current.Ads.VideoAndroid;
    public string RewardVideoID_iOS = Settings.Current.Ads.VideoIos;

    /// <summary>
    /// Both banners are null until the first RequestBanner, and showing or hiding them before that
    /// does nothing.
    /// </summary>
    public BannerAd? bannerView_Line;
    public BannerAd? bannerView_Box;

    static IAdService Service => App.Host.Get<IAdService>();
    static AdsMediation Policy => Core.Instance.adsMediation;

    public AdRequest createAdRequest() => new();

    /// <summary>Makes both banners anew. Their sizes and places are fixed, whatever the arguments.</summary>
    public void RequestBanner(AdSize size, AdPosition position)
    {
        GameUtils.Log("RequestBanner()");
        Replace(ref bannerView_Line, AdSize.SmartBanner, AdPosition.Bottom);
        Replace(ref bannerView_Box, AdSize.MediumRectangle, AdPosition.TopLeft);
    }

    public void ShowBanner_Line() => ShowIfAllowed(bannerView_Line);

    public void ShowBanner_Box() => ShowIfAllowed(bannerView_Box);

    public void HideBanner_Line() => bannerView_Line?.Hide();

    public void HideBanner_Box() => bannerView_Box?.Hide();

    public void HandleAdLoaded() => GameUtils.Log("HandleAdLoaded event received.");

    /// <summary>After every load: the line banner belongs to the lobby, the box to the result screen, and neither to a running battle.</summary>
    public void HandleAdOpened()
    {
        GameUtils.Log("HandleAdOpened event received");
        var inBattle = App.Scenes.Find("GamePlay") is not null;
        if (inBattle)
            HideBanner_Line();
        // Without GamePlay only the box is hidden; with GamePlay alone both are; with GamePlay and
        // UI_InGame_Result only the line is. Both banners are checked, whichever of them has
        // loaded.
        if (!inBattle || App.Scenes.Find("UI_InGame_Result") is null)
            HideBanner_Box();
    }

    public void HandleAdFailedToLoad(string message) => GameUtils.Log($"HandleFailedToReceiveAd event received with message: {message}");

    public void HandleAdClosing() => GameUtils.Log("HandleAdClosing event received");

    public void HandleAdClosed() => GameUtils.Log("HandleAdClosed event received");

    public void HandleAdLeftApplication() => GameUtils.Log("HandleAdLeftApplication event received");

    /// <summary>
    /// A cleared Ads_Banner stops new shows only; a banner already on the screen stays until it is
    /// hidden.
    /// </summary>
    static void ShowIfAllowed(BannerAd? banner)
    {
        if (Policy.Ads_Banner)
            banner?.Show();
    }

    // The edition picks the id, not the platform.
    static string ForEdition(string milvetId, string korvaneId) => Core.Instance.appSwitch.AppID switch
    {
        AppSwitch.MilvetEdition => milvetId,
        AppSwitch.KorvaneEdition => korvaneId,
        _ => "",
    };

    /// <summary>
    /// Takes the field by reference, so the new banner is in place before its load starts and
    /// HandleAdOpened can hide it even if the load ends at once.
    /// </summary>
    void Replace(ref BannerAd? banner, AdSize size, AdPosition position)
    {
        // The old banner goes first, or it would stay on the screen with no field left to hide it
        // by.
        banner?.Destroy();
        banner = Service.CreateBanner(ForEdition(BannerID_Android, BannerID_iOS), size, position);
        banner.Loaded += HandleAdLoaded;
        banner.FailedToLoad += HandleAdFailedToLoad;
        // Hooked to Loaded, not to an opening event: a banner that finishes loading in the middle
        // of a battle has to be hidden then.
        banner.Loaded += HandleAdOpened;
        banner.Closed += HandleAdClosed;
        banner.LeavingApplication += HandleAdLeftApplication;
        banner.Load(createAdRequest());
    }
}
