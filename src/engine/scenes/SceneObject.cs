using System.Buffers;
using System.Runtime.InteropServices;

namespace Milvet.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new object is dormant, so that it can be built and
/// wired in peace; it wakes when it is placed in the scene or under an object that is.
/// </summary>
public sealed partial class SceneObject : SceneNode
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool destroyed;

    public SceneObject(string name, params ReadOnlySpan<SceneNode> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";
    public SceneObject? Parent { get; private set; }

    /// <summary>A live view: copy it before a loop that moves or adds children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on; the object still exists until the end of that frame.</summary>
    public bool IsBeingDestroyed { get; private set; }

    /// <summary>Only counts on a root object.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool InScene { get; private set; }
    internal override bool IsDestroyed => destroyed;

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneNode> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.SetParent(this);
            else
                Add((Component)part);
        }
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || destroyed)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && InScene)
            App.Scenes.AddRoot(this);

        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Destroys the object, and whatever is under it by then, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        App.Scenes.DestroyLater(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes a dormant root count as active, without any callback yet.</summary>
    internal void EnterScene()
    {
        InScene = true;
        App.Scenes.AddRoot(this);
        MarkActivity();
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;

        // A copy, because a callback may move or add children.
        var (copy, count) = (ArrayPool<SceneObject>.Shared.Rent(children.Count), children.Count);
        children.CopyTo(copy);
        foreach (var child in copy.AsSpan(0, count))
            child.RefreshComponents();
        ArrayPool<SceneObject>.Shared.Return(copy, clearArray: true);
    }

    internal static void DestroyNow(params SceneObject[] roots)
    {
        var doomed = roots.Where(root => !root.destroyed).SelectMany(root => root.SelfAndDescendants()).ToArray();
        foreach (var each in doomed)
            (each.IsBeingDestroyed, each.ActiveSelf, each.IsActive) = (true, false, false);

        var components = doomed.SelectMany(each => each.components).ToArray();
        foreach (var component in components)
            component.Refresh();
        foreach (var component in components)
            component.NotifyDestroyed();

        foreach (var each in doomed)
            each.destroyed = true;
        foreach (var root in roots)
            root.Unlink();
    }

    void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (InScene)
            App.Scenes.RemoveRoot(this);
        Parent = null;
    }

    // The whole subtree is marked before the first callback, so that a waking component can find the rest of it.
    void RefreshActivity()
    {
        var wasActive = IsActive;
        MarkActivity();
        if (IsActive != wasActive)
            RefreshComponents();
    }

    void MarkActivity()
    {
        var (wasInScene, wasActive) = (InScene, IsActive);
        InScene = Parent?.InScene ?? InScene;
        IsActive = InScene && ActiveSelf && !destroyed && (Parent?.IsActive ?? true);
        if (Parent is not null && InScene == wasInScene && IsActive == wasActive)
            return;
        foreach (var child in children)
            child.MarkActivity();
    }
}
