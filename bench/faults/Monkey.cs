/*
 * Plays seeded sittings of 1,000 random actions, checking after each action that gold is not
 * negative and after every 200 that the lobby can be reached. Sit builds the game and repeats Act,
 * which draws a weighted action, often aimed by Target at something clickable. One Random per
 * sitting sets up the game, picks actions and drops replies, so an extra draw anywhere changes
 * what follows. The sittings share aimedAt, whose keys are the distinct things aimed at.
 */
using System.Collections.Concurrent;
using static Milvet.Bench.Faults.FaultsBench;

namespace Milvet.Bench.Faults;

/// <summary>Clicks, drags, types, pauses and restarts at random, on every platform and sometimes with a server that drops replies.</summary>
sealed class Monkey(TestGame game, Random random, ConcurrentDictionary<string, bool> aimedAt)
{
    const int ActionsPerSitting = 1000, ActionsBetweenWaysBack = 200;

    static readonly Control[] controls = Enum.GetValues<Control>();
    /// <summary>
    /// Android is listed twice and comes again with the enum's values, so it has three entries.
    /// </summary>
    static readonly RuntimePlatform[] platforms = [RuntimePlatform.Android, RuntimePlatform.Android, .. Enum.GetValues<RuntimePlatform>()];

    public static int Count(BenchRun run)
    {
        var sittings = run.IsSmall ? 2 : 200;
        ConcurrentDictionary<string, bool> aimedAt = [];
        var failures = run.Failures("monkey_sittings", sittings, seed => Sit(seed, aimedAt));
        run.Print("monkey_actions", sittings * ActionsPerSitting);
        run.Print("monkey_distinct_targets", aimedAt.Count);
        return failures;
    }

    static void Sit(int seed, ConcurrentDictionary<string, bool> aimedAt)
    {
        var random = new Random(seed);
        // Two of the three entries drop nothing; the third empties about one reply in five.
        var dropped = random.OneOf(0, 0, 0.2);
        using var game = new TestGame(new()
        {
            Seed = seed,
            Disk = new MemoryDisk(),
            Language = random.OneOf(SystemLanguage.English, SystemLanguage.Korean),
            Settings = new() { Platform = random.OneOf(platforms) },
            Provide = MeddledServer.With((_, body) => random.NextDouble() < dropped ? "" : body),
        });
        game.WaitForLobby();
        Core.Instance.userSecureDataManager.SetCoin(random.OneOf(0, 600, 20_000, 5e6f));

        var monkey = new Monkey(game, random, aimedAt);
        for (var action = 1; action <= ActionsPerSitting; action++)
        {
            monkey.Act();
            Check(Core.Instance.userSecureDataManager.GetCoin() >= 0, $"Action {action} left negative gold.");
            // FindWayToLobby throws when it finds no way, so a screen that traps the player fails
            // the sitting.
            if (action % ActionsBetweenWaysBack == 0)
                game.FindWayToLobby();
        }
    }

    void Act()
    {
        // Bounds are tested from the top, so a weight is the gap to the bound before: 110 draws in
        // 200 click a target, 10 click twice and 1 kills the game. Points are drawn when the
        // action runs, not here.
        Action action = random.Next(200) switch
        {
            < 110 => () => game.ClickAt(Target()),
            < 120 => DoubleClick,
            < 130 => () => game.ClickAt(Anywhere()),
            < 138 => () => game.Post(new PointerPressed(Target()), new PointerMoved(Anywhere())),
            < 142 => () => game.Post(new PointerReleased(Anywhere()), new WheelTurned(Target(), random.Next(-9, 10))),
            < 156 => () => game.Tap(random.OneOf(controls)),
            < 166 => () => game.Post(new ControlChanged(random.OneOf(controls), random.Next(2))),
            < 174 => () => game.Type(random.OneOf("a", "Mika", "팽이", " ", "{[1]}", "\"\\", "../..", "🙂", new string('W', 40))),
            < 194 => () => game.Seconds(random.OneOf(0.1f, 0.5f, 1, 6)),
            < 198 => Minimise,
            < 199 => game.KillAndRestart,
            _ => game.QuitAndRestart,
        };
        action();
        // An action may have asked the app to quit, and the next one needs a running game.
        if (game.Runtime.QuitRequested)
            game.QuitAndRestart();
    }

    void DoubleClick()
    {
        // Both points are chosen before the first click, which may close or move what the second
        // was aimed at.
        var (first, second) = (Target(), Target());
        game.Post(new PointerPressed(first), new PointerReleased(first), new PointerPressed(second), new PointerReleased(second));
    }

    void Minimise()
    {
        game.Pause();
        game.Frames(random.Next(3));
        // The clock moves while the game is paused, so the gap is there when focus returns.
        game.Clock.Advance(random.OneOf(0, 5, 100_000));
        game.Focus();
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Setup.ScreenSize;

    /// <summary>A point on something that would take a click, if there is any.</summary>
    Vector2 Target()
    {
        List<Vector2> points = [];
        foreach (var canvas in App.Canvas.Roots)
        {
            canvas.Arrange();
            points.AddRange(canvas.Object.FindInChildren<PointerTarget>().Select(target => canvas.ToScreen(target.Rect.Bounds.Center)));
        }

        var shuffled = points.ToArray();
        random.Shuffle(shuffled);
        foreach (var point in shuffled)
        {
            // Something else may cover a target's centre, so the object actually hit is recorded,
            // and a point that meets only a blocker is passed over.
            if (App.Canvas.HitTest(point) is not (null or PointerBlocker) and var hit)
            {
                aimedAt[$"{hit.Object.FindInParents<UIPopUpVisible>()?.Object.Name ?? App.Scenes.Current}/{hit.Object.Name}"] = true;
                return point;
            }
        }
        return Anywhere();
    }
}
