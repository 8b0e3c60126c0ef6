/*
 * Drives logging in, choosing between device and account progress, logging out, updates and terms
 * by clicking through the real scenes. ScriptedServer records the requests and can be told to
 * answer a protocol in a given way until its Replies are cleared. The helpers at the end chain up:
 * OpenLogIn goes from the lobby to the provider list, AnswerSheet signs in there, and Choose
 * settles which progress stays and returns to the lobby. Most checks read the account id and
 * session type, which is "Guest" until a provider's account is taken.
 */
using Milvet.StandIns.Server;
using static Milvet.Protocol.DefineType.Protocol;
using static Milvet.Protocol.DefineType.ResponseCode;

namespace Milvet.Game.Tests.Protocol;

/// <summary>The roads through the start scene, walked as a player would.</summary>
public sealed class AccountTests : IDisposable
{
    readonly ScriptedServer server = new();
    /// <summary>
    /// Not readonly, because Reinstall puts a new game in its place while the server object stays.
    /// </summary>
    TestGame game;

    public AccountTests() => game = TestGame.InLobby(setup: server.Setup);

    /// <summary>
    /// These go through Core.Instance at each use, so they remain valid when a restart or Reinstall
    /// has made a new core.
    /// </summary>
    static int AccountId => Core.Instance.instantDeviceID.GetUniqueID();
    static string Session => Core.Instance.sessionManager.GetSessionType();
    static UserSecureDataManager Save => Core.Instance.userSecureDataManager;

    [Fact]
    public void A_first_visit_registers_a_guest_and_a_later_one_only_checks_the_version()
    {
        Enter(SceneNames.DataLoader);
        ArriveInLobby();
        Assert.Equal((1, "Guest"), (AccountId, Session));

        Enter(SceneNames.StartMenu);
        ArriveInLobby();

        // The second visit already has account 1, so it adds a version check but no second
        // registration.
        Assert.Equal([CreateOrLogin_v5, VersionCheck_v1, VersionCheck_v1], server.Messages);
    }

    /// <summary>
    /// The account is uploaded with 700 coins, no stars and the music off; the other install has 5
    /// coins, 3 stars and music on. UseAccount must bring over all three, KeepDevice must leave all
    /// three, and the restart shows that the coins and stars were saved.
    /// </summary>
    [Theory]
    [InlineData("Google", "UseAccount", 700, false)]
    [InlineData("Facebook", "UseAccount", 700, false)]
    [InlineData("Google", "KeepDevice", 5, true)]
    public void Progress_uploaded_on_one_install_is_offered_on_another(string provider, string choice, float coins, bool keepsOwn)
    {
        Save.SetCoin(700);
        Upload();
        SignIn(provider, "Ada");
        Choose("KeepDevice");
        Core.Instance.SetBackgroundSoundOnOff(false);
        Upload();
        var account = AccountId;

        // Copied before Reinstall empties the server's disk. Only the accounts file moves over, so
        // the second install knows the account but has none of the first one's local save.
        var otherDisk = new MemoryDisk { Files = { [Accounts.FileName] = server.Disk.Files[Accounts.FileName] } };
        Reinstall(new() { Disk = otherDisk, DeviceId = "other-device" });
        Save.SetStarCount(3);
        Save.SetCoin(5);
        SignIn(provider, "Ada");
        Choose(choice);
        Assert.Equal(keepsOwn, Core.Instance.GetBackgroundSoundOnOff());
        game.KillAndRestart();

        Assert.Equal((account, provider), (AccountId, Session));
        Assert.Equal((coins, keepsOwn ? 3 : 0), (Save.GetCoin(), Save.GetStarCount()));
    }

