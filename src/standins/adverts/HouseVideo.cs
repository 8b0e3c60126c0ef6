/*
 * Plays a house tip as a rewarded video. Load marks it ready, Show opens the sheet and starts a
 * tween that fills the bar, and both the button and the end of the tween go through Close.
 */
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.StandIns.Adverts;

/// <summary>A tip with a progress bar, which rewards whoever lets it run to its end.</summary>
sealed class HouseVideo(HouseAds ads) : RewardedVideoAd
{
    const float Seconds = 5;

    SceneObject? sheet;
    IDisposable playback = Timers.None;

    public override void Load(AdRequest request, string unitId) => HouseAds.Fetch(this, unitId, () => IsLoaded = true);

    public override void Show()
    {
        IsLoaded = false;
        var progress = new Shape(Sheet.Accent, Shape.Round) { FillAmount = 0 };
        sheet = Sheet.Open("RewardedVideo", 640,
            ads.Poster(),
            Element("Progress", new Shape(Sheet.Well, Shape.Round), progress).Sized(0, 14),
            Sheet.Text(App.Terms["StandIn_WatchToEnd"], size: 17, color: Sheet.Quiet),
            Sheet.Button("Close", App.Terms["Close"], Close, primary: false));
        Opening?.Invoke();
        Started?.Invoke();

        playback = sheet.Tween(Seconds, played =>
        {
            progress.FillAmount = played;
            if (played < 1)
                return;
            // The reward comes before Close, so listeners hear Rewarded first and Closed last.
            Rewarded?.Invoke("gold", 1);
            Close();
        });
    }

    void Close()
    {
        // Stops the tween, so a player who closes early never reaches the reward.
        playback.Dispose();
        sheet?.Destroy();
        Closed?.Invoke();
    }
}
