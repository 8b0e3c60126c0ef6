/*
 * Tests the main menu: its first questions and hints, its badges and buttons, the back key, and
 * the way into a battle and back. Tests act through clicks and keys and then look at what is shown
 * or stored. Several restart the game in the middle, since some things change just once per start
 * or must be read back from the save. The server tests script the replies before pressing Play,
 * because that press sends the request.
 */
using System.Globalization;

namespace Milvet.Game.Tests.UI;

public class MainMenuTests : LobbyTest
{
    [Fact]
    public void A_nickname_is_asked_for_until_one_is_typed()
    {
        // Started without the InLobby helper, so the questions of a first run are still waiting.
        // "Later" puts the nickname off until the next start.
        using var game = new TestGame();
        game.WaitForLobby();
        game.Click("OK", "Later");
        Assert.False(game.IsShown("UI_Popup_UserName"));

        game.QuitAndRestart();
        game.Type(" 팽이왕 0123456789abcdef");
        game.Tap(Control.Enter);
        Assert.False(game.IsShown("UI_Popup_UserName"));

        // The name must be stored by Enter alone. It keeps its leading space and is cut to 16
        // characters: five up to the second space, ten digits and the "a".
        game.KillAndRestart();
        Assert.Equal(" 팽이왕 0123456789a", Core.Instance.instantDeviceID.GetNickName());
        Assert.False(game.IsShown("UI_Popup_UserName"));
    }

