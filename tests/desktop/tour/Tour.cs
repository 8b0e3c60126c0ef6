namespace Milvet.Desktop.Tests;

/// <summary>Who takes the tour, and how far they have come once the first launch is behind them.</summary>
public sealed record Visitor(string Nickname, float Coins, int Level);

/// <summary>Plays the real game from its first launch through every scene, popup and advert and the key moments of a battle.</summary>
public sealed partial class Tour : IDisposable
{
    /// <summary>The usual window, a tablet, a long phone, and the shape that gives the narrowest canvas.</summary>
    public static readonly PixelSize[] Sizes = [GameWindow.DefaultSize, new(1024, 768), new(2340, 1080), new(1090, 720)];

    readonly ScriptedServer server = new();
    readonly TestGame game;
    readonly Visitor visitor;

    public Tour(SystemLanguage language, PixelSize size, Visitor visitor)
    {
        this.visitor = visitor;
        game = new(server.Setup with { Language = language, ScreenSize = size.ToVector() });
    }

    /// <summary>Raised at each stop, with its name; a mere variation of another stop has none.</summary>
    public event Action<string?>? Stopped;

    static Core Core => Core.Instance;
    static UserSecureDataManager Saved => Core.userSecureDataManager;

    public static TheoryData<SystemLanguage, int, int> InBothLanguages(PixelSize[] sizes)
    {
        TheoryData<SystemLanguage, int, int> screens = [];
        foreach (var size in sizes)
        {
            screens.Add(SystemLanguage.English, size.Width, size.Height);
            screens.Add(SystemLanguage.Korean, size.Width, size.Height);
        }
        return screens;
    }

    public void Walk()
    {
        FirstLaunch();
        Lobby();
        Options();
        Adverts();
        Overlays();
        OpenBattle();
        StagedWin();
        Losses();
        StartUp();
        Accounts();
    }

    public void Dispose() => game.Dispose();

    void Stop(string? name = null, float after = 0.3f)
    {
        game.Seconds(after);
        Stopped?.Invoke(name);
    }

    /// <summary>Opens something with one button, stops there, and leaves it by another.</summary>
    void Visit(string button, string name, string wayOut)
    {
        Click(button);
        Stop(name);
        Click(wayOut);
    }

    /// <summary>Waits for each button in turn, and takes the pointer away afterwards so that nothing is lit by it.</summary>
    void Click(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.RunUntil(() => game.CanClick(button), description: $"'{button}' can be clicked");
            game.Click(button);
        }
        game.Post(new PointerMoved(-Vector2.One));
    }
}
