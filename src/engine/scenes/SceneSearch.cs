namespace Milvet.Engine.Scenes;

/// <summary>Finding components and objects around an object.</summary>
public static class SceneSearch
{
    public static T? Find<T>(this SceneObject target) where T : class
    {
        foreach (var component in target.Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public static T Get<T>(this SceneObject target) where T : class =>
        target.Find<T>() ?? throw new InvalidOperationException($"'{target}' has no {typeof(T).Name}.");

    /// <summary>On the object itself or the nearest parent that has one.</summary>
    public static T? FindInParents<T>(this SceneObject target) where T : class => target.Find<T>() ?? target.Parent?.FindInParents<T>();

    /// <summary>On the object and the active objects under it, in tree order. Pass a list to have it refilled.</summary>
    public static List<T> FindInChildren<T>(this SceneObject target, List<T>? results = null) where T : class
    {
        results ??= [];
        results.Clear();
        Collect(target, results);
        return results;
    }

    /// <summary>A direct child that the object is known to have, active or not.</summary>
    public static SceneObject Child(this SceneObject target, string name)
    {
        foreach (var child in target.Children)
        {
            if (child.Name == name)
                return child;
        }
        throw new InvalidOperationException($"'{target}' has no child '{name}'.");
    }

    /// <summary>A snapshot in tree order, inactive objects included.</summary>
    public static List<SceneObject> SelfAndDescendants(this SceneObject target)
    {
        List<SceneObject> all = [];
        Visit(target);
        return all;

        void Visit(SceneObject each)
        {
            all.Add(each);
            foreach (var child in each.Children)
                Visit(child);
        }
    }

    static void Collect<T>(SceneObject target, List<T> results)
    {
        foreach (var component in target.Components)
        {
            if (component is T found)
                results.Add(found);
        }
        foreach (var child in target.Children)
        {
            if (child.ActiveSelf)
                Collect(child, results);
        }
    }
}
