namespace Milvet.Bench.Faults;

/// <summary>Plays battle after battle in one run of the game, and counts the kinds of thing that pile up.</summary>
static class Leaks
{
    const int WarmUp = 10;

    // The runtime's buffer pools come and go by about this much. It is under 2 KB a battle, and one battle's objects weigh over 2 MB.
    const int HeapSlack = 320 * 1024;

    public static int Count(BenchRun run)
    {
        var battles = run.IsSmall ? WarmUp + 2 : 200;
        using var game = TestGame.InLobby();
        Play(game, WarmUp);
        var before = Census(game);
        Play(game, battles - WarmUp);
        var after = Census(game);

        run.Print("leak_battles", battles);
        var growths = before.Zip(after, (first, last) => (first.Name, Growth: last.Count - first.Count, first.Slack)).ToList();
        growths.ForEach(each => run.Print($"{each.Name}_growth", each.Growth));
        return growths.Count(each => each.Growth > each.Slack);
    }

    static void Play(TestGame game, int battles)
    {
        for (var i = 0; i < battles; i++)
        {
            game.StartBattle();
            WatchedBattle.Play(game, new SensibleUser());
            game.FindWayToLobby();
        }
    }

    static (string Name, long Count, int Slack)[] Census(TestGame game)
    {
        game.Seconds(10);
        game.FindWayToLobby();
        game.Log.Clear();

        // The latest query results and the button last hovered would keep a varying part of the last battle alive.
        App.Physics.RaycastAll(default, Vector3.UnitY, 1);
        App.Physics.OverlapSphere(default, 1);
        game.Post(new PointerMoved(default));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return
        [
            ("objects", App.Scenes.All().Count, 0),
            ("timers", App.Scheduler.Count, 0),
            ("bodies", App.Physics.BodyCount, 0),
            ("heap_bytes", GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes, HeapSlack),
        ];
    }
}
