/*
 * Builds the small dialogs of the lobby as new object trees on each call. Where a popup has a
 * screen class, Popup hands the new screen to the lambda, which wires buttons to the screen's
 * click methods and binds labels to its fields, so the screen can fill them later. GameEnd has no
 * such class: its buttons carry their own actions, and a component picks its message.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The lobby's small questions and messages.</summary>
static class LobbyDialogs
{
    /// <summary>
    /// The popup's key in LobbyContent, its own name and the name given to Hide must be the same,
    /// capitals included, so they share this constant.
    /// </summary>
    public const string GameEndName = "UI_PopUp_GameEnd";

    public static SceneObject ItemBuy() => Popup<UI_Popup_ItemBuy>(screen =>
        Dialog(Term("ItemBuy_Title"),
            Icon("Shop", size: 96),
            Paragraph(Term("ItemBuy_Message")),
            Buttons(
                Button(Term("Cancel"), screen.Click_Cancel, color: Theme.Slate),
                Button(Term("ItemBuy_Buy"), screen.Click_Buy, "Coin"))));

    public static SceneObject GoldLack() => Popup<UI_Popup_GoldLack>(screen =>
        Dialog(Term("GoldLack_Title"),
            Icon("Coin", size: 96),
            Paragraph(Term("GoldLack_Message")),
            Button(Term("OK"), screen.Click_OK, "Check")));

    /// <summary>
    /// The title starts empty, and its text is left to the screen through coinText.
    /// </summary>
    public static SceneObject GoldGet() => Popup<UI_Popup_GoldGet>(screen =>
        Dialog(Term("FreeGold_Title"),
            Icon("Coin", size: 110).With(new Throb()),
            Title("", 48, Theme.Yellow).Bind(out screen.coinText),
            Button(Term("OK"), screen.Click_OK, "Check")));

    public static SceneObject Notice() => Popup<UI_Popup_Notice>(screen =>
        Dialog(Term("Notice_Title"),
            Icon("Info", size: 80),
            Paragraph("").Bind(out screen.messageText),
            Button(Term("OK"), screen.Click_OK, "Check")));

    /// <summary>
    /// The text box and the OK button share Click_Summit, so entering a name takes the same path
    /// either way.
    /// </summary>
    public static SceneObject UserName() => Popup<UI_Popup_UserName>(screen =>
        Dialog(Term("UserName_Title"),
            Paragraph(Term("UserName_Message")),
            TextBox(Term("UserName_Placeholder"), screen.Click_Summit).Named("Nickname").Bind(out screen.inputText),
            Buttons(
                Button(Term("UserName_Later"), screen.Click_Btn_Cancel, color: Theme.Slate),
                Button(Term("OK"), screen.Click_Summit, "Check")).Inset(top: 8)));

    public static SceneObject GameEnd() => Popup(GameEndName,
        Dialog(Term("GameEnd_Title"),
            Icon("Characters/Top0", size: 110),
            Paragraph("").With(new ProgressSavedText()),
            Buttons(
                Button(Term("GameEnd_Leave"), App.Quit, "Exit", Theme.Red),
                Button(Term("GameEnd_Stay"), () => Core.Instance.uiPopUpManager.Hide(GameEndName), "Play"))));

    /// <summary>Promises on leaving that progress is saved only while the files can be written.</summary>
    sealed class ProgressSavedText : Component
    {
        /// <summary>
        /// Chosen at each enabling rather than at building, so a reopened popup reflects whether
        /// saving fails at that moment.
        /// </summary>
        protected override void OnEnable() =>
            Object.Get<Label>().Text = App.Terms[App.Saves.IsFailingToWrite ? "GameEnd_NotSaving" : "GameEnd_Message"];
    }
}
