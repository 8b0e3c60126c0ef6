namespace Milvet.Engine.Rooms;

/// <summary>The real-time room service: one connection, one room, and the objects and messages shared in it.</summary>
public interface IRoomService
{
    RoomSettings Settings { get; set; }

    /// <summary>Makes and removes the networked objects.</summary>
    INetworkPool? Pool { get; set; }

    /// <summary>Whether incoming messages are handed over, or held back.</summary>
    bool IsReceiving { get; set; }

    RoomMember LocalPlayer { get; }

    /// <summary>Null outside a room, where the calls that need one do nothing.</summary>
    Room? CurrentRoom { get; }

    bool IsMaster => CurrentRoom is not null && LocalPlayer.IsMaster;

    /// <summary>The components that hear the service's notifications.</summary>
    List<RoomCallbacks> Listeners { get; }

    void ConnectOnline();

    void GoOffline();

    void Disconnect();

    void JoinRandomRoom(Lobby lobby, string sqlFilter, int maxPlayers);

    void CreateRoom(Lobby lobby, RoomOptions options);

    void LeaveRoom(bool keepPlace);

    void SetRoomProperty(string key, object value);

    /// <summary>Replaces the open scenes, and brings the other members along when the settings say so.</summary>
    void LoadLevel(string scene);

    /// <summary>Makes an object that belongs to this device.</summary>
    SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation, object[] data);

    /// <summary>Makes an object that belongs to the room, and so to whoever is its master.</summary>
    SceneObject? InstantiateSceneObject(string template, Vector3 position, Quaternion rotation, object[] data);

    void Destroy(SceneObject networked);

    void Send(RoomView view, string call, CallTarget target, object[] arguments);

    /// <summary>Sends whatever is waiting to go out. Any thread may call it.</summary>
    void Flush();
}

/// <summary>Where the room service gets its networked objects from, and where they end.</summary>
public interface INetworkPool
{
    SceneObject Instantiate(string id, Vector3 position, Quaternion rotation);

    void Destroy(SceneObject go);
}

/// <summary>A component that sets its networked object up from the data it was made with.</summary>
public interface IInstantiateHandler
{
    void OnInstantiate(object[] data);
}
