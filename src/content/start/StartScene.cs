/*
 * Builds the start menu, its backdrop and its five panels as one tree. Part makes a panel's
 * component first, so that its buttons can call its methods and Bind can fill its fields. Build
 * then binds the finished panels to the StartMenu, which is how the menu reaches them.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Start;

/// <summary>The start scene. Its panels hide themselves when they wake, and the flow shows one at a time.</summary>
static class StartScene
{
    /// <summary>
    /// The column is inset by 28 on both sides, and 440 - 56 leaves the 384 of a wide button.
    /// Change them together.
    /// </summary>
    const float LogInWidth = 440, WideButton = 384;

    /// <summary>
    /// The order of the panels matters: arguments are evaluated from first to last, and Consent
    /// takes a method of menu.uiSocialLogin, which is set when LogIn is bound. Moved above LogIn,
    /// Consent would find that field unset.
    /// </summary>
    public static SceneObject[] Build()
    {
        var menu = new StartMenu();
        return
        [
            new("StartMenu", menu),
            FittedCanvas("StartCanvas", CanvasOrder.Scene,
                SkyBackdrop(),
                Emblem().At(Anchor.Center, -240, -20),
                LogIn().Bind(out menu.uiSocialLogin),
                Guest().Bind(out menu.uiPopUpGuestLogin),
                Consent(menu.uiSocialLogin.Click_ButtonBack).Bind(out menu.uiAgreement),
                RecommendedUpdate().Bind(out menu.uiVersionCheck_Recommend),
                ForcedUpdate().Bind(out menu.uiVersionCheck_Force)),
        ];
    }

    /// <summary>
    /// The build function receives the same component that the element carries, so handlers and
    /// fields set inside it belong to the panel in the scene.
    /// </summary>
    static SceneObject Part<T>(string name, Func<T, SceneObject> build) where T : Component, new()
    {
        var panel = new T();
        return Element(name, panel, build(panel));
    }

    static SceneObject Emblem() => Element("Emblem",
        Icon("Characters/Top1", 130).At(Anchor.Top, -155, 100),
        Icon("Characters/Top2", 130).At(Anchor.Top, 155, 100),
        Icon("Characters/Top0", 220).At(Anchor.Top),
        Logo(80).At(Anchor.Bottom)).Sized(420, 340);

    /// <summary>
    /// The notice starts empty and is bound to the panel, as are the five buttons, so the panel can
    /// change them later without searching the tree.
    /// </summary>
    static SceneObject LogIn() => Part<UI_SocialLogin>("SocialLogin", panel => Element("Content",
        Panel(new StackLayout(Axis.Vertical), new PopIn(),
            Heading(Term("Start_Title"), onClose: null),
            Column(Theme.Gap,
                Paragraph("", lines: 3, size: 19).Named("Notice").Bind(out panel.noticeText),
                Way("Start_Facebook", panel.Click_Login_Facebook, "User", Theme.Violet).Bind(out panel.Button_Facebook),
                Way("Start_Google", panel.Click_Login_Google, "User", Theme.Violet).Bind(out panel.Button_Google),
                Way("Start_GameCenter", panel.Click_Login_GameCenter, "Lock", Theme.Slate).Bind(out panel.Button_GameCenter),
                Way("Start_Guest", panel.Click_Login_Guest, "Top", Theme.Blue).Bind(out panel.Button_Guest),
                Way("Start_Back", panel.Click_ButtonBack, "Back", Theme.Yellow).Bind(out panel.Button_Back)).Inset(28, 14, 28, 30))
        .Sized(LogInWidth, 0).At(Anchor.Center, 230, -20)));

    static SceneObject Way(string term, Action onClick, string icon, Color color) => Button(Term(term), onClick, icon, color, WideButton, 58);

    static SceneObject Guest() => Part<UI_PopUp_GuestLogin>("GuestLogin", panel =>
        Dialog(Term("Guest_Title"),
            Paragraph(Term("Guest_Message"), lines: 3),
            Buttons(
                Button(Term("Cancel"), panel.Hide, color: Theme.Slate),
                Button(Term("Guest_Continue"), panel.Click_GuestLogin))));

    /// <summary>
    /// Closing the dialog calls onDecline, which Build sets to the login panel's back action. The
    /// two rows hand their tick marks to the panel, which needs them to show what has been agreed
    /// to.
    /// </summary>
    static SceneObject Consent(Action onDecline) => Part<UI_Agreement>("Agreement", panel =>
        Dialog(Term("Agreement_Title"), 640, onDecline,
            Paragraph(Term("Agreement_Message")),
            ConsentRow(Term("Agreement_Terms"), panel.Click_UserAgreement, Term("Agreement_ReadTerms"), panel.Click_ViewAll_TOS,
                out panel.UserAgreement_CheckBox_Yes),
            ConsentRow(Term("Agreement_Privacy"), panel.Click_PrivacyStatement, Term("Agreement_ReadPrivacy"), panel.Click_ViewAll_PP,
                out panel.PrivacyStatement_CheckBox_Yes),
            Buttons(
                Button(Term("Agreement_Start"), panel.Click_Start, color: Theme.Blue),
                Button(Term("Agreement_AgreeAll"), panel.Click_All_Start, width: 320))));

    /// <summary>
    /// The toggle area stops 160 short of the right edge. The read button takes 136 + 12 = 148 of
    /// that, so a gap of 12 keeps the two clicks apart. The text begins at 70, which is the box's
    /// offset of 14, its width of 42 and 14 more.
    /// </summary>
    static SceneObject ConsentRow(Phrase consent, Action onToggle, Phrase read, Action onRead, out SceneObject mark) =>
        Plate(Theme.Sand, Theme.Radius,
            Element(consent.Name,
                Plate(Theme.Slate, 12,
                    Plate(Color.White, 9).Inset(3),
                    Plate(Theme.Green, 12, Icon("Check", 30)).Named("Mark").Bind(out mark)).Sized(42, 42).At(Anchor.Left, 14),
                Text(consent, align: Anchor.Left).Inset(left: 70)).Inset(right: 160).OnClick(onToggle, bounce: 0.01f),
            Button(read, onRead, color: Theme.Slate, width: 136, height: 48).At(Anchor.Right, -12)).Sized(584, 70);

    /// <summary>
    /// This one can be closed, so the player may go on without updating.
    /// </summary>
    static SceneObject RecommendedUpdate() => Part<UI_VersionCheck>("RecommendedUpdate", panel =>
        Update(panel, Term("Update_Recommended"), Button(Term("Close"), panel.Click_Close, color: Theme.Slate)));

    /// <summary>
    /// It offers an exit where the recommended update offers a close, and is a separate
    /// UI_VersionCheck with its own handlers.
    /// </summary>
    static SceneObject ForcedUpdate() => Part<UI_VersionCheck>("ForcedUpdate", panel =>
        Update(panel, Term("Update_Forced"), Button(Term("Update_Exit"), panel.Click_Exit, "Exit", Theme.Red)));

    /// <summary>
    /// The message and the first button are what differ between the two update panels; the store
    /// button is common to both.
    /// </summary>
    static SceneObject Update(UI_VersionCheck panel, string message, SceneObject otherWay) =>
        Dialog(Term("Update_Title"),
            Icon("Characters/Top0", 110),
            Paragraph(message),
            Buttons(otherWay, Button(Term("Update_Store"), panel.Click_MoveStore, "Shop")));
}
