namespace Milvet.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a list, and can be given something to do in one of them.</summary>
public sealed class Probe(List<string> calls, string name, string? when = null, Action<Probe>? action = null) : Component
{
    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause() => Note("pause");

    protected override void OnAppSave() => Note("save");

    void Note(string callback)
    {
        calls.Add($"{name} {callback}");
        if (callback == when)
            action?.Invoke(this);
    }
}
