/*
 * Stands in for the online room service in tests. Requests to connect, disconnect, join or load a
 * level are only written to Asked, and CreateRoom keeps its options in Created, so nothing follows
 * until the test plays the server's part with Seat, Admit or Tell, which call the registered
 * Listeners. Seat must come before Admit, which needs a current room. SetRoomProperty and Send
 * answer at once, inside the caller's own call.
 */
namespace Milvet.Game.Tests.Rooms;

/// <summary>An online room service that notes what is asked of it, and answers only when a test does so for it.</summary>
sealed class ScriptedRoomService : IRoomService
{
    public List<string> Asked { get; } = [];
    public RoomOptions? Created { get; private set; }
    public ManualResetEventSlim Flushed { get; } = new();

    public RoomSettings Settings { get; set; } = new();
    public INetworkPool? Pool { get; set; }
    public bool IsReceiving { get; set; }
    public RoomMember LocalPlayer { get; private set; } = Member(1);
    public Room? CurrentRoom { get; private set; }
    public List<RoomCallbacks> Listeners { get; } = [];

    /// <summary>
    /// Goes through a copy of the list, so that a listener may add or remove listeners while it is
    /// being told. Changing the list under its own ForEach would throw.
    /// </summary>
    public void Tell(Action<RoomCallbacks> notification) => Listeners.ToList().ForEach(notification);

    /// <summary>Puts this device in a room as its latest member. The first member is the master.</summary>
    public void Seat(int actor, int maxPlayers, Dictionary<string, object>? properties = null)
    {
        CurrentRoom = new("online room") { MaxPlayers = maxPlayers, Properties = properties ?? [] };
        // LocalPlayer ends as the last member made: Seat(3, 4) fills places 1 to 3, and this
        // device is number 3.
        for (var each = 1; each <= actor; each++)
            CurrentRoom.Players[each] = LocalPlayer = Member(each);
        Tell(listener => listener.OnJoinedRoom());
    }

    public void Admit()
    {
        // Numbers run on from the count, so after Seat(2, 4) the newcomer is number 3.
        var newcomer = Member(CurrentRoom!.Players.Count + 1);
        CurrentRoom.Players[newcomer.ActorNumber] = newcomer;
        Tell(listener => listener.OnPlayerEnteredRoom(newcomer));
    }

    public void ConnectOnline() => Asked.Add("connect");

    public void Disconnect() => Asked.Add("disconnect");

    public void JoinRandomRoom(Lobby lobby, string sqlFilter, int maxPlayers) => Asked.Add($"join {lobby.Name} of {maxPlayers}: {sqlFilter}");

    public void CreateRoom(Lobby lobby, RoomOptions options) => Created = options;

    public void LoadLevel(string scene) => Asked.Add($"load {scene}");

    public void SetRoomProperty(string key, object value) =>
        Tell(listener => listener.OnRoomPropertiesUpdate(new Dictionary<string, object> { [key] = value }));

    /// <summary>
    /// Loops the call straight back to the same view with the local player as its sender, whatever
    /// the target.
    /// </summary>
    public void Send(RoomView view, string call, CallTarget target, object[] arguments) => view.Receive(call, arguments, new(LocalPlayer));

    public void GoOffline() => throw new NotSupportedException();

    public void LeaveRoom(bool keepPlace) => throw new NotSupportedException();

    public SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation, object[] data) => throw new NotSupportedException();

    public SceneObject? InstantiateSceneObject(string template, Vector3 position, Quaternion rotation, object[] data) =>
        throw new NotSupportedException();

    public void Destroy(SceneObject networked) => throw new NotSupportedException();

    public void Flush() => Flushed.Set();

    static RoomMember Member(int actor) => new(actor, $"Player{actor}", $"user{actor}", IsMaster: actor == 1);
}
