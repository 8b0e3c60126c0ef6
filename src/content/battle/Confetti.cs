using Milvet.Content.Look;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>A scrap of paper that flutters down the window, over and over.</summary>
sealed class Confetti(int number) : Component
{
    const int Scraps = 44;

    static readonly Color[] Colors = [Theme.Yellow, Theme.Red, Theme.Green, Color.White, Theme.Violet.Lighter(0.3f)];

    UiRect Rect => field ??= Object.Get<UiRect>();

    public static SceneObject Build() => Element("Confetti", [.. Enumerable.Range(0, Scraps).Select(Scrap)]).Bleeding();

    // Multiples of irrational numbers scatter the scraps without drawing on the battle's random source.
    protected override void OnLateFrame()
    {
        var fallen = number * 0.7549 + App.Time.Now * (0.16 + number * 0.4142 % 1 * 0.12);
        var flutter = (float)Math.Sin(fallen * 16 + number);
        Rect.Anchor = new((float)(number * 0.618 % 1) + 0.012f * flutter, (float)(fallen % 1) * 1.1f - 0.05f);
        Rect.Angle = number * 47 + 60 * flutter;
    }

    static SceneObject Scrap(int number) => Element("Scrap", new Shape(Colors[number % Colors.Length]), new Confetti(number)).Sized(17, 9);
}
