/*
 * Keeps accounts and player data as entries of one save file. An owner key made of sign-in type
 * and id leads to a number, and that number leads to a dictionary of data by category. LogIn and
 * Upload read the file, change it and commit it once at the end; Download only reads.
 */
using AccountData = System.Collections.Generic.Dictionary<string, string?>;

namespace Milvet.StandIns.Server;

/// <summary>The built-in server's accounts and their saved data, in one file of the data folder.</summary>
public static class Accounts
{
    public const string FileName = "built-in-server.es";
    const string LastId = "last id";

    public static RES_CreateOrLogin LogIn(REQ_CreateOrLogin request)
    {
        var file = App.Saves.Read(FileName);
        var guest = GuestOn(request.DeviceID);
        var owner = string.IsNullOrEmpty(request.ID) ? guest : $"account {request.Type} {request.ID}";
        // Has to be asked before IdOf, which registers an unknown owner and would make a new
        // account look old.
        var isNew = !file.Has(owner);
        var id = IdOf(file, owner);

        // A new account begins with what its player uploaded as a guest: the game only ever uploads changes.
        if (isNew && file.Has(guest))
            file.Save(DataKey(id), DataOf(file, IdOf(file, guest)));
        file.Commit();

        return new()
        {
            IsCreate = isNew,
            IsFacebook = request.Type == "Facebook",
            IsGoogle = request.Type == "Google",
            IsGameCenter = request.Type == "GameCenter",
            UserInfoData = new() { UniqueID = id, NickName = "" },
        };
    }

    public static RES_UserData Upload(REQ_UserData request)
    {
        var file = App.Saves.Read(FileName);
        // Without a positive id the upload belongs to the device's guest, who is registered here
        // if still unknown.
        var id = request.userID > 0 ? request.userID : IdOf(file, GuestOn(request.instantID));
        var data = DataOf(file, id);
        foreach (var change in request.controlDataList ?? [])
        {
            if (change.userDataControlType == DefineType.UserDataControlType.Update)
                data[change.userDataCategory] = change.userData;
            else if (change.userDataControlType == DefineType.UserDataControlType.Delete)
                data.Remove(change.userDataCategory);
        }
        file.Save(DataKey(id), data);
        file.Commit();
        return new();
    }

    public static RES_DownloadUserData Download(REQ_DownloadUserData request) => new()
    {
        requestUserID = request.requestUserID,
        userDataList =
        [
            .. DataOf(App.Saves.Read(FileName), request.requestUserID)
                .Select(entry => new RES_DownloadUserData_Data { key = entry.Key, data = entry.Value }),
        ],
    };

    static string GuestOn(string? device) => $"account Guest {device}";

    static string DataKey(int id) => $"data {id}";

    static AccountData DataOf(SaveFile file, int id) => file.Load<AccountData>(DataKey(id), []);

    /// <summary>
    /// Registers an unknown owner under the next number, so callers must commit afterwards. Numbers
    /// start at 1, which leaves 0 free to mean no id in Upload. If a guest gets 1 and the same
    /// device then signs in with Google, the Google account gets 2 and a copy of "data 1".
    /// </summary>
    static int IdOf(SaveFile file, string owner)
    {
        if (!file.Has(owner))
        {
            var id = file.Load(LastId, 0) + 1;
            file.Save(LastId, id);
            file.Save(owner, id);
        }
        return file.Load<int>(owner);
    }
}
