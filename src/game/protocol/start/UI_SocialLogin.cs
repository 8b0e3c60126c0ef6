/*
 * Takes the player from the start of the log-in to the version check. Show passes a registered
 * device straight on and otherwise sends a CreateOrLogin request, whose reply registers the
 * device, begins an account switch or leaves the panel waiting. A switch takes over the account
 * first, then downloads its data and lets the player choose between Select_ServerData and
 * Select_ClientData. Until NextStep confirms the switch, beforeSwitch holds the way back. Replies
 * pass through StartMenu.Step, which drops late ones and brings the panel back when a handler
 * throws.
 */
using System.Text.Json;

namespace Milvet.Protocol;

/// <summary>The log-in step: registers the device, or moves it to a provider's account and asks whose progress to keep.</summary>
public sealed class UI_SocialLogin : Component
{
    public const string ChoicePopup = "UI_PopUp_AccountChange_0";
    /// <summary>
    /// The value of temporaryUniqueID while no switch is under way; leaving the scene puts it back.
    /// </summary>
    const int NotSwitching = -1;

    public SceneObject Button_Google = null!;
    public SceneObject Button_GameCenter = null!;
    public SceneObject Button_Facebook = null!;
    public SceneObject Button_Guest = null!;
    public SceneObject Button_Back = null!;
    /// <summary>
    /// Decides how the next successful CreateOrLogin reply is read: true makes it an account
    /// switch, false a registration or a plain wait.
    /// </summary>
    public bool isClick_SocialLogin;
    public List<RES_DownloadUserData_Data>? serverData;
    public Label noticeText = null!;

    // Set from a provider's button until the player has chosen whose progress to keep. Leaving in between goes back to it,
    // or this device's next upload would overwrite the account's progress unasked.
    LoginState? beforeSwitch;

    static InstantDeviceID Device => Core.Instance.instantDeviceID;
    /// <summary>
    /// Valid only in the start scene, where StartMenu.Instance is set.
    /// </summary>
    static StartMenu Flow => StartMenu.Instance!;

    public void Show()
    {
        GameUtils.Log("UI_SocialLogin / Show()");
        Button_Back.SetActive(false);
        isClick_SocialLogin = false;
        // An ID of 1 or more means the device is registered. With ID 57 and no switch the panel is
        // skipped; with ID 0 registration follows.
        if (Device.GetUniqueID() >= 1 && Device.temporaryUniqueID == NotSwitching)
        {
            Flow.Call_CheckVersion();
            return;
        }

        Core.Instance.sessionManager.SetGuestSession();
        CheckRegister();
    }

    public void Hide()
    {
        GameUtils.Log("UI_SocialLogin / Hide()");
        Object.SetActive(false);
        Flow.uiPopUpGuestLogin.Hide();
    }

    /// <summary>Shows the panel with its way back. Every road that does not lead on by itself ends here.</summary>
    public void WaitForPlayer(LoginNotice notice)
    {
        noticeText.Text = App.Terms[$"LogIn_{notice}"];
        Flow.uiPopUpGuestLogin.Hide();
        Button_Back.SetActive(true);
        Object.SetActive(true);
    }

    public void CheckRegister()
    {
        GameUtils.Log("CheckRegister ()");
        Protocol_CreateOrLogin.Request(Flow.Step(Protocol_CreateOrLogin_Complete));
    }

    public void Protocol_CreateOrLogin_Complete(DefineType.ResponseCode rCode, string text)
    {
        if (rCode == DefineType.ResponseCode.BanMember)
        {
            QorvathErrorManager.Instance.SendLog(QorvathErrorManager.ErrorTitle.LoginManager,
                "LoginManager / Protocol_CreateOrLogin_Complete / DefineType.ResponseCode.BanMember");
            WaitForPlayer(LoginNotice.Banned);
        }
        else if (rCode != DefineType.ResponseCode.Success)
            WaitForPlayer(LoginNotice.Refused);
        else if (isClick_SocialLogin)
        {
            // Cleared first, so that a further reply is not taken for another switch.
            isClick_SocialLogin = false;
            TakeAccount(text);
            // Must follow TakeAccount, because Download asks for the data of the ID that the
            // device holds at that moment.
            DownloadUserDataList_ForSelect();
        }
        else if (Device.GetUniqueID() == 0 && Device.temporaryUniqueID == NotSwitching)
        {
            TakeAccount(text);
            NextStep();
        }
        else
            WaitForPlayer(LoginNotice.Guest);
    }

    public void NextStep()
    {
        // Makes the switch final: from here on, quitting no longer restores the former account.
        beforeSwitch = null;
        Flow.Call_CheckVersion();
        Hide();
    }

