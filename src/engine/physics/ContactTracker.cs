namespace Milvet.Engine.Physics;

/// <summary>Remembers which colliders touch, so that each meeting is reported once to each side.</summary>
sealed class ContactTracker
{
    /// <summary>Colliders that have met count as touching until they are this far apart.</summary>
    public const float Skin = 0.02f;

    // Steps and frames take turns unevenly, so a body that is being knocked away can brush what it has just hit.
    const int StepsToPart = 2;

    // A body that is still driving into something after this long has bounced off it and met it again.
    const int StepsToRebound = 15;
    const float DrivingDepth = 0.005f;

    readonly Dictionary<(Collider, Collider), (long Met, long LastNear)> touching = new(128);
    readonly List<(Collider First, Collider Second, Vector3 Point)> meetings = new(32);
    long step;

    /// <summary>Notes two colliders that are within <see cref="Skin"/> of each other in this step.</summary>
    public void Near(Collider first, Collider second, in Separation separation)
    {
        var known = touching.TryGetValue((first, second), out var touch);
        var meets = known ? step - touch.Met >= StepsToRebound && IsDrivingInto(second, separation) : separation.Gap <= 0;
        if (meets)
            meetings.Add((first, second, separation.Point));
        if (meets || known)
            touching[(first, second)] = (meets ? step : touch.Met, step);
    }

    public void Forget(Collider collider)
    {
        foreach (var (first, second) in touching.Keys)
        {
            if (first == collider || second == collider)
                touching.Remove((first, second));
        }
    }

    /// <summary>Both sides hear of a meeting, whatever an earlier listener did to either.</summary>
    public void EndStep()
    {
        foreach (var (pair, touch) in touching)
        {
            if (step - touch.LastNear >= StepsToPart)
                touching.Remove(pair);
        }
        step++;

        foreach (var (first, second, point) in meetings)
        {
            Report(first, new(second, point), second.IsTrigger);
            Report(second, new(first, point), second.IsTrigger);
        }
        meetings.Clear();
    }

    static bool IsDrivingInto(Collider other, in Separation separation) =>
        !other.IsTrigger && separation.Gap < -DrivingDepth && (other.Body is not null || Math.Abs(separation.Normal.Y) < 0.5f);

    static void Report(Collider own, Contact contact, bool isTrigger)
    {
        foreach (var component in own.Object.Components)
        {
            if (isTrigger && component is ITriggerListener sensor)
                App.Log.Guard((sensor, contact.Other), static call => call.sensor.OnTriggerEnter(call.Other));
            else if (!isTrigger && component is IContactListener listener)
                App.Log.Guard((listener, contact), static call => call.listener.OnContact(call.contact));
        }
    }
}
