/*
 * Registers the start scene and two popup templates with the library. The templates are stored
 * under "PopUpPools/" and the popup's name, and the builders run when the library calls them. One
 * popup asks which account data to keep and passes the answer to the login panel; the other tells
 * of a login elsewhere and hides itself.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Start;

/// <summary>The start scene and the popups about accounts.</summary>
public static class StartContent
{
    /// <summary>
    /// Used for the template's path, for the popup itself and for hiding it, so the three stay the
    /// same.
    /// </summary>
    const string OverlapLogin = "UI_PopUp_OverlapLogin";
    /// <summary>
    /// Two cards take 680 of the dialog's 770, which leaves 90 for the gap between them and the
    /// margins.
    /// </summary>
    const float ChoiceWidth = 340;

    public static void AddTo(ResourceLibrary library)
    {
        library.AddScene(SceneNames.StartMenu, StartScene.Build);
        library.AddTemplate($"PopUpPools/{UI_SocialLogin.ChoicePopup}", AccountChange);
        library.AddTemplate($"PopUpPools/{OverlapLogin}", SignedInElsewhere);
    }

    /// <summary>
    /// No close action is given, so the player answers through one of the two cards.
    /// </summary>
    static SceneObject AccountChange() => Popup(UI_SocialLogin.ChoicePopup,
        Dialog(Term("AccountChange_Title"), 770, onClose: null,
            Text(Term("AccountChange_Message")),
            Row(Theme.Gap,
                Choice("Home", Term("AccountChange_DeviceEffect"), Term("AccountChange_KeepDevice"), step => step.Select_ClientData()),
                Choice("Globe", Term("AccountChange_AccountEffect"), Term("AccountChange_UseAccount"), step => step.Select_ServerData()))));

    // The popup is cached for the whole run, so it looks for the start scene of the moment when it is clicked.
    static SceneObject Choice(string icon, string effect, Phrase answer, Action<UI_SocialLogin> choose) =>
        Plate(Theme.Sand, Theme.Radius,
            Plate(Theme.Blue, Shape.Round, Icon(icon, 52)).Sized(80, 80).At(Anchor.Top, y: 16),
            Paragraph(effect, lines: 4, size: 19).At(Anchor.Top, y: 104).Inset(left: 18, right: 18),
            Button(answer, () => choose(StartMenu.Instance!.uiSocialLogin), width: ChoiceWidth - 32).At(Anchor.Bottom, y: -16))
        .Sized(ChoiceWidth, 296);

    static SceneObject SignedInElsewhere() => Popup(OverlapLogin,
        Dialog(Term("OverlapLogin_Title"),
            Icon("Warning", 84),
            Paragraph(Term("OverlapLogin_Message"), lines: 3),
            Button(Term("OK"), () => Core.Instance.uiPopUpManager.Hide(OverlapLogin), "Check")));
}
