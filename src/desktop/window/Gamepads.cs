using SDL;
using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>Opens gamepads as they are plugged in and turns what they do into controls.</summary>
static unsafe class Gamepads
{
    static readonly Dictionary<SDL_GamepadButton, Control> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = Control.PadAction1,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = Control.DPadLeft,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = Control.DPadRight,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = Control.DPadUp,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = Control.DPadDown,
    };

    /// <summary>Those already plugged in then report themselves as new. If this fails, the game is played without them.</summary>
    public static void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public static void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Buttons.TryGetValue(happened.gbutton.Button, out var control))
                    App.Input.Post(new ControlChanged(control, happened.gbutton.down ? 1 : 0));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Tilt(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public static void ReleaseAll()
    {
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
        foreach (var control in Buttons.Values)
            App.Input.Post(new ControlChanged(control, 0));
    }

    static void Tilt(SDL_GamepadAxis axis, float amount)
    {
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            Tilt(Control.LeftStickLeft, Control.LeftStickRight, amount);
        else if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            Tilt(Control.LeftStickUp, Control.LeftStickDown, amount);
    }

    static void Tilt(Control negative, Control positive, float amount)
    {
        App.Input.Post(new ControlChanged(negative, MathX.Clamp01(-amount)));
        App.Input.Post(new ControlChanged(positive, MathX.Clamp01(amount)));
    }
}
