/*
 * Builds one Login_v4 request from the session, device, language and edition, and describes the
 * combined reply. The request carries a version number for each of several data sets, and the
 * reply has a member for each of those sets beside the account, gifts and saved data. Send only
 * queues the request; the callback gets the reply as JSON text to be read as RES_Login.
 */
namespace Milvet.Protocol;

/// <summary>Logs in and fetches everything at once, in the form that older servers speak.</summary>
public sealed class Protocol_Login : ProtocolMessage<Protocol_Login>
{
    /// <summary>
    /// The values are gathered at the time of the call, so a language or session changed while the
    /// request waits in the queue is not reflected in it.
    /// </summary>
    public static bool Request(ResponseCallback? callback) =>
        Send(callback, DefineType.Protocol.Login_v4, Json.Write, new REQ_Login
        {
            ID = Identity.SessionId,
            Type = Identity.SessionType,
            DeviceID = Identity.DeviceId,
            Platform = Identity.Platform,
            AppID = Identity.Edition.AppID,
            Localization = Core.Instance.localizationDataManager.language.ToString(),
            AppVersionCode = Identity.Edition.AppVersionCode,
            RealDeviceID = Identity.RealDeviceId,
            BalanceDataVersion = Identity.Edition.BalanceDataVersion,
            LocalizationDataVersion = Identity.Edition.LocalizationDataVersion,
            NoticeDataVersion = Identity.Edition.NoticeDataVersion,
            CrossPromotionDataVersion = Identity.Edition.CrossPromotionDataVersion,
            RewardedCrosspromotionDataVersion = Identity.Edition.RewardedCrosspromotionDataVersion,
        });
}

public sealed class REQ_Login
{
    public string? ID;
    public string? Type;
    public string? DeviceID;
    public string? Platform;
    public int AppID;
    public string? Localization;
    public int AppVersionCode;
    public string? RealDeviceID;
    public int BalanceDataVersion;
    public int LocalizationDataVersion;
    public int NoticeDataVersion;
    public int CrossPromotionDataVersion;
    public int RewardedCrosspromotionDataVersion;
    /// <summary>
    /// Request leaves this member and the next one null.
    /// </summary>
    public PData_BalanceData_v2_Version? BalanceData_v2_Version;
    public PData_Localization_v2_Version? LocalizationData_v2_Version;
}

/// <summary>
/// The members are nullable, so check each for null before using it, even when the code is Success.
/// </summary>
public sealed class RES_Login
{
    public PData_UserInfo? UserInfoData;
    public PData_Localization? LocalizationData;
    public PData_Balance? BalanceData;
    public PData_BalanceItem_v2[]? BalanceData_v2;
    public PData_Notice? NoticeData;
    public PData_Crosspromotion? CrosspromotionData;
    public PData_RewardedCrosspromotion? RewardedCrosspromotionData;
    public GiftData? GiftData;
    public UserDatas_JSON[]? UserDatasJSON;
    public PData_GameRank_Pelmora? GameRank_Pelmora;
    public string? SaleEventJSON;
}
