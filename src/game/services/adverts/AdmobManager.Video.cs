/*
 * Loads and shows the rewarded video through a single ad object, taken from the service in
 * InitRewardVideo and used again for each load. AdsMediation raises IsRequestRewardBasedVideo and
 * calls RequestRewardBasedVideo; a failed load or a close lowers the flag, so that a later check
 * loads the next video. The reward event alone leads to payment, through
 * AdsMediation.OnCompleteRewardedVideo. Before InitRewardVideo has run, requests and shows do
 * nothing.
 */
namespace Milvet.Services;

public sealed partial class AdmobManager
{
    public RewardedVideoAd? rewardBasedVideo;

    /// <summary>True from a request until its load fails or the video is closed.</summary>
    public bool IsRequestRewardBasedVideo;

    public void InitRewardVideo()
    {
        IsRequestRewardBasedVideo = false;
        Service.Initialize(ForEdition(AppID_Android, AppID_Android));

        // Handlers are added and not removed, so this method is meant to run once: if the service
        // gave the same object again, one video would be paid twice.
        rewardBasedVideo = Service.RewardedVideo;
        rewardBasedVideo.Loaded += HandleRewardBasedVideoLoaded;
        rewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.Opening += HandleRewardBasedVideoOpened;
        rewardBasedVideo.Started += HandleRewardBasedVideoStarted;
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.LeavingApplication += HandleRewardBasedVideoLeftApplication;
    }

    public void RequestRewardBasedVideo()
    {
        GameUtils.Log("RequestRewardBasedVideo ()");
        // The ad id goes with each load, whereas an interstitial gets its id when it is created.
        rewardBasedVideo?.Load(createAdRequest(), ForEdition(RewardVideoID_Android, RewardVideoID_iOS));
    }

    public void ShowRewardBasedVideo()
    {
        if (rewardBasedVideo is null)
        {
            GameUtils.Log("RewardBasedVideo is null");
            return;
        }

        GameUtils.Log("RewardBasedVideo Show");
        if (rewardBasedVideo.IsLoaded)
            rewardBasedVideo.Show();
        else
            GameUtils.Log("Reward based video ad is not ready yet.");
    }

    /// <summary>
    /// False before InitRewardVideo as well as during a load; Core.CheckShowAdsButton relies on it
    /// to decide whether to offer a video.
    /// </summary>
    public bool IsAvailable_Video() => rewardBasedVideo is { IsLoaded: true };

    public void HandleRewardBasedVideoLoaded() => GameUtils.Log("HandleRewardBasedVideoLoaded event received.");

    public void HandleRewardBasedVideoFailedToLoad(string message)
    {
        GameUtils.Log($"HandleRewardBasedVideoFailedToLoad event received with message: {message}");
        // Without this, AdsMediation would take the failed request for one still running and not
        // ask again.
        IsRequestRewardBasedVideo = false;
    }

    public void HandleRewardBasedVideoOpened() => GameUtils.Log("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => GameUtils.Log("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        GameUtils.Log($"HandleRewardBasedVideoRewarded event received for {amount} {type}");
        // The type and amount are only logged; AdsMediation works out the gold from its own
        // settings.
        Policy.OnCompleteRewardedVideo();
    }

    public void HandleRewardBasedVideoClosed()
    {
        GameUtils.Log("HandleRewardBasedVideoClosed event received");
        // Lowered whether or not a reward was earned, as the next video needs a load of its own.
        IsRequestRewardBasedVideo = false;
    }

    public void HandleRewardBasedVideoLeftApplication() => GameUtils.Log("HandleRewardBasedVideoLeftApplication event received");
}
