/*
 * Drives delays, intervals, routines and tweens by stepping a TestRuntime frame by frame, and
 * checks what has happened to one owner object.
 */
namespace Milvet.Engine.Tests.Timing;

public sealed class TimerTests : IDisposable
{
    readonly TestRuntime engine = new();
    readonly SceneObject owner = App.Scenes.Place(new("Owner"));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_timer_never_fires_in_the_frame_that_arms_it()
    {
        List<long> frames = [];
        owner.After(0, () =>
        {
            frames.Add(App.Time.FrameCount);
            owner.After(0, () => frames.Add(App.Time.FrameCount));
            owner.AfterFrames(3, () => frames.Add(App.Time.FrameCount));
        });
        Assert.Empty(frames);

        engine.Frames(10);

        // The outer delay runs in frame 1; armed there, After(0) waits for frame 2 and
        // AfterFrames(3) for frame 1 + 3 = 4.
        Assert.Equal([1, 2, 4], frames);
    }

    [Fact]
    public void An_interval_keeps_its_rate_and_follows_the_time_scale_until_it_is_disposed()
    {
        var ticks = 0;
        var interval = owner.Every(0.01, () => ticks++);
        App.Time.Scale = 0.5f;

        engine.Frames(121);
        interval.Dispose();
        engine.Frames(60);

        // 100 ticks of 0.01 make one scaled second. A tick takes 1.21 frames on average, so the
        // remainder must carry over from tick to tick.
        Assert.Equal(100, ticks);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_tween_ends_exactly()
    {
        var stage = 0;
        owner.Run(Routine());
        owner.MoveTo(new(0.7f, 0, 0), 0.11f);
        Assert.Equal(1, stage);

        engine.Seconds(0.4f);
        Assert.Equal((1, 0.7f), (stage, owner.Position.X));
        engine.Seconds(0.2f);
        Assert.Equal(2, stage);

        IEnumerable<Wait> Routine()
        {
            stage++;
            yield return Wait.Seconds(0.5f);
            stage++;
        }
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        // A single frame of 60 seconds may move the clock by half a second at most.
        engine.Frames(1, seconds: 60);

        Assert.InRange(App.Time.Now, 0.1, 0.5);
    }
}
