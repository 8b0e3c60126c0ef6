/*
 * Finds players, items, safe floor and danger around the bot for its actions and conditions. The
 * nearest-object searches are limited by FovDistance and give null when nothing is in range.
 * Danger is tested against Dangerzone objects, with a sphere for a spot and a look ahead for a
 * path.
 */
namespace Milvet.AI;

// What a bot can see.
public sealed partial class AIAgent
{
    /// <summary>
    /// Straight ahead and 20 degrees to either side, so danger is noticed before the bot turns into
    /// it.
    /// </summary>
    static readonly Quaternion[] lookAheadTurns = [Quaternion.Identity, MathX.Euler(0, -20, 0), MathX.Euler(0, 20, 0)];

    readonly List<Player> players = [];
    readonly List<Item> items = [];
    readonly List<SceneObject> candidates = [];

    Vector3 Centre => player.collider.Bounds.Center;

    public SceneObject? FindNearestPlayer() =>
        GameUtils.FindNearestObject(GamePlay.Instance.playersTransform.FindInChildren(players), player, FovDistance);

    /// <summary>Of any type when none is given.</summary>
    public SceneObject? FindNearestItem(ItemType? type = null)
    {
        // The list is reused between searches, so items from the last one must go first.
        candidates.Clear();
        foreach (var item in GamePlay.Instance.itemsTransform.FindInChildren(items))
        {
            if (type is null || item.type == type)
                candidates.Add(item.Object);
        }
        return GameUtils.FindNearestObject(candidates, player.Object, FovDistance);
    }

    /// <summary>A point with safe floor all the way to it. Each failed try looks a little nearer.</summary>
    public Vector3 GetRandomPositionAround()
    {
        var (centre, direction, distance) = (Centre, RandomDirection(), 2.5f);
        // The first point is 2.5 units out and the tenth redraw 1.5. The cap on tries ends the
        // loop even when danger is on every side.
        for (var tries = 0; tries < 26 && IsUnsafe(); tries++)
            (direction, distance) = (RandomDirection(), distance - 0.1f);
        return centre + direction * distance;

        // Reads the current direction and distance, so each redraw is tested afresh. The path and
        // the landing spot are checked separately.
        bool IsUnsafe() =>
            GameUtils.AheadOther<Dangerzone>(centre, direction, distance)
            || GameUtils.SphereOverlapedOther<Dangerzone>(centre + direction * distance, 0.3f);
    }

    /// <summary>
    /// Picks the closest map piece within 3 units that is not under warning, or a step backwards if
    /// there is none.
    /// </summary>
    public Vector3 GetNearestMapPosition() => App.Physics.OverlapSphere(Object.Position, 3).ToArray()
        .Where(collider => collider.Object.FindInParents<SliceableMap>() is { nowWarning: false })
        .Select(collider => collider.Bounds.Center)
        .OrderBy(centre => Vector3.DistanceSquared(centre, Object.Position))
        .FirstOrDefault(Object.Position - Object.Forward);

    bool IsInDanger()
    {
        var centre = Centre;
        if (GameUtils.SphereOverlapedOther<Dangerzone>(centre, player.collider.Radius))
            return true;

        foreach (var turn in lookAheadTurns)
        {
            if (GameUtils.AheadOther<Dangerzone>(centre, turn.Rotate(player.forwardTransform.Forward), DangerzoneCheckDistance))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A missing object counts as out of sight, so callers need no null check.
    /// </summary>
    bool IsOutOfSight(SceneObject? other) => !other.Exists() || Vector3.Distance(Object.Position, other.Position) > FovDistance;
}
