namespace Milvet.Protocol;

/// <summary>Whom the device is logged in as, kept so that an account switch can be taken back.</summary>
sealed record LoginState(int AccountId, string NickName, string SessionType, string SessionId)
{
    public static LoginState Capture() =>
        new(Identity.AccountId, Core.Instance.instantDeviceID.GetNickName(), Identity.SessionType, Identity.SessionId);

    public void Restore()
    {
        var core = Core.Instance;
        core.instantDeviceID.SetUniqueID(AccountId);
        core.instantDeviceID.SetNickName(NickName);
        core.sessionManager.SetSessionType(SessionType);
        core.sessionManager.SetSessionID(SessionId);
    }
}
