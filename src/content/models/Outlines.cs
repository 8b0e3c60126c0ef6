namespace Milvet.Content.Models;

/// <summary>Flat shapes about one unit in radius, running clockwise from the top, with y up.</summary>
static class Outlines
{
    /// <summary>Repeats some corners, each given as a radius and a fraction of one repeat, around the circle.</summary>
    public static Vector2[] Rosette(int repeats, params (float Radius, float Along)[] corners) =>
    [
        .. from repeat in Enumerable.Range(0, repeats)
           from corner in corners
           let point = MeshBuilder.Polar(corner.Radius, (repeat + corner.Along) / repeats)
           select new Vector2(point.X, point.Z),
    ];

    public static Vector2[] Star(int points, float innerRadius) => Rosette(points, (1, 0), (innerRadius, 0.5f));

    public static Vector2[] Heart() =>
        Mirrored(top: 0.56f, bottom: -0.92f,
            (0.2f, 0.8f), (0.48f, 0.9f), (0.78f, 0.8f), (0.98f, 0.52f), (1, 0.2f), (0.82f, -0.18f), (0.45f, -0.58f));

    public static Vector2[] Leaf() => Mirrored(top: 1.1f, bottom: -0.9f, (0.28f, 0.75f), (0.48f, 0.3f), (0.5f, -0.15f), (0.32f, -0.58f));

    static Vector2[] Mirrored(float top, float bottom, params (float X, float Y)[] rightSide) =>
    [
        new(0, top),
        .. rightSide.Select(point => new Vector2(point.X, point.Y)),
        new(0, bottom),
        .. Enumerable.Reverse(rightSide).Select(point => new Vector2(-point.X, point.Y)),
    ];
}
