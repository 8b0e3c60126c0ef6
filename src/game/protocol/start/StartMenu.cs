namespace Milvet.Protocol;

/// <summary>The root of the start scene: consent, then the account, then the version check, then the lobby.</summary>
public sealed class StartMenu : Component
{
    const int RecommendedUpdate = 1, ForcedUpdate = 2;

    static readonly SceneSingleton<StartMenu> instance = new("StartMenu Instance Null");

    public UI_Agreement uiAgreement = null!;
    public UI_SocialLogin uiSocialLogin = null!;
    public UI_VersionCheck uiVersionCheck_Force = null!;
    public UI_VersionCheck uiVersionCheck_Recommend = null!;
    public UI_PopUp_GuestLogin uiPopUpGuestLogin = null!;

    /// <summary>Null outside the start scene.</summary>
    public static StartMenu? Instance => instance.Value;

    public void ManagedStart()
    {
        GameUtils.Log("StartMenu / ManagedStart ()");
        // Popups outlive scenes, and the lobby's would cover this one.
        Core.Instance.uiPopUpManager.HideAll();
        Call_Agreement();
        Core.Instance.appEventManager.LogEvent_FIRST_TIME_FLOW(AppEventManager.FirstTimeFlowType.StartMenu);
    }

    public void Call_Agreement() => uiAgreement.Show();

    public void Call_SocialLogin() => uiSocialLogin.Show();

    public void Call_CheckVersion()
    {
        GameUtils.Log("Call_CheckVersion ()");
        Protocol_VersionCheck.Request(Step(Protocol_VersionCheck_Complete));
    }

    public void Protocol_VersionCheck_Complete(DefineType.ResponseCode rCode, string text)
    {
        if (rCode != DefineType.ResponseCode.Success)
        {
            uiSocialLogin.WaitForPlayer(LoginNotice.Refused);
            return;
        }

        switch (SimpleJson.Read<RES_VersionCheck>(text))
        {
            case { IsUpdate: true, UpdateType: RecommendedUpdate }:
                GameUtils.Log("Recommended Update");
                uiVersionCheck_Recommend.Show();
                break;
            case { IsUpdate: true, UpdateType: ForcedUpdate }:
                GameUtils.Log("Force Update");
                uiVersionCheck_Force.Show();
                break;
            case var other:
                if (other.IsUpdate)
                    GameUtils.Log("Need Not Update");
                Call_MainMenu();
                break;
        }
    }

    public void Call_MainMenu() => Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);

    /// <summary>
    /// Guards the callback of a step. A request that the player gave up on stays queued and is answered later; that reply is
    /// dropped once the scene is gone or a newer request stands behind it. A reply that cannot be used brings the panel back.
    /// </summary>
    internal ResponseCallback Step(ResponseCallback onReply) => (rCode, text) =>
    {
        if (!this.Exists() || Core.Instance.networkDataQueue.HasPending)
            return;
        try
        {
            onReply(rCode, text);
        }
        catch
        {
            uiSocialLogin.WaitForPlayer(LoginNotice.Refused);
            throw;
        }
    };

    protected override void OnWake()
    {
        instance.Find(Object.Name);
        Core.Instance.networkError.Closed += OnNetworkErrorClosed;
    }

    protected override void OnDestroy()
    {
        instance.Clear();
        Core.Instance.networkError.Closed -= OnNetworkErrorClosed;
    }

    void OnNetworkErrorClosed() => uiSocialLogin.WaitForPlayer(LoginNotice.Unreachable);
}
