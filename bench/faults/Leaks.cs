namespace Milvet.Bench.Faults;

/// <summary>Plays battle after battle in one run of the game, and counts the kinds of thing that pile up.</summary>
static class Leaks
{
    const int WarmUp = 10;

    // The heap never stands quite still, and each lost battle rightly adds a line to the record, which is held as text and as bytes.
    const int HeapSlack = 128 * 1024;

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
            var user = new SensibleUser();
            while (GamePlay.Instance is { GameFinished: false, playerManager.Player: { } top })
            {
                user.Play(top);
                game.Frames();
            }
            user.LetGo();
            game.FindWayToLobby();
        }
    }

    static (string Name, long Count, int Slack)[] Census(TestGame game)
    {
        game.Seconds(10);
        game.FindWayToLobby();
        game.Log.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return
        [
            ("objects", App.Scenes.All().Count, 0),
            ("timers", App.Scheduler.Count, 0),
            ("bodies", App.Physics.BodyCount, 0),
            ("heap_bytes", GC.GetTotalMemory(forceFullCollection: true), HeapSlack),
        ];
    }
}
