namespace Milvet.Engine.Input;

/// <summary>Everything that can be pressed or pushed. A stick is four controls, each from 0 to 1.</summary>
public enum Control
{
    Escape, Enter, Backspace, Z, LeftArrow, RightArrow, UpArrow, DownArrow,
    PadAction1, LeftStickLeft, LeftStickRight, LeftStickUp, LeftStickDown, DPadLeft, DPadRight, DPadUp, DPadDown,
    ScreenAction1, ScreenStickLeft, ScreenStickRight, ScreenStickUp, ScreenStickDown,
}
