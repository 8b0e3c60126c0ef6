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
    string deviceID = "";
    string realDeviceID = "";

    public void Init()
    {
        if (GetDeviceID() == "")
            SetDeviceID();
        GetRealDeviceID();
    }

    public string GetDeviceID() => deviceID != "" ? deviceID : deviceID = Get(DeviceEntry, "");

    public void SetDeviceID() => deviceID = Establish(DeviceEntry, $"{App.Host.DeviceId[..4]}{App.Time.UtcNow.Ticks}");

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

    T Get<T>(string entry, T whenAbsent) where T : notnull
    {
        // A read that fails caches nothing, so the next one tries the file again.
        if (!bufferData.ContainsKey(entry))
            SaveAttempt.Do(() => bufferData[entry] = App.Saves.Load(savePath, entry, whenAbsent));
        return (T)bufferData.GetValueOrDefault(entry, whenAbsent);
    }

    void Set<T>(string entry, T value) where T : notnull
    {
        bufferData[entry] = value;
        SaveAttempt.Do(() => App.Saves.Save(savePath, entry, value));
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
