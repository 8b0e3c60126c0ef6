/*
 * Runs the real game loop in a real window on a virtual screen and checks how input, focus,
 * minimising and frame pacing reach the app. Each test builds a Play, acts through xdotool or SDL,
 * then calls Until, which ticks the loop on the test's own thread until the app shows the effect.
 * Nothing moves unless the loop is ticked, so state is read only after Until or Run. A Probe in
 * the scene records key presses and the app's pause, save and focus steps.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Desktop.Tests;

public class WindowTests
{
    /// <summary>
    /// With --sync the search waits for the window to exist. Run alone it prints the window's id;
    /// commands added after it act on the window found.
    /// </summary>
    const string TheWindow = "search --sync --name ^Milvet$";
    /// <summary>
    /// The number by which Linux knows the CPU time clock of the calling thread.
    /// </summary>
    const int ThreadCpuClock = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_quick_clicks_are_ten(bool windowManager)
    {
        var clicks = 0;
        using var play = new Play(windowManager, new Button(() => clicks++));

        // Far quicker than a hand; a millisecond apart, the window manager itself loses some under load.
        play.Do("mousemove 640 360 click --repeat 10 --delay 8 1");
        // The key is sent after the clicks, so once the probe has seen it the clicks have been
        // through the loop too, and a lost or doubled one shows in the count.
        play.Do("key z");
        play.Until(() => play.Probe.Dashes == 1);

        Assert.Equal(10, clicks);
    }

    [Fact]
    public void Typing_reaches_the_focused_field_and_Korean_is_composed_in_it()
    {
        var label = new Label("", 40, Color.White);
        var field = new TextField(label);
        using var play = new Play(windowManager: true, label, field);

        play.Do("key a b c BackSpace");
        play.Until(() => field.Text == "ab");
        // Text still being composed shows in the label but is not yet part of the field's text.
        PushText(SDL_EventType.SDL_EVENT_TEXT_EDITING, "하"u8);
        play.Until(() => label.Text == "ab하");
        Assert.Equal("ab", field.Text);

        PushText(SDL_EventType.SDL_EVENT_TEXT_INPUT, "한"u8);
        play.Until(() => (field.Text, label.Text) == ("ab한", "ab한"));

        // A click keeps the syllable, once, even if the input method then delivers it.
        PushText(SDL_EventType.SDL_EVENT_TEXT_EDITING, "글"u8);
        play.Until(() => label.Text == "ab한글");
        play.Do("mousemove 640 360 click 1");
        play.Until(() => field.Text == "ab한글");
        PushText(SDL_EventType.SDL_EVENT_TEXT_INPUT, "글"u8);
        // This marks the end: once it has arrived, the repeated syllable before it has been
        // handled, so the check cannot pass too early.
        PushText(SDL_EventType.SDL_EVENT_TEXT_INPUT, "!"u8);
        play.Until(() => field.Text.EndsWith('!'));
        Assert.Equal("ab한글!", field.Text);
    }

    [Fact]
    public unsafe void The_app_follows_its_window_through_resizing_losing_focus_minimising_and_closing()
    {
        using var play = new Play(windowManager: true);
        var id = play.Do(TheWindow);

        play.Do($"windowsize {id} 800 500");
        play.Until(() => App.Host.ScreenSize == new Vector2(800, 500));
        play.Do("keydown Left");
        play.Until(() => App.Input.Value(Control.LeftArrow) == 1);

        // Another window takes the keyboard: the key is let go, and the game plays on.
        var other = SDL3.SDL_CreateWindow("Other", 200, 200, 0);
        play.Do("search --sync --name ^Other$ windowactivate --sync");
        play.Until(() => App.Input.Value(Control.LeftArrow) == 0);
        SDL3.SDL_DestroyWindow(other);
        // Losing the keyboard alone must neither pause nor save; only minimising does, below.
        Assert.Empty(play.Probe.Steps);

        play.Do($"windowminimize {id}");
        play.Until(() => play.Probe.Steps is ["pause", "save"]);
        // The key goes up while the window is minimised, and must not read as held when the window
        // returns.
        play.Do("keyup Left");
        play.Do($"windowactivate {id}");
        play.Until(() => play.Probe.Steps is ["pause", "save", "focus"] && App.Input.Value(Control.LeftArrow) == 0);

        play.Do("key alt+F4");
        play.Until(() => Runtime.Current.QuitRequested);
    }

    [Fact]
    public void The_loop_keeps_to_the_frame_rate_rests_between_frames_and_stands_still_when_minimised()
    {
        using var play = new Play(windowManager: true);
        var id = play.Do(TheWindow);
        App.Host.TargetFrameRate = 30;

        var (frames, busy) = play.Run(seconds: 1);
        // One second at 30 frames a second gives about 30, with one to spare at the edge; the low
        // bound leaves room for a slow machine.
        Assert.InRange(frames, 10, 31);
        Assert.True(busy < 0.5, $"The loop was busy {busy:P0} of the time.");

        play.Do($"windowminimize {id}");
        play.Until(() => play.Probe.Steps is ["pause", "save"]);
        (frames, busy) = play.Run(seconds: 1);
        // Run still ticks the loop here, so the ticks themselves must run no frame.
        Assert.Equal(0, frames);
        Assert.True(busy < 0.05, $"The minimised loop was busy {busy:P0} of the time.");
    }

    [Fact]
    public unsafe void A_gamepad_works_from_when_it_is_plugged_in_until_it_is_pulled_out()
    {
        using var play = new Play(windowManager: true);
        var id = AttachVirtualJoystick(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, axes: 6, buttons: 15);
        // SDL finds a gamepad by its id only after it has been opened, so this waits for the loop
        // to notice the device and open it.
        play.Until(() => SDL3.SDL_GetGamepadFromID(id) is not null);

        // Up is negative on this axis: -32768 / 2 is -16384, about half of the full travel, hence
        // a value near 0.5.
        SDL3.SDL_SetJoystickVirtualAxis(SDL3.SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue / 2);
        SDL3.SDL_SetJoystickVirtualButton(SDL3.SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        play.Until(() => App.Input.Value(Control.LeftStickUp) is > 0.49f and < 0.51f && App.Input.Value(Control.PadAction1) == 1);

        SDL3.SDL_DetachVirtualJoystick(id);
        // The stick and button are still held when the device goes, so both must be let go for the
        // player.
        play.Until(() => App.Input.Value(Control.LeftStickUp) + App.Input.Value(Control.PadAction1) == 0);
    }

    [Fact]
    public unsafe void A_joystick_that_is_no_gamepad_steers_with_its_axes_and_hat_and_dashes_with_its_first_button()
    {
        using var play = new Play(windowManager: true);
        var id = AttachVirtualJoystick(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK, axes: 3, buttons: 4, hats: 1);
        // SDL must not take the device for a gamepad, or the test would go through the same path
        // as the one above.
        Assert.False(SDL3.SDL_IsGamepad(id));
        play.Until(() => SDL3.SDL_GetJoystickFromID(id) is not null);
        var stick = SDL3.SDL_GetJoystickFromID(id);

        // The axes are pushed one at a time, right and then up, each to about half: 32767 / 2 is
        // 16383.
        foreach (var (axis, value, control) in new[] { (0, short.MaxValue / 2, Control.LeftStickRight), (1, short.MinValue / 2, Control.LeftStickUp) })
        {
            SDL3.SDL_SetJoystickVirtualAxis(stick, axis, (short)value);
            play.Until(() => App.Input.Value(control) is > 0.49f and < 0.51f);
        }
        // The third axis goes to its full extent and must not disturb the steering.
        SDL3.SDL_SetJoystickVirtualAxis(stick, 2, short.MaxValue);
        SDL3.SDL_SetJoystickVirtualHat(stick, 0, (byte)(SDL3.SDL_HAT_LEFT | SDL3.SDL_HAT_DOWN));
        SDL3.SDL_SetJoystickVirtualButton(stick, 0, true);
        // The sum reaches 3 when both hat directions and the button read 1; a diagonal hat counts
        // as two directions.
        play.Until(() => App.Input.Value(Control.DPadLeft) + App.Input.Value(Control.DPadDown) + App.Input.Value(Control.PadAction1) == 3);
        // A new hat position replaces the old one, so left must be released as up is pressed.
        SDL3.SDL_SetJoystickVirtualHat(stick, 0, (byte)SDL3.SDL_HAT_UP);
        SDL3.SDL_SetJoystickVirtualButton(stick, 1, true);
        play.Until(() => App.Input.Value(Control.DPadUp) == 1 && App.Input.Value(Control.DPadLeft) == 0);
        // The first button is still held, and the axes have not leaked into the opposite
        // directions.
        Assert.Equal((1, 0, 0), (App.Input.Value(Control.PadAction1), App.Input.Value(Control.LeftStickLeft), App.Input.Value(Control.LeftStickDown)));

        SDL3.SDL_DetachVirtualJoystick(id);
        play.Until(() => App.Input.Value(Control.LeftStickRight) + App.Input.Value(Control.DPadUp) + App.Input.Value(Control.PadAction1) == 0);
    }

    /// <summary>Plugs in a device of SDL's own making, as a player would plug in a controller.</summary>
    static unsafe SDL_JoystickID AttachVirtualJoystick(SDL_JoystickType type, int axes, int buttons, int hats = 0)
    {
        // SDL tells the layout of this structure by its size, which therefore goes into version.
        // Fields left out stay zero.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            naxes = (ushort)axes,
            nbuttons = (ushort)buttons,
            nhats = (ushort)hats,
        };
        return SDL3.SDL_AttachVirtualJoystick(&description);
    }

    // What an input method would send. The text is a literal, so it stays where it is.
    static unsafe void PushText(SDL_EventType type, ReadOnlySpan<byte> text)
    {
        fixed (byte* bytes = text)
        {
            // Editing and input events have the same layout up to and including the text, so the
            // edit member serves for both. A u8 literal is followed by a zero byte, which ends the
            // text for a reader of the pointer.
            var happened = new SDL_Event { edit = new() { type = type, text = bytes } };
            SDL3.SDL_PushEvent(&happened);
        }
    }

    /// <summary>The seconds that the calling thread has been busy.</summary>
    static unsafe double ThreadTime()
    {
        // Two longs match the seconds and nanoseconds that the call fills in on 64-bit Linux: 1
        // and 500,000,000 give 1.5.
        var secondsAndNanoseconds = stackalloc long[2];
        clock_gettime(ThreadCpuClock, secondsAndNanoseconds);
        return secondsAndNanoseconds[0] + secondsAndNanoseconds[1] / 1e9;
    }

    [DllImport("libc")]
    static extern unsafe int clock_gettime(int clock, long* time);

    /// <summary>
    /// Keeps the app's steps in the order they come, so tests can compare the whole list, and
    /// counts the frames in which Z was pressed.
    /// </summary>
    sealed class Probe : Component
    {
        public List<string> Steps { get; } = [];
        public int Dashes { get; private set; }

        protected override void OnFrame() => Dashes += App.Input.WasPressed(Control.Z) ? 1 : 0;

        protected override void OnAppPause() => Steps.Add("pause");

        protected override void OnAppSave() => Steps.Add("save");

        protected override void OnAppFocus() => Steps.Add("focus");
    }

    /// <summary>The real loop around one element that fills the window.</summary>
    sealed class Play : IDisposable
    {
        readonly TestWindow window;
        readonly Runtime app;
        readonly GameLoop loop;

        /// <summary>
        /// The first tick comes before the search for the window, and xdotool then waits until it
        /// has the focus. The last tick lets the app take that in before the test sends any keys.
        /// </summary>
        public Play(bool windowManager, params ReadOnlySpan<SceneNode> parts)
        {
            window = new(windowManager: windowManager);
            // The Probe property is initialised before the constructor body runs, so it can
            // already be placed here.
            app = BareApp.Showing(BareApp.Canvas(Probe, Element("Subject", parts)));
            loop = new(window.Window, window.Renderer, app);
            loop.Tick();
            Do($"{TheWindow} windowfocus --sync");
            loop.Tick();
        }

        public Probe Probe { get; } = new();

        public string Do(string command) => window.Screen.Do(command);

        /// <summary>
        /// The condition is tested before each tick, so one that already holds runs no frame. After
        /// 20 seconds the test fails, quoting the condition's own source text.
        /// </summary>
        public void Until(Func<bool> reached, [CallerArgumentExpression(nameof(reached))] string what = "")
        {
            for (var waited = Stopwatch.StartNew(); !reached(); loop.Tick())
                Assert.True(waited.Elapsed.TotalSeconds < 20, $"Never reached: {what}");
        }

        /// <summary>Runs the loop for a while; gives the frames run and the share of the time that this thread was busy.</summary>
        public (long Frames, double Busy) Run(double seconds)
        {
            var (frames, busy, wall) = (App.Time.FrameCount, ThreadTime(), Stopwatch.StartNew());
            while (wall.Elapsed.TotalSeconds < seconds)
                loop.Tick();
            // Divides by the time that really passed, which may exceed the seconds asked for when
            // the last tick runs over.
            return (App.Time.FrameCount - frames, (ThreadTime() - busy) / wall.Elapsed.TotalSeconds);
        }

        /// <summary>
        /// The window goes last, because its disposal lets the next waiting test begin.
        /// </summary>
        public void Dispose()
        {
            app.Dispose();
            window.Dispose();
        }
    }
}
