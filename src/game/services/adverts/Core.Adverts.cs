namespace Milvet;

public sealed partial class Core
{
    /// <summary>Whether the rewarded video may be offered now. The first check of a new UTC day resets the day's count.</summary>
    public bool CheckShowAdsButton()
    {
        var now = App.Time.UtcNow;
        var record = userSecureDataManager.GetDailyAdsInfo();
        var (lastShown, count) = (record.showedTime, ShowedOn(now, record));
        if (lastShown.Date != now.Date)
        {
            lastShown = DateTime.SpecifyKind(now.Date, DateTimeKind.Unspecified);
            userSecureDataManager.SetDailyAdsInfo(lastShown, count);
        }

        var underLimit = count < new GDEbase_SettingData("movieAds_DailyCount").VAR_0;
        var waited = now >= lastShown.AddMinutes(new GDEbase_SettingData("movieAds_WaitingTime").VAR_0);
        return adsMediation.IsAvailable_Video() && underLimit && waited;
    }

    /// <summary>The videos paid on the UTC day of <paramref name="now"/>: a count of an earlier day is none.</summary>
    public static int ShowedOn(DateTime now, DataAdsView record) => record.showedTime.Date == now.Date ? record.showedCount : 0;

    /// <summary>Only ever logged; what a video pays is worked out by <see cref="AdsMediation"/>.</summary>
    public float GetCoinCountAdsVideo() => new GDEbase_SettingData("movieAds_RewardGold").VAR_0
        * userSecureDataManager.GetStatus012Level() / new GDEbase_SettingData("movieAds_RewardGold_BonusRatio").VAR_0;
}
