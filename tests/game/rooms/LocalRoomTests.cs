/*
 * Covers rooms and chat as they behave without an online room service. An offline connect builds a
 * room with one player inside the game and loads the battle, while an online one is only told that
 * it is disconnected. The manager reports through EventCallbacks, so the tests record those calls
 * together with the loaded scenes and compare the whole sequence. The object pool and the chat
 * connection are tested on their own.
 */
namespace Milvet.Game.Tests.Rooms;

public sealed class LocalRoomTests
{
    [Fact]
    public void Each_connect_after_a_disconnect_enters_a_fresh_room_and_loads_the_battle()
    {
        using var game = TestGame.InLobby();
        var manager = Core.Instance.photonManager;
        (manager.IsOfflineMode, manager.MatchingType) = (true, MatchingType.FreeForAll);
        List<string> story = [];
        // Log events are left out because they would break up the exact sequence compared below.
        foreach (var each in Enum.GetValues<PhotonMatcherEvent>().Except([PhotonMatcherEvent.OnLog]))
            manager.EventCallbacks[each] = _ => story.Add($"{each}");
        App.Scenes.Loaded += story.Add;

        for (var round = 0; round < 2; round++)
        {
            story.Clear();
            manager.Connect();
            // The second call must add nothing: each event appears once in the story.
            manager.Connect();
            game.Frames(2);
            Assert.Equal(1, manager.CurrentPlayerCount);
            manager.Disconnect();

            // Offline, the room is created and joined before OnConnectedToMaster is raised. The
            // second round gives the same story, so nothing is left of the first room.
            Assert.Equal(["OnCreatedRoom", "OnJoinedRoom", "OnConnectedToMaster", SceneNames.Battle, "OnDisconnected"], story);
        }
    }

    [Fact]
    public void An_online_connect_is_told_it_is_disconnected_and_every_room_call_after_it_does_nothing()
    {
        using var game = TestGame.InLobby();
        var manager = Core.Instance.photonManager;
        manager.MatchingType = MatchingType.FreeForAll;
        List<object> causes = [];
        manager.EventCallbacks[PhotonMatcherEvent.OnDisconnected] = parameters => causes.Add(parameters[0]);
        List<string> loaded = [];
        App.Scenes.Loaded += loaded.Add;

        manager.Connect();
        manager.JoinRoom();
        manager.CreateRoom();
        manager.StartGameScene();
        manager.SetReady(1);
        manager.SendRPC("wave", [], CallTarget.All);
        manager.LeaveRoom();
        manager.Disconnect();
        game.Frames(2);

        // One cause only, so the closing Disconnect raises no second event when there is no
        // connection to end.
        Assert.Equal([DisconnectCause.Unreachable], causes);
        Assert.Equal((0, null), (manager.CurrentPlayerCount, App.Rooms.CurrentRoom));
        Assert.Empty(loaded);
    }

    [Fact]
    public void The_pool_places_its_objects_and_never_hands_one_out_twice()
    {
        using var game = TestGame.InBattle();
        var (pool, place, turn) = (new PhotonPools(), new Vector3(50, 1, 2), MathX.Euler(0, 90, 0));
        var stranger = App.Scenes.Place(new("Stranger"));

        // The folder in front of the name is optional, as the later call without it shows. The
        // numbers in the name end up in the item: 1 for gold, 2 for the grade.
        var coin = pool.Instantiate("Items/Field_item_1_2", place, turn);
        Assert.Equal((ItemType.Gold, 2, place, turn), (coin.Get<Item>().type, coin.Get<Item>().grade, coin.Position, coin.Rotation));

        pool.Destroy(coin);
        pool.Destroy(stranger);
        Assert.Null(coin.Parent);
        Assert.NotSame(coin, pool.Instantiate("Field_item_1_2", place, turn));
        game.Frames();
        // The pool destroys what it handed out and leaves an object it did not make alone.
        Assert.Equal((false, true), (coin.Exists(), stranger.Exists()));
        Assert.Throws<ArgumentException>(() => pool.Instantiate("Dragon", place, turn));
    }

    [Fact]
    public void Chat_keeps_a_live_connection_and_replaces_a_dead_one()
    {
        using var game = TestGame.InLobby();
        var chat = Core.Instance.photonChatManager;
        game.RunUntil(Core.Instance.iRVManager.IsConnected);

        chat.Connect();
        game.Frames();
        var first = chat.chatClient!;
        chat.Connect();
        chat.CheckConnect();
        Assert.Same(first, chat.chatClient);

        // From here the client still exists but is dead, so CheckConnect has to look at its state
        // and not just for null.
        first.Disconnect();
        chat.CheckConnect();
        game.Frames();
        var second = chat.chatClient!;
        Assert.True(second.IsConnected);

        game.Quit();
        Assert.False(second.IsConnected);
    }
}
