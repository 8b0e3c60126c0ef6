namespace Milvet.Battle;

/// <summary>Adds up a frame's time whenever its object is enabled, and switches the object off once that is too much.</summary>
public sealed class MGE_DestroyThisTimed : Component
{
    public float destroyTime = 5;
    public float time;

    protected override void OnEnable()
    {
        time += App.Time.Delta;
        if (time > destroyTime)
            Object.SetActive(false);
    }
}
