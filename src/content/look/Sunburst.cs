using static System.FormattableString;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Look;

/// <summary>Rays of light that turn slowly behind whatever is on show.</summary>
sealed class Sunburst : Component
{
    const int RayCount = 12, Layers = 24;
    const float DegreesPerSecond = 5;

    // Sprites have no gradients, so faint fans of growing length are stacked until the rays fade out.
    static readonly VectorSprite Rays =
        new([.. Enumerable.Range(1, Layers).Select(layer => new SpritePath(Fan(18 + 32f * layer / Layers), Color.White.WithAlpha(0.028f)))]);

    public static SceneObject Build() => Element("Sunburst", new Picture(Rays), new Sunburst());

    protected override void OnFrame() => Object.Get<UiRect>().Angle = (float)(App.Time.Now * DegreesPerSecond % 360);

    static string Fan(float length)
    {
        return string.Concat(Enumerable.Range(0, RayCount).Select(ray => $"M50 50L{Tip(ray)}L{Tip(ray + 0.5f)}Z"));

        string Tip(float ray) =>
            Invariant($"{50 + length * float.SinPi(2 * ray / RayCount):0.##} {50 + length * float.CosPi(2 * ray / RayCount):0.##}");
    }
}
