/*
 * Builds a sunburst with a small 3D view before it: a pedestal, a soft shadow and a leaning
 * holder. The caller gets the empty holder through characterPos and puts the character there;
 * since the holder is a child of the object that Precession turns, whatever is placed in it leans
 * too.
 */
using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The chosen top on its pedestal.</summary>
static class Showcase
{
    /// <summary>
    /// Built on first use and then shared. In the side wall, sectors 0 and 1 are white, 2 and 3
    /// red, and so on round the 64. On top, bands 0 to 3 form the blue rim, and band 5, between
    /// radius 0.3 and 0.27, is a thin ring in the cream.
    /// </summary>
    static readonly Lazy<Mesh> Pedestal = new(() => new MeshBuilder()
        .Smooth(35)
        .Lathe([(0, -0.24f), (0.57f, -0.24f), (0.6f, -0.22f), (0.6f, -0.18f), (0.57f, -0.16f), (0, -0.16f)], 64, Theme.Blue)
        .Lathe([(0.5f, -0.16f), (0.5f, -0.06f)], 64, (_, sector) => sector / 2 % 2 == 0 ? Color.White : Theme.Red)
        .Lathe([(0.5f, -0.06f), (0.54f, -0.05f), (0.55f, -0.025f), (0.53f, 0), (0.47f, 0), (0.3f, 0), (0.27f, 0), (0, 0)], 64,
            (band, _) => band switch { < 4 => Theme.Blue, 5 => Theme.SkyTop, _ => Theme.Cream })
        .Build());

    public static SceneObject Build(out SceneObject characterPos, params ReadOnlySpan<SceneNode> effects) =>
        Element("Showcase",
            Sunburst.Build().Inset(-110),
            View(out characterPos).With(new SceneObject("Effects", effects) { LocalScale = new(0.8f) }));

    static SceneObject View(out SceneObject characterPos) =>
        Element("View", new ModelView { Eye = new(0, 1.3f, -2.9f), Target = new(0, 0.23f, 0) },
            new SceneObject("Pedestal", new MeshRenderer(Pedestal.Value, new Material { Shine = 0.3f })),
            new SceneObject("Spot", Effects.BlobShadow()) { LocalPosition = new(0, 0.008f, 0), LocalScale = new(0.65f) },
            new SceneObject("Lean", new Precession(), new SceneObject("CharacterPos").Bind(out characterPos)));

    /// <summary>Leans its object a little and walks the lean round, as a real top does.</summary>
    sealed class Precession : Component
    {
        const float Degrees = 6, SecondsPerTurn = 2.6f;

        protected override void OnFrame()
        {
            // The remainder gives the part of the turn done, from 0 to 1, and is taken before the
            // cast so that a long-running clock costs no precision. SinCosPi counts in half turns,
            // hence the 2.
            var (sin, cos) = float.SinCosPi(2 * (float)(App.Time.Now / SecondsPerTurn % 1));
            // The lean passes from one axis to the other: (6, 0, 0) at the start, (0, 0, 6) a
            // quarter turn later, at 0.65 seconds.
            Object.LocalAngles = new(Degrees * cos, 0, Degrees * sin);
        }
    }
}
