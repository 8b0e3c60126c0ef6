/*
 * Gathers the account, session, device and edition values from Core and App.Host. Each property
 * asks its source anew, so a request built after an account or session change carries the new
 * values.
 */
namespace Milvet.Protocol;

/// <summary>Who is asking, as the requests tell it.</summary>
static class Identity
{
    public static int AccountId => Core.Instance.instantDeviceID.GetUniqueID();
    public static string DeviceId => Core.Instance.instantDeviceID.GetDeviceID();
    public static string Platform => App.Host.Platform.ToString();
    public static string SessionId => Core.Instance.sessionManager.GetSessionID();
    public static string SessionType => Core.Instance.sessionManager.GetSessionType();
    public static StaticSet Edition => Core.Instance.staticSet;

    /// <summary>
    /// On an iPhone the value comes from the iOS manager instead of instantDeviceID.
    /// </summary>
    public static string? RealDeviceId => App.Host.Platform == RuntimePlatform.IPhonePlayer
        ? Core.Instance.palvorinIOSManager.IOS_GetUUID()
        : Core.Instance.instantDeviceID.GetRealDeviceID();
}
