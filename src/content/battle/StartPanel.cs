/*
 * Build lays out what is shown before the battle runs: coins, the feed of entered players, the
 * goal with the countdown, and the key legend. Coins and feed come from Hud, so they sit where the
 * running battle has them. Tick sits on the countdown label and animates it by watching its text.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>The countdown, who has entered, and the keys to play with. The middle stays clear for the user's top.</summary>
static class StartPanel
{
    /// <summary>
    /// The pitch is measured from key to key, so 36 wide keys stand 4 apart.
    /// </summary>
    const float KeySize = 36, KeyPitch = 40;

    public static SceneObject Build()
    {
        var panel = new UI_InGame_Start();
        return Element("UI_InGame_Start", panel,
            Hud.Coins(panel),
            Hud.Feed("User", width: 250).Bind(out panel.PlayerEnterDisplayBoard),
            panel.Count = Column(0,
                Plate(Theme.Glass, Shape.Round, Text(Term("UI_InGame_Goal"), Theme.ButtonSize, Color.White)).Sized(350, 46),
                Title("", 112, Theme.Yellow).With(new Tick()).Bind(out panel.StartCountdownText)).Sized(460, 0).At(Anchor.Top, 0, Theme.Edge),
            Keys().At(Anchor.Bottom, 0, -32)).Bleeding();
    }

    /// <summary>
    /// The arrow block is 36 + 2 * 40 = 116 wide and 76 high. Starting at 22 it ends at 138, 10
    /// before its legend, so a change of key size or pitch means moving what follows.
    /// </summary>
    static SceneObject Keys() => Plate(Theme.Glass, Theme.PanelRadius,
        Element("Arrows",
            ArrowKey(-90).At(Anchor.Top),
            ArrowKey(180).At(Anchor.BottomLeft), ArrowKey(90).At(Anchor.Bottom), ArrowKey(0).At(Anchor.BottomRight))
            .Sized(KeySize + 2 * KeyPitch, KeySize + KeyPitch).At(Anchor.Left, 22),
        Legend("UI_InGame_Steer").At(Anchor.Left, 148),
        Keycap(Caption("Z", Theme.ButtonSize, Theme.Cream)).Sized(46, 46).At(Anchor.Left, 262),
        Legend("UI_InGame_Dash").At(Anchor.Left, 320)).Named("Keys").Sized(400, 104);

    static SceneObject Legend(string term) => Text(Term(term), Theme.BodySize, Color.White, Anchor.Left).Sized(100, 30);

    static SceneObject Keycap(SceneObject face) => Element("Key", Raised(Theme.Cream, 9), face.Inset(bottom: Theme.Lip)).Sized(KeySize, KeySize);

    /// <summary>
    /// The path points right at angle 0, and positive angles turn clockwise: -90 is up, 90 down.
    /// </summary>
    static SceneObject ArrowKey(float angle)
    {
        var arrow = Element("Arrow", new Picture(new VectorSprite(new SpritePath("M18 50H82M54 22L82 50L54 78", Color.Clear, Theme.Ink, 16))));
        arrow.Sized(20, 20).Get<UiRect>().Angle = angle;
        return Keycap(arrow);
    }

    /// <summary>Makes its label jump whenever the text changes.</summary>
    sealed class Tick : Component
    {
        /// <summary>
        /// Matches the label's empty starting text, so nothing jumps before the first count.
        /// </summary>
        string shown = "";

        protected override void OnFrame()
        {
            var (rect, text) = (Object.Get<UiRect>(), Object.Get<Label>().Text);
            // A new text sets the scale to 1.35, and later frames ease it back to 1. With frames
            // of 0.02 seconds a fifth of the rest goes each time: 1.35, 1.28, 1.224.
            rect.Scale = text == shown ? MathX.Lerp(rect.Scale, 1, App.Time.Delta * 10) : 1.35f;
            shown = text;
        }
    }
}
