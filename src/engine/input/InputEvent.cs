namespace Milvet.Engine.Input;

/// <summary>Something the player did. Pointer positions are pixels from the top left of the screen.</summary>
public abstract record InputEvent;

/// <summary>A key or button went down (1, also when it repeats) or up (0), or a stick moved.</summary>
public sealed record ControlChanged(Control Control, float Value) : InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>Positive notches scroll towards the start of a list.</summary>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The syllable that an input method is still putting together; empty when there is none.</summary>
public sealed record TextComposing(string Text) : InputEvent;
