/*
 * Builds a "Clouds" object whose flat clouds drift along x, each at its own fixed depth. The
 * meshes in Shapes are made once and shared by the clouds in turn. Place, size and speed come from
 * a cloud's index alone, so equal arguments give the same sky. From then on each cloud's Drift
 * moves it.
 */
using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Models;

/// <summary>What is seen around the arena and never touched.</summary>
public static class Scenery
{
    /// <summary>
    /// Multiples of this, modulo 1, spread well for any count: with a reach of 30, clouds 0, 1 and
    /// 2 start at x of about -30, 7 and -16.
    /// </summary>
    const float GoldenRatio = 0.618034f;

    static readonly Material Vapour = new() { Shading = Shading.Unlit };

    static readonly Mesh[] Shapes =
    [
        Cloud((0.1f, 0.3f, 0.62f), (-0.65f, 0.05f, 0.46f), (0.8f, 0, 0.42f), (-1.15f, -0.1f, 0.28f), (0.3f, -0.14f, 0.4f), (-0.25f, -0.16f, 0.36f)),
        Cloud((-0.3f, 0.25f, 0.55f), (0.42f, 0.14f, 0.44f), (-0.9f, -0.05f, 0.34f), (0.92f, -0.06f, 0.28f), (0, -0.1f, 0.36f)),
        Cloud((0, 0.16f, 0.48f), (0.55f, -0.02f, 0.32f), (-0.52f, -0.04f, 0.3f)),
    ];

    /// <summary>Clouds that drift across a square of sky below the origin. They are flat, and face a camera that looks down at them.</summary>
    public static SceneObject Clouds(int count = 22, float reach = 30, float depth = 9) => new("Clouds",
    [
        .. Enumerable.Range(0, count).Select(i => new SceneObject("Cloud",
            new MeshRenderer(Shapes[i % Shapes.Length], Vapour), new Drift(0.25f + i % 4 * 0.08f, reach))
        {
            LocalPosition = new((i * GoldenRatio % 1 * 2 - 1) * reach, -depth - i * 3 % 5, ((float)i / count * 1.5f - 0.35f) * reach),
            LocalAngles = new(-35, 0, 0),
            LocalScale = new(2 + i * 7 % 5 * 0.35f),
        }),
    ]);

    static Mesh Cloud(params (float X, float Z, float Radius)[] puffs)
    {
        var cloud = new MeshBuilder();
        // Each puff is a flat disc 0.01 above the one before, so that overlapping discs never
        // share a plane and flicker.
        foreach (var (layer, (x, z, radius)) in puffs.Index())
            cloud.At(new(x, layer * 0.01f, z), puff => puff.Lathe([(radius, 0), (0, 0)], 22, White));
        // The weight of the mix grows with z, from 0 at about -0.46 to 1 at about 0.31.
        return cloud.Build(vertex => Ice.Mix(White, vertex.Position.Z * 1.3f + 0.6f));
    }

    sealed class Drift(float speed, float reach) : Component
    {
        protected override void OnFrame()
        {
            // Speeds run from 0.25 to 0.49 and are never negative, so only the right edge needs a
            // check.
            var x = Object.LocalPosition.X + speed * App.Time.Delta;
            Object.LocalPosition = Object.LocalPosition with { X = x > reach ? -reach : x };
        }
    }
}
