using System.Globalization;
using System.Text;

namespace Milvet.SaveData;

/// <summary>Who is playing: the ids of this install, of the device and of the account, and the nickname. Each is written at once.</summary>
public sealed class InstantDeviceID : Component
{
    public const string savePath = "wviWxztIio.es";
    const string DeviceEntry = "InstantDeviceID";
    const string RealDeviceEntry = "RealDeviceID";

    /// <summary>The account that was in use when the options opened the start scene; -1 when they did not.</summary>
    public int temporaryUniqueID = -1;

    readonly Dictionary<string, object> bufferData = [];
    readonly HashSet<string> unsaved = [];
    string deviceID = "";
    string realDeviceID = "";

    public void Init()
    {
        if (GetDeviceID() == "")
            SetDeviceID();
        GetRealDeviceID();
    }

    public string GetDeviceID() => deviceID != "" ? deviceID : deviceID = Get(DeviceEntry, "");

    public void SetDeviceID() =>
        deviceID = Establish(DeviceEntry, string.Create(CultureInfo.InvariantCulture, $"{App.Host.DeviceId[..4]}{App.Time.UtcNow.Ticks}"));

    public string GetRealDeviceID()
    {
        if (realDeviceID == "")
            realDeviceID = Get(RealDeviceEntry, "");
        return realDeviceID != "" ? realDeviceID : realDeviceID = Establish(RealDeviceEntry, App.Host.DeviceId);
    }

    /// <summary>0 without an account.</summary>
    public int GetUniqueID() => Get("UniqueID", 0);
    public void SetUniqueID(int id) => Set("UniqueID", id);

    public string GetNickName() => Get("NickName", "");
    public void SetNickName(string? nickName) => Set("NickName", nickName ?? "");

    /// <summary>A server's name for the player, kept as if typed, and without the invisible characters that would show it blank.</summary>
    public static string NickNameFromServer(string? nickName) => TextField.Kept(
        string.Concat((nickName ?? "").EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format)));

    T Get<T>(string entry, T whenAbsent) where T : notnull
    {
        // A read that fails caches nothing, so the next one tries the file again.
        if (!bufferData.ContainsKey(entry))
            SaveAttempt.Do(() => bufferData[entry] = App.Saves.Load(savePath, entry, whenAbsent));
        return (T)bufferData.GetValueOrDefault(entry, whenAbsent);
    }

    protected override void OnAppSave() => SaveUnsaved();

    void Set(string entry, object value)
    {
        bufferData[entry] = value;
        unsaved.Add(entry);
        SaveUnsaved();
    }

    // A write that failed goes again with the next one and at the next pause, so that a full disk costs no account for good.
    void SaveUnsaved()
    {
        if (unsaved.Count > 0 && SaveAttempt.Do(() => App.Saves.Edit(savePath, Write)))
            unsaved.Clear();

        void Write(SaveFile file)
        {
            foreach (var entry in unsaved)
                file.Save(entry, bufferData[entry]);
        }
    }

    /// <summary>Stores an id unless the file has one after all: a read that failed once must not cost a guest their account.</summary>
    static string Establish(string entry, string id)
    {
        SaveAttempt.Do(() => App.Saves.Edit(savePath, file =>
        {
            if (file.Load(entry, "") is { Length: > 0 } kept)
                id = kept;
            file.Save(entry, id);
        }));
        return id;
    }
}
