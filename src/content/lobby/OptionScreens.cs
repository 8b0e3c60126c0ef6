/*
 * Builds the short option popup and the full options screen. Setting opens SettingMenu by name;
 * SettingMenu sets preferences beside a column of account rows and links. The helpers below share
 * one pattern: they build both states of a control, on and off or logged in and logged out, at the
 * same spot, and return them through out parameters or bound fields. Showing the right state is
 * left to the screen, which also receives the clicks.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The option popup, and the full options screen behind its More button.</summary>
static class OptionScreens
{
    /// <summary>
    /// Both columns rest on these sizes. The left has six rows, 6 * 54 + 5 * 7 = 359; the right has
    /// two blocks of 176 and a gap of 7, also 359. A row added to one side makes them uneven.
    /// </summary>
    const float RowHeight = 54, RowGap = 7, ColumnWidth = 412;

    /// <summary>
    /// More shows the other popup by its class name, which must remain its key in LobbyContent.
    /// This popup is not hidden by that click.
    /// </summary>
    public static SceneObject Setting() => Popup<UI_Popup_Setting>(screen =>
        Dialog(Term("Options_Title"), Theme.DialogWidth, screen.Click_Btn_Cancel,
            Switch(Term("Options_Music"), "Music", screen.Click_Btn_Sound, out screen.soundOn, out screen.soundOff),
            Switch(Term("Options_Effects"), "Speaker", screen.Click_Btn_Effect, out screen.effectOn, out screen.effectOff),
            Buttons(
                Button(Term("Options_Help"), screen.Click_Btn_Help, "Mail", Theme.Blue, width: 225),
                Button(Term("Options_More"), () => Core.Instance.uiPopUpManager.Show(nameof(UI_SettingMenu)), "More", Theme.Blue, width: 225))
                .Inset(top: 6),
            Column(0,
                Text(Term("Options_DeviceID"), 15, Theme.Slate),
                Text("", 16).Bind(out screen.textUser),
                Text("", 15, Theme.Slate).Inset(top: 6).Bind(out screen.textVersion))));

    /// <summary>
    /// The width is 2 * 412 + 80 = 904. The columns and the gap of 24 between them take 848, which
    /// leaves 56 for the dialog's sides.
    /// </summary>
    public static SceneObject SettingMenu() => Popup<UI_SettingMenu>(screen =>
        Dialog(Term("Options_MoreTitle"), 2 * ColumnWidth + 80, screen.Click_Button_Close,
            Row(24, Preferences(screen).Sized(ColumnWidth, 0), Column(RowGap, Account(screen), Links(screen)).Sized(ColumnWidth, 0))));

    // The screen's own clicks give each of these its sound, or none.
    static SceneObject Preferences(UI_SettingMenu screen) =>
        Column(RowGap,
            Switch(Term("Options_Music"), "Music", screen.Click_Music, out screen.Button_BGM_on, out screen.Button_BGM_off, silent: true),
            Switch(Term("Options_Effects"), "Speaker", screen.Click_SoundEffect, out screen.Button_SFX_on, out screen.Button_SFX_off,
                silent: true),
            Switch(Term("Options_MiniMap"), "Map", screen.Click_MiniMap, out screen.Button_MAP_on, out screen.Button_MAP_off, silent: true),
            Switch(Term("Options_YAxis"), "Upgrade", screen.Click_YAxis, out screen.Button_YAxisReversal_on,
                out screen.Button_YAxisReversal_off, silent: true),
            Choices(Term("Options_Graphics"),
                Choice(Term("Options_Low"), screen.Click_GraphicLow, out screen.GraphicLow_On, out screen.GraphicLow_Off),
                Choice(Term("Options_Normal"), screen.Click_GraphicNormal, out screen.GraphicNormal_On, out screen.GraphicNormal_Off),
                Choice(Term("Options_High"), screen.Click_GraphicHigh, out screen.GraphicHigh_On, out screen.GraphicHigh_Off)),
            Choices(Term("Options_Controls"),
                Choice(Term("Options_Touch"), screen.Click_Touch, out screen.ControlTouch_On, out screen.ControlTouch_Off),
                Choice(Term("Options_Tilt"), screen.Click_Accelerometer, out screen.ControlAccelerometer_On,
                    out screen.ControlAccelerometer_Off))).Named("Preferences");

    static SceneObject Account(UI_SettingMenu screen)
    {
        // Offsets of the second and third line of the block, 61 and 122. The player strip holds
        // the first, at 0, and the height of 3 * 54 + 2 * 7 = 176 ends just below the third, so
        // there is room for two account rows at a time.
        screen.socialPosY = [RowHeight + RowGap, 2 * (RowHeight + RowGap)];
        return Element("Account",
            Strip("Player",
                Icon("User", 36).At(Anchor.Left, 12),
                Text("", align: Anchor.Left).Inset(left: 58, right: 130).Bind(out screen.text_UserId),
                Text(Term("Options_Version"), 15, Theme.Slate, Anchor.Right).Sized(64, 0).At(Anchor.Right, -62),
                Text("", 15, Theme.Slate, Anchor.Left).Sized(48, 0).At(Anchor.Right, -8).Bind(out screen.text_GameVer)).At(Anchor.Top),
            AccountRow(Term("Options_Facebook"), out screen.facebookUIController),
            AccountRow(Term("Options_Google"), out screen.googleUIController),
            AccountRow(Term("Options_GameCenter"), out screen.gameCenterUIController)).Sized(0, 3 * RowHeight + 2 * RowGap);
    }

    /// <summary>
    /// The type argument picks the provider's controller, which the caller's out argument supplies.
    /// The row is anchored at the top without an offset, so it lies over the player strip until it
    /// is moved.
    /// </summary>
    static SceneObject AccountRow<T>(Phrase provider, out T row) where T : SocialUIController, new()
    {
        // Created first, since the buttons below need its click methods and fields. Log in and log
        // out have the same size and place, so one of them has to be hidden.
        row = new T();
        return Strip(provider.Name, row,
            Text(provider, 19, align: Anchor.Left).At(Anchor.Top, 0, 4).Inset(left: 16, right: 136),
            Text("", 15, Theme.Slate, Anchor.Left).At(Anchor.Bottom, 0, -5).Inset(left: 16, right: 136).Bind(out row.textNickName),
            Button(Term("Options_LogIn"), row.Click_LogIn, color: Theme.Green, width: 122, height: 44).At(Anchor.Right, -6)
                .Bind(out row.LogInButton),
            Button(Term("Options_LogOut"), row.Click_LogOut, color: Theme.Red, width: 122, height: 44).At(Anchor.Right, -6)
                .Bind(out row.LogoOutButton))
            .At(Anchor.Top);
    }

    static SceneObject Links(UI_SettingMenu screen)
    {
        // Two cells and their gap fill the column exactly: (412 - 7) / 2 = 202.5. The six links
        // make three lines, 176 high like the account block.
        const float Width = (ColumnWidth - RowGap) / 2;
        return Element("Links", new GridLayout(2, new(Width, RowHeight)) { Spacing = RowGap },
            Link("Options_Region", "Globe", screen.Click_Button_CountrySelect),
            Link("Options_Sync", "Sync", screen.Click_Button_Synchronization),
            Link("Options_Info", "Info", screen.Click_Button_Info),
            Link("Options_Credits", "Star", screen.Click_Button_Credit),
            Link("Options_Community", "Link", screen.Click_Button_Social_Facebook),
            Link("Options_Contact", "Mail", screen.Click_ContactUs));

        static SceneObject Link(string term, string icon, Action onClick) => Button(Term(term), onClick, icon, Theme.Blue, Width, RowHeight);
    }

    static SceneObject Strip(string name, params ReadOnlySpan<SceneNode> parts) =>
        Plate(Theme.Sand.Lighter(0.15f), Theme.Radius, parts).Named(name).Sized(0, RowHeight);

    /// <summary>
    /// The whole strip takes the click, not just the face, so a click does the same whichever face
    /// is showing. A silent switch leaves the sound to the click method.
    /// </summary>
    static SceneObject Switch(Phrase text, string icon, Action onClick, out SceneObject on, out SceneObject off, bool silent = false)
    {
        var strip = Strip(text.Name,
            Icon(icon, 36, Theme.Blue).At(Anchor.Left, 12),
            Text(text, align: Anchor.Left).Inset(left: 58, right: 110),
            SwitchFace(Term("Options_On"), Theme.Green.Darker(0.18f), knob: Anchor.Right).Bind(out on),
            SwitchFace(Term("Options_Off"), Theme.Slate, knob: Anchor.Left).Bind(out off));
        return silent ? strip.OnSilentClick(onClick, bounce: 0.015f) : strip.OnClick(onClick, bounce: 0.015f);
    }

    /// <summary>
    /// Text and knob take opposite ends: one minus the knob's anchor mirrors it, so a knob at the
    /// right puts the text at the left. The widths add up exactly, 4 + 56 + 30 + 4 = 94, and a knob
    /// of 30 with its margins gives the height of 38. A longer word needs a wider face.
    /// </summary>
    static SceneObject SwitchFace(Phrase text, Color color, Vector2 knob) =>
        Plate(color, Shape.Round,
            Text(text, 16, Color.White).Sized(56, 0).At(Vector2.One - knob).Inset(4),
            Plate(Color.White, Shape.Round).Sized(30, 30).At(knob).Inset(4)).Named(text.Name).Sized(94, 38).At(Anchor.Right, -9);

    /// <summary>
    /// The title ends at 16 + 110 = 126, so the choices begin at 130. Insets of 7 above and below
    /// leave them 40 of the strip's 54.
    /// </summary>
    static SceneObject Choices(string title, params ReadOnlySpan<SceneNode> choices) =>
        Strip("Choices", Text(title, align: Anchor.Left).Sized(110, 0).At(Anchor.Left, 16), Row(5, choices).Inset(130, 7, 8, 7));

    /// <summary>
    /// The click sits on the element around both plates, so it still works when either plate is
    /// hidden.
    /// </summary>
    static SceneObject Choice(Phrase text, Action onClick, out SceneObject on, out SceneObject off) =>
        Element(text.Name,
            Plate(Theme.Blue.Darker(0.08f), 12, Text(text, 18, Color.White)).Named("On").Bind(out on),
            Plate(Color.White, 12, Text(text, 18, Theme.Slate)).Named("Off").Bind(out off)).OnSilentClick(onClick);
}
