/*
 * Drives App.Rooms in offline mode and compares what a listener in the scene hears with the calls
 * made. The constructor prepares each test: it places the listener, sets the pool that builds
 * networked objects, goes offline and joins a room. Networked objects then come out of the pool as
 * Ball components, which take their creation data and answer a call by name.
 */
namespace Milvet.Engine.Tests.Rooms;

public sealed class OfflineRoomTests : IDisposable
{
    readonly TestRuntime app = new();
    readonly Listener listener = new();

    public OfflineRoomTests()
    {
        // Placed before GoOffline, which reports "master" inside its call; a later listener would
        // miss it.
        App.Scenes.Place(new("Listener", listener));
        App.Rooms.Pool = new Pool();
        App.Rooms.GoOffline();
        Join();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Everything_is_reported_once_inside_its_call_and_no_property_is_kept()
    {
        // The constructor has already done both, so repeating them must add nothing to the list.
        App.Rooms.GoOffline();
        Join();
        App.Rooms.SetRoomProperty("gt", 5L);
        Assert.Empty(App.Rooms.CurrentRoom!.Properties);
        Assert.True(App.Rooms.IsMaster);

        App.Rooms.Disconnect();
        App.Rooms.ConnectOnline();

        // No frame has run, so the entries were written inside the calls that caused them. The
        // property was announced though not stored, and Disconnect brings "Requested" but no
        // "left".
        Assert.Equal(["master", "created", "joined", "gt=5", "Requested", "Unreachable"], listener.Heard);
    }

    [Fact]
    public void Networked_objects_get_their_data_their_own_ids_and_their_calls()
    {
        var mine = App.Rooms.Instantiate("Ball", default, default, ["red"])!.Get<Ball>();
        var rooms = App.Rooms.InstantiateSceneObject("Ball", default, default, ["blue"])!.Get<Ball>();

        mine.View.Send("Paint", CallTarget.AllViaServer, "green", 2);
        // Offline there are no others, so the ball stays blue, while AllViaServer runs on the
        // sender itself.
        rooms.View.Send("Paint", CallTarget.Others, "green", 2);

        Assert.Equal(("green2", "blue"), (mine.Colour, rooms.Colour));
        Assert.Equal((false, true), (mine.View.IsSceneView, rooms.View.IsSceneView));
        Assert.NotEqual(mine.View.ViewID, rooms.View.ViewID);
        Assert.Throws<InvalidOperationException>(() => mine.View.Send("Polish", CallTarget.All));
    }

    [Fact]
    public void Room_calls_after_a_disconnect_are_harmless()
    {
        var ball = App.Rooms.Instantiate("Ball", default, default, ["red"])!.Get<Ball>();
        App.Rooms.Disconnect();
        // Drops what was heard up to the disconnect, so that an entry found at the end must come
        // from the calls below.
        listener.Heard.Clear();

        ball.View.Send("Paint", CallTarget.All, "green", 2);
        App.Rooms.SetRoomProperty("gt", 5L);
        App.Rooms.LoadLevel("Nowhere");
        App.Rooms.LeaveRoom(keepPlace: true);
        App.Rooms.Disconnect();
        // Joining does not bring back the offline mode that Disconnect ended, so Instantiate still
        // gives null.
        Join();
        app.Frames();

        Assert.Null(App.Rooms.Instantiate("Ball", default, default, ["red"]));
        Assert.Equal("red", ball.Colour);
        Assert.Empty(listener.Heard);
    }

    static void Join() => App.Rooms.JoinRandomRoom(new("L0"), "", 4);

    sealed class Listener : RoomCallbacks
    {
        public List<string> Heard { get; } = [];

        public override void OnConnectedToMaster() => Heard.Add("master");

        public override void OnCreatedRoom() => Heard.Add("created");

        public override void OnJoinedRoom() => Heard.Add("joined");

        public override void OnLeftRoom() => Heard.Add("left");

        public override void OnDisconnected(DisconnectCause cause) => Heard.Add($"{cause}");

        public override void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object> properties) =>
            Heard.AddRange(properties.Select(each => $"{each.Key}={each.Value}"));
    }

    sealed class Ball : RoomComponent, IInstantiateHandler
    {
        public string Colour { get; private set; } = "";

        public void OnInstantiate(object[] data) => Colour = (string)data[0];

        /// <summary>
        /// Wake runs inside Place, before the pool returns the object, so a Send right after
        /// Instantiate finds the handler.
        /// </summary>
        protected override void OnWake() => View.On("Paint", (string colour, int coats) => Colour = $"{colour}{coats}");
    }

    sealed class Pool : INetworkPool
    {
        public SceneObject Instantiate(string id, Vector3 position, Quaternion rotation) => App.Scenes.Place(new(id, new Ball()));

        public void Destroy(SceneObject go) => go.Destroy();
    }
}
