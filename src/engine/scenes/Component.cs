namespace Milvet.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component : SceneNode
{
    bool woke;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component still wakes, but gets no start, frame or physics callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }
    internal Phase ListedPhases { get; set; }
    internal override bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>Once, when the object first becomes active. Everything in its scene or template is wired by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after the timers and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke. The object is still readable here.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause() { }

    protected internal virtual void OnAppFocus() { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>After every component has heard of a pause or a quit: the moment to write to disk.</summary>
    protected internal virtual void OnAppSave() { }

    /// <summary>Brings the callbacks in line with the state. Each may change that state, so it is read afresh.</summary>
    internal void Refresh()
    {
        if (Object is null)
            return;

        if (Object.IsActive && !woke)
        {
            woke = true;
            App.Log.Guard(this, static self => self.OnWake());
        }

        if (IsRunning == (Enabled && Object.IsActive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Log.Guard(this, static self => self.OnEnable());
            App.Scenes.Components.Add(this);
        }
        else
        {
            App.Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void NotifyDestroyed()
    {
        if (woke)
            App.Log.Guard(this, static self => self.OnDestroy());
    }
}
