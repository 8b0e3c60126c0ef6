/*
 * Tests the options popup, the settings menu behind it and the popups that menu opens. Most tests
 * click their way in, press controls, and check the On and Off marks, the sounds or the opened
 * addresses. Restarts show that a choice was stored and not merely displayed. AssertShown does the
 * repeated checks on marks, and paths with a screen's name tell apart controls that exist on both
 * screens.
 */
namespace Milvet.Game.Tests.UI;

public class OptionsTests : LobbyTest
{
    const string Toggle = "Out_Button_Common";

    [Theory]
    [InlineData("UI_Popup_Setting", "SoundEffect_Button_Common")]
    [InlineData("UI_SettingMenu", Toggle)]
    public void The_sound_switches_act_at_once_and_survive_a_restart(string screen, string effectsOn)
    {
        using var game = TestGame.InLobby();
        // The settings menu lies one click deeper, behind More.
        string[] way = screen == "UI_SettingMenu" ? ["Option", "More"] : ["Option"];
        List<string> played = [];
        game.Click(way);

        game.Click($"{screen}/Music", $"{screen}/Effects");

        Assert.False(App.Sounds.IsPlaying("BGM_Lobby"));
        Assert.False(game.IsShown("Music/On") || game.IsShown("Effects/On"));

        game.QuitAndRestart();
        // Listening begins after the restart and before the clicks on the way in, which must be
        // silent because the effects were stored as off.
        App.Sounds.Played += played.Add;
        game.Click(way);
        Assert.True(game.IsShown($"{screen}/Music/Off") && game.IsShown($"{screen}/Effects/Off"));
        Assert.Empty(played);

        // Effects goes first, so that its own sound can be heard. Contains is used because the
        // music that starts next may be reported too.
        game.Click($"{screen}/Effects", $"{screen}/Music");
        Assert.True(App.Sounds.IsPlaying("BGM_Lobby"));
        Assert.Contains(effectsOn, played);
    }

    [Fact]
    public void Of_the_preferences_only_the_effects_and_the_mini_map_click_and_only_when_switched_on()
    {
        using var game = TestGame.InLobby();
        game.Click("Option", "More");
        List<string> played = [];
        App.Sounds.Played += played.Add;

        // The order matters. The first press turns MiniMap, Effects and Music off, the second
        // turns them on again. Effects is back on before the later controls are tried, as their
        // silence would otherwise mean nothing. Music reports the track that starts, not a click.
        foreach (var (control, sounds) in new (string, string[])[]
        {
            ("MiniMap", []), ("MiniMap", [Toggle]), ("Effects", []), ("Effects", [Toggle]), ("YAxis", []), ("YAxis", []),
            ("Low", []), ("High", []), ("Tilt", []), ("Touch", []), ("Music", []), ("Music", ["BGM_Lobby"]),
        })
        {
            played.Clear();
            game.Click($"UI_SettingMenu/{control}");
            Assert.True(sounds.SequenceEqual(played), $"{control}: {string.Join(", ", played)}");
        }
    }

    [Fact]
    public void The_other_options_and_the_region_are_shown_as_stored_after_a_restart()
    {
        using var game = TestGame.InLobby();
        game.Click("Option", "More");
        AssertShown(game, "MiniMap/On", "YAxis/Off", "Low/On", "High/Off", "Touch/On", "Tilt/Off");

        game.Click("Normal", "Tilt");
        AssertShown(game, "Low/Off", "Normal/On", "Tilt/On");

        // In each group the last press wins, so Tilt stays chosen after Touch.
        game.Click("MiniMap", "YAxis", "High", "Touch", "Tilt", "Region");
        AssertShown(game, "MiniMap/Off", "Region_Korea/On");
        game.Click("Region_Europe");
        AssertShown(game, "Region_Korea/Off", "Region_Europe/On");

        game.QuitAndRestart();
        game.Click("Option", "More", "Region");
        AssertShown(game, "MiniMap/Off", "YAxis/On", "Low/Off", "High/On", "Touch/Off", "Tilt/On", "Region_Korea/Off", "Region_Europe/On");
    }

