namespace Milvet.Engine.Platform;

/// <summary>The machine that the app runs on. A window supplies the real one; a test supplies its own.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> services = [];

    public required TimeProvider Clock { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>The user's own folder, which error reports do not name.</summary>
    public string HomeFolder { get; init; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public required Action<LogEntry> LogSink { get; init; }
    public int Seed { get; init; }
    public string DeviceId { get; init; } = "0000";
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Hands an address to the browser or the mail program; false when nothing could open it.</summary>
    public Func<Uri, bool> Open { get; init; } = _ => false;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public Vector2 SafeAreaSize => ScreenSize;

    public int TargetFrameRate { get; set; } = 60;
    public bool ScreenNeverSleeps { get; set; }

    /// <summary>Supplies the settings or an outside service under the type that the game asks for.</summary>
    public Host Provide<T>(T service) where T : notnull
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
