namespace Milvet.SaveData;

/// <summary>Everything that the player owns between runs, and which of it the game server has yet to hear of.</summary>
public sealed partial class UserSecureDataManager() : CachedStore(FileName, "USD_")
{
    public const string FileName = "arbszPsOCg.es";

    List<string> updateKeyList = [];
    HashSet<string> pendingKeys = [];
    bool hasUnwrittenKeys;

    static GameDataManager LocalSettings => Core.Instance.gameDataManager;

    public IReadOnlyList<string> PendingKeys => updateKeyList;

    public void Init()
    {
        updateKeyList = [.. (LocalSettings.GetUpdateKeyList() ?? updateKeyList).Distinct()];
        pendingKeys = [.. updateKeyList];
    }

    public int GetData_Int(string key, int whenAbsent) => GetNumber(key, whenAbsent);

    public long GetData_Long(string key, long whenAbsent) => GetNumber(key, whenAbsent);

    public override void SetData(string key, string? text)
    {
        base.SetData(key, text);
        AddUpdateKeyList(key);
    }

    public override bool Commit()
    {
        // The pending keys go first: after a crash, the server would never hear of a change that is on disk without its key.
        if (hasUnwrittenKeys)
            hasUnwrittenKeys = !LocalSettings.Commit();
        return base.Commit();
    }

    public void ResetAllData()
    {
        Clear();
        if (SaveAttempt.Do(() => App.Saves.DeleteFile(savePath)))
            Reopen();
    }

    /// <summary>Takes the server's copy in place of this device's in one write. False when that failed, and the device's copy stands.</summary>
    public bool ReplaceAll(IEnumerable<(string Key, string Text)> entries)
    {
        var before = Image.Export().ToArray();
        var download = entries.Where(entry => !string.IsNullOrEmpty(entry.Key)).ToList();
        Clear();
        download.ForEach(entry => base.SetData(entry.Key, entry.Text));
        if (!Commit())
        {
            Clear();
            Image.Import(before);
            return false;
        }

        // Only now: a pending key that the device's copy lacks would be uploaded as a deletion.
        AddUpdateKeys(download.Select(entry => entry.Key));
        return true;
    }

    public void AddUpdateKeyList(string key) => AddUpdateKeys([key]);

    public void ClearUpdateKeyList()
    {
        updateKeyList.Clear();
        pendingKeys.Clear();
        LocalSettings.SetUpdateKeyList(updateKeyList);
        hasUnwrittenKeys = false;
    }

    // The list is stored once for all the keys, as an account's download may bring a great many.
    void AddUpdateKeys(IEnumerable<string> keys)
    {
        var count = updateKeyList.Count;
        updateKeyList.AddRange(keys.Where(pendingKeys.Add));
        if (updateKeyList.Count == count)
            return;

        LocalSettings.SetUpdateKeyList(updateKeyList);
        hasUnwrittenKeys = true;
    }

    public void CommitToServer()
    {
        GameUtils.Log($"CommitToServer () = {updateKeyList.Count}");

        // A run that could not read the save plays on defaults, which must not replace the server's copy.
        if (updateKeyList.Count == 0 || Image.IsUnread)
            return;

        // Once the request is in the queue on disk, delivering it is the pipeline's work.
        if (Protocol_UserData.Request(OnUploaded, updateKeyList.ConvertAll(ControlFor)))
            ClearUpdateKeyList();
    }

    REQ_UserData_Control ControlFor(string key) => new()
    {
        userDataControlType = GetData(key) is null ? DefineType.UserDataControlType.Delete : DefineType.UserDataControlType.Update,
        userDataCategory = key,
        userID = Core.Instance.instantDeviceID.GetUniqueID(),
        userData = GetData(key),
    };

    void OnUploaded(DefineType.ResponseCode code, string? reply)
    {
        if (code == DefineType.ResponseCode.SessionFail)
        {
            // The upload starts while the lobby loads, and the main menu would cover a popup that came before it.
            Core.Instance.gameSceneManager.WhenLoaded(() => Core.Instance.uiPopUpManager.Show("UI_PopUp_OverlapLogin"));
        }
        else if (code == DefineType.ResponseCode.Success)
        {
            Commit();
            LocalSettings.Commit();
            Core.Instance.balanceDataManager_v2.Commit();
            Core.Instance.localizationDataManager_v2.Commit();
        }

        // Nothing in the reply is of use, but one that cannot be read is a failure for the pipeline to report,
        // once what the reply's code asks for is done.
        if (!string.IsNullOrEmpty(reply))
            Json.Read<RES_UserData>(reply);
    }
}
