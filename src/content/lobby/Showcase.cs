using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Lobby;

/// <summary>The chosen top on its pedestal.</summary>
static class Showcase
{
    static readonly Lazy<Mesh> Pedestal = new(() => new MeshBuilder()
        .Smooth(35)
        .Lathe([(0, -0.3f), (0.74f, -0.3f), (0.78f, -0.27f), (0.78f, -0.2f), (0.74f, -0.17f), (0, -0.17f)], 64, Theme.Blue)
        .Lathe([(0.6f, -0.17f), (0.6f, -0.07f)], 64, (_, sector) => sector / 2 % 2 == 0 ? Color.White : Theme.Red)
        .Lathe([(0.6f, -0.07f), (0.65f, -0.06f), (0.66f, -0.03f), (0.64f, 0), (0.56f, 0), (0.36f, 0), (0.32f, 0), (0, 0)], 64,
            (band, _) => band < 4 || band == 5 ? Theme.Yellow : Theme.Cream)
        .Build());

    public static SceneObject Build(out SceneObject characterPos, params ReadOnlySpan<SceneNode> extras) =>
        Element("Showcase", new ModelView { Eye = new(0, 1.75f, -3.4f), Target = new(0, 0.27f, 0) },
            new SceneObject("Pedestal", new MeshRenderer(Pedestal.Value, new Material { Shine = 0.3f })),
            Effects.BlobShadow(),
            new SceneObject("Lean", new Precession(), new SceneObject("CharacterPos").Bind(out characterPos))).With(extras);

    /// <summary>Leans its object a little and walks the lean round, as a real top does.</summary>
    sealed class Precession : Component
    {
        const float Degrees = 6, SecondsPerTurn = 2.6f;

        protected override void OnFrame()
        {
            var (sin, cos) = float.SinCosPi(2 * (float)(App.Time.Now / SecondsPerTurn % 1));
            Object.LocalAngles = new(Degrees * cos, 0, Degrees * sin);
        }
    }
}
