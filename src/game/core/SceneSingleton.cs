namespace Milvet;

/// <summary>The instance behind a component's static <c>Instance</c>, which is found by its object's name.</summary>
public sealed class SceneSingleton<T>(string missingMessage) where T : Component
{
    readonly AppLocal<T?> instance = new();

    public T? Value => instance.Value;

    /// <summary>Looks the object up unless the instance is already known; false when there is no such object.</summary>
    public bool Find(string objectName)
    {
        if (instance.Value is not null)
            return true;
        if (App.Scenes.Find(objectName) is not { } found)
            return false;

        instance.Value = found.Find<T>();
        if (instance.Value is null)
            GameUtils.Log(missingMessage);
        return true;
    }

    public void Clear() => instance.Value = null;
}
