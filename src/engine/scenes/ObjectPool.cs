/*
 * Hands out scene objects built from named templates and takes them back for reuse. Spawn prefers
 * an idle instance and builds one only when none is left; Despawn switches the instance off and
 * returns it to its template's stack. A Membership component on each instance records its pool,
 * its stack and whether it is out. Pools register by object name on waking, so Named finds one
 * only after that.
 */
namespace Milvet.Engine.Scenes;

/// <summary>A set of templates whose instances are handed out, taken back and reused. It goes by its object's name.</summary>
public sealed class ObjectPool : Component
{
    static readonly AppLocal<Dictionary<string, ObjectPool>> pools = new(() => []);

    readonly Dictionary<string, (Func<SceneObject> Build, Stack<SceneObject> Idle)> templates = [];

    public IEnumerable<string> TemplateNames => templates.Keys;

    public static ObjectPool Named(string name) =>
        pools.Value.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no pool named '{name}'.");

    public ObjectPool Add(string template, Func<SceneObject> build)
    {
        templates.Add(template, (build, []));
        return this;
    }

    /// <summary>An active instance, under the pool's object until the caller moves it.</summary>
    public SceneObject Spawn(string template)
    {
        if (!templates.TryGetValue(template, out var entry))
            throw new ArgumentException($"The pool '{Object.Name}' has no template '{template}'.");

        SceneObject? instance;
        // Idle instances may have been destroyed meanwhile, so those are discarded. An empty stack
        // leaves null, which leads to a build.
        while (entry.Idle.TryPop(out instance) && instance.IsBeingDestroyed)
            continue;
        instance ??= entry.Build().With(new Membership(this, entry.Idle));

        // Set before activation, so that callbacks run by waking already see the instance as
        // spawned.
        instance.Get<Membership>().IsSpawned = true;
        instance.SetParent(Object);
        instance.SetActive(true);
        return instance;
    }

    public bool IsSpawned(SceneObject instance) =>
        !instance.IsBeingDestroyed && instance.Find<Membership>() is { IsSpawned: true } member && member.Pool == this;

    public void Despawn(SceneObject instance)
    {
        // Ignoring a repeated call keeps an instance from entering the stack twice and going to
        // two callers.
        if (!IsSpawned(instance))
            return;
        var member = instance.Get<Membership>();
        member.IsSpawned = false;
        instance.SetActive(false);
        instance.SetParent(Object);
        // Pushed last, so a callback that spawns during deactivation cannot receive this instance
        // half put away.
        member.Idle.Push(instance);
    }

    protected override void OnWake() => pools.Value[Object.Name] = this;

    protected override void OnDestroy() => pools.Value.Remove(Object.Name);

    sealed class Membership(ObjectPool pool, Stack<SceneObject> idle) : Component
    {
        public ObjectPool Pool => pool;
        public Stack<SceneObject> Idle => idle;
        public bool IsSpawned { get; set; }
    }
}
