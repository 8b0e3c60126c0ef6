/*
 * Sends the current session with the device's identity and describes the account that comes back.
 * UI_SocialLogin uses it both to register a guest and to move to a provider's account.
 */
namespace Milvet.Protocol;

/// <summary>Finds the account of the stored session, and registers one if there is none.</summary>
public sealed class Protocol_CreateOrLogin : ProtocolMessage<Protocol_CreateOrLogin>
{
    /// <summary>
    /// The session type and ID are read here, so UI_SocialLogin.Show sets the guest session before
    /// asking.
    /// </summary>
    public static bool Request(ResponseCallback? callback) =>
        Send(callback, DefineType.Protocol.CreateOrLogin_v5, SimpleJson.Write, new REQ_CreateOrLogin
        {
            ID = Identity.SessionId,
            Type = Identity.SessionType,
            DeviceID = Identity.DeviceId,
            RealDeviceID = Identity.RealDeviceId,
            Platform = Identity.Platform,
            AppID = Identity.Edition.AppID,
        });
}

public sealed class REQ_CreateOrLogin
{
    public string? ID;
    public string? Type;
    public string? DeviceID;
    public string? RealDeviceID;
    public string? Platform;
    public int AppID;
}

public sealed class RES_CreateOrLogin
{
    public bool IsCreate;
    public bool IsFacebook;
    public bool IsGoogle;
    public bool IsGameCenter;
    /// <summary>
    /// UI_SocialLogin takes the account's ID and nickname from here, and treats null as an unusable
    /// reply.
    /// </summary>
    public PData_UserInfo? UserInfoData;
}
