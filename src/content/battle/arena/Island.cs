using Milvet.Content.Models;
using Milvet.Engine.Slicing;
using static Milvet.Content.Battle.ArenaOutline;

namespace Milvet.Content.Battle;

/// <summary>The floor before it is cut: a lawn on layers of earth, with rocks hanging underneath.</summary>
static class Island
{
    const float TurfDepth = 0.3f, SeamWidth = 0.055f;

    static readonly Color Lawn = Color.Hex(0x86D96E), Verge = Color.Hex(0x6CCB68), Chalk = Color.Hex(0xE4F8C8), Roots = Color.Hex(0x2F9457);
    static readonly Color Sand = Color.Hex(0xE9B273), Clay = Color.Hex(0xC07F52), Rock = Color.Hex(0x8A6468), DeepRock = Color.Hex(0x66547E);

    static readonly SolidPart Turf = new(TurfMesh(), Roots, Bevel: SeamWidth);

    static readonly SolidPart[] Ground =
    [
        Layer(top: (1, -TurfDepth), bottom: (1, -0.7f), Sand),
        Layer(top: (1, -0.7f), bottom: (0.995f, -1.25f), Clay),
        Layer(top: (0.995f, -1.25f), bottom: (0.97f, -1.75f), Rock),
        .. Crags(),
    ];

    static readonly SolidPart Overlay = new(new MeshBuilder().Extrude(Flat, [(1, 0.015f), (0, 0.015f)], (_, _) => Color.White).Build(), Color.White, SeamWidth);

    // Far deeper than it looks, so that a falling top cannot slip in under the floor.
    static readonly Mesh Footing = Slab(bottom: -6, top: 0);

    // Taller than the largest top, whose rays start from its middle.
    static readonly Mesh Airspace = Slab(bottom: -1, top: 3);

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

    static Mesh Slab(float bottom, float top) =>
        new MeshBuilder().Flat().Extrude([.. Sides().Select(side => new Vector2(side.From.X, side.From.Z))], [(1, bottom), (1, top)], (_, _) => Color.White).Build();

    /// <summary>Rings from the edge inward, each with the colour of the band inside it.</summary>
    static Mesh TurfMesh()
    {
        (Func<int, Vector3> Point, Color Inside)[] rings =
        [
            (i => Point(i, y: -TurfDepth), Roots),
            (i => Point(i), Verge),
            (i => Point(i, outset: -0.9f), Chalk),
            (i => Point(i, outset: -1), Lawn),
            (i => Circle(i, 2.1f), Chalk),
            (i => Circle(i, 2), Verge),
            (i => Star(i, 1.5f), Chalk),
            (_ => Vector3.Zero, Chalk),
        ];
        return new MeshBuilder().Skin(rings.Length, PointCount, (ring, i) => rings[ring].Point(i), (band, _) => rings[band].Inside).Build();
    }

    static Vector3 Circle(int index, float radius) => MeshBuilder.Polar(radius, (float)index / PointCount);

    static Vector3 Star(int index, float radius)
    {
        const int PointsPerEdge = PointCount / 10;
        var (edge, step) = Math.DivRem(index, PointsPerEdge);
        Vector3 Corner(int corner) => MeshBuilder.Polar(corner % 2 == 0 ? radius : radius / 2, corner / 10f);
        return Vector3.Lerp(Corner(edge), Corner(edge + 1), (float)step / PointsPerEdge);
    }

    // Only ever seen from above and from the side, so it needs neither lid nor bottom.
    static SolidPart Layer((float Scale, float Y) top, (float Scale, float Y) bottom, Color color) =>
        new(new MeshBuilder().Flat().Extrude(Flat, [bottom, top], (_, i) => color.Darker(0.08f * Scatter(i + top.Y))).Build(), color);

    /// <summary>Spikes of rock in a sunflower spiral, longest in the middle.</summary>
    static IEnumerable<SolidPart> Crags()
    {
        const int Count = 44;
        for (var i = 0; i < Count; i++)
        {
            var outward = MathF.Sqrt((i + 0.5f) / Count);
            var foot = Point((int)(i * 0.618034f % 1 * PointCount), outset: -1.3f) * outward;
            var (radius, length) = (1.1f + 0.35f * Scatter(i), 3.6f - 2 * outward + 1.2f * Scatter(i + 0.5f));
            var crag = new MeshBuilder().Flat().At(foot with { Y = -1.7f }, new(0, 47 * i, 0), spike =>
                spike.Lathe([(0, -length), (radius * 0.72f, -length * 0.45f), (radius, 0)], 5, (band, _) => band == 0 ? DeepRock : DeepRock.Mix(Rock, 0.4f)));
            yield return new(crag.Build(), DeepRock.Mix(Rock, 0.2f));
        }
    }

    /// <summary>A fixed, random-looking fraction.</summary>
    static float Scatter(float seed) => MathF.Abs(MathF.Sin(seed * 12.9898f) * 437.585f) % 1;
}
