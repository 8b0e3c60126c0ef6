/*
 * Checks the life cycle of scene objects by having probes write their callbacks into one shared
 * list and comparing it with the expected order. Some probes also act inside a callback, which
 * tests changes made while the engine is calling out. Placing and activating take effect at once,
 * whereas destruction and scene loads are completed by a frame, so a test must run the engine
 * before it can see their outcome.
 */
namespace Milvet.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly TestRuntime engine = new();
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_template_wakes_inside_the_call_that_places_it_and_a_frame_runs_in_order()
    {
        // B must be findable while A wakes, so the whole tree is in the scene before the first
        // wake.
        var built = new SceneObject("A", new Probe(calls, "a", "wake", _ => Assert.NotNull(App.Scenes.Find("B"))), new SceneObject("B"));
        Assert.Empty(calls);

        App.Scenes.Place(built).After(0, () => calls.Add("timer"));
        Assert.Equal(["a wake", "a enable"], calls);

        // 0.045 seconds hold two steps of 0.02 with a rest left over, hence two step entries
        // before the one frame.
        engine.Frames(1, seconds: 0.045f);
        Assert.Equal(["a wake", "a enable", "a start", "a step", "a step", "a frame", "timer", "a late"], calls);
    }

    [Fact]
    public void A_panel_that_hides_itself_wakes_once_and_is_told_of_its_destruction()
    {
        // Hidden during its own wake, the panel gets no enable until it is shown, and then no
        // second wake. It is not started either, being hidden again before a frame runs.
        var panel = App.Scenes.Place(new SceneObject("Panel", new Probe(calls, "a", "wake", self => self.Object.SetActive(false))));
        var neverWoke = App.Scenes.Place(new SceneObject("Never", new Probe(calls, "b")).Inactive());
        Assert.Null(App.Scenes.Find("Panel"));

        panel.SetActive(true);
        panel.SetActive(false);
        panel.Destroy();
        // An object that never woke is not told of its destruction, so b leaves no entry.
        neverWoke.Destroy();
        engine.Frames();

        Assert.Equal(["a wake", "a enable", "a disable", "a destroy"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_detached_child()
    {
        var child = new SceneObject("Child");
        var probe = new Probe(calls, "a", "destroy", self => calls.Add($"exists {self.Exists()}"));
        var parent = App.Scenes.Place(new SceneObject("Parent", probe, child).Placed(1, 2, 3));
        parent.After(0.1, () => calls.Add("timer"));

        parent.Destroy();
        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(probe.Exists());
        // Runs past the timer's 0.1 seconds: had the timer outlived its owner, "timer" would be
        // the last entry.
        engine.Seconds(0.2f);

        Assert.False(probe.Exists());
        Assert.Equal("exists True", calls[^1]);
        Assert.Same(child, App.Scenes.Find("Child"));
        Assert.Equal(new Vector3(1, 2, 3), child.Position);
    }

    [Fact]
    public void A_load_destroys_the_old_scene_before_the_new_one_wakes_and_spares_what_is_kept()
    {
        App.Resources.AddScene("Next", () => [new("New", new Probe(calls, "new"))]);
        App.Scenes.Place(new("Old", new Probe(calls, "old")));
        var kept = App.Scenes.Place(new SceneObject("Kept", new SceneObject("Hidden").Tagged("Mark").Inactive()) { KeepAcrossScenes = true }.Tagged("Mark"));
        calls.Clear();

        var load = App.Scenes.Load("Next");
        Assert.False(load.IsDone);
        engine.Frames();

        Assert.True(load.IsDone);
        // The new probe's later callbacks of the same frame follow these five and are left out.
        Assert.Equal(["old disable", "old destroy", "new wake", "new enable", "new start"], calls[..5]);
        // All lists inactive objects too, whereas FindTagged and Find pass them over.
        Assert.Equal(["Kept", "Hidden", "New"], App.Scenes.All().Select(each => each.Name));
        Assert.Equal([kept], App.Scenes.FindTagged("Mark"));
        Assert.Null(App.Scenes.Find("Hidden"));
    }

    [Fact]
    public void A_pool_enables_an_instance_once_for_each_taking_and_forgets_a_destroyed_one()
    {
        var pool = new ObjectPool().Add("Spark", () => new("Spark", new Probe(calls, "spark")));
        App.Scenes.Place(new("Pool", pool));
        var holder = App.Scenes.Place(new("Holder"));

        var first = ObjectPool.Named("Pool").Spawn("Spark");
        first.SetParent(holder);
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn("Spark"));
        Assert.Equal(["spark wake", "spark enable", "spark disable", "spark enable"], calls);

        pool.Despawn(first);
        first.Destroy();
        // No frame has run since Destroy, so the instance is still waiting for its end, yet the
        // pool already passes it over.
        Assert.NotSame(first, pool.Spawn("Spark"));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        App.Scenes.Place(new("A", new Probe(calls, "a", "frame", _ => throw new InvalidOperationException("boom")), new Probe(calls, "b")));

        // Frames throws only after the frame has finished: b's late callback has run by then.
        Assert.Throws<InvalidOperationException>(() => engine.Frames());

        Assert.Equal("b late", calls[^1]);
        Assert.Contains(nameof(Probe), engine.Log.Single().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Everything_hears_of_a_pause_before_anything_saves()
    {
        App.Scenes.Place(new("A", new Probe(calls, "a"), new Probe(calls, "b")));
        calls.Clear();

        engine.Runtime.Pause();

        Assert.Equal(["a pause", "b pause", "a save", "b save"], calls);
    }

    [Fact]
    public void An_object_moved_in_physics_steps_is_drawn_at_an_even_speed_and_a_reused_one_where_it_is()
    {
        var runner = App.Scenes.Place(new("Runner", new StepInterpolation(), new Probe(calls, "a", "step", self => self.Object.Position += Vector3.UnitX)));
        engine.Frames(3);

        for (var i = 0; i < 20; i++)
        {
            var before = runner.DrawnPosition.X;
            engine.Frames();
            // A frame of 1/60 second is shorter than a step, so Position moves by 1 or 0, while
            // the drawn position must advance by 1/60 / 0.02, about 0.833, every time.
            Assert.Equal(1 / 60f / GameTime.Step, runner.DrawnPosition.X - before, 0.001f);
        }

        runner.SetActive(false);
        runner.Position = new(50, 0, 0);
        runner.SetActive(true);
        // Switched off and on, it is drawn at its new place at once instead of gliding there from
        // the old one.
        Assert.Equal(new Vector3(50, 0, 0), runner.DrawnPosition);
    }
}
