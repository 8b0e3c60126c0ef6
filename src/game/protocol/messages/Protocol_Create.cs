/*
 * Sends the session, device and edition as a Create_v1 request and describes the reply's data.
 */
namespace Milvet.Protocol;

/// <summary>Registers an account, in the form that older servers speak.</summary>
public sealed class Protocol_Create : ProtocolMessage<Protocol_Create>
{
    /// <summary>
    /// Identity is read during this call, so the session must be set beforehand. The result tells
    /// only whether the request was queued; the outcome comes through the callback.
    /// </summary>
    public static bool Request(ResponseCallback? callback) =>
        Send(callback, DefineType.Protocol.Create_v1, SimpleJson.Write, new REQ_Create
        {
            ID = Identity.SessionId,
            Type = Identity.SessionType,
            DeviceID = Identity.DeviceId,
            Platform = Identity.Platform,
            AppID = Identity.Edition.AppID,
            RealDeviceID = Identity.RealDeviceId,
        });
}

public sealed class REQ_Create
{
    public string? ID;
    public string? Type;
    public string? DeviceID;
    public string? Platform;
    public int AppID;
    public string? RealDeviceID;
}

/// <summary>
/// The array is null when the reply leaves it out.
/// </summary>
public sealed class RES_Create
{
    public UserDatas_JSON[]? UserDatasJSON;
}
