/*
 * Fills the part that account requests share, so a derived record sets its own members and then
 * calls FromThisPlayer before it is sent.
 */
namespace Milvet.Protocol;

/// <summary>The members that every request about an account's data begins with.</summary>
public abstract class AccountHeader
{
    public int userID;
    public int serverID;
    public string? instantID;
    public string? realDeviceID;
    public string? socialType;
    public string? socialID;
    public string? platform;
    public int appID;
    public int appVersion;

    /// <summary>
    /// Copies Identity's values as they are now and leaves serverID alone, so it stays 0 unless
    /// set. Returns this same object, typed as the base.
    /// </summary>
    internal AccountHeader FromThisPlayer()
    {
        (userID, instantID, realDeviceID) = (Identity.AccountId, Identity.DeviceId, Identity.RealDeviceId);
        (socialType, socialID, platform) = (Identity.SessionType, Identity.SessionId, Identity.Platform);
        (appID, appVersion) = (Identity.Edition.AppID, Identity.Edition.AppVersionCode);
        return this;
    }
}
