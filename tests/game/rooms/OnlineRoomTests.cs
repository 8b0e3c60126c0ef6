/*
 * Tests PhotonManager and PhotonLauncher against a scripted room service. Tell plays an event from
 * the service to its listeners, Seat and Admit fill a room, and Asked records what the game
 * requested in return. Each test sets up the manager, plays events and compares the requests or
 * the callbacks that follow. Manager and launcher listen to the same service but keep separate
 * callback tables. A launcher has to be placed in a scene before it takes part.
 */
namespace Milvet.Game.Tests.Rooms;

public sealed class OnlineRoomTests : IDisposable
{
    readonly ScriptedRoomService service = new();
    readonly TestGame game;
    readonly PhotonManager manager;

    public OnlineRoomTests()
    {
        // The scripted service takes the place of the game's own through the host. Logs are on for
        // the test that reads a line written when the send loop ends.
        game = TestGame.InLobby(setup: new() { Logs = true, Provide = host => host.Provide<IRoomService>(service) });
        manager = Core.Instance.photonManager;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, " AND C1 > -60 AND C1 < 140")]
    public void A_search_that_finds_no_room_makes_one(bool rated, string ratingFilter)
    {
        (manager.IsAllowedMatchmakingRating, manager.MatchmakingRatingScore) = (rated, 40);
        manager.InitRoomProperties = new() { ["map"] = 7 };
        object[] failure = [];
        manager.EventCallbacks[PhotonMatcherEvent.OnJoinRandomFailed] = parameters => failure = parameters;
        var minute = GameUtils.GetServerTimeMin();

        manager.Connect();
        service.Tell(listener => listener.OnConnectedToMaster());
        service.Tell(listener => listener.OnJoinRandomFailed(9, "No match"));

        Assert.Equal(new("1", "UserName", true, 20, 10, 60), service.Settings);
        // C0 holds the minute a room was made, so only rooms from the last three minutes match. C1
        // holds the rating and must lie within 100 of the player's, ends excluded: 40 gives -60 to
        // 140.
        Assert.Equal(["connect", $"join L0 of 2: C0 > {minute - 3}{ratingFilter}"], service.Asked);
        var room = service.Created!;
        Assert.Equal(["C0", "C1"], room.LobbyProperties);
        // The manager puts its own three properties in first and adds those of InitRoomProperties
        // after them. Only C0 and C1 are shown to the lobby, as the search filters on them.
        Assert.Equal(["C0", "C1", "s", "map"], room.Properties.Keys);
        Assert.Equal((2, minute, 40), (room.MaxPlayers, (int)room.Properties["C0"], (int)room.Properties["C1"]));
        // The code arrives boxed as a short, and a boxed int 9 would not equal it.
        Assert.Equal([(short)9, "No match"], failure);
    }

    [Fact]
    public void A_disconnect_condition_hangs_up_and_a_repeated_property_makes_no_room()
    {
        manager.DisconnectConditionChecker = () => true;
        service.Tell(listener => listener.OnConnectedToMaster());
        // The condition is asked once the master is reached, and hanging up takes the place of the
        // search.
        Assert.Equal(["disconnect"], service.Asked);

        // The manager adds "s" itself, so a second one is a duplicate key. It throws before the
        // service is asked for a room.
        manager.InitRoomProperties = new() { ["s"] = 1 };
        Assert.Throws<ArgumentException>(manager.CreateRoom);
        Assert.Null(service.Created);
    }

    /// <summary>
    /// When the room must be full, only seat 1 loads the scene, and not before the fourth player.
    /// In a free-for-all either seat loads at once on entering and not again later. In both types
    /// it is seat 1 that closes the full room, so seat 2 sees it stay open.
    /// </summary>
    [Theory]
    [InlineData(MatchingType.WaitForFullRoom, 1, 0, 1, false)]
    [InlineData(MatchingType.WaitForFullRoom, 2, 0, 0, true)]
    [InlineData(MatchingType.FreeForAll, 1, 1, 1, false)]
    [InlineData(MatchingType.FreeForAll, 2, 1, 1, true)]
    public void Who_loads_the_scene_and_who_closes_a_full_room(MatchingType type, int seat, int loadsBefore, int loadsWhenFull, bool staysOpen)
    {
        (manager.MatchingType, manager.MaxPlayerCount) = (type, 4);
        service.Seat(seat, maxPlayers: 4);
        // Stops one short of full, so that the effect of the last player can be told from that of
        // the others.
        while (manager.CurrentPlayerCount < 3)
            service.Admit();
        // Nothing but scene loads is requested here, so the plain count is enough.
        Assert.Equal((loadsBefore, true), (service.Asked.Count, service.CurrentRoom!.IsOpen));

        service.Admit();

        Assert.Equal(Enumerable.Repeat($"load {SceneNames.Battle}", loadsWhenFull), service.Asked);
        Assert.Equal((staysOpen, staysOpen), (service.CurrentRoom.IsOpen, service.CurrentRoom.IsVisible));
    }

    [Fact]
    public void The_manager_relays_every_changed_property_and_the_launcher_only_the_first()
    {
        var launcher = Launcher();
        List<string> heard = [];
        foreach (var key in new[] { "a", "b" })
        {
            manager.RoomPropertiesUpdateCallback[key] = value => heard.Add($"manager {value}");
            manager.PlayerPropertiesUpdateCallback[key] = (player, value) => heard.Add($"manager {player.NickName} {value}");
            launcher.RoomPropertiesUpdateCallback[key] = value => heard.Add($"launcher {value}");
            launcher.PlayerPropertiesUpdateCallback[key] = (player, value) => heard.Add($"launcher {player.NickName} {value}");
        }
        manager.RPCCallBacks["wave"] = (parameters, info) => heard.Add($"{info.Sender.NickName} waves {parameters[0]}");
        var changed = new Dictionary<string, object> { ["a"] = 1, ["b"] = 2, ["unheard"] = 3 };

        service.Tell(listener => listener.OnRoomPropertiesUpdate(changed));
        service.Tell(listener => listener.OnPlayerPropertiesUpdate(service.LocalPlayer, changed));
        manager.SendRPC("wave", ["twice"], CallTarget.All);
        // Goes to the launcher's own table, which has no "wave", and must not reach the manager's
        // callback of that name.
        launcher.SendRPC("wave", ["unheard"], CallTarget.All);

        // The launcher stops after the first key it knows, so "b" never reaches it. A key without
        // a callback is passed over in both.
        Assert.Equal(
            ["manager 1", "manager 2", "launcher 1", "manager Player1 1", "manager Player1 2", "launcher Player1 1", "Player1 waves twice"],
            heard);
    }

    [Fact]
    public void The_launcher_starts_once_every_seat_is_ready()
    {
        service.Seat(1, maxPlayers: 4);
        var launcher = Launcher();
        List<string> raised = [];
        launcher.EventCallbacks[PhotonLauncherEvent.OnReady] = _ => raised.Add("ready");
        launcher.EventCallbacks[PhotonLauncherEvent.OnStart] = _ => raised.Add("start");

        Array.ForEach([1, 1, 2], launcher.SetReady);

        // Seat 1 reports twice, which raises the event again but counts as one seat. The start
        // comes only with seat 2, and two seats are enough although the room holds 4.
        Assert.Equal(["ready", "ready", "ready", "start"], raised);
    }

    [Theory]
    [InlineData(77, 77)]
    [InlineData(null, 0)]
    public void The_launcher_draws_from_the_seed_of_the_room(int? shared, int seed)
    {
        // A null leaves the room without "s", and the launcher then falls back to seed 0.
        service.Seat(1, 4, shared is { } value ? new() { ["s"] = value } : null);
        Launcher();

        // The draw is static, but it follows the seed that the launcher took from the room on
        // waking, so the launcher has to be placed first.
        Assert.Equal(new RandomSource(seed).Range(0, 1_000_000), PhotonLauncher.GetNextRandomRange(0, 1_000_000));
    }

    [Fact]
    public void A_waking_launcher_ends_the_send_loop()
    {
        // Stored in the static field, where a waking launcher can find the loop. As a background
        // thread it cannot keep the test process alive if it fails to end.
        var loop = PhotonManager.thread = new(manager.ThreadRun) { IsBackground = true };
        loop.Start();
        // Makes sure the loop has really run, or the check that it has ended would prove nothing.
        Assert.True(service.Flushed.Wait(10_000));

        Launcher();

        // Nothing is awaited in between, so the launcher must have ended the thread by the time it
        // is placed.
        Assert.False(loop.IsAlive);
        Assert.Contains(game.Log, line => line.StartsWith("PhotonMatcher / LoadingThreadComplete", StringComparison.Ordinal));
    }

    static PhotonLauncher Launcher() => App.Scenes.Place(new("Launcher", new PhotonLauncher())).Get<PhotonLauncher>();
}
