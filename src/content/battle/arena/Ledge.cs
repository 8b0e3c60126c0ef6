/*
 * Builds the ring of ground as a single mesh that every Build call shares, each with a material of
 * its own. One mesh builder passes through Cliffs, Crags and Plants in turn, and each adds its
 * shapes and hands it on. Scatter stands in for chance, so the ring looks the same on every run.
 */
using Milvet.Content.Models;
using static Milvet.Content.Battle.ArenaOutline;
using static Milvet.Content.Battle.Terrain;

namespace Milvet.Content.Battle;

/// <summary>The ring of wild ground outside the walls, which carries the rail when the floor has gone.</summary>
static class Ledge
{
    static readonly Color Kerb = Color.Hex(0xA9B7D6);
    static readonly Color[] Petals = [Paint.White, Paint.Pink, Paint.Lemon];

    /// <summary>
    /// Must stay below Kerb and Petals: static fields are set in the order they are written, and
    /// this one reads both.
    /// </summary>
    static readonly Mesh Mesh = Plants(Crags(Cliffs(new MeshBuilder()))).Build();

    public static SceneObject Build() => new("Ledge", new MeshRenderer(Mesh, new Material()));

    // The cliff steps outward on its way down, because the camera looks too steeply to see an upright one.
    static MeshBuilder Cliffs(MeshBuilder ledge)
    {
        (float Outset, float Y, Color ToNext)[] profile =
        [
            (0.5f, -2.6f, DeepRock),
            (1.95f, -2.15f, DeepRock),
            (2, Strata[2].Bottom, Strata[2].Color),
            (1.7f, Strata[1].Bottom, Strata[1].Color),
            (1.45f, Strata[0].Bottom, Strata[0].Color),
            (1.3f, -TurfDepth, Roots),
            (1.3f, -0.1f, Meadow),
            (1.1f, 0, Meadow),
            (0.45f, 0, Kerb),
            (0, 0, Kerb),
            .. Strata.Select(layer => (0f, layer.Top, layer.Color)),
            (0, Strata[2].Bottom, DeepRock),
            (0.5f, -2.6f, DeepRock),
        ];

        // Only rings further out than 1 are roughened, so the inner face keeps to the outline and
        // the first and last rings still meet. Below the turf a ring also sags: the one at outset
        // 1.45, y -0.6 can reach almost 1.97 and -0.8.
        Vector3 Rough(int ring, int i)
        {
            var (outset, y, _) = profile[ring];
            var bulge = outset > 1 ? 0.3f * Scatter(i) + (y < -TurfDepth ? 0.22f * Scatter(i + y) : 0) : 0;
            return Point(i, outset + bulge, y < -TurfDepth && outset > 1 ? y - 0.2f * Scatter(i - y) : y);
        }

        return ledge.Flat().Skin(profile.Length, PointCount, Rough, (band, _) => profile[band].ToNext);
    }

    static MeshBuilder Crags(MeshBuilder ledge)
    {
        for (var i = 0; i < PointCount; i += 2)
            ledge.Crag(Point(i, outset: 1), radius: 0.85f, length: 2.2f, seed: i);
        return ledge;
    }

    static MeshBuilder Plants(MeshBuilder ledge)
    {
        for (var i = 0; i < PointCount; i++)
        {
            // Both tests read the same fraction: below 0.3 is a bush, from there to 0.65 a flower,
            // and the rest stays bare.
            if (Scatter(i + 0.3f) < 0.3f)
                Bush(ledge, i, size: 0.3f + 0.14f * Scatter(i + 0.7f));
            else if (Scatter(i + 0.3f) < 0.65f)
                ledge.At(Point(i, 0.75f + 0.3f * Scatter(i), 0.04f), new(0, 31 * i, 0), flower => Flower(flower, Petals[i % Petals.Length]));
        }
        return ledge;
    }

    static void Bush(MeshBuilder ledge, int place, float size)
    {
        // For the last place, 59, the next is 60, which Point wraps round to 0.
        var (centre, next) = (Point(place, 1, size / 3), Point(place + 1, 1.05f, size / 4));
        ledge.Sphere(centre, size, Paint.Leaf, 8).Sphere(centre + (next - centre).Normalized() * size * 1.1f, size * 0.7f, Paint.Green, 8);
    }

    static void Flower(MeshBuilder flower, Color petals) => flower
        .Extrude(Outlines.Rosette(5, (0.07f, 0), (0.16f, 0.3f), (0.16f, 0.7f)), [(1, 0), (0, 0)], (_, _) => petals)
        .Lathe([(0.05f, 0.01f), (0, 0.04f)], 6, Paint.Amber);
}
