/*
 * Checks when videos, banners and interstitials appear, what a video pays, and how the daily
 * limit, achievements and local notifications behave. Most tests start from WithVideoOnOffer,
 * which waits until a video can be shown, and then use Watch to see it through or Lose to reach
 * the result screen. Time comes from the game's own clock, which tests move by running the game or
 * by setting it directly.
 */
using System.Drawing;

namespace Milvet.Game.Tests.Services;

public sealed class AdvertTests
{
    static UserSecureDataManager Saved => Core.Instance.userSecureDataManager;
    /// <summary>
    /// What a video pays while the three levels that count are still 1: their sum of 3 over the
    /// bonus ratio, plus one, times the base gold, rounded down to whole coins. It reads the game
    /// data, so a game must be running.
    /// </summary>
    static float Reward => MathF.Floor(Setting("movieAds_RewardGold") * (3 / Setting("movieAds_RewardGold_BonusRatio") + 1));

    [Fact]
    public void The_video_pays_in_the_lobby_only_when_watched_to_the_end_and_then_waits()
    {
        using var game = WithVideoOnOffer();

        game.Click("FreeCoin");
        game.Seconds(4);
        // Closed after four seconds, short of the end, so nothing may be paid.
        game.Click("RewardedVideo/Close");
        game.Seconds(11);
        Assert.Equal(0, Saved.GetCoin());

        Watch(game, "FreeCoin");
        game.Click("UI_Popup_GoldGet/OK");
        Assert.False(game.IsShown("FreeCoin"));

        game.KillAndRestart();
        // Gives a new video time to load, so that the button stays away because of the waiting
        // time and not for want of a video.
        game.Seconds(11);
        Assert.Equal(Reward, Saved.GetCoin());
        Assert.False(Core.Instance.CheckShowAdsButton());
        // The setting is in minutes, and the clock takes seconds.
        game.Clock.Advance(Setting("movieAds_WaitingTime") * 60);
        Assert.True(Core.Instance.CheckShowAdsButton());
    }

    // With the levels 3, 1 and 1 a video is worth 116.67 coins, and the purse takes 116 of them.
    [Theory]
    [InlineData(false, "UI_Popup_GoldGet")]
    [InlineData(true, "UI_Popup_GoldGet_Result")]
    public void The_gold_popup_shows_the_coins_that_the_video_added(bool onResult, string popup)
    {
        using var game = WithVideoOnOffer();
        Saved.SetStatusLevel(0, 3);
        if (onResult)
        {
            game.StartCountdown();
            Lose(game);
        }
        // Read after the battle, so that only what the video adds is counted.
        var coins = Saved.GetCoin();

        Watch(game, onResult ? GamePlay.Instance!.uiInGameResult.btn_FreeGold_AD.Name : "FreeCoin");

        Assert.Equal(coins + 116, Saved.GetCoin());
        var popups = Core.Instance.uiPopUpManager;
        var amount = onResult ? popups.Get<UI_Popup_GoldGet_Result>(popup)!.coinText : popups.Get<UI_Popup_GoldGet>(popup)!.coinText;
        Assert.True(game.IsShown(popup));
        Assert.Equal("116", amount.Text);
    }

    [Fact]
    public void A_video_offered_before_midnight_and_paid_after_it_is_the_first_of_the_new_day()
    {
        using var game = WithVideoOnOffer();
        game.Clock.Now = new(2026, 3, 14, 23, 59, 58, TimeSpan.Zero);
        var limit = (int)Setting("movieAds_DailyCount");
        // One video short of the limit, so the next would be the last of this day.
        Saved.SetDailyAdsInfo(game.Clock.Now.UtcDateTime.AddHours(-1), limit - 1);
        Assert.True(Core.Instance.CheckShowAdsButton());

        Watch(game, "FreeCoin");

        Assert.Equal(15, game.Clock.Now.Day);
        // The clock passes midnight while the video runs. The count starts anew at 1 instead of
        // reaching the old day's limit.
        Assert.Equal(1, Saved.GetDailyAdsInfo().showedCount);
    }

