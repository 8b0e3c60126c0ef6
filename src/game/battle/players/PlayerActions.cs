using static Milvet.Engine.Input.Control;

namespace Milvet.Battle;

/// <summary>What the user can do in a battle, and the keys, gamepad controls and on-screen controls that do it.</summary>
public sealed record PlayerActions(ButtonAction Action1, ButtonAction Left, ButtonAction Right, ButtonAction Up, ButtonAction Down)
{
    static readonly AppLocal<PlayerActions> instance = new(CreateWithDefaultBindings);

    public static PlayerActions Input => instance.Value;

    public TwoAxisAction Move { get; } = new(Left, Right, Down, Up);

    /// <summary>The rules that a rebinding screen would have to keep.</summary>
    public (bool AnyController, int MostBindings, bool TakesDuplicatesAway) Rebinding { get; } = (true, 4, true);

    public static void ResetBinding() => instance.Value = CreateWithDefaultBindings();

    public static PlayerActions CreateWithDefaultBindings() => new(
        new("Action1", Z, PadAction1, ScreenAction1),
        new("Move Left", LeftArrow, LeftStickLeft, DPadLeft, ScreenStickLeft),
        new("Move Right", RightArrow, LeftStickRight, DPadRight, ScreenStickRight),
        new("Move Up", UpArrow, LeftStickUp, DPadUp, ScreenStickUp),
        new("Move Down", DownArrow, LeftStickDown, DPadDown, ScreenStickDown));
}