    [Fact]
    public void A_log_out_returns_to_the_guest_account_from_which_another_can_be_chosen()
    {
        Enter(SceneNames.StartMenu);
        ArriveInLobby();
        SignIn("Google", "Ada");
        Choose("KeepDevice");
        // The guest took number 1, so Ada gets 2 and, after the return to the guest, Grace gets 3.
        Assert.Equal(2, AccountId);

        OpenOptions();
        game.Click("Google/LogOut");
        game.RunUntil(() => StartMenu.Instance is not null);
        game.Frames();
        Assert.False(game.IsShown("UI_SettingMenu"));
        ArriveInLobby();
        Assert.Equal((1, "Guest"), (AccountId, Session));

        SignIn("Google", "Grace");
        Choose("UseAccount");
        Assert.Equal(3, AccountId);
    }

    [Fact]
    public void Cancelling_and_staying_a_guest_change_nothing_and_Back_leads_home()
    {
        OpenLogIn("Facebook");

        // SignIn is clicked with no name typed, and the sheet must still be there to be cancelled.
        game.Click("SocialLogin/Facebook", "SignInSheet/SignIn", "SignInSheet/Cancel");
        game.Click("SocialLogin/Guest", "GuestLogin/Cancel", "SocialLogin/Guest", "GuestLogin/Continue");
        GoBack();

        // Neither a download nor a version check was sent, and no account was adopted, not even a
        // temporary one.
        Assert.Equal([CreateOrLogin_v5, CreateOrLogin_v5], server.Messages);
        Assert.Equal((0, -1), (AccountId, Core.Instance.instantDeviceID.temporaryUniqueID));
    }

    [Theory]
    [InlineData(CreateOrLogin_v5, BanMember, "", LoginNotice.Banned, "65_LoginManager")]
    [InlineData(CreateOrLogin_v5, LoginFail, "", LoginNotice.Refused, null)]
    [InlineData(CreateOrLogin_v5, Success, "{}", LoginNotice.Refused, "65_NetworkManager")]
    [InlineData(DownloadUserData_v5, NotFindUser, "", LoginNotice.Refused, null)]
    [InlineData(DownloadUserData_v5, Success, "{}", LoginNotice.Refused, "65_NetworkManager")]
    [InlineData(VersionCheck_v1, Pass, "", LoginNotice.Refused, null)]
    [InlineData(VersionCheck_v1, Fail, "", LoginNotice.Unreachable, null)]
    public void A_step_that_fails_says_why_and_leaves_a_way_back(
        DefineType.Protocol message, DefineType.ResponseCode code, string reply, LoginNotice notice, string? report)
    {
        OpenLogIn("Google");
        // Scripted only after the log-in screen is open, because opening it without an account
        // already sends a CreateOrLogin_v5 for the guest, which must succeed.
        server.Answer(message, code, reply);

        AnswerSheet("Google", "Ada");
        // The version check comes after the choice, so that choice has to be made first. For the
        // same reason the account is already taken when this step fails: (2, "Google") below,
        // against (0, "Guest") in the other cases.
        if (message == VersionCheck_v1)
            WaitAndClick("KeepDevice");
        // Fail is shown as a network error, whose popup covers the screen until closed.
        if (code == Fail)
            WaitAndClick("NetworkError/Close");
        game.Seconds(1);

        Assert.Contains(App.Terms[$"LogIn_{notice}"], game.Texts);
        // A null report means the player is told but no error report is sent; SingleOrDefault
        // would throw if there were two.
        Assert.Equal(report, ScriptedServer.Reports(game).SingleOrDefault()?[5]);
        GoBack();
        Assert.Equal(message == VersionCheck_v1 ? (2, "Google") : (0, "Guest"), (AccountId, Session));
    }

    [Fact]
    public void Quitting_at_the_choice_leaves_the_account_out_of_reach_of_this_devices_uploads()
    {
        SignIn("Google", "Ada");
        game.RunUntil(() => game.CanClick("UseAccount"));

        game.QuitAndRestart();

        // The sign-in went through, but without an answer to the choice nothing of the account may
        // be stored on the device.
        Assert.Equal((0, "Guest", "Tester"), (AccountId, Session, Core.Instance.instantDeviceID.GetNickName()));
    }

