namespace Milvet.Engine.Input;

/// <summary>A named thing that the player can do, and the controls that do it.</summary>
public sealed class ButtonAction(string name, params Control[] bindings)
{
    public string Name => name;

    public bool WasPressed => Array.Exists(bindings, static control => App.Input.WasPressed(control));

    public float Value
    {
        get
        {
            var strongest = 0f;
            foreach (var control in bindings)
                strongest = Math.Max(strongest, App.Input.Value(control));
            return strongest;
        }
    }
}

/// <summary>Four actions read as one stick: x to the right, y up.</summary>
public sealed class TwoAxisAction(ButtonAction left, ButtonAction right, ButtonAction down, ButtonAction up)
{
    const float DeadZone = 0.2f;

    public float X => right.Value - left.Value;
    public float Y => up.Value - down.Value;
    public bool IsPressed => new Vector2(X, Y).Length() > DeadZone;
}
