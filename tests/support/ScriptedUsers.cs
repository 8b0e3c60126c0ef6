using static Milvet.Engine.Input.Control;

namespace Milvet.TestSupport;

/// <summary>Somebody at the controls of a battle.</summary>
public interface IScriptedUser
{
    /// <summary>Called before each frame for as long as the user's top is in the battle.</summary>
    void Play(Player top);

    /// <summary>Releases whatever is held down.</summary>
    void LetGo() { }
}

/// <summary>Never touches the controls.</summary>
public sealed class IdleUser : IScriptedUser
{
    public void Play(Player top) { }
}

/// <summary>
/// A person with only the arrow keys and the dash key, who sees only what is near and needs a moment to react: between
/// two looks the keys stay as they were.
/// </summary>
public abstract class KeyboardUser(float reactionSeconds) : IScriptedUser
{
    protected const float Sight = 6, Stride = 0.5f;

    protected static readonly Vector3[] directions = [.. Enumerable.Range(0, 8).Select(i => MathX.Euler(0, 45 * i, 0).Rotate(Vector3.UnitZ))];

    protected readonly List<Item> items = [];
    readonly HashSet<Control> held = [];
    double nextLook;

    protected Player me = null!;

    protected Vector3 Here => me.Object.Position.Flat();

    protected static List<Player> Rivals => GamePlay.Instance.playerManager.Players;

    public void Play(Player top)
    {
        if (App.Time.Now < nextLook)
            return;
        (me, nextLook) = (top, App.Time.Now + reactionSeconds);
        GamePlay.Instance.itemsTransform.FindInChildren(items);
        Look();
    }

    public void LetGo() => held.ToList().ForEach(key => Hold(key, false));

    /// <summary>Decides which keys to hold until the next look.</summary>
    protected abstract void Look();

    /// <summary>Holds the arrows nearest to a way on the ground, and the dash key if asked.</summary>
    protected void Steer(Vector3 way, bool dash)
    {
        Hold(RightArrow, way.X > 0.5f);
        Hold(LeftArrow, way.X < -0.5f);
        Hold(UpArrow, way.Z > 0.5f);
        Hold(DownArrow, way.Z < -0.5f);
        Hold(Z, dash);
    }

    protected static bool IsMarked(Vector3 point) => GameUtils.SphereOverlapedOther<Dangerzone>(point, 0.2f);

    protected static bool HasFloor(Vector3 point) => GameUtils.SphereOverlapedOther<SliceableMap>(point, 0.1f);

    void Hold(Control key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            App.Input.Post(new ControlChanged(key, down ? 1 : 0));
    }
}

/// <summary>Keeps off marked floor and holes, heals when low, collects, and attacks the weaker.</summary>
public sealed class SensibleUser() : KeyboardUser(reactionSeconds: 0.2f)
{
    const float LowHealth = 0.5f, TooClose = 2;

    protected override void Look()
    {
        var inDanger = IsMarked(Here);
        var (wish, urgent) = inDanger ? (WayOut(), true) : Wish();
        var way = inDanger ? wish : NearestClearWay(wish);
        Steer(way, urgent && me.controller.canDash && Vector3.Dot(me.forwardTransform.Forward, way) > 0.9f && SafeRun(way, 3.5f) >= 3.5f);
    }

    (Vector3 Direction, bool Urgent) Wish()
    {
        if (me.hp / me.maxHp < LowHealth && Nearest(items, Sight, static (_, item) => item.type == ItemType.Heal) is { } heart)
            return (heart, true);
        if (Nearest(Rivals, TooClose, static (me, rival) => Strength(rival) > Strength(me)) is { } threat)
            return (-threat, false);
        if (Nearest(items, TooClose, static (_, item) => item.type != ItemType.Heal) is { } treat)
            return (treat, false);
        if (Nearest(Rivals, Sight, static (me, rival) => Strength(rival) < Strength(me)) is { } prey)
            return (prey, true);
        return (Nearest(items, Sight, static (_, _) => true) ?? -Here, false);
    }

    static float Strength(Player top) => top.hp * top.damage;

    /// <summary>The way to the nearest such thing on safe floor.</summary>
    Vector3? Nearest<T>(List<T> things, float range, Func<Player, T, bool> wanted) where T : Component
    {
        Vector3? nearest = null;
        foreach (var thing in things)
        {
            var way = thing.Object.Position.Flat() - Here;
            if (thing != me && way.Length() < range && wanted(me, thing) && !IsMarked(Here + way))
                (nearest, range) = (way, way.Length());
        }
        return nearest;
    }

    Vector3 NearestClearWay(Vector3 wish)
    {
        var (best, bestScore) = (wish, float.MinValue);
        foreach (var way in directions)
        {
            var score = 3 * SafeRun(way, 1.5f) + Vector3.Dot(way, wish.Normalized()) + 0.2f * Vector3.Dot(way, me.forwardTransform.Forward);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }
        return best;
    }

    /// <summary>The shortest way off marked floor that crosses no hole.</summary>
    Vector3 WayOut()
    {
        var (best, shortest) = (-Here.Normalized(), 12f);
        foreach (var way in directions)
        {
            for (var distance = Stride; distance < shortest && HasFloor(Here + way * distance); distance += Stride)
            {
                if (!IsMarked(Here + way * distance))
                    (best, shortest) = (way, distance);
            }
        }
        return best;
    }

    float SafeRun(Vector3 way, float limit)
    {
        var run = 0f;
        while (run < limit && !IsMarked(Here + way * (run + Stride)) && HasFloor(Here + way * (run + Stride)))
            run += Stride;
        return run;
    }
}

/// <summary>
/// Someone in their first hour, who is slow to react and goes straight for the nearest rival whatever its strength, else
/// the nearest gold, star or gem, else the middle. It minds marked floor only once it stands on it, and then takes the
/// shortest way off without looking for holes; it dashes at a rival just ahead, and never thinks of healing.
/// </summary>
public sealed class NewcomerUser() : KeyboardUser(reactionSeconds: 0.5f)
{
    const float DashRange = 3, Ahead = 0.9f, FarthestWayOut = 12;

    protected override void Look()
    {
        var way = IsMarked(Here) ? WayOut() : Wish().Normalized();
        Steer(way, me.controller.canDash && RivalAhead());
    }

    Vector3 Wish() => Nearest(Rivals, static _ => true) ?? Nearest(items, static item => item.type != ItemType.Heal) ?? -Here;

    Vector3? Nearest<T>(List<T> things, Func<T, bool> wanted) where T : Component
    {
        var (nearest, range) = ((Vector3?)null, Sight);
        foreach (var thing in things)
        {
            var way = thing.Object.Position.Flat() - Here;
            if (thing != me && way.Length() < range && wanted(thing))
                (nearest, range) = (way, way.Length());
        }
        return nearest;
    }

    bool RivalAhead() => Rivals.Any(rival =>
    {
        var way = rival.Object.Position.Flat() - Here;
        return rival != me && way.Length() < DashRange && Vector3.Dot(me.forwardTransform.Forward, way.Normalized()) > Ahead;
    });

    /// <summary>The way to the nearest floor that is not marked, straight over whatever lies between.</summary>
    Vector3 WayOut()
    {
        var (best, shortest) = (-Here.Normalized(), FarthestWayOut);
        foreach (var way in directions)
        {
            for (var distance = Stride; distance < shortest; distance += Stride)
            {
                var point = Here + way * distance;
                if (HasFloor(point) && !IsMarked(point))
                    (best, shortest) = (way, distance);
            }
        }
        return best;
    }
}