    /// <summary>
    /// Account 0 makes the start register and account 1 makes it check the version, so each row
    /// refuses the request which that start really sends.
    /// </summary>
    [Theory]
    [InlineData(0, CreateOrLogin_v5)]
    [InlineData(1, VersionCheck_v1)]
    public void A_log_in_after_a_refused_start_offers_the_choice_too(int account, DefineType.Protocol refused)
    {
        Core.Instance.instantDeviceID.SetUniqueID(account);
        server.Answer(refused, LoginFail);
        Enter(SceneNames.StartMenu);
        game.RunUntil(() => game.CanClick("SocialLogin/Back"));
        server.Replies.Clear();

        // The refusal has already led to the provider list, so the sheet is answered directly,
        // without a way through the options.
        AnswerSheet("Google", "Ada");
        Choose("KeepDevice");

        Assert.Equal("Google", Session);
    }

    [Fact]
    public void A_cancelled_log_in_does_not_use_the_token_of_an_earlier_one()
    {
        // NotFindUser stops the log-in after the provider has given its token. Were that token
        // kept, the cancelled sheet below would send a request with it.
        server.Answer(DownloadUserData_v5, NotFindUser);
        SignIn("Facebook", "Ada");
        game.RunUntil(() => game.Texts.Contains(App.Terms["LogIn_Refused"]));
        server.Requests.Clear();

        WaitAndClick("SocialLogin/Facebook");
        game.Click("SignInSheet/Cancel");

        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("Facebook")]
    [InlineData("Google")]
    public void A_provider_that_answers_after_the_start_scene_has_gone_changes_nothing(string provider)
    {
        OpenLogIn(provider);
        game.Click($"SocialLogin/{provider}");
        // Calls the Back handler directly while the sign-in sheet is still open, so the provider's
        // answer arrives only after the scene has changed.
        StartMenu.Instance!.uiSocialLogin.Click_ButtonBack();
        ArriveInLobby();
        server.Requests.Clear();

        game.Type("Ada");
        game.Click("SignInSheet/SignIn");

        Assert.False(game.IsShown("SignInSheet"));
        Assert.Empty(server.Requests);
        Assert.Equal("Guest", Session);
    }

    [Fact]
    public void The_late_reply_to_an_abandoned_guest_request_is_not_taken_for_the_providers()
    {
        server.Answer(CreateOrLogin_v5, Fail);
        OpenOptions();
        game.Click("Google/LogIn");
        WaitAndClick("NetworkError/Close");
        server.Replies.Clear();

        AnswerSheet("Google", "Ada");
        Choose("KeepDevice");

        // The guest's account would be number 1; 2 shows that the reply to the provider's own
        // request was used.
        Assert.Equal(2, AccountId);
    }

    [Fact]
    public void A_request_left_behind_in_the_start_scene_does_not_disturb_a_later_battle()
    {
        server.Answer(VersionCheck_v1, Fail);
        // With an account set, the start scene sends the version check that is scripted to fail.
        Core.Instance.instantDeviceID.SetUniqueID(1);
        Enter(SceneNames.StartMenu);
        WaitAndClick("NetworkError/Close");
        GoBack();
        server.Replies.Clear();
        // Logging starts only now, so a main menu load in the log can come only from the request
        // left behind, pulling the player out of the battle.
        GameUtils.IsLog = true;

        game.StartBattle();

        Assert.DoesNotContain("LoadScene / 05_MainMenu", game.Log);
        Assert.Empty(ScriptedServer.Reports(game));
    }

