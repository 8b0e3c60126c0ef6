using Milvet.Content.Models;
using Milvet.Engine.Slicing;
using static Milvet.Content.Battle.ArenaOutline;
using static Milvet.Content.Battle.Terrain;

namespace Milvet.Content.Battle;

/// <summary>The floor before it is cut: a lawn on layers of earth, with rocks hanging underneath.</summary>
static class Island
{
    const float SeamWidth = 0.05f;

    static readonly SolidPart Turf = new(TurfMesh(), Roots, Bevel: SeamWidth);

    static readonly SolidPart[] Ground = [.. Strata.Select(Layer), .. Crags()];

    static readonly SolidPart Overlay =
        new(new MeshBuilder().Extrude(Corners, [(1, 0.015f), (0, 0.015f)], (_, _) => Color.White).Build(), Color.White, SeamWidth);

    // Far deeper than it looks, so that a falling top cannot slip in under the floor.
    static readonly Mesh Footing = Slab(bottom: -6, top: 0, Color.White);

    // Taller than the largest top, whose rays start from its middle.
    static readonly Mesh Airspace = Slab(bottom: -1, top: 3, Color.White);

    public static SceneObject Build()
    {
        var piece = new SliceableMap { Template = Build };
        var overlay = Solid.Build("warning", [new() { Shading = Shading.Stripes, Tint = Paint.Red, Transparent = true }], Overlay);
        overlay.Get<MeshRenderer>().Enabled = false;

        return Model().Named("Piece").With(piece,
            new SceneObject("Footing", new ConvexCollider(Footing)),
            new SceneObject("area", new ConvexCollider(Airspace) { IsTrigger = true }).Bind(out piece.area),
            overlay.Bind(out piece.warning));
    }

    /// <summary>The island as it is seen, with nothing to stand on.</summary>
    public static SceneObject Model() =>
        new("Island", Solid.Build("Turf", [new() { Shading = Shading.Tiles }], Turf), Solid.Build("Ground", [new()], Ground));

    // Never seen from above or below, so it needs neither lid nor bottom.
    static Mesh Slab(float bottom, float top, Color color) =>
        new MeshBuilder().Flat().Extrude(Corners, [(1, bottom), (1, top)], (_, _) => color).Build();

    static Mesh TurfMesh()
    {
        var (chalkOutside, chalkInside) = (Edge(outset: -0.9f), Edge(outset: -1));
        var (circleOutside, circleInside) = (Ring(40, _ => 2.1f), Ring(40, _ => 2));
        var star = Ring(10, i => i % 2 == 0 ? 1.5f : 0.75f);
        Vector3[][] rim = [Edge(y: -TurfDepth), Edge(), chalkOutside, chalkInside];
        Color[] rimColors = [Roots, Verge, Chalk];

        return new MeshBuilder().Flat()
            .Skin(rim.Length, chalkInside.Length, (ring, i) => rim[ring][i], (band, _) => rimColors[band])
            .Fill(Lawn, chalkInside, circleOutside)
            .Skin(2, circleInside.Length, (ring, i) => (ring == 0 ? circleOutside : circleInside)[i], (_, _) => Chalk)
            .Fill(Verge, circleInside, star)
            .Fill(Lawn.Lighter(0.25f), star)
            .Build();
    }

    static Vector3[] Edge(float outset = 0, float y = 0) => [.. Bends.Select(i => Point(i, outset, y))];

    static Vector3[] Ring(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => MeshBuilder.Polar(radius(i), (float)i / corners))];

    static SolidPart Layer(Stratum layer) => new(Slab(layer.Bottom, layer.Top, layer.Color), layer.Color);

    /// <summary>A sunflower spiral of them, longest in the middle.</summary>
    static IEnumerable<SolidPart> Crags()
    {
        const int Count = 36;
        for (var i = 0; i < Count; i++)
        {
            var outward = MathF.Sqrt((i + 0.5f) / Count);
            var foot = Point((int)(i * 0.618034f % 1 * PointCount), outset: -1.3f) * outward;
            yield return new(new MeshBuilder().Crag(foot, radius: 1.15f, length: 2.6f - 1.4f * outward, seed: i).Build(), DeepRock.Mix(Rock, 0.2f));
        }
    }
}
