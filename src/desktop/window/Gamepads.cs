/*
 * SDL events come in through Handle, which looks up gamepad buttons in a table, sends stick
 * movement through Tilt and leaves every other event to HandleJoystick. Both paths end in the same
 * posts to App.Input, a ControlChanged with 1 or 0 for a button and a share of full deflection for
 * a stick, so the receiver cannot tell a gamepad from a plain joystick. The only state is the set
 * of joysticks opened here. Which device holds a control is not recorded, so losing one device
 * releases the controls of all.
 */
using SDL;
using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>Opens gamepads as they are plugged in and turns what they do into controls.</summary>
/// <remarks>A joystick that SDL does not know as a gamepad is read as well: its first two axes and its first hat steer,
/// and its first button dashes.</remarks>
static unsafe class Gamepads
{
    /// <summary>
    /// Ids of the open joysticks that are not gamepads. An id enters only after a successful open
    /// and leaves on removal; events from other ids are dropped.
    /// </summary>
    static readonly HashSet<SDL_JoystickID> Joysticks = [];

    /// <summary>
    /// Also the list that ReleaseAll lets go of. The hat and the joystick button post controls that
    /// are in here too, so a control newly posted elsewhere needs an entry or it can stay held.
    /// </summary>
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
                // The event carries only an id, so the open gamepad is looked up by it before
                // closing.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Buttons.TryGetValue(happened.gbutton.Button, out var control))
                    App.Input.Post(new ControlChanged(control, happened.gbutton.down ? 1 : 0));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The range is -32768 to 32767, so full left gives slightly less than -1; the
                // clamp in Tilt trims that.
                Tilt(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue);
                break;
            default:
                HandleJoystick(happened);
                break;
        }
    }

    // A gamepad's joystick reports too, so only the joysticks opened here are read.
    static void HandleJoystick(in SDL_Event happened)
    {
        // SDL_Event is a union whose joystick members keep the id in the same place, so this reads
        // it for axis, hat and button events too. For unrelated events the value means nothing,
        // but no case below matches their type.
        var which = happened.jdevice.which;
        if (happened.Type == SDL_EventType.SDL_EVENT_JOYSTICK_ADDED)
        {
            if (!SDL_IsGamepad(which) && SDL_OpenJoystick(which) is not null)
                Joysticks.Add(which);
            return;
        }
        if (!Joysticks.Contains(which))
            return;

        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_JOYSTICK_REMOVED:
                Joysticks.Remove(which);
                SDL_CloseJoystick(SDL_GetJoystickFromID(which));
                ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_JOYSTICK_AXIS_MOTION when happened.jaxis.axis < 2:
                Tilt(happened.jaxis.axis == 0 ? SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX : SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY,
                    happened.jaxis.value / (float)short.MaxValue);
                break;
            case SDL_EventType.SDL_EVENT_JOYSTICK_HAT_MOTION when happened.jhat.hat == 0:
                Point(happened.jhat.value);
                break;
            case SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_UP when happened.jbutton.button == 0:
                App.Input.Post(new ControlChanged(Control.PadAction1, happened.jbutton.down ? 1 : 0));
                break;
        }
    }

    /// <summary>
    /// The hat is a set of bits, and each change posts all four directions, so those no longer held
    /// get their 0. Up and right together post 1, 1, 0, 0.
    /// </summary>
    static void Point(byte hat)
    {
        App.Input.Post(new ControlChanged(Control.DPadUp, (hat & SDL_HAT_UP) != 0 ? 1 : 0));
        App.Input.Post(new ControlChanged(Control.DPadRight, (hat & SDL_HAT_RIGHT) != 0 ? 1 : 0));
        App.Input.Post(new ControlChanged(Control.DPadDown, (hat & SDL_HAT_DOWN) != 0 ? 1 : 0));
        App.Input.Post(new ControlChanged(Control.DPadLeft, (hat & SDL_HAT_LEFT) != 0 ? 1 : 0));
    }

    public static void ReleaseAll()
    {
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
        foreach (var control in Buttons.Values)
            App.Input.Post(new ControlChanged(control, 0));
    }

    /// <summary>
    /// Only the left stick is used; other axes, such as triggers, post nothing.
    /// </summary>
    static void Tilt(SDL_GamepadAxis axis, float amount)
    {
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            Tilt(Control.LeftStickLeft, Control.LeftStickRight, amount);
        else if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            Tilt(Control.LeftStickUp, Control.LeftStickDown, amount);
    }

    /// <summary>
    /// Splits a signed amount over two opposite controls: -0.25 posts 0.25 to the negative one and
    /// 0 to the positive. Posting both lets go of the old side when the stick swings across the
    /// centre.
    /// </summary>
    static void Tilt(Control negative, Control positive, float amount)
    {
        App.Input.Post(new ControlChanged(negative, MathX.Clamp01(-amount)));
        App.Input.Post(new ControlChanged(positive, MathX.Clamp01(amount)));
    }
}
