/*
 * Plays the tour from the first launch through the lobby, the settings, the adverts and the
 * overlays. The steps share one running game: they click, press keys and turn the wheel like a
 * player, but write coins, levels and owned characters straight into the save. They run in order,
 * and a popup left open by one would cover the buttons that the next one waits for. Named stops
 * mark the screens to look at, and unnamed ones are variations.
 */
namespace Milvet.Desktop.Tests;

public sealed partial class Tour
{
    const int TipCount = 6;

    void FirstLaunch()
    {
        // One frame is enough here: the usual wait of 0.3 seconds could outlast the splash.
        Stop("splash", after: TestGame.FrameSeconds);
        game.RunUntil(() => game.CanClick("Nickname"));
        Stop("nickname");
        game.Type(visitor.Nickname);
        Stop("nickname-typed");
        Click("UI_Popup_UserName/OK");
        Stop("lobby-first-hint");
        Click("Hint1", "Shop");
        Visit("Slot4", "not-enough-gold", "OK");
        Click("Back");
        RefreshLobby();
        Stop("lobby-second-hint");
        Click("Hint2");
    }

    void Lobby()
    {
        Saved.SetCoin(visitor.Coins);
        // Each status keeps room for one level and then ten more, which the tour presses below.
        for (var status = 0; status < Core.StatusCount; status++)
            Saved.SetStatusLevel(status, Math.Min(visitor.Level, new GDEplayer_StatusData($"player_Status{status}").MaxLV - 11));
        game.RunUntil(Core.CheckShowAdsButton);
        RefreshLobby();
        Stop("lobby");

        Click("Shop");
        Visit("Slot1", "buy", "Buy");
        Stop("shop");
        Click("Back");
        Visit("Top", "my-tops", "Back");

        Saved.SetPurchasedCharacterList([.. Enumerable.Range(0, Core.CharacterCount).Select(index => $"character{index}")]);
        var last = $"character{Core.CharacterCount - 1}";
        Click("Top");
        // The last character lies further along the list, so the wheel brings it into reach before
        // the click; the opposite turn below brings character0 back for the same reason.
        game.Post(new WheelTurned(game.PointOf("character0"), -10));
        Click(last);
        Stop("my-tops-all");
        game.Post(new WheelTurned(game.PointOf(last), 10));
        Click("character0", "Back", "Ability", "Status0/LevelUp");
        Stop("upgrade");
        Click("Back");

        // One status at its highest level and a purse near a billion show the upgrade screen at
        // its extremes. Level and coins are put back afterwards, as the later stops show the same
        // save.
        Saved.SetStatusLevel(4, new GDEplayer_StatusData("player_Status4").MaxLV);
        Saved.SetCoin(999_999_900);
        Click("Ability", "Status1/LevelUp", "Status2/LevelUp", "Status2/LevelUp10");
        Stop("upgrade-rich", after: 1.2f);
        Click("Back");
        Saved.SetStatusLevel(4, visitor.Level);
        Saved.SetCoin(visitor.Coins);
        RefreshLobby();

        game.Tap(Control.Escape);
        Stop("leave");
        Click("Stay");
    }

    void Options()
    {
        Click("Option", "Effects");
        Stop("options");
        Click("Effects", "More");
        Stop("more-options");
        Click("Region");
        Stop("region");
        game.Post(new WheelTurned(game.PointOf("Region_Asia"), -10));
        Stop();
        Click("UI_Popup_CountrySelect/Close");
        Visit("Sync", "sync", "OK");
        Visit("Info", "information", "UI_Popup_Info/Close");
        Visit("Credits", "credits", "UI_Popup_Credit/Close");
        Visit("Community", "notice", "OK");
        Links.Open("not an address");
        Stop();
        // Only the creation of files fails, so the commit cannot write and the game has to say so.
        // The fault stays in place until the question about leaving has been seen in its other
        // form, and the last commit then succeeds in saving.
        server.Disk.FailsWhen = (operation, _) => operation == nameof(IDisk.Create);
        Saved.Commit();
        Stop("not-saving");
        Click("OK", "UI_SettingMenu/Close", "UI_Popup_Setting/Close");
        game.Tap(Control.Escape);
        Stop("leave-not-saving");
        Click("Stay");
        server.Disk.FailsWhen = null;
        Saved.Commit();
    }

    void Adverts()
    {
        ShowEveryTip(Core.admobManager.bannerView_Line!);
        Click("FreeCoin");
        Stop("video", after: 2);
        game.RunUntil(() => game.IsShown("UI_Popup_GoldGet"));
        Stop("free-gold");
        Click("OK");

        var interstitial = App.Host.Get<IAdService>().CreateInterstitial("tour");
        for (var tip = 0; tip < TipCount; tip++)
        {
            interstitial.Show();
            // The first advert gives the stop its name and the other five are variations of it.
            // Each is closed before the next is shown.
            Stop(tip == 0 ? "interstitial" : null);
            Click("Interstitial/Close");
        }

        Visit("Achievements", "achievements", "AchievementsSheet/Close");
        var service = App.Host.Get<IAchievementService>();
        service.ReportScore("Knockouts", 1250);
        service.ShowLeaderboards();
        Stop("leaderboards");
        Click("LeaderboardsSheet/Close");
    }

    void Overlays()
    {
        Core.networkLoadingUI.Show_SemiLoaindg();
        Stop("waiting");
        Core.networkLoadingUI.Hide();

        Core.assetBundleDownloadingUI.Show();
        Core.assetBundleDownloadingUI.SetPercent(0.62f);
        Stop("download");
        Core.assetBundleDownloadingUI.Hide();

        // As a player meets it: Play is refused, and the popup comes above the overlay that the request put up.
        server.Answer(DefineType.Protocol.ServerTime_v5, DefineType.ResponseCode.Fail);
        Click("Play");
        game.RunUntil(() => game.CanClick("NetworkError/Retry"), description: "the error covers the overlay");
        Stop("network-error");
        Click("NetworkError/Close");
        // The scripted failure would otherwise still be there to answer later requests, and the
        // return to the lobby might not come about.
        server.Replies.Clear();
        game.WaitForLobby();

        Core.uiPopUpManager.Show("UI_PopUp_OverlapLogin");
        Stop("logged-in-elsewhere");
        Click("OK");
    }

    /// <summary>
    /// Loads the banner once for each tip and stops after each load, without a name, so that a
    /// listener sees all six.
    /// </summary>
    void ShowEveryTip(BannerAd banner)
    {
        for (var tip = 0; tip < TipCount; tip++)
        {
            banner.Load(new());
            Stop(after: 0.6f);
        }
    }

    /// <summary>
    /// Values written straight into the save do not reach the open menu by themselves, so the
    /// callers refresh it before they stop. The menu must exist by then, or this throws.
    /// </summary>
    static void RefreshLobby() => Core.uiPopUpManager.Get<UI_MainMenu>(nameof(UI_MainMenu))!.Refresh();
}
