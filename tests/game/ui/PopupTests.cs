/*
 * Drives the popup manager in a running lobby and checks stacking, hiding, the back key, click
 * sounds and canvas size. Each test starts its own game, which the using declaration disposes, so
 * no popup carries over. The manager is reached through Core.Instance at each use, and the names
 * read from its canvas run from bottom to top. Shows and hides are read back at once, while key
 * presses and clicks go through the game.
 */
namespace Milvet.Game.Tests.UI;

public sealed class PopupTests
{
    const string First = "UI_Popup_GoldLack", Second = "UI_Popup_Credit";

    static UIPopUpManager Popups => Core.Instance.uiPopUpManager;
    /// <summary>
    /// The range leaves out the last child of the canvas, so the expected lists name just what lies
    /// beneath it.
    /// </summary>
    static IEnumerable<string> Stack => Popups.Main_UI_Canvas.Children[..^1].ToArray().Select(popup => popup.Name);

    [Fact]
    public void The_popup_shown_last_is_on_top_and_is_the_one_hidden_unless_the_overlay_is_up()
    {
        using var game = TestGame.InLobby();
        var instance = Popups.ShowAndReturn(First);
        Popups.Show(Second);
        Popups.Show(First);
        // Three shows leave two popups: showing First again lifts it over Second instead of adding
        // another entry.
        Assert.Equal(["UI_MainMenu", Second, First], Stack);

        Core.Instance.networkLoadingUI.Show_SemiLoaindg();
        // With the loading overlay up this call takes no popup away. If it did, the second Hide
        // would remove Second as well.
        Popups.Hide();
        Core.Instance.networkLoadingUI.Hide();
        Popups.Hide();

        Assert.Equal(["UI_MainMenu", Second], Stack);
        // Hiding keeps the built popup for the next show; after Dispose the next show builds
        // another object.
        Assert.Same(instance, Popups.ShowAndReturn(First));
        Popups.HideOthers(First);
        Assert.Equal([First], Stack);
        Popups.Dispose(First);
        Assert.NotSame(instance, Popups.ShowAndReturn(First));
    }

    [Fact]
    public void A_popup_that_nothing_builds_shows_nothing_and_fails_the_test_by_name()
    {
        using var game = TestGame.InLobby();

        Assert.Null(Popups.ShowAndReturn("UI_NoSuchPopup"));
        Assert.Equal(["UI_MainMenu"], Stack);
        // The show itself just returns null. The error comes out when frames next run, so that
        // call has to be inside Throws.
        var failure = Assert.Throws<KeyNotFoundException>(() => game.Frames());
        Assert.Contains("'UI_NoSuchPopup'", failure.Message);
        Assert.Contains("LobbyContent.cs", failure.Message);
    }

    [Fact]
    public void The_back_key_passes_over_an_ordinary_popup_then_offers_to_leave_then_takes_that_back()
    {
        using var game = TestGame.InLobby();
        Popups.Show(First);
        Popups.Show(Second);
        Popups.Hide(Second);

        game.Tap(Control.Escape);
        Assert.Equal(["UI_MainMenu", First], Stack);
        game.Tap(Control.Escape);
        Assert.Equal(["UI_MainMenu", First, "UI_PopUp_GameEnd"], Stack);
        // The list is checked after both presses: together they close the prompt and leave First
        // standing.
        game.Tap(Control.Escape);
        game.Tap(Control.Escape);
        Assert.Equal(["UI_MainMenu", First], Stack);
    }

    [Fact]
    public void A_press_drops_at_most_a_hundred_popups_that_are_no_longer_shown()
    {
        using var game = TestGame.InLobby();
        var keys = Core.Instance.backKeyManager;
        var hidden = Popups.ShowAndReturn(First)!;
        Popups.Hide(First);
        // With 150 stale entries the first press spends its limit of a hundred and opens nothing;
        // the second clears the rest and reaches the prompt.
        for (var i = 0; i < 150; i++)
            keys.AddList("Test", First, hidden);
        var entries = keys.popupList.Count;

        game.Tap(Control.Escape);
        Assert.Equal(entries - 100, keys.popupList.Count);
        Assert.Equal(["UI_MainMenu"], Stack);

        game.Tap(Control.Escape);
        Assert.Equal(["UI_MainMenu", "UI_PopUp_GameEnd"], Stack);
    }

    [Fact]
    public void A_button_that_is_shown_again_and_again_sounds_once_a_click()
    {
        using var game = TestGame.InLobby();
        for (var i = 0; i < 3; i++)
        {
            Popups.Show(First);
            Popups.Hide(First);
        }
        Popups.Show(First);
        List<string> played = [];
        // Listening starts after the fourth show, so the list holds the sounds of the click alone.
        // A handler added on each show would give four.
        App.Sounds.Played += played.Add;

        game.Click("OK");

        Assert.Equal(["SoundEffect_Button_Common"], played);
    }

    /// <summary>
    /// The canvas does not copy the screen's ratio exactly: 4:3 and 3:2 both give 1154 by 650,
    /// about 1.78, and 2340 by 1080, about 2.17, gives about 2.0.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1154, 650)]
    [InlineData(960, 640, 1154, 650)]
    [InlineData(1280, 800, 1026, 642)]
    [InlineData(2340, 1080, 1282, 642)]
    public void The_canvas_is_fitted_once_to_the_shape_of_the_screen(int screenWidth, int screenHeight, int width, int height)
    {
        using var game = TestGame.InLobby(setup: new() { ScreenSize = new(screenWidth, screenHeight) });

        // The screen turns to portrait after the start, and opening the shop must not fit the
        // canvas again.
        App.Host.ScreenSize = new(500, 900);
        game.Click("Shop");

        Assert.Equal(new(width, height), Popups.Main_UI_Canvas.Get<CanvasRoot>().Size);
    }
}
