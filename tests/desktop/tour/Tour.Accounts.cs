/*
 * Takes the tour through start-up, updates, terms and logging in. Accounts goes through the game
 * as a player would, with the server's answers set beforehand, and ends by switching on parts that
 * this player would not meet. Stops without a name still raise the event but leave no picture.
 */
using static Milvet.Protocol.DefineType.Protocol;

namespace Milvet.Desktop.Tests;

public sealed partial class Tour
{
    // These scenes pass in an instant or under the loading overlay, so they are loaded bare and nothing starts them.
    void StartUp()
    {
        Core.uiPopUpManager.HideAll();
        App.Scenes.Load(SceneNames.DataLoader);
        game.Frames(2);
        // Nothing starts the loader here, so its progress is filled in by hand.
        App.Scenes.Find("DataLoader")!.Get<DataLoader>().downloadProgressBar.SetProgressText(2, 3, 0.5f);
        Stop("data-loader");

        App.Scenes.Load(SceneNames.Agreement);
        Stop("consent");
    }

    void Accounts()
    {
        // The answer must be in place before the loader scene starts the game afresh.
        OfferUpdate(type: 1);
        Core.gameSceneManager.LoadScene(SceneNames.DataLoader);
        game.RunUntil(() => StartMenu.Instance is not null && !game.IsLoading);
        // Only a Korean player is asked for the terms on this path; the agreement is switched on
        // by hand for others at the end.
        if (App.Host.Language == SystemLanguage.Korean)
        {
            Click("Agreement/Terms");
            Stop("terms");
            Click("AgreeAll");
        }
        game.RunUntil(() => game.CanClick("RecommendedUpdate/Close"));
        Stop("update-recommended");
        Core.instantDeviceID.SetNickName(visitor.Nickname);
        Click("RecommendedUpdate/Close", "Option", "More", "Google/LogIn");

        game.RunUntil(() => game.CanClick("SocialLogin/Back"));
        Stop("log-in");
        Visit("SocialLogin/Guest", "guest", "GuestLogin/Cancel");
        // Every notice is shown, but only the ban is kept as a picture.
        foreach (var notice in Enum.GetValues<LoginNotice>())
        {
            StartMenu.Instance!.uiSocialLogin.WaitForPlayer(notice);
            Stop(notice == LoginNotice.Banned ? "banned" : null);
        }

        Click("SocialLogin/Google");
        Stop("sign-in");
        game.Type(visitor.Nickname);
        Stop();
        Click("SignInSheet/SignIn");
        game.RunUntil(() => game.CanClick("KeepDevice"));
        Stop("account-change");

        // The second offer must be set before KeepDevice is clicked, as the forced update is
        // awaited right after it.
        OfferUpdate(type: 2);
        Click("KeepDevice");
        game.RunUntil(() => game.CanClick("ForcedUpdate/Exit"));
        Stop("update-forced");

        // What only other players meet: the terms outside Korea, and the buttons of another platform or of an account.
        StartMenu.Instance!.uiAgreement.Object.SetActive(true);
        StartMenu.Instance.uiSocialLogin.Object.SetActive(true);
        StartMenu.Instance.uiSocialLogin.Button_GameCenter.SetActive(true);
        Core.uiPopUpManager.ShowAndGet<UI_SettingMenu>(nameof(UI_SettingMenu))!.gameCenterUIController.Object.SetActive(true);
        Stop();
    }

    /// <summary>
    /// Sets what the server replies to a version check: type 1 leads to the recommended update,
    /// which can be closed, and type 2 to the forced one.
    /// </summary>
    void OfferUpdate(int type) =>
        server.Answer(VersionCheck_v1, DefineType.ResponseCode.Success, Json.Write(new RES_VersionCheck { IsUpdate = true, UpdateType = type }));
}
