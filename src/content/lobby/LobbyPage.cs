using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The frame of the lobby's full screens: sky, a way back, a title and the purse.</summary>
static class LobbyPage
{
    const float HeaderHeight = 94;

    public static SceneObject Build(string title, Action onBack, SceneObject purse, params ReadOnlySpan<SceneNode> parts) =>
        Element("Page",
            SkyBackdrop(),
            Element("Body", parts).With(new PopIn(fromScale: 0.96f)).Inset(Theme.Edge, HeaderHeight, Theme.Edge, Theme.Edge),
            Element("Header",
                IconButton("Back", onBack, size: 62).At(Anchor.TopLeft, Theme.Edge, 16),
                Title(title, 40, align: Anchor.Left).Sized(420, 62).At(Anchor.TopLeft, 100, 14),
                purse.At(Anchor.TopRight, -Theme.Edge, 22)).Bleeding());

    /// <summary>The purse, which is filled when it appears since the game only refreshes it after a change.</summary>
    public static SceneObject Purse() =>
        CoinLabel(showsPurse: true).Bind(out Label amount)
            .With(new Watch<float>(() => Core.Instance.userSecureDataManager.GetCoin(),
                coins => amount.Text = CurrencyUtils.ToCostString(coins)));

    /// <summary>A row or column of cells that scrolls when it does not fit. Cells without a length share it, down to the least.</summary>
    public static SceneObject List(Axis axis, float spacing, out SceneObject cells, float least = 0) =>
        Element("List", Scrolling(axis),
            Element("Cells", new StackLayout(axis) { Spacing = spacing, Padding = new(6, 6), LeastShare = least }).Bind(out cells));
}
