/*
 * Builds the upgrade popup and the rows of its list. Build sets a preview of the character at the
 * left and an empty scrolling list at the right, and binds both to the screen; LobbyPool registers
 * Cell as the maker of rows. A row's texts, costs and button states belong to its
 * Item_StatusList_LevelUp, and the Watch here merely names the row's object after its index.
 */
using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The upgrade screen and its rows.</summary>
static class StatusScreen
{
    /// <summary>
    /// ListWidth is both the list's width and the preview's right inset, so the two stay side by
    /// side. The other widths place a row's buttons from the right: the buy box covers 12 to 162,
    /// the +10 offer 168 to 266 and the +100 offer starts at 272, with gaps of 6.
    /// </summary>
    const float ListWidth = 680, BuyWidth = 150, OfferWidth = 98, KeyHeight = 68;

    /// <summary>
    /// The purse label is bound to the screen and takes clicks, so it is made here instead of by
    /// LobbyPage.Purse, whose label keeps itself up to date.
    /// </summary>
    public static SceneObject Build() => Popup<UI_Popup_Status>(screen =>
        LobbyPage.Build(Term("MainMenu_Ability"), screen.Click_Btn_Cancel,
            CoinLabel(showsPurse: true).Bind(out screen.coinText).OnClick(screen.Click_Btn_Coin, bounce: 0),
            Element("Preview",
                Showcase.Build(out screen.characterPos, Effects.MagicAura().Bind(out screen.fx_MagicAura)).Sized(400, 330)
                    .At(Anchor.Center, 0, -44),
                Paragraph(Term("Status_Note"), size: 19).At(Anchor.Center, 0, 164).Inset(left: 16, right: 16)).Inset(right: ListWidth),
            LobbyPage.List(Axis.Vertical, 8, out screen.scrollViewContent).Sized(ListWidth, 0).At(Anchor.Right, 6)));

    public static SceneObject Cell()
    {
        // Made before the tree, which takes its click methods and binds the parts to its fields.
        var row = new Item_StatusList_LevelUp();
        // Three faces share the buy box: the key with its cost, a plain plate and the crown for
        // the top level. Just the plain plate starts inactive; choosing among them is left to the
        // row through the bound fields.
        return Panel(row,
            Element("Face",
                Plate(Theme.Sand, 18, Element("Icon", new Picture()).Inset(7).Bind(out row.icon)).Sized(68, 68).At(Anchor.Left, 11),
                Caption("", 23, Theme.Cream).AlignedLeft().Sized(122, 32).At(Anchor.Left, 92, -15).Bind(out row.text_01),
                Plate(Theme.Violet.Darker(0.15f), Shape.Round, Text("", 16, Color.White).Bind(out row.text_02)).Sized(78, 26)
                    .At(Anchor.Left, 216, -15),
                Text("", 18, Theme.Slate, Anchor.Left).Sized(204, 26).At(Anchor.Left, 92, 17).Bind(out row.text_03),
                Offer(100, row.Click_LevelUp100, out row.costText100).At(Anchor.Right, -BuyWidth - OfferWidth - 24)
                    .Bind(out row.btn_LevellUp100),
                Offer(10, row.Click_LevelUp10, out row.costText10).At(Anchor.Right, -BuyWidth - 18).Bind(out row.btn_LevellUp10),
                Element("Buy",
                    Key("LevelUp", row.Click_LevelUp, Theme.Yellow,
                        Text(Term("Status_LevelUp"), 16).At(Anchor.Top, 0, 5),
                        Icon("Coin", 28).At(Anchor.BottomLeft, 10, -6),
                        Caption("", 22, Theme.Yellow).At(Anchor.Bottom, 0, -4).Inset(left: 38, right: 12).Bind(out row.costText))
                        .Bind(out row.btn_LevellUp),
                    Plate(Theme.Sand, Theme.Radius, Text(Term("Status_LevelUp"), 16, Theme.Slate)).Inactive().Bind(out row.btn_LevellUp_Dis),
                    Plate(Theme.Sand, Theme.Radius,
                        Icon("Crown", 40).At(Anchor.Left, 14),
                        Caption(Term("Status_Max"), 24, Theme.Sand).Inset(left: 52, right: 12)).Named("TopLevel").Bind(out row.btn_TopLevel))
                    .Sized(BuyWidth, KeyHeight).At(Anchor.Right, -12)).Inset(bottom: 7),
            new Watch<int>(() => row.index, status => row.Object.Name = $"Status{status}")).Sized(0, 96);
    }

    /// <summary>
    /// The number of levels sets only the name and caption, such as "LevelUp10" and "+10". What a
    /// click buys depends on the method passed in, so the two must be kept in agreement.
    /// </summary>
    static SceneObject Offer(int levels, Action onClick, out Label cost) =>
        Key($"LevelUp{levels}", onClick, Theme.Green,
            Caption($"+{levels}", 24, Theme.Green).At(Anchor.Top, 0, 4),
            Text("", 16).At(Anchor.Bottom, 0, -4).Inset(left: 3, right: 3).Bind(out cost)).Sized(OfferWidth, KeyHeight);
}