    /// <summary>
    /// The last case lands on the same day of the next month, which a comparison of day numbers
    /// alone would take for the same date.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void The_daily_limit_holds_until_the_date_changes(int monthsLater, int daysLater, bool offered)
    {
        using var game = WithVideoOnOffer();
        Saved.SetDailyAdsInfo(game.Clock.Now.UtcDateTime, (int)Setting("movieAds_DailyCount"));

        game.Clock.Now = game.Clock.Now.AddMonths(monthsLater).AddDays(daysLater).AddHours(6);

        Assert.Equal(offered, Core.Instance.CheckShowAdsButton());
        // Asking on a new date also resets the stored record, to that day's midnight and a count
        // of 0.
        if (offered)
            Assert.Equal(FormattableString.Invariant($$"""{"showedTime":"{{game.Clock.Now:yyyy-MM-dd}}T00:00:00","showedCount":0}"""), Saved.GetData("DailyAdsInfo"));
    }

    [Fact]
    public void Each_banner_keeps_to_its_screen_and_the_video_pays_on_the_result()
    {
        using var game = WithVideoOnOffer();
        Assert.Equal((true, false), Banners(game));
        game.StartCountdown();
        Assert.Equal((false, false), Banners(game));

        Lose(game);
        game.Seconds(61);
        Assert.Equal((false, true), Banners(game));

        // Taken on the result screen, so coins earned in the battle are not mistaken for the
        // reward.
        var coins = Saved.GetCoin();
        Watch(game, GamePlay.Instance!.uiInGameResult.btn_FreeGold_AD.Name);
        game.Click("UI_Popup_GoldGet_Result/OK", "Continue");
        game.WaitForLobby();
        Assert.Equal(coins + Reward, Saved.GetCoin());
        Assert.Equal((true, false), Banners(game));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(970, 640)]
    public void No_banner_overlaps_a_button(int width, int height)
    {
        using var game = WithVideoOnOffer(new() { ScreenSize = new(width, height) });
        AssertButtonsClearOf(game, "LineBanner/Card");

        game.StartCountdown();
        Lose(game);
        AssertButtonsClearOf(game, "BoxBanner/Card");

        game.Click("Continue");
        game.WaitForLobby();
        Core.Instance.gameSceneManager.LoadScene(SceneNames.StartMenu);
        game.RunUntil(() => !game.IsLoading);
        AssertButtonsClearOf(game, "LineBanner/Card");
    }

    // The first return switches interstitials on, so none has loaded by then: a due one waits for the next return.
    [Theory]
    [InlineData("""["2","3"]""", new[] { false, true, false, true })]
    [InlineData("""["1","2"]""", new[] { false, true, true, true })]
    public void The_interstitial_comes_after_the_drawn_number_of_battles_and_a_broken_rule_only_gets_reported(
        string bounds, bool[] shown)
    {
        using var game = TestGame.InLobby(setup: new() { Logs = true });
        Core.Instance.balanceDataManager_v2.SetData("ad_Interstitial", bounds);

        // The upper bound is not drawn itself: 2 and 3 mean each second return, 1 and 2 mean each
        // one. In the second row the advert due at the first return comes with the next.
        Assert.Equal(shown, Enumerable.Range(0, shown.Length).Select(_ => ReturnShowsInterstitial(game)).ToArray());

        // A rule without bounds must not stop the return to the lobby: no interstitial comes, and
        // the log tells of it.
        Core.Instance.balanceDataManager_v2.SetData("ad_Interstitial", "[]");
        Assert.False(ReturnShowsInterstitial(game));
        Assert.Contains(game.Log, line => line.Contains("65_AdmobManager", StringComparison.Ordinal));
    }