    [Fact]
    public void The_hints_come_one_at_a_time_and_leave_Play_free()
    {
        using var game = TestGame.InLobby();
        // Each start shows one hint, and clicking it does not bring the next. After both have been
        // clicked, a further start shows none.
        foreach (var (hint, other) in new[] { ("Hint1", "Hint2"), ("Hint2", "Hint1") })
        {
            // Asks which object a press at this point would reach, so a hint lying over Play and
            // catching the press would fail here.
            Assert.Equal("Play", App.Canvas.HitTest(new(1100, 590))?.Object.Name);
            Assert.False(game.IsShown(other));
            game.Click(hint);
            Assert.False(game.IsShown(hint) || game.IsShown(other));
            game.QuitAndRestart();
        }
        Assert.False(game.IsShown("Hint1") || game.IsShown("Hint2"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1e6f, true)]
    public void The_badge_shows_when_an_upgrade_is_affordable(float coins, bool shown)
    {
        using var game = TestGame.InLobby(coins);
        Assert.Equal(shown, game.IsShown("Ability/Badge"));
    }

    [Theory]
    [InlineData("Shop", "Slot2", "Buy")]
    [InlineData("Ability", "Status1/LevelUp")]
    public void The_badge_goes_once_the_gold_is_spent_behind_the_menu(params string[] spending)
    {
        using var game = TestGame.InLobby();
        // Takes the exact price, so that buying leaves zero coins. The shop's price is text and is
        // parsed without regard to the machine's decimal sign.
        var price = spending[0] == "Shop"
            ? float.Parse(new GDEshop_CharacterData("shop_Character2").ShopBuyGold!, CultureInfo.InvariantCulture)
            : Core.Instance.GetUserStatusUpgradeCost(new("player_Status1"), 1, 1);
        Save.SetCoin(price);
        // The coins were written straight to the save; the restart makes the menu start from them.
        game.QuitAndRestart();
        Assert.True(game.IsShown("Ability/Badge"));

        game.Click([.. spending, "Back"]);

        Assert.Equal(0, Save.GetCoin());
        Assert.False(game.IsShown("Ability/Badge"));
    }

    [Fact]
    public void The_free_gold_button_comes_while_the_menu_is_up_once_a_video_may_be_offered()
    {
        using var game = TestGame.InLobby();
        Assert.False(game.IsShown("FreeCoin"));

        game.RunUntil(() => game.IsShown("FreeCoin"), seconds: 20);
        game.Click("FreeCoin");
        game.RunUntil(() => game.IsShown("UI_Popup_GoldGet"), seconds: 6);
        game.Click("UI_Popup_GoldGet/OK");
        // Waits until a video is ready again, so that the button's absence can be due only to the
        // waiting time.
        game.RunUntil(Core.Instance.adsMediation.IsAvailable_Video, seconds: 20);
        Assert.False(game.IsShown("FreeCoin"));

        // The setting is multiplied by 60 to give seconds. Moving the clock runs no frames, so two
        // follow for the menu to notice.
        game.Clock.Advance(new GDEbase_SettingData("movieAds_WaitingTime").VAR_0 * 60);
        game.Frames(2);
        Assert.True(game.IsShown("FreeCoin"));
    }

    [Fact]
    public void The_preview_turns_twice_a_second()
    {
        using var game = TestGame.InLobby();
        var model = Screen<UI_MainMenu>().characterPos.Children[0];
        var before = model.LocalAngles.Y;

        game.Frames(5);

        // Two turns a second are 720 degrees, so 60 degrees take a twelfth of a second, which the
        // five frames make up. Adding 360 before the remainder handles the wrap: from 330 to 30 is
        // -300, then 60.
        Assert.Equal(60, (model.LocalAngles.Y - before + 360) % 360, tolerance: 0.5);
        Assert.Equal("CoreUI", model.Layer);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, true)]
    [InlineData(RuntimePlatform.LinuxPlayer, false)]
    public void Achievements_open_on_the_phone_platforms(RuntimePlatform platform, bool opens)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Platform = platform } });
        game.Click("Achievements");
        Assert.Equal(opens, game.CanClick("Close"));
    }

    [Fact]
    public void Escape_asks_before_leaving()
    {
        using var game = TestGame.InLobby();
        game.Tap(Control.Escape);
        Assert.False(game.CanClick("Play"));
        game.Click("Stay");
        Assert.False(game.Runtime.QuitRequested);

        game.QuitAndRestart();
        game.Tap(Control.Escape);
        game.Click("Leave");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void Escape_mashed_between_Play_and_the_battle_leaves_nothing_over_the_battle()
    {
        using var game = TestGame.InLobby();
        game.Click("Play");
        var (presses, prompted) = (0, 0);
        // Presses Escape for as long as loading lasts and counts the times the prompt was seen,
        // since one that opened and closed again would not show at the end.
        for (; game.IsLoading; presses++)
        {
            game.Tap(Control.Escape);
            prompted += game.IsShown("UI_PopUp_GameEnd") ? 1 : 0;
        }
        game.RunUntil(() => GamePlay.Instance is { uiInGame.Object.IsActive: true });

        // Guards the next check: had loading ended at once, zero prompts would prove nothing.
        Assert.True(presses > 10);
        Assert.Equal(0, prompted);
        Assert.False(game.IsShown("UI_PopUp_GameEnd"));
        Assert.True(game.CanClick("Stick") && game.CanClick("Dash"));
    }

    // Waiting a minute on the network error takes the overlay away, and the menu under the error then answers the back key.
    [Fact]
    public void A_prompt_to_leave_opened_while_Play_waits_on_the_server_is_gone_once_the_battle_starts()
    {
        var server = new ScriptedServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        // The failed time request holds Play at the network error instead of entering the battle.
        server.Answer(DefineType.Protocol.ServerTime_v5, DefineType.ResponseCode.Fail);
        game.Click("Play");
        game.RunUntil(() => game.IsShown("NetworkError"));
        game.Seconds(61);
        game.Tap(Control.Escape);
        Assert.True(game.IsShown("UI_PopUp_GameEnd"));

        // Retry sends the request again, so the scripted failure has to go first.
        server.Replies.Clear();
        game.Click("NetworkError/Retry");
        game.RunUntil(() => GamePlay.Instance is { uiInGame.Object.IsActive: true } && !game.IsLoading);

        Assert.False(game.IsShown("UI_PopUp_GameEnd"));
        Assert.True(game.CanClick("Stick") && game.CanClick("Dash"));
    }

    [Theory]
    [InlineData("Shop", "Slot1")]
    [InlineData("Top")]
    [InlineData("Ability")]
    [InlineData("Option", "More", "Region")]
    public void Every_button_has_the_click_sound_but_the_preferences_that_make_their_own(params string[] way)
    {
        using var game = TestGame.InLobby();
        game.Click(way);

        var buttons = Core.Instance.uiPopUpManager.Main_UI_Canvas.SelfAndDescendants().Where(each => each.Find<Button>() is not null).ToList();

        // Assert.All passes on an empty list, so a page without buttons must be caught here.
        Assert.NotEmpty(buttons);
        // The equality works both ways: a button outside the preferences must have the sound
        // component, and one inside must not.
        Assert.All(buttons, button => Assert.Equal(!InPreferences(button), button.Find<AddGameSoundOnClickEvent>() is not null));

        // Climbs the parents until one is named Preferences, or ends in false at the root. The
        // button's own name is not looked at.
        static bool InPreferences(SceneObject button) => button.Parent is { } parent && (parent.Name == "Preferences" || InPreferences(parent));
    }

    [Theory]
    [InlineData(DefineType.ResponseCode.Success)]
    [InlineData(DefineType.ResponseCode.BanMember)]
    public void Play_enters_an_offline_room_of_four_whatever_the_time_server_answers(DefineType.ResponseCode code)
    {
        var server = new ScriptedServer();
        using var game = TestGame.InLobby(setup: server.Setup);
        server.Answer(DefineType.Protocol.ServerTime_v5, code);

        game.Click("Play");
        game.RunUntil(() => GamePlay.Instance is not null);

        // A refusal such as BanMember must lead to the same room as success. The name given to the
        // room is the device ID, not the nickname.
        var rooms = Core.Instance.photonManager;
        Assert.Equal((true, 4, MatchingType.FreeForAll, Core.Instance.instantDeviceID.GetDeviceID()),
            (rooms.IsOfflineMode, rooms.MaxPlayerCount, rooms.MatchingType, rooms.NickName));
    }

    [Fact]
    public void No_list_doubles_after_a_battle()
    {
        using var game = TestGame.InLobby();
        var before = Cells();

        game.StartBattle();
        Core.Instance.gameSceneManager.LoadScene_GamePlayToMainMenu();
        game.WaitForLobby();

        string[] lobbyRows =
        [
            .. Enumerable.Range(0, Core.CharacterCount).Select(slot => $"Slot{slot}"), "character0",
            .. Enumerable.Range(0, Core.StatusCount).Select(row => $"Status{row}"),
        ];
        // The expected rows follow the order in which Cells visits the pages. The region rows come
        // after them and are checked just for being there and staying the same.
        Assert.Equal(lobbyRows, before.Take(lobbyRows.Length));
        Assert.NotEmpty(before.Skip(lobbyRows.Length));
        Assert.Equal(before, Cells());
        Assert.Single(ChildNames(Screen<UI_MainMenu>().characterPos));

        List<string> Cells()
        {
            List<string> names = [];
            foreach (var page in new[] { "Shop", "Top", "Ability" })
            {
                game.Click(page);
                names.AddRange(ChildNames(game.Shown("List/Cells").Single()));
                game.Click("Back");
            }
            game.Click("Option", "More", "Region");
            // Here inactive rows are skipped, whereas the three pages above count all children.
            names.AddRange(game.Shown("Regions/Cells").Single().Children.ToArray().Where(row => row.IsActive).Select(row => row.Name));
            // Closes the popups from the top down, so that the next call can start from the menu
            // again.
            game.Click("UI_Popup_CountrySelect/Close", "UI_SettingMenu/Close", "UI_Popup_Setting/Close");
            return names;
        }
    }
}
