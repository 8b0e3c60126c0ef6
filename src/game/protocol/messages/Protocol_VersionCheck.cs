namespace Milvet.Protocol;

/// <summary>Asks whether this version of the game should be updated.</summary>
public sealed class Protocol_VersionCheck : ProtocolMessage<Protocol_VersionCheck>
{
    public static bool Request(ResponseCallback? callback) =>
        Send(callback, DefineType.Protocol.VersionCheck_v1, SimpleJson.Write, new REQ_VersionCheck
        {
            AppVersion = Identity.Edition.AppVersionCode,
            AppID = Identity.Edition.AppID,
            DeviceID = Identity.DeviceId,
            Platform = Identity.Platform,
        });
}

public sealed class REQ_VersionCheck
{
    public int AppVersion;
    public int AppID;
    public string? DeviceID;
    public string? Platform;
}

public sealed class RES_VersionCheck
{
    public bool IsUpdate;
    public int AppVersion;

    /// <summary>1 for a recommended update, 2 for a forced one.</summary>
    public int UpdateType;
}
