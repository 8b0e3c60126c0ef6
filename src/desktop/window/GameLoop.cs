using Milvet.Desktop.Rendering;

namespace Milvet.Desktop.Window;

/// <summary>Runs the app in a window: events, a frame, the drawing, and a rest. A minimised app stands still.</summary>
public sealed class GameLoop(GameWindow window, Renderer renderer, Runtime runtime)
{
    const int MinimisedNapMilliseconds = 100;

    readonly EventPump events = new(window, runtime);
    readonly FramePacer pacer = new();
    bool gamepadsStarted;

    /// <summary>Raised after each frame and before its rest, for whatever measures the game from inside its process.</summary>
    public static event Action<GameWindow>? FrameShown;

    public bool IsPaused => events.IsMinimised;

    public void Tick()
    {
        var wasPaused = IsPaused;
        events.Pump();
        var elapsed = pacer.Lap();
        GameWindow.KeepScreenAwake(runtime.Host.ScreenNeverSleeps && !IsPaused);
        if (IsPaused)
        {
            EventPump.WaitForEvent(MinimisedNapMilliseconds);
            return;
        }

        runtime.Frame(wasPaused ? 0 : elapsed);
        renderer.Draw();
        window.Present();
        FrameShown?.Invoke(window);

        // Looking for devices can be slow, so the first picture goes up before it.
        if (!gamepadsStarted)
            Gamepads.Start();
        gamepadsStarted = true;
        pacer.Wait(runtime.Host.TargetFrameRate);
    }
}
