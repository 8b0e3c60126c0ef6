/*
 * Checks a camera that follows a target, and the arrow that points to things outside its view. The
 * constructor places both and runs one frame, so each test starts with the camera settled.
 * Distances are measured in screen pixels, with a tolerance of one.
 */
namespace Milvet.Engine.Tests.Graphics;

public sealed class FollowCameraTests : IDisposable
{
    /// <summary>
    /// Fields are set from top to bottom, and placing the target needs a running engine, so this
    /// one has to come first.
    /// </summary>
    readonly TestRuntime runtime = new();
    readonly SceneObject target = App.Scenes.Place(new SceneObject("Target").Placed(3, 0, 2));
    readonly Camera camera = new();

    public FollowCameraTests()
    {
        App.Scenes.Place(new("Camera", camera, new FollowCamera { Target = target }));
        runtime.Frames();
    }

    float PixelsOffCentre => Vector2.Distance(camera.WorldToScreen(target.Position), App.Host.ScreenSize / 2);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void It_starts_on_its_target_and_glides_after_it()
    {
        Assert.InRange(PixelsOffCentre, 0, 1);

        // The jump leaves the target more than 100 pixels off after one frame, which proves a
        // glide; two seconds are enough to catch up.
        target.Position += Vector3.UnitX * 4;
        runtime.Frames();
        Assert.True(PixelsOffCentre > 100);

        runtime.Seconds(2);
        Assert.InRange(PixelsOffCentre, 0, 1);
    }

    [Fact]
    public void It_holds_still_when_its_target_falls_or_is_gone()
    {
        var before = camera.Object.Position;

        // The target also moves sideways as it drops below the ground, so a camera that still
        // followed would show it.
        target.Position = new(5, -2, 5);
        runtime.Seconds(1);
        target.Destroy();
        runtime.Seconds(1);

        Assert.Equal(before, camera.Object.Position);
    }

    [Fact]
    public void An_arrow_at_the_edge_points_to_a_tracked_object_only_while_it_is_out_of_view()
    {
        var arrow = Ui.Element("Arrow");
        var indicator = new OffScreenIndicator(() => arrow) { Margin = 20 };
        App.Scenes.Place(Ui.Element("Canvas", new CanvasRoot(0), indicator));
        var rival = App.Scenes.Place(new SceneObject("Rival").Placed(4, 0, 2));
        indicator.Add(rival, kind: 0);
        runtime.Frames();
        Assert.False(arrow.IsActive);

        // To the right, and then behind the camera.
        var (rect, half) = (arrow.Get<UiRect>(), App.Host.ScreenSize / 2 - new Vector2(20));
        // Places count from the centre of the screen: half its size less the margin of 20, so
        // (620, 0) on a screen of 1280 by 720. Behind the camera the arrow sits at the bottom edge
        // and points down, at 90 degrees.
        foreach (var (position, place, angle) in new[] { (new Vector3(40, 0, 2), half with { Y = 0 }, 0), (new(3, 0, -60), half with { X = 0 }, 90) })
        {
            rival.Position = position;
            runtime.Frames();
            Assert.True(arrow.IsActive);
            Assert.InRange(Vector2.Distance(place, rect.Position), 0, 1);
            Assert.Equal(angle, rect.Angle, 1f);
        }

        indicator.Remove(rival);
        runtime.Frames();
        Assert.False(arrow.Exists());
    }
}
