namespace Milvet;

/// <summary>The place for an energy rule. Battles cost nothing, so it does nothing.</summary>
public sealed class EnergyManager : Component
{
    public void Init() { }

    public void OnFocus() { }
}
