/*
 * Sends one UserDatas_V2 request for both storing and fetching, with CallType telling them apart.
 * The overlay is switched off for it, unlike the messages that keep Send's default, so the player
 * is not shown a loading view.
 */
namespace Milvet.Protocol;

/// <summary>Stores or fetches saved data in the background, in the form that older servers speak.</summary>
public sealed class Protocol_UserDatas : ProtocolMessage<Protocol_UserDatas>
{
    /// <summary>
    /// The overlay setting is put on the shared NetworkManager, and the next message's Prepare sets
    /// it again.
    /// </summary>
    public static bool Request(ResponseCallback? callback, REQ_UserDatas_CallType callType, List<UserDatas_JSON>? jsonDatas) =>
        Send(callback, DefineType.Protocol.UserDatas_V2, Json.Write, new REQ_UserDatas
        {
            AppID = Identity.Edition.AppID,
            DeviceID = Identity.DeviceId,
            Platform = Identity.Platform,
            UniqueID = Identity.AccountId,
            AppVersionCode = Identity.Edition.AppVersionCode,
            CallType = callType,
            jsonDatas = jsonDatas,
            RealDeviceID = Identity.RealDeviceId,
        }, showsOverlay: false);
}

public sealed class REQ_UserDatas
{
    public int AppID;
    public string? DeviceID;
    public string? Platform;
    public int UniqueID;
    public int AppVersionCode;
    public REQ_UserDatas_CallType CallType;
    public List<UserDatas_JSON>? jsonDatas;
    public string? RealDeviceID;
}

/// <summary>
/// Update is 0 here and thus the default, whereas in DefineType.UserDataControlType it is 2. The
/// two enums cannot be cast into each other.
/// </summary>
public enum REQ_UserDatas_CallType { Update, Select }

public sealed class RES_UserDatas
{
    public List<UserDatas_JSON>? jsonDatas;
}

public sealed class RES_UserDatas_CharacterA
{
    public string[]? Datas;
}
