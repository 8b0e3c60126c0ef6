/*
 * Answers spatial questions about scene objects: whether a component of some type is near or
 * ahead, which object is nearest, and how far one is banked. The physics checks feed
 * ComponentHitCheck, and both nearest searches share Nearest.
 */
namespace Milvet;

public static partial class GameUtils
{
    public static bool ComponentHitCheck<T>(ReadOnlySpan<Collider> colls) where T : Component
    {
        foreach (var collider in colls)
        {
            // Searching the parents lets a collider on a child object count for the component
            // above it.
            if (collider.Object.FindInParents<T>() is not null)
                return true;
        }
        return false;
    }

    public static bool ComponentHitCheck<T>(ReadOnlySpan<RayHit> hits) where T : Component
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.FindInParents<T>() is not null)
                return true;
        }
        return false;
    }

    public static bool SphereOverlapedOther<T>(Vector3 pos, float radius) where T : Component =>
        ComponentHitCheck<T>(App.Physics.OverlapSphere(pos, radius));

    /// <summary>
    /// Considers everything the ray meets within the distance, so a T behind another object still
    /// counts.
    /// </summary>
    public static bool AheadOther<T>(Vector3 pos, Vector3 dir, float distance) where T : Component =>
        ComponentHitCheck<T>(App.Physics.RaycastAll(pos, dir, distance));

    public static SceneObject? FindNearestObject(IReadOnlyList<SceneObject> objects, SceneObject target, float range) =>
        Nearest(objects, static each => each, target, range);

    public static SceneObject? FindNearestObject<T>(IReadOnlyList<T> objects, T target, float range) where T : Component =>
        Nearest(objects, static each => each.Object, target.Object, range);

    public static void SetLayerRecursively(SceneObject go, string layer)
    {
        go.Layer = layer;
        foreach (var child in go.Children)
            SetLayerRecursively(child, layer);
    }

    public static void SetTagRecursively(SceneObject go, string tag) => go.SelfAndDescendants().ForEach(each => each.Tag = tag);

    /// <summary>How far an object is banked, in degrees; positive when its right side is up.</summary>
    public static float GetRoll(SceneObject t)
    {
        // Upside down, the flattened heading is reversed, so a pure roll of 150 degrees reads as
        // 30.
        var ahead = t.Forward.Flat() * (t.Up.Y < 0 ? -1 : 1);
        var level = Vector3.Cross(Vector3.UnitY, ahead).Normalized();
        // Rounding can push the dot product just past 1, where Acos would give NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(level, t.Right), -1, 1)) / MathX.DegToRad * (t.Right.Y < 0 ? -1 : 1);
    }

    /// <summary>
    /// Returns null when nothing but the target lies within range.
    /// </summary>
    static SceneObject? Nearest<T>(IReadOnlyList<T> candidates, Func<T, SceneObject> objectOf, SceneObject target, float range)
    {
        SceneObject? nearest = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = objectOf(candidates[i]);
            var distance = Vector3.Distance(candidate.Position, target.Position);
            // The range shrinks to each match: from 5, distances 4, 2, 3 pick the second. Ties
            // keep the earlier candidate, and one exactly at the range is left out.
            if (candidate != target && distance < range)
                (nearest, range) = (candidate, distance);
        }
        return nearest;
    }
}
