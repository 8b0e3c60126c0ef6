namespace Milvet.Data;

/// <summary>A store whose file ships among the resources, and is installed on the first run and after each update.</summary>
public abstract class ShippedStore(string resourceName, string entryPrefix, string markerKey, string versionPreference)
    : CachedStore($"{resourceName}.es", entryPrefix)
{
    public void Init() => Reset();

    public void LoadData()
    {
        Reopen();
        var version = Core.Instance.staticSet.AppVersionCode;
        // The version is noted last, so that an install that failed is tried again at the next start.
        if ((App.Preferences.GetInt(versionPreference) < version || GetData(markerKey) is null) && SaveAttempt.Do(Install))
            App.Preferences.SetInt(versionPreference, version);
    }

    /// <summary>Replaces the whole content in one write, whose failure reaches the caller.</summary>
    protected void Replace(Action fill)
    {
        Clear();
        fill();
        Image.Commit();
    }

    void Install() => Replace(() =>
    {
        Image.Import(App.Resources.Load<byte[]>(resourceName));
        SetData(markerKey, "Loaded");
        // An older app's data must not linger as the previous version, to come back should the file be damaged.
        App.Saves.DeleteFile(savePath);
    });
}
