/*
 * Build makes the result screen from the top down: medal, card, buttons. GoldPopup makes the
 * smaller reward dialog. Both store the parts that change in fields of their popup component, and
 * labels that start empty are among these. The private helpers each build one piece.
 */
using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>The result of a battle and its gold popup. The top left corner stays free for the box banner.</summary>
static class ResultScreen
{
    const float MedalSize = 210, ButtonY = -34;

    static readonly Color Silver = Color.Hex(0xB4C8F0), Bronze = Color.Hex(0xE08A4C);

    public static SceneObject Build()
    {
        // All four medals are stacked in one element below, so their position in this array is
        // what tells them apart: gold, silver, bronze, then violet.
        var screen = new UI_InGame_Result
        {
            rankBackgrounds = [GoldMedal(), Medal(Silver, "Trophy"), Medal(Bronze, "Trophy"), Medal(Theme.Violet, "Top")],
        };
        // The offsets depend on each other. The medal ends at 40 + 210 = 250, 12 above the card at
        // 262. The home button reaches 140 right of the centre and the free gold button starts at
        // 274 - 110 = 164, which leaves 24 between them.
        return Popup(nameof(UI_InGame_Result), screen,
            Element("Wash", new Shape(Theme.Blue.WithAlpha(0.72f)) { BottomColor = Theme.Dusk.WithAlpha(0.82f) }, new PointerBlocker(),
                new FadeIn()).Bleeding(),
            Element("Rank", new PopIn(fromScale: 0.3f, seconds: 0.45f),
                Element("Backgrounds", [.. screen.rankBackgrounds]),
                screen.winMark = Element("Win", Confetti.Build(), Ribbon().At(Anchor.Bottom, 0, 6)).Inactive(),
                Title("", Theme.HeroSize).At(Anchor.Center, 0, 4).Bind(out screen.rankText)).Sized(MedalSize, MedalSize).At(Anchor.Top, 0, 40),
            Card(screen).At(Anchor.Top, 0, 262),
            screen.btn_Home = Button(Term("UI_InGame_Result_Continue"), screen.Click_Continue, "Home", width: 280, height: 76)
                .At(Anchor.Bottom, 0, ButtonY),
            screen.btn_FreeGold_AD = Button(Term("UI_InGame_Result_FreeGold"), screen.Click_ShowVideo, "Video", Theme.Green, width: 220)
                .At(Anchor.Bottom, 274, ButtonY - 7));
    }

    public static SceneObject GoldPopup() => Popup<UI_Popup_GoldGet_Result>(popup =>
        Dialog(Term("UI_InGame_Result_Reward"),
            Icon("Coin", 120).With(new Throb()),
            Title("", Theme.HeroSize, Theme.Yellow).Bind(out popup.coinText),
            Button(Term("OK"), popup.Click_OK, "Check")));

    static SceneObject Card(UI_InGame_Result screen) => Panel(
        new StackLayout(Axis.Vertical) { Spacing = 10, Padding = new(26, 26) }, new PopIn(),
        Text("", Theme.BodySize, Theme.Slate).Bind(out screen.resultText),
        Caption("", Theme.TitleSize, Theme.Cream).Bind(out screen.killCount),
        StarBar(screen),
        Text(Term("UI_InGame_Result_StarHint"), Theme.SmallSize, Theme.Slate)).Sized(420, 0);

    /// <summary>
    /// The icons overlap the ends of the bar, which is inset by 42. The star covers -8 to 48, so 6
    /// of the bar; the coin sticks out by 6 and covers 4.
    /// </summary>
    static SceneObject StarBar(UI_InGame_Result screen) => Element("Stars",
        Bar(Theme.Violet, height: 34, track: Theme.Ink).Inset(left: 42, right: 42).Bind(out screen.starSlider),
        Title("", Theme.BodySize).Bind(out screen.starText),
        Icon("Star", 56).At(Anchor.Left, -8, -2),
        Icon("Coin", 52).At(Anchor.Right, 6)).Sized(0, 56);

    /// <summary>
    /// The sunburst is part of this medal's own element, so the rays come and go with the gold
    /// medal. It comes first, before the medal it surrounds.
    /// </summary>
    static SceneObject GoldMedal() => Element("GoldMedal", Sunburst.Build().Sized(620, 620), Medal(Theme.Yellow, "Crown"));

    static SceneObject Ribbon() =>
        Element("Ribbon", Raised(Theme.Red, 10), Caption(Term("UI_InGame_Result_Victory"), Theme.TitleSize, Theme.Red).Inset(bottom: Theme.Lip))
            .Sized(250, 56);

    static SceneObject Medal(Color color, string icon) => Element("Medal",
        new Picture(new VectorSprite(new SpritePath(PathOf(Outlines.Star(18, 0.88f)), Theme.Shade(color), color.Lighter(0.5f), 2.5f))),
        Element("Face", new Shape(color.Lighter(0.3f), Shape.Round) { BottomColor = color, Border = (color.Lighter(0.6f), 5) }).Inset(22),
        Icon(icon, 72).At(Anchor.Top, 0, 2));

    /// <summary>
    /// Maps a corner from -1..1 to 3..97, so (1, 0) becomes "97 50". Invariant formatting is needed
    /// because a culture with decimal commas would break the path's numbers.
    /// </summary>
    static string PathOf(Vector2[] outline) => "M" + string.Join('L',
        outline.Select(corner => FormattableString.Invariant($"{50 + 47 * corner.X:0.##} {50 + 47 * corner.Y:0.##}"))) + "Z";
}
