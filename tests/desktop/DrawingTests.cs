/*
 * Draws small scenes into a test window and checks the pixels of the photograph, or the memory
 * that drawing takes. The helpers at the end build a camera, boxes and tiles in pure red, green
 * and blue, so a wrong order, blend or clip shows up as a plainly different colour. The world test
 * finds its pixels by projecting points through the camera, while the canvas test names them
 * directly.
 */
using Milvet.Content.Models;
using SkiaSharp;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Desktop.Tests;

public class DrawingTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    [Fact]
    public void The_world_is_lit_sorted_and_antialiased_before_its_sky()
    {
        using var window = new TestWindow();
        // The order of the objects is part of the test. The transparent box comes first though it
        // must be blended over the red one, and the green box comes after the red one though it
        // stands behind it.
        using var app = BareApp.Showing(
            Eye(),
            Box(new() { Shading = Shading.Unlit, Tint = Green.WithAlpha(0.5f), Transparent = true }).Placed(0.6f, 0, -1.5f),
            Box(Flat(Red)),
            Box(Flat(Green)).Placed(0, 0, 2),
            Box(Flat(Red)).Placed(0, 2, 0).Inactive(),
            new SceneObject("Ball", new MeshRenderer(new MeshBuilder().Sphere(default, 1, Color.White, 32).Build(), new Material())).Placed(-3, 0, 0),
            new SceneObject("Puff", new ParticleEmitter { Shape = ParticleShape.Puff, Size = (0.5f, 0.5f), Colors = [Green] }).Placed(3, 0, 0));

        using var picture = window.Photograph("renderer-world");

        AssertNear(Red, At(new(-0.3f, 0, -0.5f)));
        // Seen from z = -8, the line to this point crosses the front of the transparent box, at z
        // = -2, at x = 0.28, within its span of 0.1 to 1.1. The point before it crosses at -0.24
        // and misses the box.
        AssertNear(Red.Mix(Green, 0.5f), At(new(0.35f, 0, -0.5f)));
        // The box at this place is inactive, so the sky must show.
        AssertNear(Blue, At(new(0, 2, 0)));
        AssertNear(Green, At(new(3, 0, 0)));
        // Both points lie on the ball's surface, as 0.8² + 0.6² = 1, and differ only in height.
        Assert.True(At(new(-3, 0.8f, -0.6f)).Red > At(new(-3, -0.8f, -0.6f)).Red + 60, "The ball is not lit from above.");
        // Looks for a smoothed edge: where the white ball partly covers a pixel, blue stays full
        // while red lies in between.
        Assert.Contains(Enumerable.Range(0, 640).Select(x => picture.GetPixel(x, 290)), pixel => pixel.Red is > 30 and < 150 && pixel.Blue > 240);

        SKColor At(Vector3 point) => Camera.Main!.WorldToScreen(point) is var pixel ? picture.GetPixel((int)pixel.X, (int)pixel.Y) : default;
    }

    [Fact]
    public void The_canvas_draws_in_order_with_fills_clips_fades_and_models()
    {
        var faded = Tile(0, 200, new Shape(Red));
        var clipping = Tile(200, 200, Element("Child", new Shape(Red)).Sized(400, 50));
        // The child ends exactly where its clipping parent begins, at y = 200.3. Pixel row 200
        // straddles that line and must still stay blue at (650, 200).
        var edge = Element("Edge", Element("Beyond", new Shape(Red, 4)).Sized(100, 50).At(Anchor.TopLeft, 0, -50)).Sized(100, 100).At(Anchor.TopLeft, 600, 200.3f);
        (faded.Get<UiRect>().Alpha, clipping.Get<UiRect>().Clips, edge.Get<UiRect>().Clips) = (0.5f, true, true);
        using var window = new TestWindow();
        using var app = BareApp.Showing(BareApp.Canvas(
            new Shape(Blue),
            Tile(0, 0, new Shape(Red) { FillAmount = 0.5f }),
            Tile(200, 0, new Shape(Red, Shape.Round) { FillAmount = 0.25f, FillMode = FillMode.Radial }),
            Tile(400, 0, new Shape(Red, 20) { Lip = (Green, 20) }),
            Tile(600, 0, new Picture(new VectorSprite(new SpritePath("M0 0H100V50H0Z", Color.White))) { Tint = Green }),
            Tile(800, 0, new Picture(new MeshSprite(Cube, Flat(Red), Quaternion.Identity))),
            faded,
            clipping,
            edge,
            Tile(400, 200, new ModelView { Target = default }, Box(Flat(Red)), Element("Over", new Shape(Green)).Sized(10, 10))));

        using var picture = window.Photograph("renderer-canvas");

        (int X, int Y, Color Color)[] expected =
        [
            (25, 50, Red), (75, 50, Blue),
            (270, 30, Red), (230, 30, Blue), (270, 70, Blue), (297, 3, Blue),
            (450, 50, Red), (450, 90, Green),
            (650, 25, Green), (650, 75, Blue),
            (850, 50, Red), (800, 0, Blue),
            (50, 250, Red.Mix(Blue, 0.5f)),
            (290, 250, Red), (310, 250, Blue),
            (450, 250, Green), (465, 250, Red), (402, 202, Blue),
            (650, 200, Blue),
        ];
        // The points sit on both sides of each boundary. The clipped child is 400 wide, but its
        // tile ends at x = 300, so 290 is red and 310 blue. A quarter of the radial fill covers
        // only the upper right, so (270, 30) is red and (270, 70) blue.
        Assert.All(expected, point => AssertNear(point.Color, picture.GetPixel(point.X, point.Y)));
    }

    [Fact]
    public void Drawing_what_has_been_drawn_before_allocates_next_to_nothing()
    {
        var label = Tile(0, 0, new Shape(Red, 9) { BottomColor = Green, Lip = (Blue, 4) }, new Label("Play 놀기", 20, Green));
        using var window = new TestWindow();
        using var app = BareApp.Showing(
            Eye(),
            Box(new()).With(new ParticleEmitter()),
            BareApp.Canvas(label, Tile(200, 0, new ModelView(), Box(new())), Tile(400, 0, new Picture(new MeshSprite(Cube, new(), default)))));
        // Caches that grow to their working size on the first frames are no steady cost.
        DrawMoving(label, window, frames: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawMoving(label, window, frames: 20);

        // Averages over the 20 measured frames, so up to 100 bytes a frame pass. Only this
        // thread's allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 100);
    }

    static void DrawMoving(SceneObject label, TestWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // A fractional step gives the tile a new place between pixels on each frame, so the
            // test does not measure an unchanged picture.
            label.Get<UiRect>().Position += new Vector2(0.37f);
            window.Renderer.Draw();
        }
    }

    static SceneObject Eye() => new SceneObject("Camera", new Camera { SkyTop = Blue, SkyBottom = Blue }).Placed(0, 0, -8);

    static Material Flat(Color color) => new() { Shading = Shading.Unlit, Tint = color };

    static SceneObject Box(Material material) => new("Box", new MeshRenderer(Cube, material));

    static SceneObject Tile(int x, int y, params ReadOnlySpan<SceneNode> parts) => Element("Tile", parts).Sized(100, 100).At(Anchor.TopLeft, x, y);

    /// <summary>
    /// Compares by distance in 0 to 255 units, which forgives rounding and slight shading: red
    /// against an even mix of red and blue is about 180 apart, far over the limit of 24.
    /// </summary>
    static void AssertNear(Color expected, SKColor actual) => Assert.True(
        Vector3.Distance(new Vector3(expected.R, expected.G, expected.B) * 255, new(actual.Red, actual.Green, actual.Blue)) < 24,
        $"{actual} is not {expected}.");
}
