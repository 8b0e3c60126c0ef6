using Milvet.Content.Models;
using static Milvet.Content.Battle.ArenaOutline;

namespace Milvet.Content.Battle;

/// <summary>The padded rail that shows where the walls are.</summary>
static class Rail
{
    const float TubeRadius = 0.2f, TubeHeight = 0.36f;
    const int PointsPerPad = 3;

    static readonly Mesh Mesh = Posts(Tube(new MeshBuilder().Smooth(60), sides: 8), sectors: 12).Build();

    // A far-off island is a few hundred pixels wide, where a finer tube and rounder posts would not show but still cost their corners.
    static readonly Lazy<Mesh> DistantMesh = new(() => Posts(Tube(new MeshBuilder().Smooth(80), sides: 5), sectors: 6).Build());

    public static SceneObject Build() => new("Rail", new MeshRenderer(Mesh, new Material { Shine = 0.6f }));

    /// <summary>The rail of an island seen from afar.</summary>
    public static SceneObject Distant() => new("Rail", new MeshRenderer(DistantMesh.Value, new Material { Shine = 0.6f }));

    static MeshBuilder Tube(MeshBuilder rail, int sides) => rail.Skin(sides + 1, PointCount, (ring, i) =>
    {
        var around = MeshBuilder.Polar(TubeRadius, (float)(ring % sides) / sides);
        return Point(i, TubeRadius + around.X, TubeHeight - around.Z);
    }, (_, i) => i % PointsPerPad == 1 ? Paint.White : Paint.Blue);

    static MeshBuilder Posts(MeshBuilder rail, int sectors)
    {
        (float Radius, float Y)[] profile = [(0.28f, 0), (0.28f, 0.56f), (0.19f, 0.68f), (0, 0.72f)];
        for (var i = 0; i < PointCount; i += PointsPerPad)
            rail.At(Point(i, TubeRadius), post => post.Lathe(profile, sectors, (band, _) => band == 0 ? Paint.Amber : Paint.Yellow));
        return rail;
    }
}
