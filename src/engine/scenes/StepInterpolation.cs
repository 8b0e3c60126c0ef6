namespace Milvet.Engine.Scenes;

/// <summary>Draws an object that moves in physics steps part of the way through its last step, so that it does not judder.</summary>
public sealed class StepInterpolation : Component
{
    static readonly AppLocal<List<StepInterpolation>> running = new(() => []);

    Vector3 startPosition, moved;
    Quaternion startRotation, turnBack = Quaternion.Identity;

    internal Vector3 DrawnPosition => Object.LocalPosition - moved * (1 - App.Time.StepFraction);
    internal Quaternion DrawnRotation => Quaternion.Slerp(turnBack, Quaternion.Identity, App.Time.StepFraction) * Object.LocalRotation;

    // One taken from a pool must not be drawn on the path of its last life.
    protected override void OnEnable()
    {
        (moved, turnBack, startRotation) = (Vector3.Zero, Quaternion.Identity, default);
        Object.Interpolation = this;
        running.Value.Add(this);
    }

    protected override void OnDisable()
    {
        Object.Interpolation = null;
        running.Value.Remove(this);
    }

    internal static void BeginStep()
    {
        foreach (var each in running.Value)
            (each.startPosition, each.startRotation) = (each.Object.LocalPosition, each.Object.LocalRotation);
    }

    internal static void EndStep()
    {
        foreach (var each in running.Value)
        {
            // One that appeared during the step has no start to come from.
            if (each.startRotation == default)
                continue;
            each.moved = each.Object.LocalPosition - each.startPosition;
            each.turnBack = each.startRotation * Quaternion.Inverse(each.Object.LocalRotation);
        }
    }
}