    [Fact]
    public void A_download_skips_entries_without_a_key_and_one_that_cannot_be_written_replaces_nothing()
    {
        Save.SetCoin(5);
        // The first entry has no key and the second is null; only the third can be applied and
        // would set the coins to 9.
        server.Answer(DownloadUserData_v5, Success, """{"userDataList":[{"data":"1"},null,{"key":"UserCoin","data":"9"}]}""");
        SignIn("Google", "Ada");
        // Lets just the creation of the save file fail, so the 5 coins must survive the first
        // attempt. The log-in screen stays open for the second.
        server.Disk.FailsWhen = (operation, file) => operation == "Create" && file.Contains(Save.savePath);
        WaitAndClick("UseAccount");
        Assert.Equal(5, Save.GetCoin());
        server.Disk.FailsWhen = null;

        AnswerSheet("Google", "Ada");
        Choose("UseAccount");

        Assert.Equal(9, Save.GetCoin());
    }

    /// <summary>
    /// The limit is 16 visible symbols, not UTF-16 units: eight pairs of a syllable and an emoji
    /// are 16 symbols but 24 units. The last name consists of invisible characters alone and
    /// becomes empty.
    /// </summary>
    public static TheoryData<string, string> ServerNames => new()
    {
        { new string('W', 10_000), new string('W', 16) },
        { string.Concat(Enumerable.Repeat("팽🙂", 10)), string.Concat(Enumerable.Repeat("팽🙂", 8)) },
        { "\u200BA\u0007d\u202Ea\u2060\n", "Ada" },
        { "\u200B\u200D\uFEFF", "" },
    };

    [Theory]
    [MemberData(nameof(ServerNames))]
    public void A_nickname_from_the_server_is_held_to_the_rule_of_a_typed_one_and_loses_invisible_characters(string sent, string kept)
    {
        server.Answer(CreateOrLogin_v5, Success, Json.Write(new RES_CreateOrLogin { UserInfoData = new() { UniqueID = 4, NickName = sent } }));

        Enter(SceneNames.DataLoader);
        // ArriveInLobby is not used here, since it would overwrite the nickname under test with
        // "Tester".
        game.RunUntil(() => App.Scenes.Current == SceneNames.MainMenu);
        game.Seconds(1);

        Assert.Equal((4, kept), (AccountId, Core.Instance.instantDeviceID.GetNickName()));
        // An empty name makes the lobby ask for one.
        Assert.Equal(kept == "", game.IsShown("UI_Popup_UserName"));
    }

    /// <summary>
    /// Type 1 can be closed and type 2 leaves only the exit. An unknown type 3 is ignored, and so
    /// is type 2 when IsUpdate is false.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "RecommendedUpdate/Close")]
    [InlineData(true, 2, "ForcedUpdate/Exit")]
    [InlineData(true, 3, null)]
    [InlineData(false, 2, null)]
    public void An_update_offers_the_store_and_only_a_forced_one_bars_the_lobby(bool isUpdate, int type, string? otherWay)
    {
        Reinstall(server.Setup with { Settings = new() { StorePage = "https://store.example/milvet" } });
        server.Answer(VersionCheck_v1, Success, Json.Write(new RES_VersionCheck { IsUpdate = isUpdate, UpdateType = type }));

        Enter(SceneNames.StartMenu);
        if (otherWay is not null)
        {
            // Opening the store must not close the popup, because the other button is clicked
            // after it.
            WaitAndClick("Store");
            Assert.Equal([new("https://store.example/milvet")], game.Opened);
            game.Click(otherWay);
        }
        game.Seconds(2);

        var forced = isUpdate && type == 2;
        Assert.Equal((forced, !forced), (game.Runtime.QuitRequested, game.IsInLobby));
    }

