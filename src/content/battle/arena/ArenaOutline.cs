namespace Milvet.Content.Battle;

/// <summary>The arena seen from above: a square with round corners.</summary>
static class ArenaOutline
{
    public const float HalfWidth = 8;
    public const int PointCount = 4 * PointsPerQuarter;

    const float CornerRadius = 4.5f, HalfSide = HalfWidth - CornerRadius;
    const int HalfSideSteps = 4, CornerSteps = 7, PointsPerQuarter = 2 * HalfSideSteps + CornerSteps;

    /// <summary>The points at which the edge changes direction.</summary>
    public static int[] Bends =>
        [.. Enumerable.Range(0, PointCount).Where(i => i % PointsPerQuarter is >= HalfSideSteps and <= HalfSideSteps + CornerSteps)];

    public static Vector2[] Corners => [.. Sides().Select(side => new Vector2(side.From.X, side.From.Z))];

    /// <summary>The straight runs of the edge, each from its first point to its last.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Sides()
    {
        var bends = Bends;
        return bends.Select((bend, i) => (Point(bend), Point(bends[(i + 1) % bends.Length])));
    }

    /// <summary>Points run clockwise from the middle of the far side, about one unit apart.</summary>
    public static Vector3 Point(int index, float outset = 0, float y = 0)
    {
        var (quarter, step) = Math.DivRem(index % PointCount, PointsPerQuarter);
        var (sin, cos) = float.SinCosPi(MathX.Clamp01((float)(step - HalfSideSteps) / CornerSteps) / 2);
        var x = HalfSide * Math.Min(step, HalfSideSteps) / HalfSideSteps + sin * (CornerRadius + outset);
        var z = HalfSide * Math.Min(PointsPerQuarter - step, HalfSideSteps) / HalfSideSteps + cos * (CornerRadius + outset);
        return quarter switch { 0 => new(x, y, z), 1 => new(z, y, -x), 2 => new(-x, y, -z), _ => new(-z, y, x) };
    }
}