    [Fact]
    public void A_stored_choice_out_of_range_marks_no_button_until_one_is_pressed()
    {
        using var game = TestGame.InLobby();
        // One value lies above the three graphics choices and one below the control choices, so
        // both ends of the range are tried.
        Core.Instance.gameDataManager.SetGraphicLevel(3);
        Core.Instance.gameDataManager.SetGameControlType(-1);

        game.Click("Option", "More");
        string[] choices = ["Low", "Normal", "High", "Touch", "Tilt"];
        // An unmarked button shows neither its On nor its Off state.
        Assert.DoesNotContain(choices, choice => game.IsShown($"{choice}/On") || game.IsShown($"{choice}/Off"));

        // The press brings back the marks of the graphics group alone; the control choice stays
        // out of range.
        game.Click("Normal");
        AssertShown(game, "Low/Off", "Normal/On", "High/Off");
        Assert.False(game.IsShown("Touch/On") || game.IsShown("Tilt/Off"));
    }

    [Fact]
    public void A_region_row_that_is_not_two_texts_is_left_out_and_reported_once()
    {
        using var game = TestGame.InLobby(setup: new() { Logs = true });
        // Two of the seven entries are valid. The others are a single text, two numbers, a null, a
        // bare text and three texts.
        const string List = """[["photon_kr","Region_Korea"],["photon_jp"],[1,2],null,"photon_asia",["photon_us","Region_UsEast","x"],["photon_eu","Region_Europe"]]""";
        Core.Instance.balanceDataManager_v2.SetData("photon_ServerList", List);

        // The list is opened twice, so the single log line below shows that the bad rows are not
        // reported again.
        game.Click("Option", "More", "Region", "UI_Popup_CountrySelect/Close", "Region", "Region_Europe");

        Assert.Equal(["Region_Korea", "Region_Europe"], Screen<UI_Popup_CountrySelect>().scrollList.Select(row => row.countryKey));
        Assert.Equal("photon_eu", Save.GetSelectedCountry());
        Assert.Single(game.Log, line => line.Contains("photon_ServerList", StringComparison.Ordinal));
        Assert.Contains("""countries : [["photon_kr","Region_Korea"],["photon_eu","Region_Europe"]]""", game.Log);
    }

