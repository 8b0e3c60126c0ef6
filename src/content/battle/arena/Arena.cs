/*
 * Builds the battle scene as one tree and hands out the map manager at its root. Both sets of
 * markers are stored in the manager or its pointset first, and the tree then takes its children
 * from there, so that both hold the same objects. Across turns grid cells into floor coordinates
 * for both sets.
 */
using Milvet.Content.Models;

namespace Milvet.Content.Battle;

/// <summary>The floating island with its walls, the lines it is cut along, and the drop beneath it.</summary>
public static class Arena
{
    const int Columns = 3, Rows = 5;
    const float HalfWidth = ArenaOutline.HalfWidth, WallThickness = 4, WallHeight = 24, DeathDepth = 3.5f;

    /// <summary>
    /// The map is complete only on return, because Dangerzone is bound while the tree is being
    /// built.
    /// </summary>
    public static SceneObject Build(out MapManager map)
    {
        var cuts = new SliceableMapPointset { points = [.. SlicePoints()] };
        map = new() { n = Columns, m = Rows, slicePointset = cuts, piecePointset = [.. PiecePoints()] };

        return new("Arena", map,
            new SceneObject("Floor", Island.Build()),
            new SceneObject("Slice points", [cuts, .. cuts.points]),
            new SceneObject("Piece points", [.. map.piecePointset]),
            new SceneObject("Dangerzone").Bind(out map.Dangerzone),
            new SceneObject("Walls", [.. ArenaOutline.Sides().Select(side => Wall(side.From, side.To))]),
            new SceneObject("Drop", new BoxCollider { Size = new(200, 20, 200), IsTrigger = true }, new OnDeadCollider())
                .Placed(0, -DeathDepth - 10, 0),
            Ledge.Build(),
            Rail.Build(),
            Scenery.Clouds());
    }

    /// <summary>
    /// Points come in pairs, the two ends of one cut: 4 for the 2 cuts between columns, then 8 for
    /// the 4 between rows.
    /// </summary>
    static IEnumerable<SceneObject> SlicePoints() =>
    [
        .. from column in Enumerable.Range(1, Columns - 1) from end in new[] { -HalfWidth, HalfWidth } select Marker(Across(column, Columns), end),
        .. from row in Enumerable.Range(1, Rows - 1) from end in new[] { -HalfWidth, HalfWidth } select Marker(end, Across(row, Rows)),
    ];

    /// <summary>
    /// Row by row from the far side: z is negated, so the first of the 15 stands at x -5.33, z 6.4.
    /// </summary>
    static IEnumerable<SceneObject> PiecePoints() =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select Marker(Across(column + 0.5f, Columns), -Across(row + 0.5f, Rows));

    static float Across(float cell, int cells) => (2 * cell / cells - 1) * HalfWidth;

    static SceneObject Marker(float x, float z) => new SceneObject("Point").Placed(x, 5, z);

    // Each reaches well past its ends, so that the shortest way out of a wall is always back into the arena.
    static SceneObject Wall(Vector3 from, Vector3 to)
    {
        // Sides run clockwise, so this points away from the arena, and a box shifted half its
        // thickness that way keeps its inner face on the outline.
        var outward = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
        var size = new Vector3(Vector3.Distance(from, to) + WallThickness, WallHeight, WallThickness);
        return new("Wall", new BoxCollider { Center = new(0, 0, WallThickness / 2), Size = size }, new MapBorder())
        {
            Tag = "Map",
            LocalPosition = (from + to) / 2,
            LocalRotation = MathX.LookRotation(outward),
        };
    }
}
