using System.Text.Json;
using System.Text.Json.Serialization;

namespace Milvet;

/// <summary>A settings file that cannot be used; the message says why in one line.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>Everything that an operator can configure. The defaults play the whole game with nothing leaving the machine.</summary>
public sealed record Settings
{
    /// <summary>Stands for any server whose address is not set. The name can never resolve; it is answered in process.</summary>
    public const string BuiltInServer = "http://built-in.invalid";

    const int LargestFile = 1 << 20;

    static readonly JsonSerializerOptions fileFormat = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<RuntimePlatform>(allowIntegerValues: false) },
    };

    public static Settings Current => App.Host.Get<Settings>();

    public int Edition { get; init; } = 65;
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;

    public string GameServer { get; init; } = "";
    public string TimeServer { get; init; } = "";
    public string DataServer { get; init; } = "";

    /// <summary>32 hexadecimal digits: four big-endian words.</summary>
    public string ProtocolKey { get; init; } = "";

    public string DataServerPassword { get; init; } = "";

    /// <summary>32 digits.</summary>
    public string AesKey { get; init; } = "";

    /// <summary>An address that is fetched now and then to see whether the internet can be reached.</summary>
    public string ReachabilityProbe { get; init; } = "";

    public string Webhook { get; init; } = "";
    public string ContentServer { get; init; } = "";
    public string BundleFolder { get; init; } = "AssetBundles/";
    public string ChatAppId { get; init; } = "";

    /// <summary>The site that has the terms of service and the privacy statement.</summary>
    public string WebHost { get; init; } = "";

    public string SocialPage { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public string StoreLink { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string PackageId { get; init; } = "";
    public string AnalyticsTrackingId { get; init; } = "";
    public AdSettings Ads { get; init; } = new();

    [JsonIgnore] public string GameServerAddress => OrBuiltIn(GameServer);
    [JsonIgnore] public string TimeServerAddress => OrBuiltIn(TimeServer);
    [JsonIgnore] public string DataServerAddress => OrBuiltIn(DataServer);

    public static Settings Load(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(ReadAtMostAMegabyte(path), fileFormat) ?? throw new JsonException();
            return settings.Problem() is { } problem ? throw new SettingsException($"{path}: {problem}") : settings;
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the file, and the file holds secrets.
            throw new SettingsException($"{path}: line {failure.LineNumber + 1 ?? 1} is not a valid setting ({failure.Path ?? "$"}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {failure.Message}");
        }
    }

    // Reads no further than it must, since the path may name something endless, such as a device.
    static string ReadAtMostAMegabyte(string path)
    {
        var bytes = new byte[LargestFile + 1];
        int length;
        using (var file = File.OpenRead(path))
            length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw new SettingsException($"{path} is over 1 MB, too large for settings.");
        using var text = new StreamReader(new MemoryStream(bytes, 0, length));
        return text.ReadToEnd();
    }

    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(Settings);

    string? Problem()
    {
        if (Edition is not (AppSwitch.MilvetEdition or AppSwitch.KorvaneEdition))
            return $"edition must be {AppSwitch.MilvetEdition} or {AppSwitch.KorvaneEdition}.";

        (string Name, string Address)[] addresses =
        [
            ("gameServer", GameServer), ("timeServer", TimeServer), ("dataServer", DataServer),
            ("reachabilityProbe", ReachabilityProbe), ("webhook", Webhook),
        ];
        foreach (var (name, address) in addresses)
        {
            if (address != "" && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
                return $"{name} must be an http or https address.";
        }

        if (ProtocolKey == "")
            return GameServer + TimeServer + DataServer == "" ? null : "a server address needs a protocolKey.";
        return ProtocolKey.Length == 32 && ProtocolKey.All(char.IsAsciiHexDigit) ? null : "protocolKey must be 32 hexadecimal digits.";
    }

    static string OrBuiltIn(string address) => address == "" ? BuiltInServer : address.TrimEnd('/');
}

/// <summary>The ids under which the advert service knows the app and its placements.</summary>
public sealed record AdSettings
{
    public string AppId { get; init; } = "sample-app";
    public string BannerAndroid { get; init; } = "sample-banner-android";
    public string BannerIos { get; init; } = "sample-banner-ios";
    public string InterstitialAndroid { get; init; } = "sample-interstitial-android";
    public string InterstitialIos { get; init; } = "sample-interstitial-ios";
    public string VideoAndroid { get; init; } = "sample-video-android";
    public string VideoIos { get; init; } = "sample-video-ios";
}
