/*
 * Runs a repeating check that requests whichever adverts are wanted and not already asked for, and
 * pays for watched videos. OnEnable starts the check and OnDisable stops it. A raised request flag
 * means that a request has been made; AdmobManager lowers those of the interstitial and the video
 * when they may be requested again. A watched video returns through OnCompleteRewardedVideo to
 * PayReward, which records it, adds the gold and announces the gain. Init has to run before any
 * payment, as the gold and the ratio are 0 until then.
 */
namespace Milvet.Services;

/// <summary>Decides when adverts are requested, and pays the gold for a watched video.</summary>
public sealed class AdsMediation : Component
{
    const double CheckInterval = 10;

    /// <summary>
    /// Holds Timers.None when no check is running, so StopChecker can dispose it without a test.
    /// </summary>
    public IDisposable rxIntervalDisposable = Timers.None;
    public float movieAds_RewardGold;
    /// <summary>
    /// The level that adds one more base payment. With gold 100, ratio 10 and level 5, a video pays
    /// 100 * (5 / 10 + 1) = 150.
    /// </summary>
    public float movieAds_RewardGold_BonusRatio;

    /// <summary>Whether interstitials may be requested: on after a battle, off after a paid video.</summary>
    public bool Ads_Interstitial;

    /// <summary>
    /// Stays up after the request, even if a banner fails to load, until OnDisable lowers it.
    /// </summary>
    public bool IsRequestBanner;
    public bool IsRequestInterstitial_Admob;
    public bool Ads_Banner = true;

    static bool PlatformHasAdverts => App.Host.Platform
        is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer or RuntimePlatform.OSXEditor or RuntimePlatform.WindowsEditor;

    public void Init()
    {
        movieAds_RewardGold = new GDEbase_SettingData("movieAds_RewardGold").VAR_0;
        movieAds_RewardGold_BonusRatio = new GDEbase_SettingData("movieAds_RewardGold_BonusRatio").VAR_0;
    }

    public void AdsCheckTimer()
    {
        // Ends an earlier timer first, so that calling this twice does not leave two running.
        StopChecker();
        AdsCheckerTimer_Run();
        rxIntervalDisposable = this.Every(CheckInterval, AdsCheckerTimer_Run);
    }

    public void AdsCheckerTimer_Run()
    {
        // Without a Core the check does nothing, and the next tick tries again.
        if (!PlatformHasAdverts || Core.Instance is not { admobManager: var ads })
            return;

        if (!IsRequestBanner && Ads_Banner)
        {
            IsRequestBanner = true;
            ads.RequestBanner(AdSize.SmartBanner, AdPosition.Bottom);
        }

        if (!IsRequestInterstitial_Admob && Ads_Interstitial && ads.interstitial is not { IsLoaded: true })
        {
            // Raised before the request, because a load that fails at once lowers it again;
            // raising it afterwards would block further requests.
            IsRequestInterstitial_Admob = true;
            ads.RequestInterstitial();
        }

        // The video is null until InitRewardVideo has run, and the flag must not go up for a
        // request that cannot be made.
        if (ads.rewardBasedVideo is not null && !ads.IsRequestRewardBasedVideo)
        {
            ads.IsRequestRewardBasedVideo = true;
            ads.RequestRewardBasedVideo();
        }
    }

    public bool IsAvailable_Video() => Core.Instance.admobManager.IsAvailable_Video();

    public void OnCompleteRewardedVideo()
    {
        GameUtils.Log("AdsMediation / OnCompleteRewardedVideo()");
        // Payment waits a frame, so it does not run inside the advert service's callback.
        this.AfterFrames(1, PayReward);
    }

    protected override void OnEnable() => AdsCheckTimer();

    protected override void OnDisable()
    {
        StopChecker();
        // Lets the next OnEnable request both again. The video's flag lives in AdmobManager and is
        // left alone.
        IsRequestBanner = IsRequestInterstitial_Admob = false;
    }

    void StopChecker()
    {
        rxIntervalDisposable.Dispose();
        rxIntervalDisposable = Timers.None;
    }

    void PayReward()
    {
        var (core, saved) = (Core.Instance, Core.Instance.userSecureDataManager);
        core.appEventManager.LogEvent_REWARD_AD_WATCHING_COMPLETED();
        var now = App.Time.UtcNow;
        // ShowedOn gives 0 for a record of an earlier UTC day, so the first video of a day stores
        // 1, and one after two others stores 3.
        saved.SetDailyAdsInfo(now, Core.ShowedOn(now, saved.GetDailyAdsInfo()) + 1);

        // The purse keeps whole coins, and the popup tells what it gained.
        var reward = movieAds_RewardGold * (saved.GetStatus012Level() / movieAds_RewardGold_BonusRatio + 1);
        var before = saved.GetCoin();
        // From 1000 coins, a reward of 112.5 leaves 1112, and the popup announces 112.
        saved.SetCoin(MathF.Floor(before + reward));
        reward = saved.GetCoin() - before;

        if (App.Scenes.Find("GamePlay") is null)
            AnnounceInLobby(core.uiPopUpManager, reward);
        else
            AnnounceOnResult(core.uiPopUpManager, reward);
        Ads_Interstitial = false;
    }

    static void AnnounceInLobby(UIPopUpManager popups, float reward)
    {
        popups.Get<UI_MainMenu>("UI_MainMenu")?.Refresh();
        var popup = popups.ShowAndGet<UI_Popup_GoldGet>("UI_Popup_GoldGet");
        popup?.okCallback = null;
        popup?.SetCoin(reward);
    }

    static void AnnounceOnResult(UIPopUpManager popups, float reward)
    {
        GamePlay.Instance?.uiInGameResult.Refresh();
        var popup = popups.ShowAndGet<UI_Popup_GoldGet_Result>("UI_Popup_GoldGet_Result");
        popup?.okCallback = null;
        popup?.SetCoin(reward);
    }
}
