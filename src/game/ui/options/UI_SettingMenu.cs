/*
 * Draws the options screen from two sources: Mirror for the switches and the version, Store for
 * the graphic level and the control type. ShowCallback runs SetView, which draws the sound and map
 * switches and goes on to CheckView for the rest. The click handlers change the data and call one
 * of these two again, so no picture is set by a click itself.
 */
namespace Milvet.UI;

/// <summary>The full options screen: switches, graphics and controls, the account rows and the way to the smaller popups.</summary>
public sealed partial class UI_SettingMenu : LobbyScreen
{
    public SceneObject Button_SFX_on = null!, Button_SFX_off = null!;
    public SceneObject Button_BGM_on = null!, Button_BGM_off = null!;
    public SceneObject Button_MAP_on = null!, Button_MAP_off = null!;
    public SceneObject Button_YAxisReversal_on = null!, Button_YAxisReversal_off = null!;
    public SceneObject GraphicLow_On = null!, GraphicLow_Off = null!;
    public SceneObject GraphicNormal_On = null!, GraphicNormal_Off = null!;
    public SceneObject GraphicHigh_On = null!, GraphicHigh_Off = null!;
    public SceneObject ControlAccelerometer_On = null!, ControlAccelerometer_Off = null!;
    public SceneObject ControlTouch_On = null!, ControlTouch_Off = null!;
    /// <summary>
    /// Heights by place from the top of the shown rows, not by provider; a guest sees two rows, so
    /// it needs at least two entries.
    /// </summary>
    public float[] socialPosY = null!;
    public FacebookUIController facebookUIController = null!;
    public GoogleUIController googleUIController = null!;
    public GameCenterUIController gameCenterUIController = null!;
    public Label text_GameVer = null!;
    public Label text_UserId = null!;

    StaticSet Mirror => core.staticSet;

    GameDataManager Store => core.gameDataManager;

    protected override bool KeepsTemplateHandlers => true;

    public override void ShowCallback() => SetView();

    public void SetView()
    {
        OnOffPair.Show(Mirror.IsMusic, Button_BGM_on, Button_BGM_off);
        OnOffPair.Show(Mirror.IsSoundEffect, Button_SFX_on, Button_SFX_off);
        OnOffPair.Show(Mirror.IsMiniMap, Button_MAP_on, Button_MAP_off);
        CheckView();
    }

    /// <summary>
    /// Enough after a change to the Y axis, graphics or controls; a change to music, effects or the
    /// map needs SetView.
    /// </summary>
    public void CheckView()
    {
        OnOffPair.Show(Mirror.IsYAxisInvert, Button_YAxisReversal_on, Button_YAxisReversal_off);
        ShowChoice(Store.GetGraphicLevel(), (GraphicLow_On, GraphicLow_Off), (GraphicNormal_On, GraphicNormal_Off),
            (GraphicHigh_On, GraphicHigh_Off));
        ShowChoice(Store.GetGameControlType(), (ControlTouch_On, ControlTouch_Off), (ControlAccelerometer_On, ControlAccelerometer_Off));
        SetTextUserID();
        SetTextVersion();
        CheckSocialLogin();
    }

    public void SetTextUserID() => text_UserId.Text = core.instantDeviceID.GetNickName();

    public void SetTextVersion() => text_GameVer.Text = Mirror.AppVersion;

    /// <summary>A player who is logged in sees only that provider; a guest sees the two that the platform offers.</summary>
    public void CheckSocialLogin()
    {
        SocialUIController facebook = facebookUIController, google = googleUIController, gameCenter = gameCenterUIController;
        SocialUIController[] shown = core.sessionManager.GetSessionType() switch
        {
            "Facebook" => [facebook],
            "Google" => [google],
            "GameCenter" => [gameCenter],
            _ => [facebook, App.Host.Platform == RuntimePlatform.IPhonePlayer ? gameCenter : google],
        };

        foreach (var row in (SocialUIController[])[facebook, google, gameCenter])
            row.Object.SetActive(shown.Contains(row));
        // Places count only the shown rows: for a guest on an iPhone, Facebook takes socialPosY[0]
        // and Game Center socialPosY[1], while a player logged in with Google has that row at
        // socialPosY[0].
        foreach (var (place, row) in shown.Index())
        {
            var rect = row.Object.Get<UiRect>();
            rect.Position = rect.Position with { Y = socialPosY[place] };
            // Two rows mean a guest, who gets the log-in buttons; a single row belongs to the
            // provider in use and gets the log-out button.
            OnOffPair.Show(shown.Length > 1, row.LogInButton, row.LogoOutButton);
        }
    }

    /// <summary>
    /// The order of the options gives their values, from 0. With three options, 1 lights the second
    /// and shows the off pictures of the others; -1 or 3 matches none, and then both pictures of
    /// every option are hidden.
    /// </summary>
    static void ShowChoice(int chosen, params (SceneObject On, SceneObject Off)[] options)
    {
        var isKnown = chosen >= 0 && chosen < options.Length;
        foreach (var (value, (on, off)) in options.Index())
        {
            on.SetActive(value == chosen);
            off.SetActive(value != chosen && isKnown);
        }
    }
}
