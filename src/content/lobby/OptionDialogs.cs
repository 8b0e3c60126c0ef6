/*
 * Builds the popups for region, credits, information and synchronization. The first three give
 * their screen's close method to the dialog, while synchronization has no screen class and closes
 * through the popup manager. The region list is built empty: its screen receives the scroller and
 * the RegionRow method, which yields one new row per call.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The popups that open from the full options screen.</summary>
static class OptionDialogs
{
    /// <summary>
    /// Serves both as the key in LobbyContent and as the popup's name, since no class name is there
    /// to supply them.
    /// </summary>
    public const string SynchronizationName = "UI_Popup_Synchronization";

    public static SceneObject CountrySelect() => Popup<UI_Popup_CountrySelect>(screen =>
    {
        // The method is handed over, not a finished row, so each call gives a row with its own
        // tabs and label.
        screen.rowTemplate = RegionRow;
        return Dialog(Term("Options_Region"), Theme.DialogWidth, screen.Click_Button_Close,
            Element("Regions", new Scroller { BarColors = Theme.ScrollBar }).Sized(0, 385).Bind(out screen.ScrollView_CountrySelect));
    });

    public static SceneObject Credit() => Popup<UI_Popup_Credit>(screen =>
        Dialog(Term("Options_Credits"), Theme.DialogWidth, screen.Click_Button_Close,
            Icon("Characters/Top0", size: 110),
            Logo(46),
            Paragraph(Term("Credits_Makers")),
            Text(Term("Credits_Thanks"), color: Theme.Slate)));

    public static SceneObject Info() => Popup<UI_Popup_Info>(screen =>
        Dialog(Term("Options_Info"), Theme.DialogWidth, screen.Click_Button_Close,
            Button(Term("Info_Terms"), screen.Click_Button_TOS, "Link", Theme.Blue, width: 0),
            Button(Term("Info_Privacy"), screen.Click_Button_PrivacyStatements, "Lock", Theme.Blue, width: 0),
            Button(Term("Info_Email"), screen.Click_Button_Email, "Mail", Theme.Blue, width: 0)));

    public static SceneObject Synchronization() => Popup(SynchronizationName,
        Dialog(Term("Options_Sync"),
            Icon("Sync", size: 84, Theme.Blue),
            Paragraph(Term("Sync_Message"), lines: 4, size: 20),
            Button(Term("OK"), () => Core.Instance.uiPopUpManager.Hide(), "Check")));

    /// <summary>
    /// Returns the component rather than its object; the tree built around it stays reachable
    /// through row.Object.
    /// </summary>
    static ScrollItem_CountrySelect RegionRow()
    {
        // The component must exist before the tree, because the tabs take its click methods and
        // are bound to its fields.
        var row = new ScrollItem_CountrySelect();
        // The object's name doubles as the term key. Watch compares it at each late frame, so a
        // row renamed from "Region" to another key shows that key's term without being told.
        Element("Region", row,
            Tab("Off", Theme.Sand, row.Click_Button_Off).Bind(out row.Tab_Country_Off),
            Tab("On", Theme.Green, row.Click_Button_On).With(Icon("Check", 32, Theme.Ink).At(Anchor.Right, -16)).Bind(out row.Tab_Country_On),
            Icon("Globe", 38).At(Anchor.Left, 20),
            Text("", 23, align: Anchor.Left).Inset(left: 72, right: 60).Bind(out Label name),
            new Watch<string>(() => row.Object.Name, key => name.Text = Term(key)));
        return row;

        // The right side leaves room for the list's scroll bar.
        static SceneObject Tab(string name, Color color, Action onClick) =>
            Plate(color).Named(name).Inset(6, 4, 12, 4).OnClick(onClick, bounce: 0.015f);
    }
}
