/*
 * Builds the costume popup and, separately, the rows of its list. Build puts the chosen
 * character's preview on the left and a scrolling list on the right, and binds the parts that
 * UI_Costume works with. Cell makes one row around an Item_Costume and fills it in from that
 * item's key. Watches on the purchased characters keep the "?" rows and the footnote up to date.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The screen on which a character is chosen, and its rows.</summary>
static class CostumeScreen
{
    /// <summary>
    /// The gap is used within both columns and between them, so that owned rows and "?" rows read
    /// as one list. The preview is inset by the list's width, so the two stay side by side when it
    /// changes.
    /// </summary>
    const float ListWidth = 500, RowHeight = 87, RowGap = 6;

    /// <summary>
    /// The Cells column starts empty and is bound to scrollViewContent, the place for the rows.
    /// </summary>
    public static SceneObject Build() => Popup<UI_Costume>(screen =>
        LobbyPage.Build(Term("Costume_Title"), screen.Click_Btn_Cancel, LobbyPage.Purse(),
            Element("Preview",
                Showcase.Build(out screen.characterPos).Sized(440, 420).At(Anchor.Top, 0, 10),
                CharacterCards.ChosenCaption().At(Anchor.Bottom, 0, -10)).Inset(right: ListWidth),
            Panel(
                Element("List", Scrolling(),
                    Element("Rows", new StackLayout(Axis.Vertical) { Spacing = RowGap, Padding = new(6, 6) },
                        Column(RowGap).Named("Cells").Bind(out screen.scrollViewContent),
                        Vacancies(out var vacancies), ShowVacancies(vacancies))).Inset(10, 10, 10, 46),
                Footnote().At(Anchor.Bottom, 0, -18)).Sized(ListWidth, 0).At(Anchor.Right)));

    /// <summary>
    /// A row is built without knowing its character: it carries the tiles and tags of all four
    /// grades, and the watch on characterKey picks among them.
    /// </summary>
    public static SceneObject Cell()
    {
        // Made before the tree, because the tree binds its parts to the item's fields and the
        // watch and click handler refer to it.
        var cell = new Item_Costume();
        return Plate(Color.White, 20, cell,
            Tile(0).Bind(out cell.normalBackground), Tile(1).Bind(out cell.rareBackground),
            Tile(2).Bind(out cell.epicBackground), Tile(3).Bind(out cell.legendBackground),
            Element("Character", new Picture()).Sized(70, 70).At(Anchor.Left, 11).Bind(out cell.iconImage),
            Tag(0).Bind(out cell.normalTag), Tag(1).Bind(out cell.rareTag), Tag(2).Bind(out cell.epicTag), Tag(3).Bind(out cell.legendTag),
            Caption("", 24, Theme.Cream).Sized(170, 32).At(Anchor.TopLeft, 192, 11).Bind(out Label name).AlignedLeft(),
            Text("", 17, Theme.Slate, Anchor.Left).At(Anchor.Bottom, 0, -13).Inset(left: 100, right: 56).Bind(out Label handling),
            Element("Selected", new Shape(Color.Clear, 20) { Border = (Theme.Green, 4) },
                Plate(Theme.Green, Shape.Round, Icon("Check", 26)).Sized(40, 40).At(Anchor.Right, -14)).Bind(out cell.normalSelect),
            Icon("Lock", 36).At(Anchor.Right, -16).Bind(out cell.normalLock),
            new Watch<string>(() => cell.characterKey, key =>
            {
                var character = new GDEcharacterData(key);
                cell.Object.Name = key;
                CharacterCards.Describe(character, name, handling);
                // ShowGrade compares a part's place in the list with the grade, so both lists must
                // run in the order of Tile(0) to Tile(3). Grade 2 leaves only the epic tile and
                // tag showing.
                CharacterCards.ShowGrade(character, cell.normalBackground, cell.rareBackground, cell.epicBackground, cell.legendBackground);
                CharacterCards.ShowGrade(character, cell.normalTag, cell.rareTag, cell.epicTag, cell.legendTag);
            }))
            .Sized(0, RowHeight).OnClick(cell.ClickItem, bounce: 0.015f);
    }

    /// <summary>A "?" for each top, of which those still to be bought show below the owned ones.</summary>
    static SceneObject Vacancies(out SceneObject column) =>
        Column(RowGap, [.. Enumerable.Range(0, Core.CharacterCount).Select(_ => Vacancy())]).Named("Vacancies").Bind(out column);

    // A column with nothing in it would stretch, and the list would no longer scroll: it goes when every top is owned.
    static Watch<int> ShowVacancies(SceneObject column) => new(
        () => Core.CharacterCount - Core.Instance.userSecureDataManager.GetPurchasedCharacterList().Count,
        unowned =>
        {
            column.SetActive(unowned > 0);
            // With 10 characters and 7 owned, unowned is 3: places 0 to 2 stay and the rest are
            // hidden. The "?" rows are all alike, so only their number matters.
            foreach (var (index, vacancy) in column.Children.ToArray().Index())
                vacancy.SetActive(index < unowned);
        });

    static SceneObject Vacancy() =>
        Plate(Theme.Sand.WithAlpha(0.55f), 20, Text("?", 34, Theme.Sand.Darker(0.18f))).Sized(0, RowHeight).Inset(3, 0, 3);

    /// <summary>
    /// All four tiles of a row lie on the same spot, so just one may be active at a time.
    /// </summary>
    static SceneObject Tile(int grade) => Plate(CharacterCards.GradeColor(grade).Lighter(0.55f), 14).Sized(74, 71).At(Anchor.Left, 9);

    static SceneObject Tag(int grade) => CharacterCards.GradeTag(grade).At(Anchor.TopLeft, 100, 14);

    /// <summary>
    /// The text starts empty and is set by the watch, which looks at whether any character is left
    /// to buy and not at how many.
    /// </summary>
    static SceneObject Footnote() => Text("", Theme.SmallSize, Theme.Slate).Bind(out Label note).With(new Watch<bool>(
        () => Core.Instance.userSecureDataManager.GetPurchasedCharacterList().Count < Core.CharacterCount,
        anyLeft => note.Text = Term(anyLeft ? "Costume_More" : "Costume_Complete")));
}
