namespace Milvet;

/// <summary>Keeps its object through every scene load.</summary>
public sealed class DontDestroySet : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes = true;
}

/// <summary>Sets the frame rate that the window aims for.</summary>
public sealed class SetGameFrame : Component
{
    public int frame = 60;

    protected override void OnWake() => App.Host.TargetFrameRate = frame;
}

/// <summary>Tags its object and everything under it.</summary>
public sealed class SetTags : Component
{
    public string tagName = "";

    protected override void OnStart() => GameUtils.SetTagRecursively(Object, tagName);
}
