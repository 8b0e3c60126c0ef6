/*
 * Builds the shop popup and the cards for its list. Build gives the screen an empty scrolling
 * list, and LobbyPool registers Cell as the maker of cards. A card binds its parts to its
 * Item_BattleShop_Character, while a Watch on the card's index fills the name, handling, grade and
 * trait bars, which that component is not given. The character data must therefore be in place by
 * the late frame in which a new index is seen.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The shop and its cards.</summary>
static class ShopScreen
{
    /// <summary>
    /// Used twice in a card: as the portrait's height and, with 18 added, as the top of the text
    /// column, so the two move together.
    /// </summary>
    const float PictureHeight = 204;

    // The narrowest card on which every name and handling fits in both languages. More cards than fit at that width scroll.
    const float LeastCardWidth = 176;

    /// <summary>
    /// Each figure grows as the character gets better, since a longer bar means more. Reach is
    /// speed times duration, the length of a dash. Recharge inverts the cooldown, so 2 gives 0.5
    /// and 4 gives 0.25; the cooldown must not be zero.
    /// </summary>
    static readonly (string Term, Func<GDEcharacterData, float> Of)[] Traits =
    [
        ("Trait_Speed", character => character.MoveSpeed),
        ("Trait_Turn", character => character.TurnSpeed),
        ("Trait_Reach", character => character.DashSpeed * character.DashDuration),
        ("Trait_Recharge", character => 1 / character.DashCooldown),
    ];

    public static SceneObject Build() => Popup<UI_BattleShop>(screen =>
        LobbyPage.Build(Term("MainMenu_Shop"), screen.Click_Btn_Cancel, LobbyPage.Purse(),
            LobbyPage.List(Axis.Horizontal, 12, out screen.itemList, LeastCardWidth).Inset(-6)));

    public static SceneObject Cell()
    {
        var cell = new Item_BattleShop_Character();
        // Filled while the tree is built: the spread runs the Select at once, and each Trait call
        // writes its slider. The order follows Traits, which the Zip below relies on.
        var bars = new Slider[Traits.Length];
        return Panel(cell,
            Element("Portrait",
                Stage(0),
                Stage(0).Bind(out cell.maskNormal), Stage(1).Bind(out cell.maskRare),
                Stage(2).Bind(out cell.maskEpic), Stage(3).Bind(out cell.maskLegend),
                Element("Shadow", new Picture(Shadow)).Sized(90, 90).At(Anchor.Bottom, 0, 30).Bind(out cell.imgShadow),
                Element("Character", new Picture()).Sized(156, 156).At(Anchor.Bottom, 0, -12).Bind(out cell.imgCharacter),
                Text("").Bind(out cell.nameText)).Sized(0, PictureHeight).At(Anchor.Top).Inset(8),
            Column(3,
                Caption("", 26, Theme.Cream).Bind(out Label name),
                Paragraph("", size: 16, color: Theme.Slate).Bind(out Label handling),
                Column(5, [.. Traits.Select((trait, i) => Trait(Term(trait.Term), out bars[i]))]).Inset(top: 8))
                .At(Anchor.Top).Inset(14, PictureHeight + 18, 14),
            Element("Price", Raised(Theme.Yellow),
                Icon("Coin", 34).At(Anchor.Left, 8, -3),
                Caption("", 23, Theme.Yellow).At(Anchor.Center, 0, -3).Inset(left: 42, right: 12).Bind(out cell.priceText),
                Plate(Theme.Sand, Theme.Radius - 1,
                    Icon("Check", 24, Theme.Slate).At(Anchor.Left, 14),
                    Text(Term("Shop_Owned"), 20, Theme.Slate.Darker(0.2f)).Inset(left: 40, right: 10)).Named("Owned").Inset(-1)
                        .Bind(out cell.possess))
                .Sized(0, 56).At(Anchor.Bottom).Inset(12, 0, 12, 20),
            new Watch<int>(() => cell.index, slot =>
            {
                // Runs when the index changes and again after each enabling, so a reused card is
                // renamed and refilled.
                cell.Object.Name = $"Slot{slot}";
                CharacterCards.Describe(cell.cData!, name, handling);
                // Grade 0 skips the switching of masks. The first Stage(0) in the portrait is
                // bound to no field and stays as the backdrop.
                if (cell.cData!.Grade > 0)
                    CharacterCards.ShowGrade(cell.cData, cell.maskNormal, cell.maskRare, cell.maskEpic, cell.maskLegend);
                // Bars are relative to the best of all characters: with speeds of 4 and 5, the
                // first gets 0.8 and the second a full 1. The maximum is looked up anew for each
                // bar, over character0 up to CharacterCount - 1.
                foreach (var (bar, (_, trait)) in bars.Zip(Traits))
                    bar.Value = trait(cell.cData!) / Enumerable.Range(0, Core.CharacterCount).Max(each => trait(new($"character{each}")));
            }))
            .Sized(0, 516).OnClick(cell.ClickItem, bounce: 0.025f);
    }

    /// <summary>
    /// A flat ellipse around (50, 50), 90 wide and 18 high, drawn as two half arcs because a single
    /// arc cannot end where it starts.
    /// </summary>
    static readonly VectorSprite Shadow = new(new SpritePath("M5 50A45 9 0 1 0 95 50A45 9 0 1 0 5 50Z", Theme.Ink.WithAlpha(0.22f)));

    static SceneObject Stage(int grade) =>
        Element("Stage",
            new Shape(CharacterCards.GradeColor(grade).Lighter(0.15f), 20) { BottomColor = CharacterCards.GradeColor(grade).Lighter(0.75f) },
            CharacterCards.GradeTag(grade).At(Anchor.Top, 0, 8));

    /// <summary>
    /// The bar starts at 76, just past the 74 kept for the name, so the bars of a card line up
    /// whatever their names.
    /// </summary>
    static SceneObject Trait(string name, out Slider bar) =>
        Element("Trait",
            Text(name, 15, align: Anchor.Left).Sized(74, 0).At(Anchor.Left),
            Bar(Theme.Blue, height: 15, track: Theme.Sand).Inset(left: 76).Bind(out bar)).Sized(0, 22);
}
