using Milvet.Content.Models;
using static Milvet.Content.Battle.ArenaOutline;

namespace Milvet.Content.Battle;

/// <summary>The padded rail that shows where the walls are. It has a kerb of its own, since it stays when the floor has gone.</summary>
static class Rail
{
    const float TubeRadius = 0.22f, TubeHeight = 0.36f;
    const int TubeSides = 10, PointsPerPad = 3;

    static readonly Mesh Mesh = Posts(Tube(Kerb(new MeshBuilder()))).Build();

    public static SceneObject Build() => new("Rail", new MeshRenderer(Mesh, new Material { Shine = 0.6f }));

    static MeshBuilder Kerb(MeshBuilder rail)
    {
        (float Outset, float Y)[] profile = [(0, -0.26f), (0.5f, -0.26f), (0.62f, -0.14f), (0.62f, 0), (0.54f, 0.08f), (0, 0.08f), (0, -0.26f)];
        return rail.Smooth(30).Skin(profile.Length, PointCount, (ring, i) => Point(i, profile[ring].Outset, profile[ring].Y),
            (band, _) => band is 3 or 4 ? Paint.Cream : Paint.Steel);
    }

    static MeshBuilder Tube(MeshBuilder rail) => rail.Smooth().Skin(TubeSides + 1, PointCount, (ring, i) =>
    {
        var around = MeshBuilder.Polar(TubeRadius, (float)(ring % TubeSides) / TubeSides);
        return Point(i, TubeRadius + around.X, TubeHeight - around.Z);
    }, (_, i) => i % PointsPerPad == 1 ? Paint.White : Paint.Blue);

    static MeshBuilder Posts(MeshBuilder rail)
    {
        (float Radius, float Y)[] profile = [(0.3f, 0.08f), (0.3f, 0.56f), (0.26f, 0.68f), (0.15f, 0.76f), (0, 0.78f)];
        for (var i = 0; i < PointCount; i += PointsPerPad)
            rail.At(Point(i, 0.28f), post => post.Lathe(profile, 12, (band, _) => band == 0 ? Paint.Amber : Paint.Yellow));
        return rail;
    }
}
