using Milvet.Content.Models;

namespace Milvet.Content.Battle;

/// <summary>What the island is made of, from the lawn down to the rocks that hang under it.</summary>
static class Terrain
{
    public const float TurfDepth = 0.25f;

    public static readonly Color
        Lawn = Color.Hex(0xA6E37F),
        Verge = Color.Hex(0x8AD774),
        Chalk = Color.Hex(0xF4FCDC),
        Meadow = Color.Hex(0x4DBB66),
        Roots = Color.Hex(0x3A9E5C),
        Rock = Color.Hex(0x9A7074),
        DeepRock = Color.Hex(0x74629A);

    public static readonly Stratum[] Strata =
    [
        new(-TurfDepth, -0.6f, Color.Hex(0xF2C184)),
        new(-0.6f, -1.1f, Color.Hex(0xCF8B5A)),
        new(-1.1f, -1.55f, Rock),
    ];

    /// <summary>Adds a convex spike of rock that hangs under a point of the ground; the seed varies its size and turn.</summary>
    public static MeshBuilder Crag(this MeshBuilder mesh, Vector3 under, float radius, float length, int seed)
    {
        (radius, length) = (radius * (1 + 0.3f * Scatter(seed)), length * (1 + 0.6f * Scatter(seed + 0.5f)));
        return mesh.At(under with { Y = Strata[^1].Bottom + 0.05f }, new(0, 47 * seed, 0), spike => spike.Flat().Lathe(
            [(0, -length), (radius * 0.72f, -length * 0.45f), (radius, 0)], 5, (band, _) => band == 0 ? DeepRock : DeepRock.Mix(Rock, 0.4f)));
    }

    /// <summary>A fixed, random-looking fraction.</summary>
    public static float Scatter(float seed) => MathF.Abs(MathF.Sin(seed * 12.9898f) * 437.585f) % 1;

    /// <summary>A layer of earth.</summary>
    public sealed record Stratum(float Top, float Bottom, Color Color);
}