    [Fact]
    public void The_region_list_scrolls_by_wheel_and_by_drag()
    {
        using var game = TestGame.InLobby();
        game.Click("Option", "More", "Region");
        // The point is taken before scrolling and stays fixed on the screen, whichever row later
        // lies under it.
        var point = game.PointOf("Region_Asia");
        Assert.False(game.CanClick("Region_Australia"));
        Assert.True(game.Shown("Region_Asia/Off").Single().Get<UiRect>().Bounds.Max.X < game.Shown("Regions/Bar").Single().Get<UiRect>().Bounds.Min.X,
            "The rows reach under the scroll bar.");

        game.Post(new WheelTurned(point, -5));
        game.Click("Region_Australia");
        Assert.False(game.CanClick("Region_Korea"));

        // Dragging down by 220 brings the first rows back. The release must not count as a click,
        // so Australia stays the one region marked On.
        game.Post(new PointerPressed(point), new PointerMoved(point + new Vector2(0, 220)), new PointerReleased(point + new Vector2(0, 220)));
        AssertShown(game, "Region_Korea/Off");
        Assert.DoesNotContain(game.Shown("Regions/On"), tab => tab.Parent!.Name != "Region_Australia");
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "Guest", "LogIn", "Facebook", "Google")]
    [InlineData(RuntimePlatform.IPhonePlayer, "Guest", "LogIn", "Facebook", "GameCenter")]
    [InlineData(RuntimePlatform.Android, "Google", "LogOut", "Google")]
    [InlineData(RuntimePlatform.IPhonePlayer, "Facebook", "LogOut", "Facebook")]
    public void The_account_rows_follow_the_session(RuntimePlatform platform, string session, string button, params string[] rows)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Platform = platform } });
        Core.Instance.sessionManager.SetSessionType(session);

        game.Click("Option", "More");

        Assert.Equal(rows, game.Shown("Account").Single().FindInChildren<SocialUIController>().Select(row => row.Object.Name));
        Assert.All(rows, row => Assert.True(game.CanClick($"{row}/{button}")));
        // One button for each row, so a guest cannot log out and a signed-in user is not offered
        // another log-in.
        Assert.Equal(rows.Length, game.Shown("Account").Single().FindInChildren<Button>().Count);
    }

    [Theory]
    [InlineData("Credits", "UI_Popup_Credit", "Close")]
    [InlineData("Info", "UI_Popup_Info", "Close")]
    [InlineData("Region", "UI_Popup_CountrySelect", "Close")]
    [InlineData("Sync", "UI_Popup_Synchronization", "OK")]
    [InlineData("Community", "UI_Popup_Notice", "OK")]
    [InlineData("Contact", "UI_Popup_Notice", "OK")]
    public void Each_popup_of_the_options_opens_and_leads_back(string button, string popup, string close)
    {
        using var game = TestGame.InLobby();

        // Opens and closes the popup twice, since a second opening reuses what the first one left.
        game.Click("Option", "More", button, $"{popup}/{close}", button, $"{popup}/{close}", "UI_SettingMenu/Close", "UI_Popup_Setting/Close");

        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void Links_and_the_support_mail_go_to_the_set_addresses()
    {
        var settings = new Settings { WebHost = "https://milvet.test", SocialPage = "https://fans.test/a", SupportMail = "help@milvet.test" };
        using var game = TestGame.InLobby(setup: new() { Settings = settings });
        // The "&" and "=" in the name would start a new mail field if the subject were not
        // escaped.
        Core.Instance.instantDeviceID.SetNickName("A&cc=b");

        game.Click("Option", "Help", "More", "Community", "Contact", "Info", "Terms", "Privacy", "Email");

        var mail = "mailto:help@milvet.test?subject="
            + Uri.EscapeDataString("Support request from user #0, nickname #A&cc=b, version #500, platform #Android");
        // Help, Contact and Email each open the mail, Community the social page, and Terms and
        // Privacy the two documents. Option, More and Info open no address.
        Assert.Equal([mail, settings.SocialPage, mail, "https://milvet.test/tos_kr.html", "https://milvet.test/pp_kr.html", mail],
            game.Opened.Select(address => address.AbsoluteUri));
    }

    [Fact]
    public void A_notice_tells_when_there_is_no_address_or_nothing_to_open_it()
    {
        // Community has an address that cannot be opened, while the support mail is left unset, so
        // each click meets a different failure.
        using var game = TestGame.InLobby(setup: new() { Settings = new() { SocialPage = "https://fans.test/a" }, OpensLinks = false });

        game.Click("Option", "More", "Community");
        Assert.Equal(App.Terms["Notice_CannotOpen"], Screen<UI_Popup_Notice>().messageText.Text);
        game.Click("OK", "Contact");
        Assert.Equal(App.Terms["Notice_NoAddress"], Screen<UI_Popup_Notice>().messageText.Text);
    }

    [Fact]
    public void Popups_opened_over_popups_leave_the_lobby_readable()
    {
        using var game = TestGame.InLobby();
        game.Click("Option");
        Assert.Equal(0.72, Darkness(), tolerance: 0.01);

        game.Click("More", "Region");
        // Three layers as dark as the first would give 1 - 0.28 * 0.28 * 0.28, about 0.98, so the
        // upper ones must add much less.
        Assert.InRange(Darkness(), 0.8, 0.88);

        game.Click("UI_Popup_CountrySelect/Close", "UI_SettingMenu/Close");
        Assert.Equal(0.72, Darkness(), tolerance: 0.01);

        double Darkness()
        {
            // Runs a frame first, so the dimming is read as it stands after the last click.
            game.Frames(1);
            // Multiplies the light each layer lets through: two layers of alpha 0.5 leave 0.25, a
            // darkness of 0.75.
            return 1 - game.Shown("Dim").Aggregate(1.0, (light, dim) => light * (1 - dim.Get<Shape>().Color.A));
        }
    }

    /// <summary>
    /// The path doubles as the failure message, which names the mark that was missing.
    /// </summary>
    static void AssertShown(TestGame game, params string[] paths) => Assert.All(paths, path => Assert.True(game.IsShown(path), path));
}
