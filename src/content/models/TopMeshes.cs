using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Models;

/// <summary>
/// The tops, each standing on the origin and half a unit in radius. No marking repeats more than five times in a
/// turn, since finer ones would seem to stand still or run backwards at full spin.
/// </summary>
static class TopMeshes
{
    /// <summary>The nursery classic: a peppermint swirl, a fat rim and a knob.</summary>
    public static Mesh Classic() => new MeshBuilder().Smooth(60)
        .Tip(Steel)
        .Swirl([(0.07f, 0.13f), (0.15f, 0.2f), (0.31f, 0.28f), (0.45f, 0.39f)], 36, -0.1f, (_, sector) => sector / 6 % 2 == 0 ? Red : Cream)
        .Lathe([(0.44f, 0.375f), (0.488f, 0.4f), (0.505f, 0.45f), (0.485f, 0.5f), (0.43f, 0.52f)], 36, Yellow)
        .Swirl([(0.44f, 0.51f), (0.405f, 0.555f), (0.355f, 0.595f), (0.295f, 0.625f), (0.23f, 0.645f), (0.17f, 0.657f), (0.11f, 0.663f)],
            36, 0.2f, (_, sector) => sector % 12 < 8 ? Red : Cream)
        .Lathe([(0.14f, 0.655f), (0.125f, 0.69f), (0.055f, 0.71f), (0.045f, 0.79f)], 16, Yellow)
        .Sphere(new(0, 0.83f, 0), 0.09f, Red, 14)
        .Build();

    /// <summary>A low hull with three swept blades and a needle.</summary>
    public static Mesh Racer()
    {
        var blades = Outlines.Rosette(3,
            (0.55f, 0), (0.545f, 0.09f), (0.535f, 0.19f), (0.52f, 0.3f), (0.5f, 0.41f), (0.475f, 0.52f), (0.445f, 0.63f), (0.41f, 0.74f),
            (0.375f, 0.85f), (0.34f, 0.97f), (0.45f, 0.99f));
        return new MeshBuilder().Smooth(40)
            .Tip(Cyan)
            .Lathe([(0.07f, 0.13f), (0.11f, 0.23f), (0.15f, 0.28f), (0.2f, 0.32f), (0.32f, 0.41f)], 24, (band, _) => band == 2 ? Cyan : Blue)
            .Extrude(blades, [(0.5f, 0.38f), (0.93f, 0.41f), (1, 0.45f), (0.9f, 0.49f), (0.5f, 0.535f)],
                (band, _) => band == 2 ? White : Blue)
            .Swirl([(0.33f, 0.48f), (0.315f, 0.54f), (0.27f, 0.585f), (0.21f, 0.615f), (0.15f, 0.635f), (0.1f, 0.645f)],
                30, -0.16f, (band, sector) => band == 0 || sector % 10 >= 6 ? Ink : Cyan)
            .Lathe([(0.125f, 0.63f), (0.115f, 0.67f), (0.07f, 0.7f), (0.04f, 0.79f), (0, 0.95f)], 16, (band, _) => band < 2 ? White : Blue)
            .Build();
    }

    /// <summary>A plump spotted berry with leaves for a propeller.</summary>
    public static Mesh Berry() => new MeshBuilder().Smooth(60)
        .Tip(Leaf)
        .Lathe([(0.06f, 0.12f), (0.21f, 0.17f), (0.35f, 0.25f), (0.45f, 0.37f)], 32, Pink)
        .Lathe([(0.44f, 0.35f), (0.49f, 0.37f), (0.495f, 0.415f), (0.45f, 0.44f)], 32, Cream)
        .At(new(0, 0.33f, 0), dome => dome
            .Lathe(Cap(0.465f, degrees: 78, bands: 6), 32, Pink)
            .Around(4, spots => spots.At(Vector3.Zero, new(52, 45, 0), spot => spot.Lathe(Cap(0.47f, degrees: 18, bands: 2), 16, Cream))))
        .Lathe([(0.045f, 0.78f), (0.03f, 0.87f)], 8, Leaf)
        .Sphere(new(0, 0.89f, 0), 0.055f, Yellow, 10)
        .Around(3, leaves => leaves.At(new(0, 0.86f, 0.15f), new(-12, 0, 14), leaf =>
            leaf.Extrude(Outlines.Leaf(), [(0, -0.02f), (0.16f, 0), (0, 0.03f)], (_, side) => side < 5 ? Leaf : Green)))
        .Build();

