/*
 * Steps the engine's physics and compares positions, contacts and query results with values worked
 * out by hand. The constructor lays a floor, and the tests add boxes and probe balls through the
 * static App. A probe moves itself in its physics step and records what it is told, so a test
 * steps the runtime first and reads the probe afterwards. The expected numbers rest on a step of
 * 0.02 seconds.
 */
namespace Milvet.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    readonly TestRuntime runtime = new();

    /// <summary>
    /// A height of 2 centred on y = -1 puts the top at y = 0, so a ball lying on the floor has y =
    /// 0 itself.
    /// </summary>
    public PhysicsTests() => Box("Floor", new(0, -1, 0), new(100, 2, 100));

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_dropped_ball_lands_once_and_lies_still()
    {
        var ball = Probe.Ball(new(1, 3, 2));

        Steps(200);

        AssertNear(new(1, 0, 2), ball.Object.Position);
        AssertNear(new(1, 0, 2), Assert.Single(ball.Contacts).Point);
        Assert.Equal(Quaternion.Identity, ball.Object.Rotation);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2.5f, 10)]
    public void Balls_that_press_together_stay_apart_on_the_ground_and_keep_meeting(float size, float speed)
    {
        var (left, right) = (Probe.Ball(new(-1, 0, 0), new(speed, 0, 0)), Probe.Ball(new(1, 0, 0), new(-speed, 0, 0), size));

        while (left.Met("Ball") == 0)
            Steps(1);
        // Ten more steps of pressing add no meeting, while the 50 after them add four: a lasting
        // press is reported again at intervals, not every step.
        Steps(10);
        Assert.Equal((1, 1), (left.Met("Ball"), right.Met("Ball")));

        for (var i = 0; i < 50; i++)
        {
            Steps(1);
            // The diameters are 1 and size, so the centres stay at least half their sum apart,
            // less a tolerance of 0.02: 1.73 for size 2.5. Comparing X as well catches balls that
            // passed through each other.
            Assert.True(Centre(right).X > Centre(left).X && Vector3.Distance(Centre(left), Centre(right)) > (1 + size) / 2 - 0.02f,
                $"{Centre(left)} is inside or past {Centre(right)}");
            Assert.InRange(Math.Abs(left.Object.Position.Y) + Math.Abs(right.Object.Position.Y), 0, 0.002f);
        }
        Assert.Equal((5, 5), (left.Met("Ball"), right.Met("Ball")));
    }

    [Fact]
    public void Balls_on_the_same_spot_part_and_then_rest_without_meeting_again()
    {
        var (first, second) = (Probe.Ball(Vector3.Zero), Probe.Ball(Vector3.Zero));

        Steps(100);

        Assert.InRange(Vector3.Distance(first.Object.Position, second.Object.Position), 0.99f, 1.1f);
        Assert.Equal(1, first.Met("Ball"));
    }

    [Fact]
    public void A_wall_reports_each_return_and_throws_out_a_ball_placed_inside_it()
    {
        // The near face is at x = 4 - 2 = 2, so a ball of radius 0.5 touches it at x = 1.5. At 8
        // units a second it moves 0.16 a step and, thrown back by 1 at each meeting, gets there
        // three times in 20 steps.
        Box("Wall", new(4, 0, 0), new(4, 20, 20));
        var ball = Probe.Ball(new(1, 0, 0), new(8, 0, 0));
        ball.OnMeeting = contact => ball.Object.Position -= contact.Other.Object.Name == "Wall" ? Vector3.UnitX : Vector3.Zero;

        Steps(20);
        Assert.Equal(3, ball.Met("Wall"));
        AssertNear(new(2, 0.5f, 0), ball.Contacts[^1].Point);

        (ball.Velocity, ball.OnMeeting, ball.Object.Position) = (Vector3.Zero, null, new(3, 0, 0));
        // From x = 3 the near face is 1 away and the far one 3, so the ball leaves through the
        // near one. With handler and velocity cleared, the push is the only movement.
        Steps(1);
        AssertNear(new(1.5f, 0, 0), ball.Object.Position);
    }

    [Fact]
    public void Both_sides_hear_of_a_bump_in_which_one_died()
    {
        var (killer, victim) = (Probe.Ball(new(-0.4f, 1, 0)), Probe.Ball(new(0.4f, 1, 0)));
        killer.OnMeeting = contact => contact.Other.Object.SetActive(false);

        Steps(1);

        Assert.Equal((1, 1, 1), (killer.Met("Ball"), victim.Met("Ball"), App.Physics.BodyCount));
    }

    [Fact]
    public void A_trigger_stops_nothing_and_tells_both_sides_once_per_entry()
    {
        // The gate spans x from 1.5 to 4.5 and also cuts into the floor, yet only the ball counts
        // as entering.
        var sensor = Box("Gate", new(3, 0, 0), new(3), isTrigger: true).Add(new Probe());
        var ball = Probe.Ball(Vector3.Zero, new(3, 0, 0));

        Steps(100);
        AssertNear(new(6, 0, 0), ball.Object.Position);
        Assert.Equal((1, 1, 0), (sensor.Entered.Count, ball.Entered.Count, ball.Met("Gate")));

        ball.Velocity = -ball.Velocity;
        Steps(100);
        Assert.Equal(2, sensor.Entered.Count);
    }

    [Fact]
    public void Queries_see_what_was_added_moved_scaled_or_hidden_in_the_same_frame()
    {
        var child = new SceneObject("Ball", new SphereCollider { IsTrigger = true }).Placed(0, 5, 0);
        var parent = App.Scenes.Place(new SceneObject("Parent", child));
        Assert.Equal(1, App.Physics.OverlapSphere(new(0.9f, 5, 0), 0.5f).Length);
        // The centres are about 1.13 apart and the radii add up to 1, so this misses although the
        // bounding boxes overlap.
        Assert.Equal(0, App.Physics.OverlapSphere(new(0.8f, 5.8f, 0), 0.5f).Length);

        (parent.Position, child.LocalScale) = (new(10, 0, 0), new(4));
        Assert.Equal(0, App.Physics.OverlapSphere(new(0.9f, 5, 0), 0.5f).Length);
        // Scale 4 gives the ball a radius of 2, reaching x = 12; the box takes half extents, so it
        // starts at 11.9.
        Assert.Equal(1, App.Physics.OverlapBox(new(12.4f, 5, 0), new(0.5f)).Length);

        parent.SetActive(false);
        Assert.Equal(0, App.Physics.OverlapBox(new(10, 5, 0), new(0.5f)).Length);
    }

    [Fact]
    public void Casts_hit_everything_in_reach_nearest_first_except_what_they_start_in()
    {
        Box("Shelf", new(0, 3, 0), Vector3.One, isTrigger: true);
        Box("Beside", new(1, 6, 0), Vector3.One);
        Box("Around", new(0, 10, 0), new(2));

        var hits = App.Physics.RaycastAll(new(0, 10, 0), new(0, -7, 0)).ToArray();
        Assert.Equal(["Shelf", "Floor"], hits.Select(hit => hit.Collider.Object.Name));
        AssertNear(new(0, 3.5f, 0), hits[0].Point);
        AssertNear(Vector3.UnitY, hits[0].Normal);
        Assert.Equal(1, App.Physics.RaycastAll(new(0, 10, 0), -Vector3.UnitY, 9.9f).Length);
        Assert.Equal(0, App.Physics.RaycastAll(new(0, 10, 0), Vector3.Zero, 20).Length);

        hits = App.Physics.BoxCastAll(new(0, 10, 0), new(0.6f), Quaternion.Identity, -Vector3.UnitY, 8).ToArray();
        Assert.Equal(["Beside", "Shelf"], hits.Select(hit => hit.Collider.Object.Name));
        // Half extents of 0.6 reach past x = 0.5, where Beside begins and which the ray missed.
        // Its top is at 6.5, and 10 - 0.6 - 6.5 = 2.9.
        Assert.Equal(2.9f, hits[0].Distance, 0.01f);
    }

    [Fact]
    public void A_jostling_crowd_allocates_nothing()
    {
        var crowd = Enumerable.Range(0, 10).Select(i => new Vector3(MathF.Sin(i), 0, MathF.Cos(i)))
            .Select(way => Probe.Ball(way * 3, way * -3)).ToList();
        Box("Wall", new(3, 0, 0), new(4, 20, 20));
        // Allocations of the first frames fall into this warm-up and are not measured; clearing
        // the contact lists afterwards keeps their capacity.
        Steps(60);
        crowd.ForEach(ball => ball.Contacts.Clear());

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            runtime.Runtime.Frame(GameTime.Step);
            App.Physics.RaycastAll(new(0, 5, 0), -Vector3.UnitY);
            App.Physics.OverlapSphere(Vector3.Zero, 2);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Zero bytes would prove little if no ball had met anything.
        Assert.Contains(crowd, ball => ball.Contacts.Count > 0);
    }

    static SceneObject Box(string name, Vector3 centre, Vector3 size, bool isTrigger = false) =>
        App.Scenes.Place(new SceneObject(name, new BoxCollider { Size = size, IsTrigger = isTrigger }) { LocalPosition = centre });

    static Vector3 Centre(Probe ball) => ball.Object.Get<Collider>().Bounds.Center;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// A frame as long as one physics step runs one step, so count is a number of steps.
    /// </summary>
    void Steps(int count) => runtime.Frames(count, GameTime.Step);
}
