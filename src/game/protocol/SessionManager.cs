/*
 * Stores the type and id of the last sign-in under two keys of one save file. A missing or
 * unreadable value reads as a guest with an empty id. Writes report a failure and return normally,
 * so callers do not learn of it.
 */
namespace Milvet.Protocol;

/// <summary>Remembers how the player last signed in: as a guest, or with a provider and that provider's user id.</summary>
public sealed class SessionManager : Component
{
    const string TypeKey = "SessionType", IdKey = "SessionID", Guest = "Guest";

    public string savePath = "VqQdAMziqy.es";

    public string GetSessionType() => Load(TypeKey, Guest);

    public string GetSessionID() => Load(IdKey, "");

    public void SetSessionType(string sType) => Edit(file => file.Save(TypeKey, sType));

    public void SetSessionID(string sID) => Edit(file => file.Save(IdKey, sID));

    public void SetGuestSession()
    {
        SetSessionID("");
        SetSessionType(Guest);
    }

    /// <summary>
    /// Both keys go in one edit, unlike SetGuestSession, which writes each by itself.
    /// </summary>
    public void Reset() => Edit(file =>
    {
        file.Delete(TypeKey);
        file.Delete(IdKey);
    });

    string Load(string key, string whenMissing) => SaveAttempt.Get(() => App.Saves.Load(savePath, key, whenMissing)) ?? whenMissing;

    void Edit(Action<SaveFile> change) => SaveAttempt.Do(() => App.Saves.Edit(savePath, change));
}