    [Theory]
    [InlineData("Privacy", "Start")]
    [InlineData("AgreeAll")]
    public void A_Korean_player_must_accept_both_terms_once(params string[] lastClicks)
    {
        Reinstall(server.Setup with { Language = SystemLanguage.Korean, Settings = new() { WebHost = "https://maker.example" } });
        Enter(SceneNames.StartMenu);

        WaitAndClick("Agreement/Terms");
        // Privacy is clicked twice, so it ends unmarked and Start must not go on: no request is
        // sent yet.
        game.Click("Privacy", "Privacy", "ReadTerms", "ReadPrivacy", "Agreement/Start");
        Assert.Empty(server.Requests);
        Assert.Equal((true, false), (game.IsShown("Terms/Mark"), game.IsShown("Privacy/Mark")));
        Assert.Equal(["/tos_kr.html", "/pp_kr.html"], game.Opened.Select(link => link.AbsolutePath));

        game.Click([.. lastClicks.Select(name => $"Agreement/{name}")]);
        ArriveInLobby();
        game.KillAndRestart();
        // Were the terms asked for again after the restart, the lobby would not be reached.
        Enter(SceneNames.StartMenu);
        ArriveInLobby();
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "Google", "GameCenter")]
    [InlineData(RuntimePlatform.LinuxPlayer, "Google", "GameCenter")]
    [InlineData(RuntimePlatform.IPhonePlayer, "GameCenter", "Google")]
    public void Each_platform_offers_its_own_provider_with_no_popup_in_the_way(RuntimePlatform platform, string offered, string absent)
    {
        Reinstall(server.Setup with { Settings = new() { Platform = platform } });

        OpenLogIn(offered);

        Assert.Equal((true, false), (game.CanClick($"SocialLogin/{offered}"), game.IsShown($"SocialLogin/{absent}")));
        // An iPhone's own identifier would come from the native bridge, which has none.
        var sent = SimpleJson.Read<REQ_CreateOrLogin>(server.Requests.Last(request => request.ProtocolType == (int)CreateOrLogin_v5).JSONProtocol);
        Assert.Equal((platform.ToString(), platform != RuntimePlatform.IPhonePlayer), (sent.Platform, sent.RealDeviceID is { Length: > 0 }));
    }

    public void Dispose() => game.Dispose();

    void Reinstall(TestSetup setup)
    {
        // The old game is ended before the disk is cleared, so it cannot write its files back.
        game.Dispose();
        server.Disk.Files.Clear();
        game = TestGame.InLobby(setup: setup);
    }

    void Enter(string scene)
    {
        Core.Instance.gameSceneManager.LoadScene(scene);
        // Only for scenes that lead to the start menu; DataLoader gets there by itself.
        game.RunUntil(() => App.Scenes.Current == SceneNames.StartMenu);
    }

    void WaitAndClick(string button)
    {
        game.RunUntil(() => game.CanClick(button));
        game.Click(button);
    }

    void OpenOptions() => game.Click("Option", "More");

    void OpenLogIn(string row)
    {
        OpenOptions();
        game.Click($"{row}/LogIn");
        // Has to begin in the lobby, where the options are. Waiting for Back makes sure the
        // provider list can be used.
        game.RunUntil(() => game.CanClick("SocialLogin/Back"));
    }

    void AnswerSheet(string provider, string name)
    {
        WaitAndClick($"SocialLogin/{provider}");
        game.Type(name);
        game.Click("SignInSheet/SignIn");
    }

    void SignIn(string provider, string name)
    {
        OpenLogIn(provider);
        AnswerSheet(provider, name);
    }

    void Choose(string answer)
    {
        // Expects the answer to succeed; a test in which it fails uses WaitAndClick instead, as
        // the lobby would never come.
        WaitAndClick(answer);
        ArriveInLobby();
    }

    void GoBack()
    {
        WaitAndClick("SocialLogin/Back");
        ArriveInLobby();
    }

    // An account of the built-in server has no nickname, so the lobby would ask for one.
    void ArriveInLobby()
    {
        game.RunUntil(() => App.Scenes.Current == SceneNames.MainMenu);
        Core.Instance.instantDeviceID.SetNickName("Tester");
        game.WaitForLobby();
    }

    void Upload()
    {
        Save.CommitToServer();
        game.WaitForLobby();
    }
}
