using Milvet.Content;

namespace Milvet.TestSupport;

/// <summary>The machine that a <see cref="TestGame"/> runs on.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;
    public Settings Settings { get; init; } = new();
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public string DeviceId { get; init; } = "test-device";
    public ResourceLibrary Resources { get; init; } = GameContent.Library;

    /// <summary>Whether the system has something to open web and mail addresses with.</summary>
    public bool OpensLinks { get; init; } = true;

    /// <summary>Whether debug lines are written to <see cref="TestGame.Log"/>.</summary>
    public bool Logs { get; init; }

    /// <summary>Where the save files go; by default to the real disk.</summary>
    public IDisk? Disk { get; init; }

    /// <summary>By default a temporary folder that ends with the game.</summary>
    public string? DataFolder { get; init; }

    public string HomeFolder { get; init; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>Runs at each launch after the stand-ins are installed, to put other services in their place.</summary>
    public Action<Host>? Provide { get; init; }
}