    /// <summary>An iron drum with four hammers and a bolt.</summary>
    public static Mesh Hammer()
    {
        var head = Outlines.Rosette(4, (1, 0.34f), (1, 0.66f));
        return new MeshBuilder().Smooth(30)
            .Tip(Steel)
            .Lathe([(0.06f, 0.11f), (0.17f, 0.14f), (0.19f, 0.21f), (0.3f, 0.23f), (0.33f, 0.31f)], 24, (band, _) => band == 1 ? Orange : Iron)
            .Lathe([(0.32f, 0.3f), (0.41f, 0.32f), (0.43f, 0.36f), (0.43f, 0.55f), (0.4f, 0.6f), (0.34f, 0.61f)], 32, Iron)
            .Swirl([(0.345f, 0.6f), (0.32f, 0.66f), (0.24f, 0.69f), (0.14f, 0.7f)], 32, 0,
                (_, sector) => (sector + 4) / 8 % 2 == 0 ? Orange : Yellow)
            .Around(4, drum => drum.At(new(0, 0.46f, 0.3f), new(90, 0, 0), hammer => hammer
                .Extrude(head, [(0.2f, 0), (0.2f, 0.17f), (0.16f, 0.22f), (0, 0.22f)], (_, _) => Orange)
                .Lathe([(0.085f, 0.22f), (0.06f, 0.25f), (0, 0.26f)], 8, Steel)))
            .Lathe([(0.18f, 0.69f), (0.18f, 0.72f), (0.08f, 0.73f), (0.08f, 0.77f)], 16, Ink)
            .Lathe([(0, 0.76f), (0.15f, 0.76f), (0.15f, 0.85f), (0.115f, 0.88f), (0.06f, 0.88f), (0, 0.86f)], 6,
                (band, _) => band == 4 ? Iron : Steel)
            .Build();
    }

    /// <summary>A velvet cushion with a scalloped gold rim, rubies and a crown.</summary>
    public static Mesh Royal()
    {
        var scallops = Outlines.Rosette(5,
            (0.55f, 0), (0.538f, 0.12f), (0.505f, 0.24f), (0.45f, 0.36f), (0.375f, 0.5f), (0.45f, 0.64f), (0.505f, 0.76f), (0.538f, 0.88f));
        return new MeshBuilder().Smooth(55)
            .Tip(Yellow)
            .Lathe([(0.07f, 0.13f), (0.13f, 0.22f), (0.26f, 0.29f), (0.36f, 0.39f)], 30, (_, sector) => sector % 6 is 2 or 3 ? Cream : Plum)
            .Extrude(scallops, [(0.75f, 0.37f), (0.97f, 0.39f), (1, 0.44f), (0.94f, 0.48f), (0.7f, 0.5f)], (band, _) => band == 0 ? Amber : Yellow)
            .Lathe([(0.36f, 0.46f), (0.35f, 0.54f), (0.29f, 0.605f), (0.19f, 0.635f)], 30, (_, sector) => sector % 6 is 2 or 3 ? Violet : Plum)
            .Lathe([(0.2f, 0.62f), (0.215f, 0.655f), (0.17f, 0.68f)], 20, Cream)
            .Lathe([(0.17f, 0.69f), (0.12f, 0.76f), (0, 0.785f)], 10, Red)
            .Skin(4, 10, CrownPoint, (band, _) => band == 2 ? Amber : Yellow)
            .Around(5, jewels => jewels
                .Sphere(new(0, 0.91f, 0.225f), 0.036f, Cream, 8)
                .At(new(0, 0.485f, 0.44f), ruby => ruby.Flat().Lathe([(0.065f, -0.005f), (0.04f, 0.04f), (0, 0.05f)], 6, Red)))
            .Build();
    }

    /// <summary>The profile of a ball's crown, down to some degrees from its pole.</summary>
    static (float Radius, float Y)[] Cap(float radius, float degrees, int bands) =>
    [
        .. from ring in Enumerable.Range(0, bands + 1)
           let angle = degrees * MathX.DegToRad * (bands - ring) / bands
           select (radius * MathF.Sin(angle), radius * MathF.Cos(angle)),
    ];

    // Up the outside, over the points and down the inside.
    static Vector3 CrownPoint(int ring, int corner)
    {
        var (radius, y) = ring is 0 or 3 ? (0.17f, 0.66f) : corner % 2 == 0 ? (0.235f, 0.9f) : (0.2f, 0.77f);
        return MeshBuilder.Polar(ring < 2 ? radius : radius - 0.025f, corner / 10f, y);
    }

    static MeshBuilder Tip(this MeshBuilder top, Color color) => top.Lathe([(0, 0), (0.035f, 0.02f), (0.062f, 0.08f), (0.08f, 0.15f)], 12, color);

    /// <summary>A lathe whose sectors wind on by some turns from the first ring to the last.</summary>
    static MeshBuilder Swirl(this MeshBuilder top, (float Radius, float Y)[] profile, int sectors, float turns, Func<int, int, Color> paint) =>
        top.Skin(profile.Length, sectors, (ring, sector) =>
            MeshBuilder.Polar(profile[ring].Radius, (float)sector / sectors + turns * ring / (profile.Length - 1), profile[ring].Y), paint);
}
