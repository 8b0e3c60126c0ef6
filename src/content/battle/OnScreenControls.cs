/*
 * Builds a stick in the lower left corner and a dash button in the lower right, each on the same
 * kind of rim. The button's two faces and its cooldown shape are stored in the hud passed in,
 * which is the one that Hud.Build also fills.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>The stick and the dash button, for playing with the pointer.</summary>
static class OnScreenControls
{
    const float Margin = 32;

    public static SceneObject Build(UI_InGame hud) => Element("OnScreenControls",
        Stick().At(Anchor.BottomLeft, Margin, -Margin),
        DashButton(hud).At(Anchor.BottomRight, -Margin, -Margin)).Bleeding();

    static SceneObject Stick()
    {
        // The knob is made first because the stick needs its rectangle, and is then placed as the
        // last child.
        var knob = Element("Knob", Raised(Theme.Cream, Shape.Round)).Sized(68, 68);
        return Element("Stick", Rim(), new OnScreenStick(knob.Get<UiRect>(), reach: 46), knob).Sized(152, 152);
    }

    /// <summary>
    /// The yellow face starts active and the slate one inactive. The radial cooldown is a child of
    /// the slate face, so it is hidden along with it.
    /// </summary>
    static SceneObject DashButton(UI_InGame hud) => Element("Dash", Rim(), new OnScreenButton(Control.ScreenAction1),
        hud.DashAbled = DashFace("DashAbled", Theme.Yellow),
        hud.DashDisabled = DashFace("DashDisabled", Theme.Slate).With(
            Element("Cooldown", hud.DashCooldown = new(Theme.Ink.WithAlpha(0.6f), Shape.Round) { FillMode = FillMode.Radial }))
            .Inactive()).Sized(128, 128);

    static SceneObject DashFace(string name, Color color) => Element(name, Raised(color, Shape.Round),
        Icon("Dash", 54, Theme.TextOn(color)).At(Anchor.Top, 0, 14),
        Caption(Term("UI_InGame_Dash"), Theme.SmallSize, color).At(Anchor.Bottom, 0, -18)).Inset(9);

    static Shape Rim() => new(Theme.Ink.WithAlpha(0.32f), Shape.Round) { Border = (Color.White.WithAlpha(0.7f), 3) };
}
