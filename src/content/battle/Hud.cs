using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>What is shown around the edges of a running battle.</summary>
static class Hud
{
    const float FeedLineHeight = 28;

    static readonly VectorSprite Pointer = new(new SpritePath("M22 16L86 50L22 84L36 50Z", Theme.Red, Color.White, 9));

    public static SceneObject Build(UI_InGame hud) => Element("UI_InGame", hud,
        Coins(hud),
        Feed(width: 420, lines: 5, KillLine).Bind(out hud.killDisplayBoard),
        Timer(hud).At(Anchor.Top, 0, Theme.Edge).Bind(out hud.Top_Count),
        Ranking(hud).At(Anchor.TopRight, -Theme.Edge, Theme.Edge));

    public static SceneObject RivalArrow() => Element("Arrow", new Picture(Pointer)).Sized(30, 30);

    public static SceneObject Coins(FeedPanel panel) =>
        CoinLabel().At(Anchor.TopLeft, Theme.Edge + 6, Theme.Edge).Bind(out panel.CoinCountText);

    /// <summary>A timed board under the coins.</summary>
    public static SceneObject Feed(float width, int lines, Func<SceneObject> line)
    {
        var board = new KillDispalyBoard_ScrollerController { Item = () => FeedCell(line()) };
        return Element("Feed", board, Element("ScrollView", board.ScrollView = new()))
            .Sized(width, lines * FeedLineHeight).At(Anchor.TopLeft, Theme.Edge, 80);
    }

    static KillDispalyBoard_ScrollerCellView FeedCell(SceneObject line)
    {
        var cell = new KillDispalyBoard_ScrollerCellView();
        Element("Cell", cell, line.Bind(out cell.text)).Sized(0, FeedLineHeight);
        return cell;
    }

    static SceneObject KillLine() => Element("Line",
        Plate(Theme.Red, Shape.Round, Icon("Skull", 19)).Sized(25, 25).At(Anchor.Left),
        Title("", Theme.SmallSize, align: Anchor.Left).Inset(left: 32));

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
            .Sized(0, 30).Inset(5).At(Anchor.Bottom)).Named("Ranking").Sized(196, 188);
}
