using System.Runtime.InteropServices;

namespace Milvet.Engine.Scenes;

/// <summary>A scene load that finishes at the start of the next frame.</summary>
public sealed record SceneLoad(string Name, bool Additive)
{
    public bool IsDone { get; internal set; }
}

/// <summary>The objects that are in the world now, and the loading of scenes.</summary>
public sealed class SceneGraph
{
    readonly List<SceneObject> roots = [];
    readonly Queue<SceneObject> doomed = [];
    readonly Queue<SceneLoad> loads = [];

    /// <summary>Raised with a scene's name once its objects have woken.</summary>
    public event Action<string>? Loaded;

    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(roots);

    /// <summary>The last scene that replaced the others.</summary>
    public string Current { get; private set; } = "";

    internal ComponentLoop Components { get; } = new();

    public SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Wakes a dormant object under a parent, or as a root of the scene.</summary>
    public SceneObject Place(SceneObject built, SceneObject? parent = null)
    {
        if (parent is null)
            Wake([built]);
        else
            built.SetParent(parent);
        return built;
    }

    /// <summary>A snapshot of every object in tree order, inactive ones included.</summary>
    public List<SceneObject> All() => [.. roots.SelectMany(root => root.SelfAndDescendants())];

    public SceneObject? Find(string name) => All().Find(each => each.IsActive && each.Name == name);

    public List<SceneObject> FindTagged(string tag) => All().FindAll(each => each.IsActive && each.Tag == tag);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal void FinishDestruction()
    {
        while (doomed.TryDequeue(out var target))
            SceneObject.DestroyNow(target);
    }

    internal void FinishLoads()
    {
        for (var waiting = loads.Count; waiting > 0; waiting--)
        {
            var load = loads.Dequeue();
            App.Log.Guard((graph: this, load), static next => next.graph.Finish(next.load));
            load.IsDone = true;
        }
        Components.StartWaiting();
    }

    internal void Notify(Action<Component> callback)
    {
        foreach (var component in All().SelectMany(each => each.Components.ToArray()).Where(each => each.IsRunning))
            App.Log.Guard(component, callback);
    }

    void Finish(SceneLoad load)
    {
        var built = App.Resources.BuildScene(load.Name);
        if (!load.Additive)
        {
            SceneObject.DestroyNow([.. roots.Where(root => !root.KeepAcrossScenes)]);
            Current = load.Name;
        }
        Wake(built);
        Loaded?.Invoke(load.Name);
    }

    static void Wake(SceneObject[] built)
    {
        foreach (var root in built)
            root.EnterScene();
        foreach (var root in built)
            root.RefreshComponents();
    }
}
