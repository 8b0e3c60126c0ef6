/*
 * Checks how the floor is cut into fifteen pieces, how pieces are marked and dropped, and how the
 * neighbour graph keeps the remaining floor connected. Tests of the whole arena call Sliced, which
 * builds it in an empty runtime, starts the slicing and runs frames until the pieces exist; the
 * caller disposes of the runtime. From there a piece is first marked by WarningPieces, which takes
 * it out of MapPieces, and then dropped by FallDownPieces. The graph tests need no runtime, and
 * the test of the cutting planes uses Empty with points of its own.
 */
using Milvet.Content.Battle;

namespace Milvet.Game.Tests.Battle;

public sealed class SlicedArenaTests
{
    [Fact]
    public void Every_cut_gives_fifteen_pieces_each_under_its_own_point_and_floor_under_the_spawn_disc()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            using var runtime = Sliced(seed, out var map);

            // The ids must match the positions in the list, because they also index the point set
            // and the cells of the grid.
            Assert.Equal(Enumerable.Range(0, 15), map.MapPieces!.Select(piece => piece.id));
            Assert.Equal(map.MapPieces, map.Object.FindInChildren<SliceableMap>());
            Assert.All(map.MapPieces!, piece => Assert.Equal((piece.Object, piece.Object), (piece.area.Parent, piece.warning.Parent)));
            for (var i = 0; i < 50; i++)
            {
                // The ray runs from 0.5 above the floor to 0.5 below it. Triggers are ignored, so
                // a hit counts when it is solid and lies at height zero.
                var hits = App.Physics.RaycastAll(GameUtils.RandomPositionInCircle(6.5f) with { Y = 0.5f }, -Vector3.UnitY, 1).ToArray();
                Assert.Contains(hits, hit => !hit.Collider.IsTrigger && Math.Abs(hit.Point.Y) < 0.01f);
            }
        }
    }

    [Fact]
    public void Marking_never_splits_the_floor_and_stops_when_none_is_left()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            using var runtime = Sliced(seed, out var map);
            var count = 1 + seed % 4;
            // The loop makes one call more than the floor can serve. With a count of 4, left runs
            // 15, 11, 7, 3, -1: the call at 3 asks for more than is there, and the one at -1 finds
            // nothing.
            for (var left = 15; left > -count; left -= count)
            {
                Assert.Equal(Math.Max(left, 0), map.MapPieces!.Count);
                Assert.True(IsOneIsland([.. map.MapPieces.Select(piece => piece.id)]), $"Seed {seed} split the floor at {left} pieces.");
                map.WarningPieces(count);
            }
            // Surplus calls must add nothing: there is one danger zone for each of the fifteen
            // pieces.
            Assert.Equal(15, map.Dangerzone.FindInChildren<Dangerzone>().Count);
        }
    }

    /// <summary>
    /// The frame counts are exact, not proportional to the rate: 111 frames at 60 per second are
    /// 1.85 s, and 78 at 30 are 2.6 s. A change to the falling motion shifts them.
    /// </summary>
    [Theory]
    [InlineData(60, 111)]
    [InlineData(30, 78)]
    public void Only_the_last_marked_pieces_fall_and_their_danger_stays(int framesPerSecond, int framesToVanish)
    {
        using var runtime = Sliced(1, out var map);
        // The copy keeps hold of the marked pieces after they have left MapPieces.
        var pieces = map.MapPieces!.ToList();
        map.WarningPieces(2);
        var marked = pieces.FindAll(piece => piece.nowWarning);
        Assert.Equal(marked, pieces.Where(piece => piece.warning.Get<MeshRenderer>().Enabled));

        map.FallDownPieces();
        // Starting at 1 stops one frame short, so the pieces must all exist here and the marked
        // ones must be gone after the single frame below.
        for (var frame = 1; frame < framesToVanish; frame++)
            runtime.Frame(1f / framesPerSecond);
        Assert.All(pieces, piece => Assert.True(piece.Exists()));
        runtime.Frame(1f / framesPerSecond);

        Assert.Equal(marked, pieces.Where(piece => !piece.Exists()));
        // The danger is looked up at the points of the pieces, which remain after the pieces
        // themselves have vanished.
        Assert.Equal(marked, pieces.Where(piece => GameUtils.SphereOverlapedOther<Dangerzone>(map.piecePointset[piece.id].Position.Flat(), 0.3f)));
    }

    /// <summary>
    /// Ids lie three to a row. With 3 and 5 gone, 4 is the sole bridge between the first row and
    /// the rest, so it cannot be spared. With 0 and 2 gone, 1 hangs on 4 alone and can go. With 1
    /// and 3 gone, 0 is already cut off, and losing it splits nothing further.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4, true)]
    [InlineData(new[] { 0, 2 }, 1, true)]
    [InlineData(new[] { 3, 4, 5 }, 1, false)]
    [InlineData(new[] { 3, 5 }, 4, false)]
    [InlineData(new[] { 1, 3 }, 0, true)]
    public void The_cut_test_finds_the_pieces_that_hold_the_floor_together_and_changes_nothing(int[] gone, int tested, bool spare)
    {
        var graph = MapManager.Graph.Generate(3, 15);
        Array.ForEach(gone, graph.Unlink);
        // Neighbours are sorted before they are joined, so a trial removal may put a link back in
        // another place in the list without failing the comparison.
        string[] Links() => [.. graph.nodes.Select(node => string.Join(' ', node.neighbors.Select(each => each.id).Order()))];
        var before = Links();

        Assert.Equal(spare, graph.TestUnlinkable(tested));
        Assert.Equal(before, Links());
    }

    /// <summary>
    /// Consecutive ids are not linked across the end of a row: 2 has 1 and 5 but not 3. With four
    /// nodes the second row holds just 3, so 2 has nothing below it.
    /// </summary>
    [Theory]
    [InlineData(15, 0, new[] { 1, 3 })]
    [InlineData(15, 4, new[] { 1, 3, 5, 7 })]
    [InlineData(15, 2, new[] { 1, 5 })]
    [InlineData(15, 14, new[] { 11, 13 })]
    [InlineData(4, 3, new[] { 0 })]
    [InlineData(4, 2, new[] { 1 })]
    public void Each_piece_is_linked_to_the_pieces_beside_it_in_its_row_and_column(int count, int node, int[] neighbors)
    {
        var graph = MapManager.Graph.Generate(3, count);

        Assert.Equal(neighbors, graph.nodes[node].neighbors.Select(each => each.id).Order());
        // Links must run both ways, or unlinking a node would leave stale references to it.
        Assert.All(graph.nodes, each => Assert.All(each.neighbors, other => Assert.Contains(each, other.neighbors)));
    }

    [Fact]
    public void Each_pair_of_shaken_points_gives_an_upright_plane_through_both_and_an_odd_point_is_left_out()
    {
        using var runtime = Empty(seed: 5);
        // Nine points make four pairs and one left over. Chunk yields that last point as a fifth
        // group, which Zip drops because there is no fifth plane.
        var points = Enumerable.Range(0, 9).Select(i => App.Scenes.Place(new SceneObject("Point").Placed(i - 4, 5, i * i % 7 - 3))).ToArray();
        var cuts = new SliceableMapPointset { points = points };

        var planes = cuts.GetSlicePlanes();

        Assert.Equal(4, planes.Count);
        foreach (var (plane, pair) in planes.Zip(points.Chunk(2)))
        {
            Assert.Equal(0, plane.Normal.Y, 1e-5f);
            Assert.Equal(1, plane.Normal.Length(), 1e-5f);
            // The planes pass near the points, not exactly through them, because each point is
            // shaken first; 0.7 bounds the shift.
            Assert.All(pair, point => Assert.InRange(Plane.DotCoordinate(plane, point.Position), -0.7f, 0.7f));
        }
        // The shake is drawn anew on each call, so the same points give other planes.
        Assert.NotEqual(planes, cuts.GetSlicePlanes());
    }

    static Runtime Sliced(int seed, out MapManager map)
    {
        var runtime = Empty(seed);
        App.Scenes.Place(Arena.Build(out map));
        map.StartSlice();
        // Slicing does not end within StartSlice, so frames have to run before the pieces can be
        // used.
        for (var frame = 0; frame < 30; frame++)
            runtime.Frame(TestGame.FrameSeconds);
        return runtime;
    }

    static Runtime Empty(int seed)
    {
        // The log sink asserts on each entry, so an exception that would merely be logged fails
        // the test.
        var host = new Host { Clock = new ManualClock(), DataFolder = "", Seed = seed, LogSink = entry => Assert.Null(entry.Exception) };
        return new Runtime(host.Provide(new Settings()), new ResourceLibrary());
    }

    /// <summary>
    /// Eats the set: flooding from one cell removes what it reaches, and the cells form one island
    /// if none remain. Cells 0 and 2 alone fail, since neither 1 nor 3 is there to lead on. An
    /// empty set passes.
    /// </summary>
    static bool IsOneIsland(HashSet<int> cells)
    {
        void Flood(int column, int row)
        {
            // Without the column check, stepping right from cell 2 would land on cell 3 in the
            // next row. Rows need no check, as their ids are simply not in the set. Remove also
            // marks a cell as visited, which ends the recursion.
            if (column is < 0 or > 2 || !cells.Remove(row * 3 + column))
                return;
            foreach (var (across, down) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                Flood(column + across, row + down);
        }

        Flood(cells.FirstOrDefault() % 3, cells.FirstOrDefault() / 3);
        return cells.Count == 0;
    }
}
