namespace Milvet.TestSupport;

/// <summary>How and when a top went out. A fall is unforced when nobody is to blame and half the floor or more is left.</summary>
public sealed record Death(double Seconds, bool OfBot, bool ByFalling, bool Unforced);

/// <summary>A battle that a scripted user has played down to one top or none, and what was seen of it.</summary>
public sealed class WatchedBattle
{
    /// <summary>Long after the last of the floor has gone.</summary>
    const float GiveUpSeconds = 300;

    /// <summary>A bot that stays this near one point, with nobody hitting it, is circling.</summary>
    const float SpotRadius = 1.5f;

    readonly GamePlay battle = GamePlay.Instance;
    readonly double start = App.Time.Now;
    readonly int wholeFloor;
    readonly List<Trail> alive;

    WatchedBattle() => (wholeFloor, alive) = (PiecesLeft, [.. battle.playerManager.Players.Select(top => new Trail(top))]);

    public double Seconds { get; private set; }
    public bool Finished => alive.Count <= 1;
    public bool Won { get; private set; }

    /// <summary>The user's place: 1 for a win, else one more than the tops left when it went out.</summary>
    public int Place { get; private set; }

    /// <summary>How long the user's top was in the battle.</summary>
    public double SecondsAlive { get; private set; }

    /// <summary>The stars that the user's top picked up.</summary>
    public int Stars { get; private set; }

    public List<Death> Deaths { get; } = [];
    public HashSet<Type> BotStates { get; } = [];
    public double LongestCircling { get; private set; }

    int PiecesLeft => battle.mapManager.Object.FindInChildren<SliceableMap>().Count(piece => piece.Object.LocalPosition.Y >= 0);

    /// <summary>Plays the battle whose countdown has just ended.</summary>
    public static WatchedBattle Play(TestGame game, IScriptedUser user)
    {
        var watched = new WatchedBattle();
        var top = watched.battle.playerManager.Player!;
        watched.Look();
        while (!watched.Finished && watched.Seconds < GiveUpSeconds)
        {
            if (top.Exists())
                user.Play(top);
            game.Frames();
            if (top.Exists())
                watched.Stars = top.starCount;
            watched.Look();
        }
        user.LetGo();
        watched.Won = watched.battle.IsWin;
        if (watched.Won)
            (watched.Place, watched.SecondsAlive) = (1, watched.Seconds);
        return watched;
    }

    void Look()
    {
        Seconds = App.Time.Now - start;
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            var top = alive[i].Top;
            if (!top.Exists())
            {
                var (fell, blameless) = (top.hp > 0, battle.playerManager.GetPlayerFromID(top.attacker) is null);
                Deaths.Add(new(Seconds, top.IsBot, fell, fell && blameless && 2 * PiecesLeft >= wholeFloor));
                alive.RemoveAt(i);
                if (top.IsUser)
                    (Place, SecondsAlive) = (alive.Count(trail => trail.Top.Exists()) + 1, Seconds);
            }
            else if (top.aiAgent.CurrentState is { } state)
            {
                BotStates.Add(state.GetType());
                LongestCircling = Math.Max(LongestCircling, alive[i].SecondsOnSpot(Seconds));
            }
        }
    }

    sealed class Trail(Player top)
    {
        (Vector3 Point, double Since) spot = (top.Object.Position, 0);
        float hp = top.hp;

        public Player Top => top;

        public double SecondsOnSpot(double now)
        {
            if (top.hp < hp || Vector3.Distance(top.Object.Position, spot.Point) > SpotRadius)
                spot = (top.Object.Position, now);
            hp = top.hp;
            return now - spot.Since;
        }
    }
}