    public void DownloadUserDataList_ForSelect() => Download(entries =>
    {
        serverData = entries;
        Core.Instance.uiPopUpManager.Show(ChoicePopup);
    });

    /// <summary>Lays the account's data over the device's without asking.</summary>
    public void DownloadUserDataList() => Download(entries =>
    {
        // Writes key by key, so this loop leaves device entries that the reply does not mention as
        // they are.
        foreach (var (key, data) in Usable(entries))
            Core.Instance.userSecureDataManager.SetData(key, data);
        NextStep();
    });

    public void Select_ServerData()
    {
        GameUtils.Log("Select_ServerData()");
        Core.Instance.uiPopUpManager.Hide(ChoicePopup);
        // An empty list still goes to ReplaceAll; only null or a failed replacement stops here.
        // beforeSwitch stays set, so Back can still return to the former account.
        if (serverData is null || !Core.Instance.userSecureDataManager.ReplaceAll(Usable(serverData)))
        {
            WaitForPlayer(LoginNotice.NotSaved);
            return;
        }

        // Runs only after the replacement succeeded, since the switches follow the new save.
        SoundSwitches.FollowSave(Core.Instance);
        NextStep();
    }

    /// <summary>
    /// Keeps the device's data under the account taken over earlier; only the downloaded copy is
    /// dropped.
    /// </summary>
    public void Select_ClientData()
    {
        GameUtils.Log("Select_ClientData()");
        Core.Instance.uiPopUpManager.Hide(ChoicePopup);
        serverData = null;
        NextStep();
    }

    public void Click_Login_Guest()
    {
        GameUtils.Log("Click_Login_Guest()");
        isClick_SocialLogin = false;
        Flow.uiPopUpGuestLogin.Show();
    }

    public void Click_Login_Facebook() => LogInWith("Click_Login_Facebook()", Core.Instance.facebookManager.LogIn);

    public void Click_Login_Google() => LogInWith("Click_Login_Google()", Core.Instance.googlePlayManager.LogIn);

    public void Click_Login_GameCenter() => LogInWith("Click_Login_GameCenter()", Core.Instance.gameCenterManager.LogIn);

    public void Click_ButtonBack()
    {
        GameUtils.Log("Click_ButtonBack ()");
        // Does nothing if no provider was tried or the switch is already final.
        beforeSwitch?.Restore();
        Device.temporaryUniqueID = NotSwitching;
        Core.Instance.gameSceneManager.LoadScene(SceneNames.MainMenu);
    }

    protected override void OnWake()
    {
        Object.SetActive(false);
        var isIPhone = App.Host.Platform == RuntimePlatform.IPhonePlayer;
        Button_GameCenter.SetActive(isIPhone);
        Button_Google.SetActive(!isIPhone);
    }

    /// <summary>
    /// Quitting before the choice is made also undoes the switch, as Back does.
    /// </summary>
    protected override void OnAppQuit() => beforeSwitch?.Restore();

    protected override void OnDestroy() => Device.temporaryUniqueID = NotSwitching;

    static void TakeAccount(string reply)
    {
        // Throws before either setter runs, so a reply without an account leaves the device's ID
        // and nickname unchanged.
        var account = Json.Read<RES_CreateOrLogin>(reply)?.UserInfoData ?? throw new JsonException("The reply names no account.");
        Device.SetUniqueID(account.UniqueID);
        Device.SetNickName(InstantDeviceID.NickNameFromServer(account.NickName));
    }

    /// <summary>
    /// Skips null entries, empty or null keys and null data. ("a", "") passes, while ("", "x") and
    /// ("a", null) do not. Repeated keys are kept.
    /// </summary>
    static IEnumerable<(string Key, string Data)> Usable(List<RES_DownloadUserData_Data> entries) =>
        entries.Where(entry => entry is { key.Length: > 0, data: not null }).Select(entry => (entry.key!, entry.data!));

    void LogInWith(string debugLine, Action logIn)
    {
        GameUtils.Log(debugLine);
        // Must come before logIn, and keeps the first capture: trying one provider and then
        // another still leads back to the state before the first.
        beforeSwitch ??= LoginState.Capture();
        isClick_SocialLogin = true;
        logIn();
    }

    /// <summary>
    /// Hands on a list that may be empty but is not null. A missing list throws, and Step then
    /// shows the panel as Refused.
    /// </summary>
    void Download(Action<List<RES_DownloadUserData_Data>> onEntries) => Protocol_DownloadUserData.Request(Flow.Step((rCode, text) =>
    {
        if (rCode == DefineType.ResponseCode.Success)
            onEntries(Json.Read<RES_DownloadUserData>(text)?.userDataList ?? throw new JsonException("The reply has no userDataList."));
        else
            WaitForPlayer(LoginNotice.Refused);
    }), Device.GetUniqueID());
}
