/*
 * Starting the component launches two independent downloads, one for the balance and one for the
 * texts. Each waits for its reply, checks the whole list, rebuilds its store's save file and
 * copies that file into the resource folder. A failure ends only its own download and becomes a
 * line in Problems. Whoever places the component keeps running frames until IsDone, then reads
 * Problems.
 */
using System.Text.Json;

namespace Milvet.Authoring;

/// <summary>
/// Downloads the balance and the texts from the data server, builds the two stores' files from them and copies those among the
/// app's resources. A download that is not sound in every way changes nothing.
/// </summary>
public sealed class MakeEasySaveDatas(BalanceDataManager_v2 balance, LocalizationDataManager_v2 localization, string appDataFolder) : Component
{
    public const string ResourceFolder = "00_Ostrel/Resources";
    const int AppId = 57;
    const float PollSeconds = 0.1f;

    /// <summary>
    /// Must equal the number of downloads that OnStart runs, since DataTool's loop ends only when
    /// it reaches 0.
    /// </summary>
    int downloadsLeft = 2;

    public BalanceDataManager_v2 Balance => balance;
    public LocalizationDataManager_v2 Localization => localization;
    public bool IsDone => downloadsLeft == 0;

    /// <summary>A line for each file that was not made. None quotes the address, which holds the password, or the server's reply.</summary>
    public List<string> Problems { get; } = [];

    protected override void OnStart()
    {
        GameUtils.Log("DownloadAndMakeFile()");
        this.Run(HttpGet_Balance_v2());
        this.Run(HttpGet_Localization_v2());
    }

    /// <summary>
    /// Accepts the list as a whole or throws. keyOf returns null for an entry that lacks a needed
    /// field, and an empty key is refused as well.
    /// </summary>
    static T[] ReadItems<T>(HttpCall call, Func<T, string?> keyOf) where T : class
    {
        var reply = call.Reply ?? throw new InvalidDataException($"the request ended as {call.State}.");
        if (!reply.IsSuccess)
            throw new InvalidDataException($"the server answered with status {reply.StatusCode}.");

        var items = Parse<T>(reply.Body) ?? throw new InvalidDataException("the reply is no enciphered list. Is the protocolKey right?");
        var keys = new HashSet<string>();
        foreach (var item in items)
        {
            if (item is null || keyOf(item) is not { Length: > 0 } key)
                throw new InvalidDataException("an entry is incomplete.");
            if (!keys.Add(key))
                throw new InvalidDataException($"the key {key} is repeated.");
        }
        return items;
    }

    /// <summary>
    /// Only malformed text or JSON turns into null; other exceptions pass on to Download's catch.
    /// </summary>
    static T[]? Parse<T>(string body)
    {
        try
        {
            return Json.Read<T[]>(ProtocolUtil.DecryptString(body));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            return null;
        }
    }

    IEnumerable<Wait> HttpGet_Balance_v2() => Download<PData_BalanceItem_v2>(
        "balance_v2", item => item.ValueData is null ? null : item.KeyData,
        balance, balance.SetDatas_Fast, BalanceDataManager_v2.MarkerKey, "Make Balance");

    /// <summary>
    /// A text may occur once per language, so the key joins both: "OK" in en and ko gives enOK and
    /// koOK.
    /// </summary>
    IEnumerable<Wait> HttpGet_Localization_v2() => Download<PData_LocalizationItem_v2>(
        "localization_v2", item => item is { Language.Length: > 0, Localization_Key.Length: > 0 } ? item.Language + item.Localization_Key : null,
        localization, localization.SetDatas_Fast, LocalizationDataManager_v2.MarkerKey, "Make Localization");

    IEnumerable<Wait> Download<T>(string type, Func<T, string?> keyOf, ShippedStore store, Action<T[]> fill, string marker, string doneLine)
        where T : class
    {
        // Unescaped, a password such as a&b would be cut at the & and start another query
        // parameter.
        var password = Uri.EscapeDataString(Settings.Current.DataServerPassword);
        var call = App.Http.Get(
            $"{Settings.Current.DataServerAddress}/utils/GetJSONData.aspx?type={type}&appid={AppId}&password={password}&encrypt=1");
        // The wait stays outside the try because C# allows no yield return in a try block that has
        // a catch.
        while (!call.IsDone)
            yield return Wait.Seconds(PollSeconds);

        try
        {
            var items = ReadItems(call, keyOf);
            // Deleted only after ReadItems has accepted every entry, so a refused reply leaves the
            // old file in place.
            App.Saves.DeleteFile(store.savePath);
            fill(items);
            store.SetData(marker, "Loaded");
            Publish(store);
            GameUtils.Log(doneLine);
        }
        catch (Exception failure)
        {
            Problems.Add($"{type} was not made: {failure.Message}");
        }
        // Runs after success and failure alike, and after the problem is noted, so Problems is
        // complete once IsDone turns true.
        downloadsLeft--;
    }

    void Publish(ShippedStore store)
    {
        if (!store.Commit())
            throw new IOException($"{store.savePath} could not be written.");

        var resource = Path.Combine(appDataFolder, ResourceFolder, Path.ChangeExtension(store.savePath, ".txt"));
        // Commit has to come first, as these bytes are read back from disk. They go to a temporary
        // file, so a failed write leaves the previous resource whole.
        var temporary = TemporaryFile.Create(new Disk(), resource, File.ReadAllBytes(App.Saves.PathOf(store.savePath)));
        File.Move(temporary, resource, overwrite: true);
    }
}
