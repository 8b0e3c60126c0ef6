namespace Milvet.Engine.Scenes;

/// <summary>Lets a template name, place and wire an object in the middle of a nested declaration.</summary>
public static class Wiring
{
    /// <summary>Stores the object in a field.</summary>
    public static SceneObject Bind(this SceneObject target, out SceneObject field) => field = target;

    /// <summary>Stores the first such component on or under the object in a field.</summary>
    public static SceneObject Bind<T>(this SceneObject target, out T field) where T : Component
    {
        field = target.Find<T>() ?? target.SelfAndDescendants().Select(each => each.Find<T>()).OfType<T>().First();
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Sets the local position in the 3D world.</summary>
    public static SceneObject Placed(this SceneObject target, float x, float y, float z)
    {
        target.LocalPosition = new(x, y, z);
        return target;
    }
}
