/*
 * Builds event parameters and hands them to three receivers through LogEvent. The typed LogEvent_
 * methods fix the event names and keys, mostly turning values into text with TextOf. The webhook
 * post runs as a routine and depends on a switch and an address, while the Firebase and Facebook
 * components are called directly for each event. First-time events also leave a mark in
 * gameDataManager so that they are not repeated.
 */
using System.Globalization;
using System.Text;

namespace Milvet;

/// <summary>Logs named events to the team's messenger and the two analytics services.</summary>
public sealed class AppEventManager : Component
{
    /// <summary>
    /// The numeric values are stored in the player's data and sent as TYPE_NUM, so new members
    /// belong at the end. Inserting one earlier would shift the rest and mismatch the marks already
    /// saved.
    /// </summary>
    public enum FirstTimeFlowType
    {
        None, BlankLoader, MainCore, DataLoader, StartMenu, MainMenu, UI_MainMenu,
        MISSION_00_NORMAL_000, MISSION_00_NORMAL_001, MISSION_00_NORMAL_002, UI_PlayMenu, UI_MissionMenu,
        MISSION_00_NORMAL_003, MISSION_00_NORMAL_004, MISSION_00_NORMAL_005, MISSION_00_NORMAL_006,
        MISSION_00_NORMAL_007, MISSION_00_NORMAL_008, MISSION_00_NORMAL_009,
    }

    public AppEventManager_Facebook appEventManagerFacebook = null!;
    public AppEventManager_Firebase appEventManagerFirebase = null!;

    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        SendAppEventToJandi(eventName, null, parameters);
        appEventManagerFirebase.LogEvent(eventName, parameters);
        appEventManagerFacebook.LogEvent(eventName, parameters);
    }

    public void SendAppEventToJandi(string eventName, float? valueToSum, Dictionary<string, object>? parameters)
    {
        // Needs both the switch and a configured address; with either missing, nothing is posted
        // and LogEvent still goes on to the other two services.
        if (StaticSet.IsAppEventLog_JANDI && Settings.Current.Webhook != "")
            this.Run(PostToWebhook(new JandiAppEvent(eventName, parameters)));
    }

    /// <summary>Logged once for each type on an install.</summary>
    public void LogEvent_FIRST_TIME_FLOW(FirstTimeFlowType type)
    {
        var core = Core.Instance;
        // Format "D" gives the number, not the name: DataLoader becomes "3" and its mark is stored
        // under FirstTimeFlowType_3.
        var number = type.ToString("D");
        if (core.gameDataManager.GetData("FirstTimeFlowType_" + number) is not null)
            return;

        // On disk before it is sent, so that a game ended without a word does not send it again.
        core.gameDataManager.SetData("FirstTimeFlowType_" + number, "1");
        core.gameDataManager.Commit();
        LogEvent("FIRST_TIME_FLOW", new()
        {
            ["TYPE"] = type.ToString(),
            ["TYPE_NUM"] = number,
            ["LANGUAGE"] = core.localizationDataManager_v2.language.ToString(),
            ["APP_VERSION_CODE"] = TextOf(core.staticSet.AppVersionCode),
            ["PLATFORM"] = App.Host.Platform.ToString(),
        });
    }

    public void LogEvent_USER_REVIEW(bool report_0, bool report_1, bool report_2, bool report_3, bool report_4, string? report_5) =>
        LogEvent("USER_REVIEW", new()
        {
            ["REPORT_0"] = TextOf(report_0),
            ["REPORT_1"] = TextOf(report_1),
            ["REPORT_2"] = TextOf(report_2),
            ["REPORT_3"] = TextOf(report_3),
            ["REPORT_4"] = TextOf(report_4),
            ["REPORT_5"] = report_5 ?? "",
        });

    /// <summary>
    /// The score stays an integer here, unlike the review answers, which are sent as text.
    /// </summary>
    public void LogEvent_USER_REVIEW_SCORE(int score) => LogEvent("USER_REVIEW_SCORE", new() { ["SCORE"] = score });

    public void LogEvent_STAGE_STARTED(string STAGE_PLAY_TYPE, string CHAPTER_NUMBER, string STAGE_NUMBER) =>
        LogEvent("STAGE_STARTED", Stage(STAGE_PLAY_TYPE, CHAPTER_NUMBER, STAGE_NUMBER));

    /// <summary>
    /// Copies the shared stage parameters into a new dictionary and adds the outcome as "True" or
    /// "False".
    /// </summary>
    public void LogEvent_STAGE_FINISHED(string STAGE_PLAY_TYPE, string CHAPTER_NUMBER, string STAGE_NUMBER, bool DID_CLEAR) =>
        LogEvent("STAGE_FINISHED", new(Stage(STAGE_PLAY_TYPE, CHAPTER_NUMBER, STAGE_NUMBER)) { ["DID_CLEAR"] = TextOf(DID_CLEAR) });

    public void LogEvent_INTERSTITIAL_AD_WATCHING_STARTED() => LogEvent("INTERSTITIAL_AD_WATCHING_STARTED");

    public void LogEvent_REWARD_AD_WATCHING_COMPLETED() => LogEvent("REWARD_AD_WATCHING_COMPLETED");

    /// <summary>
    /// The invariant culture keeps the text the same on each device, so 1.5 does not become "1,5"
    /// under a language that uses a decimal comma.
    /// </summary>
    internal static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static Dictionary<string, object> Stage(string playType, string chapter, string stage) =>
        new() { ["STAGE_PLAY_TYPE"] = playType, ["CHAPTER_NUMBER"] = chapter, ["STAGE_NUMBER"] = stage };

    /// <summary>
    /// As an iterator it does nothing until Run advances it, so the message is serialised and the
    /// address read at that point. It then yields once a frame until the post is done, without
    /// blocking the game.
    /// </summary>
    static IEnumerable<Wait> PostToWebhook(JandiAppEvent message)
    {
        (string, string)[] headers = [("Accept", "application/vnd.tosslab.jandi-v2+json"), ("Content-Type", "application/json")];
        var post = App.Http.Post(Settings.Current.Webhook, headers, Encoding.UTF8.GetBytes(Json.Write(message)));
        while (!post.IsDone)
            yield return Wait.Frame;
    }
}
