using Milvet.Content.Models;
using static Milvet.Content.Battle.ArenaOutline;

namespace Milvet.Content.Battle;

/// <summary>The padded rail that shows where the walls are.</summary>
static class Rail
{
    const float TubeRadius = 0.2f, TubeHeight = 0.36f;
    const int TubeSides = 8, PointsPerPad = 3;

    static readonly Mesh Mesh = Posts(Tube(new MeshBuilder())).Build();

    public static SceneObject Build() => new("Rail", new MeshRenderer(Mesh, new Material { Shine = 0.6f }));

    static MeshBuilder Tube(MeshBuilder rail) => rail.Smooth(60).Skin(TubeSides + 1, PointCount, (ring, i) =>
    {
        var around = MeshBuilder.Polar(TubeRadius, (float)(ring % TubeSides) / TubeSides);
        return Point(i, TubeRadius + around.X, TubeHeight - around.Z);
    }, (_, i) => i % PointsPerPad == 1 ? Paint.White : Paint.Blue);

    static MeshBuilder Posts(MeshBuilder rail)
    {
        (float Radius, float Y)[] profile = [(0.28f, 0), (0.28f, 0.56f), (0.19f, 0.68f), (0, 0.72f)];
        for (var i = 0; i < PointCount; i += PointsPerPad)
            rail.At(Point(i, TubeRadius), post => post.Lathe(profile, 12, (band, _) => band == 0 ? Paint.Amber : Paint.Yellow));
        return rail;
    }
}
