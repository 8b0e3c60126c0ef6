using System.Globalization;
using System.Text.RegularExpressions;

namespace Milvet;

/// <summary>Reports caught failures to the data server. Nothing waits for a report, and the player never sees one.</summary>
public sealed class QorvathErrorManager : Component
{
    public enum ErrorTitle
    {
        FirebaseAnalyticsManager, LoginManager, NetworkManager, AdmobManager, Result_SetNickName_Panel, GameCharacter,
        GameStartManager, MasterClientManager, Qorvath_ChatManager, Team10vs10Manager, MainMenuSlotManager, EasySave2,
        Qorvath_NetworkManager, Main_SocialClanJoining_Panel, FirebaseGoogleLoginManager, GamePlayRank, UpGraddeItem,
        Main_UpGrade_UserInfo, Item_Pelmora, MainChest_X, LocalNotificationManager, Main_LoginReward, MapLoadPosition,
        FindHack, DataLoader,
    }

    static readonly SceneSingleton<QorvathErrorManager> instance = new("QorvathErrorManager Instance Null");

    bool isSending;

    public static QorvathErrorManager Instance => instance.Value!;

    public static void ReportSaveFailure(Exception failure) => Instance.SendLog(ErrorTitle.EasySave2, failure.ToString(), null);

    public void SendLog(ErrorTitle errorTitle, string errorLog, List<string>? errorHint = null)
    {
        // A report reads the identity store, and that store reports its own failures.
        if (isSending)
        {
            PrintDropped(errorLog);
            return;
        }

        isSending = true;
        try
        {
            var record = Json.Write(BuildRecord(errorTitle, errorLog, errorHint ?? []));
            var password = Uri.EscapeDataString(Settings.Current.DataServerPassword);
            GameUtils.Log($"Error SendLog = {record}");
            App.Http.Get(
                $"{Settings.Current.DataServerAddress}/Utils/clientErrorlog.aspx?password={password}&errorlog={Uri.EscapeDataString(record)}",
                OnRequestFinished);
        }
        catch (Exception)
        {
            PrintDropped(errorLog);
        }
        finally
        {
            isSending = false;
        }
    }

    public void HandleException(string condition, string stackTrace, LogType type) { }

    public void OnRequestFinished(HttpCall request) { }

    protected override void OnWake()
    {
        instance.Find("QorvathErrorManager");
        App.Log.MessageReceived += HandleException;

        // Damage is mostly found while the stores wake, before the edition that a report names is known.
        App.Saves.Failed += failure => this.AfterFrames(1, () => ReportSaveFailure(failure));
    }

    static string[] BuildRecord(ErrorTitle title, string errorLog, List<string> hints)
    {
        var core = Core.Instance;
        var appId = core.staticSet.AppID.ToString(CultureInfo.InvariantCulture);
        return
        [
            appId,
            core.staticSet.AppVersion,
            App.Host.Platform.ToString(),
            core.instantDeviceID.GetUniqueID().ToString(CultureInfo.InvariantCulture),
            core.instantDeviceID.GetNickName(),
            $"{appId}_{title}",
            Json.Write(hints.ConvertAll(WithoutLocalFolders)),
            WithoutLocalFolders(errorLog),
            App.Time.UtcNow.ToString(CultureInfo.InvariantCulture),
            core.localizationDataManager.language.ToString(),
        ];
    }

    /// <summary>The data and home folders as placeholders, since a folder's path tends to hold the user's name.</summary>
    static string WithoutLocalFolders(string text) =>
        Placeheld(Placeheld(text, App.Host.DataFolder, "<data>"), App.Host.HomeFolder, "<home>");

    // Only where the folder's path ends, not where it merely begins a longer name; and never a bare root.
    static string Placeheld(string text, string folder, string placeholder)
    {
        if (folder == "")
            return text;
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return Path.GetPathRoot(path) == path ? text : Regex.Replace(text, Regex.Escape(path) + @"(?![^\\/\s'"":;,)\]])", placeholder);
    }

    static void PrintDropped(string errorLog) => App.Log.Print("QorvathErrorManager / SendLog / Error / " + errorLog);
}
