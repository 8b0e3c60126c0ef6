/*
 * Drains SDL's queue on each Pump and offers every event to two handlers, one for the window's
 * state and one for input. Window events drive quitting, pausing and resuming, while input is
 * posted in pixels or handed to Keyboard and Gamepads. GameLoop pumps before each frame and reads
 * IsMinimised to decide whether to run it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>Passes the window's events on to the app, as input and as lifecycle steps.</summary>
sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Far off the window, so that once the pointer leaves, nothing stays under it.
    /// </summary>
    static readonly Vector2 Nowhere = new(-10_000);

    readonly Keyboard keyboard = new(window);
    bool pointerHeld;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// The null leaves the event in the queue, so the next Pump still gets it.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        keyboard.FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
        }
        // Read after the events, so that a resize among them already counts.
        App.Host.ScreenSize = window.Size.ToVector();
    }

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
                IsMinimised = true;
                runtime.Pause();
                break;
            // Restoring can raise several of these; the guard lets the first resume the runtime
            // and ignores the others.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED when IsMinimised:
                IsMinimised = false;
                runtime.Focus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Key releases go to whichever window has the focus, so keys held now could
                // otherwise seem stuck.
                Keyboard.ReleaseAll();
                Gamepads.ReleaseAll();
                break;
            // During a drag the pointer keeps its last position instead of jumping away.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !pointerHeld:
                App.Input.Post(new PointerMoved(Nowhere));
                break;
        }
    }

    void HandleInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                App.Input.Post(new PointerMoved(Pixel(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Click(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                App.Input.Post(new WheelTurned(Pixel(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Handle(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                keyboard.Compose(happened.edit.GetText() ?? "");
                break;
            default:
                Gamepads.Handle(happened);
                break;
        }
    }

    void Click(in SDL_MouseButtonEvent button)
    {
        var pixel = Pixel(button.x, button.y);
        pointerHeld = button.down;
        App.Input.Post(pointerHeld ? new PointerPressed(pixel) : new PointerReleased(pixel));
        if (pointerHeld)
            keyboard.DropComposition();
    }

    /// <summary>
    /// SDL reports window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.Density;
}
