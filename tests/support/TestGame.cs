using System.Runtime.ExceptionServices;
using Milvet.StandIns;

namespace Milvet.TestSupport;

/// <summary>The game that players get, without a window and on a manual clock. An exception in any callback is thrown at the test.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    Exception? failure;

    /// <summary>Launches the game, but runs no frame yet.</summary>
    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new();
        DataFolder = Setup.DataFolder ?? Directory.CreateTempSubdirectory("milvet-").FullName;
        Runtime = Launch();
    }

    /// <summary>May be changed between a kill and the restart.</summary>
    public TestSetup Setup { get; set; }

    public string DataFolder { get; }
    public Runtime Runtime { get; private set; }
    public ManualClock Clock { get; } = new();
    public List<string> Log { get; } = [];

    /// <summary>The links and mails that the game has handed to the system.</summary>
    public List<Uri> Opened { get; } = [];

    public bool IsInLobby => App.Scenes.Current == SceneNames.MainMenu && IsShown("UI_MainMenu") && !IsLoading;
    public bool IsLoading => Core.Instance is not { networkLoadingUI.Object.IsActive: false };

    /// <summary>A player with a nickname, at the main menu with nothing in the way.</summary>
    public static TestGame InLobby(float coins = 0, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.RunUntil(() => Core.Instance is not null);
        Core.Instance.instantDeviceID.SetNickName("Tester");
        if (coins != 0)
            Core.Instance.userSecureDataManager.SetCoin(coins);
        game.WaitForLobby();
        return game;
    }

    /// <summary>A battle whose countdown has just ended.</summary>
    public static TestGame InBattle(TestSetup? setup = null)
    {
        var game = InLobby(setup: setup);
        game.StartBattle();
        return game;
    }

    public void WaitForLobby() => RunUntil(() => !IsLoading && IsInLobby);

    /// <summary>Presses Play and waits for the countdown to show.</summary>
    public void StartCountdown()
    {
        Click("Play");
        RunUntil(() => GamePlay.Instance is { GameTime: > 0 } && !IsLoading);
    }

    /// <summary>Presses Play and waits for the countdown to end.</summary>
    public void StartBattle()
    {
        StartCountdown();
        RunUntil(() => GamePlay.Instance!.uiInGame.Object.IsActive);
    }

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(seconds);
            Runtime.Frame(seconds);
            ThrowIfFailed();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and throws if it does not within that many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"After {seconds} s in '{App.Scenes.Current}' this is still false: {description}");
            Frames();
        }
    }

    public void Pause()
    {
        Runtime.Pause();
        ThrowIfFailed();
    }

    public void Focus()
    {
        Runtime.Focus();
        ThrowIfFailed();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Kill();
        ThrowIfFailed();
    }

    /// <summary>Ends the run without a word to the game.</summary>
    public void Kill() => Runtime.Dispose();

    /// <summary>Launches again after a quit or a kill, and waits for the lobby.</summary>
    public void Restart()
    {
        Clock.Advance(1);
        Runtime = Launch();
        WaitForLobby();
    }

    public void KillAndRestart()
    {
        Kill();
        Restart();
    }

    public void QuitAndRestart()
    {
        Quit();
        Restart();
    }

    public void Dispose()
    {
        Kill();
        if (Setup.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    Runtime Launch()
    {
        var host = new Host
        {
            Clock = Clock,
            DataFolder = DataFolder,
            HomeFolder = Setup.HomeFolder,
            LogSink = Record,
            Seed = Setup.Seed,
            DeviceId = Setup.DeviceId,
            Platform = Setup.Settings.Platform,
            Language = Setup.Language,
            ScreenSize = Setup.ScreenSize,
            Open = address =>
            {
                if (Setup.OpensLinks)
                    Opened.Add(address);
                return Setup.OpensLinks;
            },
        }.Provide(Setup.Settings);
        if (Setup.Disk is { } disk)
            host.Provide(disk);
        LocalServices.Install(host, Setup.Resources);
        Setup.Provide?.Invoke(host);

        var runtime = new Runtime(host, Setup.Resources);
        GameUtils.IsLog = Setup.Logs;
        App.Scenes.Load(SceneNames.BlankLoader);
        return runtime;
    }

    void Record(LogEntry entry)
    {
        Log.Add(entry.Message);
        failure ??= entry.Exception;
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } thrown)
            ExceptionDispatchInfo.Throw(thrown);
    }
}
