/*
 * Covers the way from process start to a usable lobby: the constants of an edition, first-start
 * logging, scene order, the loading overlay, pause and focus, and the checks on a settings file.
 * Most tests let TestGame.InLobby bring the game up and then steer it through Core.Instance, whose
 * state belongs to the running game. What happened is read back from game.Log, which some tests
 * turn on with Logs, or from analytics.log in the data folder. The settings tests at the end start
 * no game and call Settings.Load on a temporary file.
 */
namespace Milvet.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Edition 7 is put straight into the Settings object, so the range check that Settings.Load
    /// makes on a file is not involved, and it still starts with constants of its own.
    /// </summary>
    [Theory]
    [InlineData(65, 65, "0.5.0", 500, 1)]
    [InlineData(66, 66, "2.5.2", 252, 43)]
    [InlineData(7, 1, "0.0.1", 1, 1)]
    public void Every_edition_starts_into_the_lobby_with_its_constants(int edition, int appId, string version, int code, int roomVersion)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Edition = edition } });

        var set = Core.Instance.staticSet;
        Assert.Equal((appId, version, code, roomVersion), (set.AppID, set.AppVersion, set.AppVersionCode, set.PhotonServerVersion));
        Assert.True(App.Sounds.IsPlaying("BGM_Lobby"));
        Assert.Equal(game.Clock.Now.UtcDateTime, GameUtils.GetGameTime());
    }

    /// <summary>
    /// Three starts happen here: the first, one after a kill and one after a quit. Android
    /// therefore expects three logins but FIRST_TIME_FLOW just once per service, while Linux
    /// expects the single social event.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "analytics login", "analytics FIRST_TIME_FLOW", "social FIRST_TIME_FLOW", "analytics login", "analytics login")]
    [InlineData(RuntimePlatform.LinuxPlayer, "social FIRST_TIME_FLOW")]
    public void The_first_start_is_logged_once_to_the_services_of_the_platform_however_the_game_ends(RuntimePlatform platform, params string[] expected)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Platform = platform } });

        game.KillAndRestart();
        game.QuitAndRestart();

        // Keeps the second and third word of each line, such as "analytics login", and drops the
        // first word and whatever follows.
        var events = File.ReadLines(Path.Combine(game.DataFolder, "analytics.log")).Select(line => string.Join(' ', line.Split(' ')[1..3]));
        Assert.Equal(expected.Order(), events.Order());
    }

    [Fact]
    public void With_the_music_off_a_first_start_is_silent_and_still_logged()
    {
        using var game = TestGame.InLobby();
        Core.Instance.SetBackgroundSoundOnOff(false);
        game.Quit();
        // The files go only after Quit, when the old run can no longer write them. The previous
        // copy has to go as well, or the next start could still find earlier settings and not
        // count as a first one.
        var settings = Path.Combine(game.DataFolder, GameDataManager.FileName);
        File.Delete(settings);
        File.Delete(settings + SaveStore.PreviousSuffix);
        File.Delete(Path.Combine(game.DataFolder, "analytics.log"));

        game.Restart();

        Assert.False(App.Sounds.IsPlaying("BGM_Lobby"));
        Assert.Contains(File.ReadLines(Path.Combine(game.DataFolder, "analytics.log")), line => line.Contains(" FIRST_TIME_FLOW ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_consent_and_bundle_scenes_lead_on_to_the_lobby()
    {
        using var game = TestGame.InLobby(setup: new() { Logs = true });
        Core.Instance.uiPopUpManager.HideAll();

        Core.Instance.gameSceneManager.LoadScene(SceneNames.Agreement);
        game.RunUntil(() => game.CanClick("Agree"));
        game.Click("Agree");
        game.WaitForLobby();
        Core.Instance.gameSceneManager.LoadScene(SceneNames.GamePlayBundle);
        game.WaitForLobby();

        Assert.Equal(1, App.Preferences.GetInt("IsAgreement", 0));
        // The first entry is the start made by InLobby. Agreement then passes through the data
        // loader and start menu, while the bundle scene goes directly to the lobby. That makes
        // three arrivals, hence three shows of UI_MainMenu below.
        Assert.Equal(
            ["05_MainMenu", "Agreement", "03_DataLoader", "04_StartMenu", "05_MainMenu", "02_GamePlay_Bundle", "05_MainMenu"],
            game.Log.Where(line => line.StartsWith("LoadScene / ", StringComparison.Ordinal)).Select(line => line["LoadScene / ".Length..]));
        Assert.Equal(3, game.Log.Count(line => line == "UIPopUpManager / Show () UI_MainMenu"));
    }

    [Fact]
    public void The_overlay_lingers_a_moment_and_only_the_forced_hide_overrules_a_ban()
    {
        using var game = TestGame.InLobby();
        var scenes = Core.Instance.gameSceneManager;

        // First half: a normal hide is not immediate, so three frames later Play is still covered.
        scenes.SetLoadingView(true);
        scenes.SetLoadingView(false);
        game.Frames(3);
        Assert.False(game.CanClick("Play"));
        scenes.SetLoadingView(true);
        // With the flag off, the ordinary hide has no effect. The overlay is still there after
        // 59.9 seconds and gone at 60.1, which brackets the forced hide at about a minute.
        scenes.allowLadingViewHide = false;
        scenes.SetLoadingView(false);
        game.Seconds(59.9f);
        Assert.True(game.IsLoading);

        game.Seconds(0.2f);
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void A_load_that_ends_during_a_request_leaves_the_overlay_to_the_request()
    {
        using var game = TestGame.InLobby();
        var network = Core.Instance.networkManager;

        network.SetIsNetwork(true);
        Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);
        game.Seconds(1);
        // The scene load is over by now, yet the overlay stays because the network flag is still
        // set. Clearing that flag is what lets it go, within 0.2 seconds.
        Assert.False(Core.Instance.gameSceneManager.isLoadScene);
        Assert.True(game.IsLoading);

        network.SetIsNetwork(false);
        game.Seconds(0.2f);
        Assert.True(game.IsInLobby);
    }

    /// <summary>
    /// The share is an argument of its own, so a count of 0 still gives 0.00%. At width 0 the gauge
    /// object must be inactive, not just empty; a share of 0.5 gives 317.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "1/0 (0.00%)", 0)]
    [InlineData(2, 4, 0.5f, "2/4 (50.00%)", 317.25f)]
    public void The_download_gauge_shows_the_share_that_is_done(int current, int count, float share, string text, float width)
    {
        using var game = TestGame.InLobby();
        var bar = App.Resources.BuildScene(SceneNames.DataLoader)[0].Get<DataLoader>().downloadProgressBar;

        bar.SetProgressText(current, count, share);

        Assert.Equal((text, width, width > 0), (bar.perText.Text, bar.loadingGauge.Size.X, bar.loadingGauge.Object.ActiveSelf));
    }

    /// <summary>
    /// Five events leave three log lines: the second Focus finds nothing paused, and the Quit
    /// follows a Pause that has already done the step.
    /// </summary>
    [Fact]
    public void The_pause_step_runs_once_until_the_focus_has_come_back()
    {
        using var game = TestGame.InLobby(setup: new() { Logs = true });

        game.Pause();
        game.Focus();
        game.Focus();
        game.Pause();
        game.Quit();

        const string Manager = "ApplicationLifecycletManager / ";
        Assert.Equal(
            [Manager + "OnPause()", Manager + "OnFocus()", Manager + "OnPause()"],
            game.Log.Where(line => line.StartsWith(Manager, StringComparison.Ordinal)));
    }

    [Fact]
    public void An_object_named_Core_without_the_core_gives_no_instance_and_says_so_at_every_call()
    {
        // Built without InLobby, so no core exists yet. This first null is silent: the log below
        // holds two lines, one for each call made after the misnamed object was placed.
        using var game = new TestGame(new() { Logs = true });
        Assert.Null(Core.Instance);

        App.Scenes.Place(new SceneObject("Core"));
        Assert.Null(Core.Instance);
        Assert.Null(Core.Instance);

        Assert.Equal(["MainCore Instance Null", "MainCore Instance Null"], game.Log);
    }

    [Fact]
    public void A_battle_scene_started_alone_makes_its_own_core()
    {
        using var game = TestGame.InLobby();
        Core.Instance.Object.Destroy();
        // A frame has to pass before the destroyed core is gone and Instance turns null.
        game.Frames();
        Assert.Null(Core.Instance);

        App.Scenes.Load(SceneNames.Battle);
        game.Frames();

        // 0.5.0 is the version of edition 65, so the new core has its constants loaded.
        Assert.Equal("0.5.0", Core.Instance!.staticSet.AppVersion);
    }

    [Theory]
    [InlineData("""{ "gameServer": "http://127.0.0.1:1" }""", "needs a protocolKey")]
    [InlineData("""{ "protocolKey": "s3cret" }""", "32 hexadecimal digits")]
    [InlineData("""{ "dataServer": "ftp://s3cret" }""", "http or https")]
    [InlineData("""{ "dataServerPassword": s3cret }""", "line 1")]
    [InlineData("""{ "platform": "Toaster" }""", "$.platform")]
    [InlineData("""{ "editon": 66 }""", "$.editon")]
    [InlineData("""{ "edition": 3 }""", "edition must be 65 or 66")]
    [InlineData("""{ "webHost": null }""", "$.webHost")]
    [InlineData("null", "line 1")]
    public void Unusable_settings_are_refused_in_one_line_that_keeps_secrets(string json, string hint)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, json);

        var message = Assert.Throws<SettingsException>(() => Settings.Load(path)).Message;
        File.Delete(path);

        Assert.Contains(hint, message, StringComparison.Ordinal);
        // The word s3cret stands in the key, address and password rows, and none of those messages
        // may quote it. The line break in the pattern holds the message to one line.
        Assert.DoesNotMatch("s3cret|\n", message);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_settings_file_over_a_megabyte_is_refused_in_one_line(int beyond, bool refused)
    {
        var path = Path.GetTempFileName();
        // The two braces and the padding make exactly 1,048,576 bytes, which is accepted; one more
        // space makes 1,048,577, which is refused.
        File.WriteAllText(path, "{}" + new string(' ', (1 << 20) - 2 + beyond));

        var failure = Record.Exception(() => Settings.Load(path));
        File.Delete(path);

        var refusal = (typeof(SettingsException), $"{path} is over 1 MB, too large for settings.");
        Assert.Equal(refused ? refusal : (null, null), (failure?.GetType(), failure?.Message));
    }
}
