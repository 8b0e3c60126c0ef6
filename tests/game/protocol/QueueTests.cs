/*
 * Tests the ring of requests kept on disk, which lets them outlive the game. The save point is the
 * slot the next Put fills and the load point is the slot Get reads; Get leaves the request in
 * place and Next moves on. The tests edit the file or make the disk fail between these calls, then
 * check which names still come out and in what order.
 */
namespace Milvet.Game.Tests.Protocol;

public sealed class QueueTests : IDisposable
{
    const string QueueFile = "x12iG.es";

    readonly ScriptedServer server = new();
    readonly TestGame game;

    public QueueTests() => game = TestGame.InLobby(setup: server.Setup);

    static NetworkDataQueue Queue => Core.Instance.networkDataQueue;

    /// <summary>
    /// Equal points mean an empty queue, so this chooses the slot of the next Put without queuing
    /// anything. Slots run from 0 to 1000, so starting at 1000 wraps after one Put.
    /// </summary>
    internal static void MoveBothPointsTo(int slot) => App.Saves.Edit(QueueFile, file =>
    {
        file.Save("NDQ_SavePoint", slot);
        file.Save("NDQ_LoadPoint", slot);
    });

    [Fact]
    public void A_crash_at_any_moment_of_a_wrap_neither_stalls_nor_loses_what_was_queued()
    {
        MoveBothPointsTo(1000);
        var start = server.Disk.Copy();
        // Each round restores the same files and lets one more disk call through before the rest
        // fail. The loop ends with the first round that needs no more calls than it was allowed.
        for (var (calls, crashed) = (0, true); crashed; calls++)
        {
            server.Disk.Files.Clear();
            foreach (var (name, bytes) in start.Files)
                server.Disk.Files[name] = bytes;
            var crashAt = server.Disk.Calls + calls;
            server.Disk.FailAfter(calls);

            var queued = Put("a", "b");
            var taken = Queue.Get()?.ProtocolName;
            // A failing disk may make Next throw, which stands for the crash and is ignored here.
            Record.Exception(Queue.Next);
            crashed = server.Disk.Calls > crashAt;
            server.Disk.FailsWhen = null;

            Put("c");
            var rest = Drain();
            // What was taken may come once more, and so may a request whose last write failed only after it reached the disk.
            Assert.Matches(queued switch { "ab" when taken is null => "^abc$", "ab" => "^a?bc$", "a" => "^ab?c$", _ => "^a?c$" }, rest);
        }
    }

    [Fact]
    public void A_slot_that_is_missing_unreadable_or_consumed_holds_nothing_up()
    {
        Put("missing", "unreadable", "consumed");
        App.Saves.Edit(QueueFile, file =>
        {
            file.Delete("0");
            file.Save("1", 42);
            file.Save("2", new NetworkData());
        });
        var answered = false;

        Protocol_ServerTime.Request((_, _) => answered = true);
        game.RunUntil(() => answered);

        Assert.Equal([DefineType.Protocol.ServerTime_v5], server.Messages);
        // Three slots are spoiled but only two reports are expected, so one kind is skipped
        // silently.
        Assert.Equal(["65_EasySave2", "65_EasySave2"], ScriptedServer.Reports(game).Select(report => report[5]));
    }

    [Fact]
    public void A_full_ring_refuses_and_reports_and_overwrites_nothing()
    {
        Put("oldest");
        // With the oldest request in slot 0, one Put still fits in slot 1000. It brings the save
        // point round to 0, onto the load point, and the ring is full.
        App.Saves.Save(QueueFile, "NDQ_SavePoint", 1000);

        Assert.Equal("last", Put("last", "one too many"));

        Assert.Equal("oldest", Queue.Get()!.ProtocolName);
        Assert.Contains("full", Assert.Single(ScriptedServer.Reports(game))[7]);
    }

    [Fact]
    public void The_load_point_never_passes_the_save_point()
    {
        // If Next moved the load point on an empty ring, it would stand at 1 while "a" went into
        // slot 0 and was missed.
        Queue.Next();
        Put("a");

        Assert.Equal("a", Drain());
        Assert.Equal((1, 1), (Queue.GetLoadPoint(), Queue.GetSavePoint()));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Returns the names that were accepted.</summary>
    static string Put(params string[] names) => string.Concat(names.Where(name => Queue.Put(new() { ProtocolName = name, JSONString = "{}" })));

    static string Drain()
    {
        var names = "";
        for (; Queue.Get() is { } head; Queue.Next())
            names += head.ProtocolName;
        return names;
    }
}
