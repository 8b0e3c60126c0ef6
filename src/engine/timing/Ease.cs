namespace Milvet.Engine.Timing;

public enum Ease { Linear, Out, OutBack }

public static class Easing
{
    /// <summary>Maps a tween's progress in time to its progress in value, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
