/*
 * Shows one cleared frame and reports the time since launch, then, if asked, times 1,500 more such
 * frames, or 60 in a small run, and reports them with peak memory. It does not wait for the
 * display, whose refresh would otherwise set the pace.
 */
using Milvet.Desktop.Window;
using Silk.NET.OpenGL;

namespace Milvet.Bench.Speed;

/// <summary>The yardstick: a window of the game's size and multisampling that only clears itself.</summary>
static class BareWindow
{
    const int Samples = 4;

    public static void Run(bool timesFrames)
    {
        using var window = new GameWindow(GameWindow.DefaultSize, Samples) { WaitsForDisplay = false };
        window.Show();
        Frame(window);
        Probe.Report("start_ms", Probe.MillisecondsSinceLaunch);
        if (!timesFrames)
            return;

        var frames = new FrameTimes();
        for (var left = Probe.IsSmall ? 60 : 1500; left > 0; left--)
        {
            frames.Begin();
            Frame(window);
            frames.End();
        }
        Probe.Report("peak_mb", Probe.PeakMegabytes);
        frames.Report("frame");
    }

    static void Frame(GameWindow window)
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        window.Present();
        // Blocks until the graphics work is done, so that the time includes it.
        window.Gl.Finish();
    }
}
