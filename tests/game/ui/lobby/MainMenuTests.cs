using System.Net;

namespace Milvet.Tests.UI;

public class MainMenuTests : LobbyTest
{
    [Fact]
    public void A_nickname_is_asked_for_until_one_is_typed()
    {
        using var game = new TestGame();
        game.WaitForLobby();
        game.Click("OK", "Later");
        Assert.False(game.IsShown("UI_Popup_UserName"));

        game.QuitAndRestart();
        game.Type(" 팽이왕 0123456789abcdef");
        game.Tap(Control.Enter);
        Assert.False(game.IsShown("UI_Popup_UserName"));

        game.KillAndRestart();
        Assert.Equal(" 팽이왕 0123456789a", Core.Instance.instantDeviceID.GetNickName());
        Assert.False(game.IsShown("UI_Popup_UserName"));
    }

    [Fact]
    public void The_hints_come_one_at_a_time_and_leave_Play_free()
    {
        using var game = TestGame.InLobby();
        foreach (var (hint, other) in new[] { ("Hint1", "Hint2"), ("Hint2", "Hint1") })
        {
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

    [Fact]
    public void The_preview_turns_twice_a_second()
    {
        using var game = TestGame.InLobby();
        var model = Screen<UI_MainMenu>().characterPos.Children[0];
        var before = model.LocalAngles.Y;

        game.Frames(5);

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
    public void Closing_the_network_error_gives_the_lobby_back_and_that_Play_starts_nothing()
    {
        var line = new Line();
        using var game = FailedPlay(line);

        game.Click("Close");
        game.Seconds(0.2f);
        Assert.True(game.CanClick("Play"));

        line.IsDown = false;
        Core.Instance.networkManager.Start_HTTPRequest();
        game.RunUntil(() => !Core.Instance.networkManager.IsNetwork);
        game.Seconds(2);
        Assert.True(game.IsInLobby);
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Close", "Play")]
    public void After_a_network_error_one_battle_starts(params string[] clicks)
    {
        var line = new Line();
        using var game = FailedPlay(line);

        line.IsDown = false;
        foreach (var button in clicks)
        {
            game.Click(button);
            game.Seconds(0.2f);
        }
        game.RunUntil(() => GamePlay.Instance is { GameTime: > 0 } && !game.IsLoading && !Core.Instance.networkManager.IsNetwork);

        Assert.Single(game.Log, line => line.Contains("Click_PlayButton()"));
    }

    [Fact]
    public void A_Play_that_cannot_be_queued_leaves_the_lobby_usable()
    {
        var disk = new MemoryDisk();
        using var game = TestGame.InLobby(setup: new() { Disk = disk });
        disk.FailsWhen = (_, file) => file.StartsWith("x12iG", StringComparison.Ordinal);

        game.Click("Play");
        Assert.True(Core.Instance.gameSceneManager.allowLadingViewHide);

        disk.FailsWhen = null;
        game.Click("Close");
        game.Seconds(0.2f);
        game.StartCountdown();
    }

    [Fact]
    public void No_list_doubles_after_a_battle()
    {
        using var game = TestGame.InLobby();
        var before = Cells();

        game.StartBattle();
        Core.Instance.gameSceneManager.LoadScene_GamePlayToMainMenu();
        game.WaitForLobby();

        Assert.Equal(11, before.Count);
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
            return names;
        }
    }

    static TestGame FailedPlay(Line line)
    {
        var game = TestGame.InLobby(setup: new() { Logs = true, Provide = line.Install });
        game.Click("Play");
        game.RunUntil(() => game.CanClick("Retry"));
        return game;
    }

    sealed class Line : DelegatingHandler
    {
        public bool IsDown { get; set; } = true;

        public void Install(Host host)
        {
            InnerHandler = host.Get<HttpMessageHandler>();
            host.Provide<HttpMessageHandler>(this);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            IsDown ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway)) : base.SendAsync(request, cancellationToken);
    }
}
