/*
 * Builds the main menu for UI_MainMenu: clicks go to the screen's handlers, and the parts it works
 * with are bound to its fields. Home lays everything out against the edges of an area that ends
 * above the banner, and the small builders below it make the keys, the badge and the hints.
 * Positions depend on each other's sizes, so a change to a key can mean moving its hint. Offsets
 * grow to the right and downwards, which is why those from the bottom or right edge are negative.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The main menu's template. It is see-through, and keeps its foot free for the line banner.</summary>
static class HomeScreen
{
    const float BannerHeight = 50, StageHeight = 590, Margin = 24, TileSize = 116, TilePitch = TileSize + 14;

    public static SceneObject Build() => Popup<UI_MainMenu>(screen => Element("Window", Home(screen)).Bleeding());

    /// <summary>
    /// The first hint's 31 is half of 288 - 226, the widths of the Play key and the bubble, so the
    /// bubble is centred over the key. It stands 168 up, 20 above the key's top at 24 + 124. The
    /// second starts 22 to the right of the tiles.
    /// </summary>
    static SceneObject Home(UI_MainMenu screen) =>
        Element("Home",
            Element("Stage",
                Showcase.Build(out screen.characterPos).Sized(480, 416).At(Anchor.Bottom, 0, -78),
                CharacterCards.ChosenCaption().Sized(340, 0).At(Anchor.Bottom, 0, -10)).Sized(0, StageHeight),
            Logo(60).At(Anchor.Top, 0, 6),

            CoinLabel(showsPurse: true).Named("Coin").OnClick(screen.Click_Btn_Coin).At(Anchor.TopLeft, Margin + 4, 24),
            Achievements().At(Anchor.TopRight, -Margin - 74, 18),
            IconButton("Gear", screen.Click_Btn_Option, size: 62).Named("Option").At(Anchor.TopRight, -Margin, 18),
            Button(Term("MainMenu_FreeCoin"), screen.Click_Btn_FreeCoin, "Video", Theme.Green, 200, 54)
                .At(Anchor.TopLeft, Margin, 86).Bind(out screen.button_FreeCoin),

            Tile(Term("MainMenu_Shop"), "Shop", Theme.Red, screen.Click_Btn_Shop, row: 2),
            Tile(Term("MainMenu_Top"), "Top", Theme.Blue, screen.Click_Btn_Top, row: 1),
            Tile(Term("MainMenu_Ability"), "Upgrade", Theme.Violet, screen.Click_Btn_Ability, row: 0)
                .With(Badge().At(Anchor.TopRight, 10, -10).Bind(out screen.userStatusNotice)),
            Play(screen.Click_Btn_Play).At(Anchor.BottomRight, -Margin, -Margin),

            Hint("Hint1", Term("MainMenu_PlayHint"), screen.AddTutorial_01, Anchor.Bottom)
                .At(Anchor.BottomRight, -Margin - 31, -168).Bind(out screen.tutorial_01),
            Hint("Hint2", Term("MainMenu_AbilityHint"), screen.AddTutorial_02, Anchor.Left)
                .At(Anchor.BottomLeft, Margin + TileSize + 22, -Margin).Bind(out screen.tutorial_02))
        .Inset(bottom: BannerHeight);

    static SceneObject Play(Action onClick) =>
        Key("Play", onClick, Theme.Yellow,
            Icon("Play", 68, Theme.Ink).At(Anchor.Left, 24),
            Caption(Term("MainMenu_Play"), Theme.HeroSize, Theme.Yellow).Inset(left: 100, right: 20)).Sized(288, 124);

    /// <summary>
    /// Row 0 is the lowest: rows 0, 1 and 2 stand 24, 154 and 284 above the foot. The key is named
    /// after the phrase, which is why this takes a Phrase and not plain text.
    /// </summary>
    static SceneObject Tile(Phrase text, string icon, Color color, Action onClick, int row) =>
        Key(text.Name, onClick, color,
            Icon(icon, 66).At(Anchor.Top, 0, 9),
            Caption(text, 21, color).At(Anchor.Bottom, 0, -5).Inset(left: 6, right: 6))
        .Sized(TileSize, TileSize).At(Anchor.BottomLeft, Margin, -Margin - row * TilePitch);

    static SceneObject Achievements()
    {
        // The same object handles the click and is attached to the button.
        var opener = new UI_MainMenu_Button_Achievements();
        return IconButton("Trophy", opener.Click_Button, size: 62).Named("Achievements").With(opener);
    }

    /// <summary>
    /// Home lets it stick out by 10 over the corner of the ability tile and binds it to
    /// userStatusNotice.
    /// </summary>
    static SceneObject Badge() =>
        Element("Badge", new Shape(Theme.Red, Shape.Round) { Border = (Color.White, 3) }, new Throb(0.1f), Caption("!", 24, Theme.Red))
            .Sized(38, 38);

    /// <summary>A speech bubble with its tail on one side; a click anywhere on it dismisses it.</summary>
    static SceneObject Hint(string name, string text, Action onDismiss, Vector2 side)
    {
        // The side differs from the centre along one axis only, so the tail moves straight
        // outwards.
        var outward = (side - Anchor.Center) * 22;
        var tail = Plate(Theme.Ink, 4).Sized(26, 26).At(side, outward.X, outward.Y);
        // Turned by 45, the square points outwards with one corner, while the bubble, in the same
        // ink, merges with the rest.
        tail.Get<UiRect>().Angle = 45;
        return Element(name, new PopIn(), tail,
            Plate(Theme.Ink, 20),
            Paragraph(text, lines: 3, size: 18, Color.White).At(Anchor.Top, 0, 8).Inset(left: 8, right: 8),
            Text(Term("MainMenu_GotIt"), 18, Theme.Yellow).At(Anchor.Bottom, 0, -10)).Sized(226, 120).OnClick(onDismiss, bounce: 0);
    }
}
