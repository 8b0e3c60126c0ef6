/*
 * Draws weighted indexes, yes-or-no chances and random positions from App.Random. Both weighted
 * overloads draw between zero and the sum of the weights and leave the choice to IndexAt.
 */
namespace Milvet;

public static partial class GameUtils
{
    /// <summary>
    /// With the first draw this makes at most 32 points, and the 32nd is returned without a check.
    /// </summary>
    const int MaxRedraws = 31;

    public static int RandomWeightedList(IReadOnlyList<float> weights) => IndexAt(weights, App.Random.Range(0, weights.Sum()));

    public static int RandomWeightedList(IReadOnlyList<int> weights) => IndexAt(weights, App.Random.Range(0, weights.Sum()));

    /// <summary>
    /// The ratio is compared with the draw as it is, with no division by 100.
    /// </summary>
    public static bool RandomBoolFromPercent(float ratio) => App.Random.Value() < ratio;

    public static Vector3 RandomPositionInCircle(float rad) => App.Random.InsideUnitCircle().OnGround() * rad;

    public static Vector3 RandomPointInBox(BoxCollider c)
    {
        var (min, max) = c.Bounds;
        return new(App.Random.Range(min.X, max.X), App.Random.Range(min.Y, max.Y), App.Random.Range(min.Z, max.Z));
    }

    /// <summary>A point of the circle with no <typeparamref name="T"/> near it, or the last one tried.</summary>
    public static Vector3 RandomPositionInCircleExceptCollision<T>(float circleRad, float collisionRad) where T : Component
    {
        var point = RandomPositionInCircle(circleRad);
        for (var redraws = 0; redraws < MaxRedraws && SphereOverlapedOther<T>(point, collisionRad); redraws++)
            point = RandomPositionInCircle(circleRad);
        return point;
    }

    static int IndexAt<T>(IReadOnlyList<T> weights, T draw) where T : INumber<T>
    {
        var runningSum = T.Zero;
        for (var i = 0; i < weights.Count; i++)
        {
            runningSum += weights[i];
            // Weights 1, 3, 6 with a draw of 4 give sums 1, 4, 10 and so index 2. The strict
            // comparison also passes over zero weights.
            if (runningSum > draw)
                return i;
        }
        return weights.Count - 1;
    }
}
