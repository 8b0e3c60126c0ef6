namespace Milvet.Engine.Assets;

/// <summary>Everything that ships with the app, by name: scenes, object templates and shared assets.</summary>
public sealed class ResourceLibrary
{
    readonly Dictionary<string, Func<SceneObject[]>> scenes = [];
    readonly Dictionary<string, Func<SceneObject>> templates = [];
    readonly Dictionary<(Type Type, string Name), Lazy<object>> assets = [];

    public IEnumerable<string> SceneNames => scenes.Keys;
    public IEnumerable<string> TemplateNames => templates.Keys;

    public void AddScene(string name, Func<SceneObject[]> build) => scenes.Add(name, build);

    public void AddTemplate(string name, Func<SceneObject> build) => templates.Add(name, build);

    /// <summary>Adds an asset that is made on first use and then shared, so it must never change.</summary>
    public void Add<T>(string name, Func<T> make) where T : class => assets.Add((typeof(T), name), new(make));

    public T? Load<T>(string name) where T : class => (T?)assets.GetValueOrDefault((typeof(T), name))?.Value;

    public IEnumerable<string> NamesOf<T>() => assets.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);

    /// <summary>Builds a template without waking it; null when there is none of that name.</summary>
    public SceneObject? Build(string name) => templates.GetValueOrDefault(name)?.Invoke();

    /// <summary>Builds a template and wakes it under a parent, or as a root of the scene.</summary>
    public SceneObject? Instantiate(string name, SceneObject? parent = null) =>
        Build(name) is { } built ? App.Scenes.Place(built, parent) : null;

    public SceneObject[] BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new ArgumentException($"There is no scene named '{name}'.");
}
