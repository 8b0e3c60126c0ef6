/*
 * Builds the meshes that ItemModels makes once per item type and shares. Heart, coin and star are
 * modelled lying flat and tipped up by Upright, while the gem is built standing.
 */
using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Models;

/// <summary>What lies about the arena, each about one unit in radius and centred on the origin.</summary>
static class ItemMeshes
{
    /// <summary>
    /// Scale 0 at both ends closes the solid.
    /// </summary>
    public static Mesh Heart() => Upright(heart => heart.Smooth(75).Extrude(Outlines.Heart(),
        [(0, -0.46f), (0.5f, -0.42f), (0.86f, -0.25f), (1, 0), (0.86f, 0.25f), (0.5f, 0.42f), (0, 0.46f)], (_, _) => Red));

    /// <summary>
    /// The box reaches 0.18 from the middle, so it stands out of the faces at 0.1 but stays below
    /// the rim at 0.2.
    /// </summary>
    public static Mesh Coin() => Upright(coin => coin.Smooth(30)
        .Lathe([(0, -0.1f), (0.64f, -0.1f), (0.72f, -0.2f), (0.9f, -0.15f), (0.9f, 0.15f), (0.72f, 0.2f), (0.64f, 0.1f), (0, 0.1f)],
            16, (band, _) => band is 1 or 3 or 5 ? Amber : Yellow)
        .Box(Vector3.Zero, new(0.22f, 0.36f, 0.72f), Amber));

    public static Mesh Star() => Upright(star => star.Flat().Extrude(Outlines.Rosette(5, (1.15f, -0.06f), (1.15f, 0.06f), (0.66f, 0.5f)),
        [(0, -0.45f), (0.8f, -0.17f), (1, 0), (0.8f, 0.17f), (0, 0.45f)], (band, _) => band is 0 or 3 ? Violet.Lighter(0.1f) : Plum));

    /// <summary>
    /// The sector count must be even for the two tones to alternate all the way round.
    /// </summary>
    public static Mesh Gem() => new MeshBuilder().Flat()
        .Lathe([(0, -1), (0.85f, 0.2f), (0.85f, 0.32f), (0.5f, 0.72f), (0, 0.72f)], 6, (band, sector) => (band, sector % 2) switch
        {
            (0, 0) => Blue,
            (0, _) => Blue.Mix(Cyan, 0.5f),
            (1 or 3, _) => Ice,
            (_, 0) => Cyan,
            _ => Cyan.Mix(Blue, 0.35f),
        })
        .Build();

    /// <summary>
    /// The quarter turn about x lays the thickness, built along y, along z.
    /// </summary>
    static Mesh Upright(Action<MeshBuilder> lyingFlat) => new MeshBuilder().At(Vector3.Zero, new(-90, 0, 0), lyingFlat).Build();
}
