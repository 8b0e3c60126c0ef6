/*
 * Keeps a list of components for each phase and starts a component before its first phase call.
 * Add queues it for OnStart and lists it under the phases its type overrides; Run empties that
 * queue, then calls one list and drops what no longer runs. ListedPhases on the component mirrors
 * the lists, so a dropped one returns only through Add.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Milvet.Engine.Scenes;

[Flags]
enum Phase { PhysicsStep = 1, Frame = 2, LateFrame = 4 }

/// <summary>Calls the running components in each phase of a frame, skipping those that have no use for it.</summary>
sealed class ComponentLoop
{
    /// <summary>
    /// Entry i must hold the phase with bit i, since Run takes Log2 of the phase as index into this
    /// table and the listeners: LateFrame is 4, so 2.
    /// </summary>
    static readonly (Phase Phase, string Method, Action<Component> Call)[] callbacks =
    [
        (Phase.PhysicsStep, nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (Phase.Frame, nameof(Component.OnFrame), component => component.OnFrame()),
        (Phase.LateFrame, nameof(Component.OnLateFrame), component => component.OnLateFrame()),
    ];

    static readonly ConcurrentDictionary<Type, Phase> phasesByType = [];

    readonly List<Component>[] listeners = [[], [], []];
    readonly Queue<Component> unstarted = [];

    public void Add(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);

        // Phases already listed are masked out, so a second Add cannot make a component run twice
        // in one phase.
        var missing = phasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var i = 0; i < callbacks.Length; i++)
        {
            if ((missing & callbacks[i].Phase) != 0)
                listeners[i].Add(component);
        }
    }

    public void Run(Phase phase)
    {
        StartWaiting();

        var index = BitOperations.Log2((uint)phase);
        var (list, call, log) = (listeners[index], callbacks[index].Call, App.Log);
        var kept = 0;
        // Count is read anew because callbacks may append. As kept never exceeds i, survivors move
        // down without overwriting unread entries.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~phase;
                continue;
            }

            list[kept++] = component;
            if (component.Started)
                log.Guard(component, call);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void StartWaiting()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component can be queued twice before it starts. One that is not running loses its
            // place and needs another Add.
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            App.Log.Guard(component, static starting => starting.OnStart());
        }
    }

    static Phase OverriddenPhases(Type type)
    {
        Phase phases = 0;
        foreach (var (phase, method, _) in callbacks)
        {
            // An inherited method reports the base class as its declaring type, so any other type
            // means an override.
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                phases |= phase;
        }
        return phases;
    }
}
