using Milvet.Content;
using Milvet.Desktop.Audio;
using Milvet.Desktop.Canvas;
using Milvet.Desktop.Machine;
using Milvet.Desktop.Rendering;
using Milvet.Desktop.Window;
using Milvet.StandIns;

namespace Milvet.Desktop;

/// <summary>Puts the game, this computer and a window together, and plays until the player quits.</summary>
static class DesktopGame
{
    public static void Play(LaunchOptions options)
    {
        PrepareInBackground();

        // The data folder comes last of what can be refused, so that a refusal leaves the disk as it was.
        var settings = LoadSettings(options);
        using var signals = new QuitSignals();
        using var window = new GameWindow(options.Size);
        using var renderer = new Renderer(window);
        using var dataFolder = new DataFolder(options.DataDir);

        using var runtime = new Runtime(MakeHost(options, settings, window), GameContent.Library);
        using var audio = new AudioDevice(App.Sounds);
        GameUtils.IsLog = options.Log;
        App.Scenes.Load(SceneNames.BlankLoader);
        window.SetIcon(AppIcon.Sprite);
        window.Show();

        var loop = new GameLoop(window, renderer, runtime);
        while (!runtime.QuitRequested && !signals.Received)
        {
            loop.Tick();
            audio.IsPlaying = !loop.IsPaused;
        }
        runtime.Quit();
    }

    // Opening the window keeps one core busy for a while; others can get on with what the first frames need.
    static void PrepareInBackground()
    {
        Task.Run(() => Fonts.Find(Font.Bold, new('M')));
        Task.Run(() => GameContent.Library.Load<Dictionary<string, Translation>>(Terms.ResourceName));
        Task.Run(() => Device.Id);
    }

    static Settings LoadSettings(LaunchOptions options)
    {
        var inDataFolder = Path.Combine(options.DataDir, "settings.json");
        return options.SettingsFile is not null || File.Exists(inDataFolder) ? Settings.Load(options.SettingsFile ?? inDataFolder) : new();
    }

    static Host MakeHost(LaunchOptions options, Settings settings, GameWindow window)
    {
        var host = new Host
        {
            Clock = TimeProvider.System,
            DataFolder = options.DataDir,
            LogSink = entry => Print(entry, options.Log),
            Seed = options.Seed ?? Random.Shared.Next(),
            DeviceId = Device.Id,
            Platform = settings.Platform,
            Language = options.Language ?? Device.Language,
            Open = LinkOpener.Open,
            ScreenSize = window.Size.ToVector(),
        };
        return LocalServices.Install(host.Provide(settings), GameContent.Library);
    }

    static void Print(LogEntry entry, bool debugLines)
    {
        if (entry.Type == LogType.Exception)
            Console.Error.WriteLine(entry.Message);
        else if (debugLines)
            Console.WriteLine(entry.Message);
    }
}
