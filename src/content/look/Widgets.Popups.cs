using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Look;

public static partial class Widgets
{
    const float HeadingHeight = 68, PanelPadding = 28;

    /// <summary>The root of a popup template, named after its screen class.</summary>
    public static SceneObject Popup<TScreen>(Func<TScreen, SceneObject> build) where TScreen : Component, new()
    {
        var screen = new TScreen();
        return Popup(typeof(TScreen).Name, screen, build(screen));
    }

    public static SceneObject Popup(string name, params ReadOnlySpan<SceneNode> parts) => Element(name, new UIPopUpVisible()).With(parts);

    /// <summary>Darkens the whole window and takes the pointer.</summary>
    public static SceneObject Dim()
    {
        var shade = new Shape(Theme.Dusk);
        return Element("Dim", shade, new DimLayer(shade), new PointerBlocker(), new FadeIn()).Bleeding();
    }

    /// <summary>A thick cream card on which the parts are placed freely.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneNode> parts) =>
        Element("Panel", new Shape(Theme.Cream, Theme.PanelRadius) { Lip = (Theme.Sand.Darker(0.1f), 8) }).With(parts);

    /// <summary>A titled column of parts that pops up over a dimmed screen.</summary>
    public static SceneObject Dialog(string title, params ReadOnlySpan<SceneNode> parts) => Dialog(title, Theme.DialogWidth, null, parts);

    /// <summary>With <paramref name="onClose"/> the heading has a button "Close".</summary>
    public static SceneObject Dialog(string title, float width, Action? onClose, params ReadOnlySpan<SceneNode> parts) =>
        Element("Dialog",
            Dim(),
            Panel(new StackLayout(Axis.Vertical), new PopIn(),
                Heading(title, onClose),
                Column(Theme.Gap, parts).Named("Body").Inset(PanelPadding, 20, PanelPadding, PanelPadding + 2)).Sized(width, 0));

    /// <summary>Buttons side by side.</summary>
    public static SceneObject Buttons(params ReadOnlySpan<SceneNode> buttons) => Row(Theme.Gap, buttons).Named("Buttons");

    /// <summary>The blue band across the top of a panel.</summary>
    public static SceneObject Heading(string title, Action? onClose)
    {
        var heading = Element("Heading", new Shape(Theme.Blue.Lighter(0.18f), Theme.PanelRadius - 2),
            Element("Base", new Shape(Theme.Blue.Lighter(0.18f)) { BottomColor = Theme.Blue }).Inset(top: HeadingHeight * 0.4f),
            Plate(Theme.Shade(Theme.Blue), 0).Sized(0, 4).At(Anchor.Bottom),
            Caption(title, Theme.TitleSize - 2, Theme.Blue).Inset(left: 70, right: 70)).Sized(0, HeadingHeight);
        return onClose is null ? heading : heading.With(IconButton("Close", onClose, Theme.Red, 48).At(Anchor.Right, -12, -1));
    }
}
