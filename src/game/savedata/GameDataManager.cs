/*
 * Keeps the device's options in two places: the numbers and the key list go through the cached
 * store into its save file, while the on/off switches go straight to the app's preferences. Each
 * getter for a number or switch supplies the default for a value never set. ResetDatas clears both
 * places, along with the download cache and the other local save files.
 */
namespace Milvet.SaveData;

/// <summary>The settings of this device, which are never uploaded.</summary>
public sealed class GameDataManager() : CachedStore(FileName, entryPrefix: "")
{
    public const string FileName = "cpuofzjACp.es";

    // The log-in session is not among them.
    static readonly string[] localFiles =
        ["x12iG.es", "NzmmCsQIFz.es", "wviWxztIio.es", FileName, "B2GVHaBkxC.es", "L2xXieoJDX.es", UserSecureDataManager.FileName];

    public int GetGraphicLevel() => GetData("GraphicLevel", 0);
    public void SetGraphicLevel(int level) => SetData("GraphicLevel", level);

    public int GetGameControlType() => GetData("GameControlType", 0);
    public void SetGameControlType(int type) => SetData("GameControlType", type);

    public int GetAimMoveType() => GetData("AimMoveType", 0);
    public void SetAimMoveType(int type) => SetData("AimMoveType", type);

    /// <summary>
    /// May be null, so the caller has to handle an absent list.
    /// </summary>
    public List<string>? GetUpdateKeyList() => GetList<string>("updateKeyList");
    public void SetUpdateKeyList(List<string> keys) => SetRecord("updateKeyList", keys);

    public bool GetIsMusic() => GetSwitch("IsMusic", true);
    public void SetIsMusic(bool on) => SetSwitch("IsMusic", on);

    public bool GetIsSoundEffect() => GetSwitch("IsSoundEffect", true);
    public void SetIsSoundEffect(bool on) => SetSwitch("IsSoundEffect", on);

    public bool GetIsMiniMap() => GetSwitch("IsMiniMap", true);
    public void SetIsMiniMap(bool on) => SetSwitch("IsMiniMap", on);

    public bool GetIsYAxisInvert() => GetSwitch("IsYAxisInvert", false);
    public void SetIsYAxisInvert(bool on) => SetSwitch("IsYAxisInvert", on);

    /// <summary>Wipes the game's files. What the open stores hold in memory stays.</summary>
    public void ResetDatas()
    {
        App.Log.Print("ResetDatas ()");
        // Preferences go first and outside the attempt, so a failure to delete files does not keep
        // the old switches.
        App.Preferences.DeleteAll();
        SaveAttempt.Do(() =>
        {
            DownloadCache.Clear();
            // An exception from one file ends the loop and leaves the files after it in place.
            Array.ForEach(localFiles, App.Saves.DeleteFile);
        });
    }

    protected override void OnStart() => Reset();

    /// <summary>
    /// Switches are stored as 1 or 0. With nothing stored, IsMusic falls back to 1 and reads true,
    /// while IsYAxisInvert falls back to 0 and reads false.
    /// </summary>
    static bool GetSwitch(string preference, bool whenAbsent) => App.Preferences.GetInt(preference, whenAbsent ? 1 : 0) != 0;

    static void SetSwitch(string preference, bool on) => App.Preferences.SetInt(preference, on ? 1 : 0);
}
