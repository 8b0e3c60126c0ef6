/*
 * Enabling the screen refreshes everything on it, and OnFrame then keeps the free-coin button and
 * the upgrade notice current. Play asks for the server time first, and only the reply leads
 * through OnServerTime to GameStart, which sets up the room and connects. If the request can't be
 * made or the network error is closed, AbandonPlay ends the attempt. The flag wantsBattle ties
 * these steps together and is cleared by whichever end comes first.
 */
using System.Globalization;

namespace Milvet.UI;

/// <summary>The lobby's home screen, from which every other one opens and a battle starts.</summary>
public sealed class UI_MainMenu : LobbyScreen
{
    const string FirstHint = "tutorial_01", SecondHint = "tutorial_02";

    public SceneObject characterPos = null!;
    public SceneObject button_FreeCoin = null!;
    public SceneObject userStatusNotice = null!;
    public SceneObject tutorial_01 = null!;
    public SceneObject tutorial_02 = null!;

    // The request of an abandoned Play stays queued, so a reply alone does not mean that the player still wants a battle.
    bool wantsBattle;

    public void Refresh()
    {
        core.gameSoundManager.Play_BGM_Lobby();
        core.RefreshCostText();
        SetCharacter3D();
        RefreshOffers();
        CheckTutorial();
        CheckNickName();
    }

    public void SetCharacter3D() => CharacterPreview.Rebuild(characterPos);

    /// <summary>
    /// With neither id saved only the first hint shows, with the first saved only the second, and
    /// with both saved none.
    /// </summary>
    public void CheckTutorial()
    {
        var shown = core.userSecureDataManager.GetTutorialPopUp();
        tutorial_01.SetActive(!shown.Contains(FirstHint));
        tutorial_02.SetActive(shown.Contains(FirstHint) && !shown.Contains(SecondHint));
    }

    public void AddTutorial_01() => Dismiss(FirstHint, tutorial_01);

    public void AddTutorial_02() => Dismiss(SecondHint, tutorial_02);

    /// <summary>
    /// The name popup is opened a frame later, not in the middle of the Refresh that OnEnable runs.
    /// </summary>
    public void CheckNickName() => this.AfterFrames(1, () =>
    {
        if (string.IsNullOrEmpty(core.instantDeviceID.GetNickName()))
            Popups.Show(nameof(UI_Popup_UserName));
    });

    public void Click_Btn_Coin() => Popups.Show(nameof(UI_BattleShop));

    public void Click_Btn_Shop() => Popups.Show(nameof(UI_BattleShop));

    public void Click_Btn_Top() => Popups.Show(nameof(UI_Costume));

    public void Click_Btn_Ability() => Popups.Show(nameof(UI_Popup_Status));

    public void Click_Btn_Option() => Popups.Show(nameof(UI_Popup_Setting));

    public void Click_Btn_FreeCoin()
    {
        GameUtils.Log("Click_Btn_FreeCoin()");
        GameUtils.Log($"{core.GetCoinCountAdsVideo()}");
        if (core.CheckShowAdsButton())
            core.admobManager.ShowRewardBasedVideo();
    }

    public void Click_Btn_Play()
    {
        GameUtils.Log("UI_MainMenu / Click_Btn_Play()");
        // Keeps the loading view from being hidden while the battle is prepared; AbandonPlay must
        // set it back to true.
        core.gameSceneManager.allowLadingViewHide = false;
        // Set before the request, because both OnServerTime and AbandonPlay do nothing without it.
        wantsBattle = true;
        // A result of false means that no reply is to be waited for, so the attempt ends at once.
        if (!Protocol_ServerTime.Request((_, _) => OnServerTime()))
            AbandonPlay();
    }

    /// <summary>
    /// All room settings are assigned before Connect, which comes last so that it finds them
    /// complete. The version is formatted with the invariant culture, so the device's language
    /// can't alter the text.
    /// </summary>
    public void GameStart()
    {
        var rooms = core.photonManager;
        rooms.IsOfflineMode = true;
        rooms.GameLevel = SceneNames.Battle;
        rooms.MaxPlayerCount = 4;
        rooms.MatchingType = MatchingType.FreeForAll;
        rooms.IsAllowedAI = true;
        rooms.IsAllowedMatchmakingRating = true;
        rooms.RoomTimeoutFilter = 3;
        rooms.GameVersion = core.staticSet.PhotonServerVersion.ToString(CultureInfo.InvariantCulture);
        rooms.NickName = core.instantDeviceID.GetDeviceID();
        rooms.Connect();
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without it, each enabling would add another
        // handler and a disabled menu would still react.
        core.networkError.Closed += AbandonPlay;
        Refresh();
    }

    protected override void OnDisable() => core.networkError.Closed -= AbandonPlay;

    // The menu waits under the other lobby screens, and a video's wait ends or the gold is spent while it does.
    protected override void OnFrame() => RefreshOffers();

    void RefreshOffers()
    {
        button_FreeCoin.SetActive(core.CheckShowAdsButton());
        userStatusNotice.SetActive(core.IsPossibleUserStatusUpgrade());
    }

    void OnServerTime()
    {
        // After two quick presses of Play, the first reply clears the flag and starts the battle,
        // and the second stops here.
        if (!wantsBattle)
            return;
        wantsBattle = false;
        GameUtils.Log($"UI_MainMenu / Click_PlayButton() / Protocol_ServerTime: {GameUtils.GetServerTimeMs()}");
        core.admobManager.HideBanner_Box();
        core.admobManager.HideBanner_Line();
        GameStart();
    }

    /// <summary>
    /// Also runs when the error message closes for some other reason; the flag then is false and
    /// the loading view is left as it is.
    /// </summary>
    void AbandonPlay()
    {
        if (!wantsBattle)
            return;
        wantsBattle = false;
        // Hiding is allowed again before the view is told to hide.
        core.gameSceneManager.allowLadingViewHide = true;
        core.gameSceneManager.SetLoadingView(false);
    }

    /// <summary>
    /// Saves the id so that the hint stays away on later visits. The next hint does not appear here
    /// but at the next CheckTutorial.
    /// </summary>
    void Dismiss(string hintId, SceneObject hint)
    {
        var shown = core.userSecureDataManager.GetTutorialPopUp();
        if (shown.Contains(hintId))
            return;
        // The saved list also holds marks that are not hints, such as the result screen's star
        // bonus, so the id is appended and the rest kept.
        core.userSecureDataManager.SetTutorialPopUp([.. shown, hintId]);
        hint.SetActive(false);
    }
}
