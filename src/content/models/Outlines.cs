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

    public static Vector2[] Polygon(int sides) => Rosette(sides, (1, 0));

    public static Vector2[] Star(int points, float innerRadius) => Rosette(points, (1, 0), (innerRadius, 0.5f));

    public static Vector2[] Heart()
    {
        Vector2[] right = [new(0.2f, 0.8f), new(0.48f, 0.9f), new(0.78f, 0.8f), new(0.98f, 0.52f), new(1, 0.2f), new(0.82f, -0.18f), new(0.45f, -0.58f)];
        return [new(0, 0.56f), .. right, new(0, -0.92f), .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }
}