    // An edition of its own has no advert ids, so nothing loads.
    [Theory]
    [InlineData(RuntimePlatform.Android, 65, true, true, false)]
    [InlineData(RuntimePlatform.IPhonePlayer, 66, true, true, true)]
    [InlineData(RuntimePlatform.WindowsPlayer, 65, false, false, false)]
    [InlineData(RuntimePlatform.Android, 7, false, true, false)]
    public void Adverts_and_achievements_belong_to_the_phones_and_the_two_editions(
        RuntimePlatform platform, int edition, bool adverts, bool achievements, bool authenticates)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Platform = platform, Edition = edition } });
        game.Seconds(11);
        Core.Instance.googleAchievement.IncrementAchievement("Spinner", 30);

        // Calls the handler directly, so the case does not depend on the button being visible or
        // within reach.
        App.Scenes.All().Select(each => each.Find<UI_MainMenu_Button_Achievements>()).Single(button => button is not null)!.Click_Button();

        Assert.Equal((adverts, adverts), (game.IsShown("LineBanner/Card"), Core.Instance.CheckShowAdsButton()));
        Assert.Equal(achievements, game.Texts.Contains("Spinner: 30%"));
        Assert.Equal(authenticates, ((StandIns.Achievements.LocalAchievements)App.Host.Get<IAchievementService>()).IsAuthenticated);
    }

    [Fact]
    public void A_pause_drops_past_notifications_and_counts_the_coming_ones()
    {
        using var game = TestGame.InLobby();
        // Two of the four times have passed when the game pauses, and two are still to come.
        Saved.SetLocalNotificationList([.. new[] { -1, -0.5, 0.5, 2 }.Select(seconds =>
            new UserSecureData_LocalNotification { showTime = GameUtils.GetGameTime().AddSeconds(seconds).Ticks })]);

        game.Pause();
        Assert.Equal(1005, Core.Instance.localNotificationManager.ScheduledNotificationId);
        game.KillAndRestart();

        Assert.Equal(3, Saved.GetLocalNotificationList().Count);
    }

    static float Setting(string key) => new GDEbase_SettingData(key).VAR_0;

    static (bool Line, bool Box) Banners(TestGame game) => (game.IsShown("LineBanner/Card"), game.IsShown("BoxBanner/Card"));

    static void AssertButtonsClearOf(TestGame game, string banner)
    {
        var covered = OnScreen(game.Shown(banner).Single());
        var buttons = App.Scenes.All().FindAll(each => each.IsActive && each.Find<Button>() is not null);

        // Without this the check below would pass on a screen where no button was found.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(buttons, button => covered.IntersectsWith(OnScreen(button)));
    }

    /// <summary>
    /// Gives the bounds in screen coordinates, so that elements of different canvases can be
    /// compared. An element 100 wide on a canvas of scale 2 comes out 200 wide.
    /// </summary>
    static RectangleF OnScreen(SceneObject element)
    {
        var canvas = element.FindInParents<CanvasRoot>()!;
        // Brings the layout up to date before the bounds are read.
        canvas.Arrange();
        var bounds = element.Get<UiRect>().Bounds;
        return new(new PointF(canvas.ToScreen(bounds.Min)), new SizeF(bounds.Size * canvas.Scale));
    }

    static TestGame WithVideoOnOffer(TestSetup? setup = null)
    {
        var game = TestGame.InLobby(setup: setup);
        game.RunUntil(Core.Instance.CheckShowAdsButton);
        // The menu was drawn before the video was ready, so it is refreshed to show the button.
        Core.Instance.uiPopUpManager.Get<UI_MainMenu>("UI_MainMenu")!.Refresh();
        return game;
    }

    static void Watch(TestGame game, string button)
    {
        game.Click(button);
        // The video has to close by itself within 5.1 seconds. The frames after it let the reward
        // arrive.
        game.RunUntil(() => !game.IsShown("RewardedVideo"), seconds: 5.1f);
        game.Frames(2);
    }

    /// <summary>
    /// Leaving and coming back ends the battle as lost. A popup may stand before the result, so OK
    /// is clicked only if it is there, and the method returns once Continue can be clicked.
    /// </summary>
    static void Lose(TestGame game)
    {
        game.Pause();
        game.Focus();
        game.RunUntil(() => game.CanClick("Continue") || game.CanClick("OK"));
        if (game.CanClick("OK"))
            game.Click("OK");
        game.RunUntil(() => game.CanClick("Continue"));
    }

    static bool ReturnShowsInterstitial(TestGame game)
    {
        // Gives an interstitial time to load before the battle.
        game.Seconds(11);
        game.StartCountdown();
        Lose(game);
        game.Click("Continue");
        game.WaitForLobby();
        var shown = game.IsShown("Interstitial");
        if (shown)
            game.Click("Interstitial/Close");
        return shown;
    }
}
