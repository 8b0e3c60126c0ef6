using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>What is shown around the edges of a running battle.</summary>
static class Hud
{
    const float FeedLines = 5, FeedLineHeight = 28;
    const int BotNameLength = 9;

    static readonly VectorSprite Pointer = new(new SpritePath("M22 16L86 50L22 84L36 50Z", Theme.Red, Color.White, 9));

    // The boards hide the arena, so they are only as wide as a bot's name needs, unless the user's is longer.
    static float RoomForName => Label.MinSize * Math.Max((Core.Instance?.instantDeviceID.GetNickName().Length ?? 0) - BotNameLength, 0);

    public static SceneObject Build(UI_InGame hud) => Element("UI_InGame", hud,
        Coins(hud),
        Feed("Skull", width: 272 + RoomForName).Bind(out hud.killDisplayBoard),
        Timer(hud).At(Anchor.Top, 0, Theme.Edge).Bind(out hud.Top_Count),
        Ranking(hud).At(Anchor.TopRight, -Theme.Edge, Theme.Edge)).Bleeding();

    public static SceneObject RivalArrow() => Element("Arrow", new Picture(Pointer)).Sized(30, 30);

    public static SceneObject Coins(FeedPanel panel) =>
        CoinLabel().At(Anchor.TopLeft, Theme.Edge + 6, Theme.Edge).Bind(out panel.CoinCountText);

    /// <summary>A timed board under the coins, with an icon before each line.</summary>
    public static SceneObject Feed(string icon, float width)
    {
        var board = new KillDispalyBoard_ScrollerController { Item = () => FeedLine(icon) };

        // The board drops its old lines by itself and is never scrolled by hand, so it has no bar.
        return Element("Feed", board, Element("ScrollView", board.ScrollView = new() { ShowsBar = false }))
            .Sized(width, FeedLines * FeedLineHeight).At(Anchor.TopLeft, Theme.Edge, 80);
    }

    static KillDispalyBoard_ScrollerCellView FeedLine(string icon)
    {
        var cell = new KillDispalyBoard_ScrollerCellView();
        Element("Line", cell, Plate(Theme.Glass, Shape.Round,
            Icon(icon, 19).At(Anchor.Left, 7),
            Text("", 16, Color.White, Anchor.Left).Inset(left: 32, right: 8).Bind(out cell.text)).Inset(bottom: 3)).Sized(0, FeedLineHeight);
        return cell;
    }

    static SceneObject Timer(UI_InGame hud) => Plate(Theme.Glass, Shape.Round,
        Icon("Clock", 32).At(Anchor.Left, 9),
        Text(Term("UI_InGame_Collapse"), Theme.SmallSize, Color.White).Inset(left: 44, right: 54),
        Title("", 28, Theme.Yellow).Sized(46, 40).At(Anchor.Right, -10).Bind(out hud.TimerText)).Named("Top_Count").Sized(232, 46);

    static SceneObject Ranking(UI_InGame hud) => Plate(Theme.Glass, Theme.Radius,
        Icon("Trophy", 24).At(Anchor.TopLeft, 12, 9),
        Text(Term("UI_InGame_Ranking"), Theme.SmallSize, Theme.Yellow, Anchor.Left).Inset(left: 42).At(Anchor.Top, 0, 10),
        Element("TopFive", hud.UserRankingText = new("", 16, Color.White) { Align = Anchor.TopLeft, LineHeight = 1.35f })
            .Inset(left: 14, top: 38, right: 8),
        Plate(Theme.Yellow, Theme.Radius - 5, Text("", Theme.SmallSize, align: Anchor.Left).Inset(left: 9, right: 4).Bind(out hud.MyRankingText))
            .Sized(0, 30).Inset(5).At(Anchor.Bottom)).Named("Ranking").Sized(208 + RoomForName, 188);
}
