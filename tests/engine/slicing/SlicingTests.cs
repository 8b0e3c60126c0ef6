/*
 * Tests slicing at two levels: Clip on a bare cube mesh, and Slice on objects in a running scene.
 * Slice reports nothing until a frame has run, so the scene tests run the runtime before they look
 * for results and halves. Volume judges the meshes, and the nested Slab provides a flat block
 * whose collider sits on a child object.
 */
using Milvet.Engine.Slicing;
using Milvet.Engine.Tests.Physics;

namespace Milvet.Engine.Tests.Slicing;

public sealed class SlicingTests : IDisposable
{
    readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The last two planes are y = 1, lying in the cube's top face, and x = -9, missing it; there
    /// one half has no volume and the other all 8.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, -0.5f)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, 1, 1, 0)]
    [InlineData(0.3f, -1, 0.2f, 0.4f)]
    [InlineData(0, 1, 0, -1)]
    [InlineData(1, 0, 0, 9)]
    public void The_halves_are_closed_and_add_up_to_the_whole(float x, float y, float z, float offset)
    {
        var plane = Plane.Normalize(new(x, y, z, offset));
        var cube = Block(new(-1), new(1));

        // Clip keeps the part in front of the plane, so the flipped plane yields the other half.
        Mesh[] halves = [cube.Clip(plane, Color.Black), cube.Clip(new(-plane.Normal, -plane.D), Color.Black)];

        Assert.Equal(8, halves.Sum(half => Volume(half, from: Vector3.Zero)), 0.001f);
        Assert.All(halves, half => Assert.Equal(Volume(half, from: Vector3.Zero), Volume(half, from: new(5, 7, -3)), 0.001f));
        Assert.False(halves[0].Sides(plane).Behind);
    }

    [Fact]
    public void Each_half_stays_in_place_and_owns_its_children_and_a_miss_calls_back_too()
    {
        var whole = App.Scenes.Place(Slab.Build().Placed(10, 0, 0));
        List<SliceResult> results = [];

        // The slab spans x from 6 to 14, so x = 0 misses it and gives no halves, while x = 12
        // leaves centres at 13 and 9, front half first.
        whole.Get<Slab>().Slice(new(Vector3.UnitX, 0), 1, results.Add);
        whole.Get<Slab>().Slice(new(Vector3.UnitX, -12), 2, results.Add);
        Assert.Empty(results);
        runtime.Frames();

        Assert.Equal([(1, 0), (2, 2)], results.Select(result => (result.SliceId, result.Halves.Count)));
        Assert.False(whole.Exists());
        Assert.All(results[1].Halves, half => Assert.Same(half, half.Get<Slab>().body.Parent));
        Assert.Equal([13, 9], results[1].Halves.Select(half => half.Get<Slab>().body.Get<Collider>().Bounds.Center.X));
    }

    [Fact]
    public void A_sliced_floor_carries_a_ball_over_its_seams_and_drops_it_through_a_hole()
    {
        var floor = App.Scenes.Place(new SceneObject("Floor", Slab.Build()));
        foreach (var plane in new Plane[] { new(1, 0, 0.3f, 2), new(0.05f, 0, 1, 0), new(1, 0, -0.2f, 0), new(1, 0, 0, -1.5f) })
        {
            // Looked up anew in each round, as a cut piece is replaced by its halves under the
            // same parent.
            floor.FindInChildren<Slab>().ForEach(piece => piece.Slice(plane, 0, null));
            runtime.Frames();
        }
        floor.FindInChildren<Collider>().FindAll(piece => piece.Bounds.Min.X > 1.4f).ForEach(piece => piece.Object.Destroy());
        var ball = Probe.Ball(new(-3.5f, 0, 0), new(3, 0, 0));

        while (ball.Object.Position.X < 1.4f)
        {
            Assert.InRange(ball.Object.Position.Y, -0.001f, 0.001f);
            Assert.InRange(ball.Object.Position.Z, -0.01f, 0.01f);
            runtime.Frames();
        }
        // At 3 units a second the ball gets to about x = 3.8, short of the slab's edge at 4, so it
        // can only have fallen through the hole.
        runtime.Seconds(0.8f);

        Assert.InRange(ball.Object.Position.Y, -10, -2);
    }

    /// <summary>The same from every point only if the surface is closed, and positive only if it faces outward.</summary>
    static float Volume(Mesh mesh, Vector3 from) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position - from).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    /// <summary>
    /// The bits of i choose the corner: bit 0 for x, bit 1 for y, bit 2 for z, so 5 is max, min,
    /// max. The triangles must wind outward for Volume to be positive.
    /// </summary>
    static Mesh Block(Vector3 min, Vector3 max) => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex(min + (max - min) * new Vector3(i & 1, i >> 1 & 1, i >> 2), Vector3.UnitY, Color.White))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5]);

    sealed class Slab : Sliceable
    {
        public SceneObject body = null!;

        public static SceneObject Build()
        {
            // Template lets a half be built as a fresh slab, with body bound to that slab's own
            // child.
            var slab = new Slab { Template = Build };
            return new("Slab", slab, new SceneObject("Body", new ConvexCollider(Block(new(-4, -2, -4), new(4, 0, 4)))).Bind(out slab.body));
        }

        protected override SliceRequest PrepareData(Plane plane) => new(plane, Object.FindInChildren<ConvexCollider>());

        protected override void OnSliceFinished(SliceResult result) { }
    }
}
