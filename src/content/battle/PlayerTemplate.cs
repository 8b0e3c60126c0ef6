/*
 * Builds the two templates that the battle's pool knows as Player and HPSlider. Components whose
 * fields point at child objects are created first, and the nested expressions then fill those
 * fields while placing the children.
 */
using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>A top in the arena, and the bar over it.</summary>
static class PlayerTemplate
{
    /// <summary>
    /// Serves as both the collider's size and its height, so the sphere spans 0 to 1 and rests on
    /// the top's origin.
    /// </summary>
    const float Radius = 0.5f;

    static readonly Material Flat = new() { Shading = Shading.Unlit };

    /// <summary>
    /// A yellow ring with ink edges: of the three bands between the four points, the middle one,
    /// 0.82 to 0.67, is yellow. The smaller yellow arrowhead lies 0.01 above the ink one, which
    /// keeps the two out of the same plane.
    /// </summary>
    static readonly Mesh Marker = new MeshBuilder()
        .Lathe([(0.86f, 0.03f), (0.82f, 0.03f), (0.67f, 0.03f), (0.64f, 0.03f)], 40, (band, _) => band == 1 ? Theme.Yellow : Theme.Ink)
        .Triangle(new(-0.36f, 0.03f, 0.92f), new(0, 0.03f, 1.42f), new(0.36f, 0.03f, 0.92f), Theme.Ink)
        .Triangle(new(-0.26f, 0.04f, 0.97f), new(0, 0.04f, 1.33f), new(0.26f, 0.04f, 0.97f), Theme.Yellow)
        .Build();

    public static SceneObject Build()
    {
        var (player, effect) = (new Player(), new PlayerEffect());
        // The shadow hangs from the root, so turning RotatePos does not turn it, while the user
        // marker below EffectPos does turn.
        return new("Player", new RoomView(), new RigidBody(), new StepInterpolation(), player, new PlayerController(), effect,
            new SceneObject("Collider", player.collider = new() { Center = new(0, Radius, 0), Radius = Radius }, new PlayerCollider(),
                player.overhead = new SceneObject("Overhead").Placed(0, 1, 0.35f)),
            new SceneObject("Forward"),
            new SceneObject("RotatePos", new StepInterpolation(),
                new SceneObject("ModelPos"),
                effect.effectPos = new("EffectPos",
                    player.userMarker = new SceneObject("UserMarker", new MeshRenderer(Marker, Flat)).Inactive())),
            player.shadow = effect.shadow = new("Shadow", Effects.BlobShadow().Placed(0, -0.08f, 0)),
            BotGraph.Agent().Bind(out player.aiAgent));
    }

    public static SceneObject HpBar()
    {
        var bar = new HPSlider { gauge = new(Theme.Red, Shape.Round), userColors = (Theme.Green, Theme.Yellow) };
        return Element("HPSlider", bar, new UIFollowTarget { offset = new(0, -18) },
            Title("", 15).At(Anchor.Top).Bind(out bar.nickname),
            Plate(Theme.Ink, Shape.Round, Element("Gauge", bar.gauge).Inset(2)).Sized(62, 11).At(Anchor.Bottom)).Sized(220, 32);
    }
}
