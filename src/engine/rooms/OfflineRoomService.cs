/*
 * Acts out the room service on this device alone. GoOffline opens the way, JoinRandomRoom or
 * CreateRoom then sets the current room, and only inside it do making objects, sending calls,
 * setting properties and loading levels have an effect. State is changed before listeners are
 * told, so a handler already sees the new state and may call straight back into the service.
 */
namespace Milvet.Engine.Rooms;

/// <summary>The room service with no network: a local room of one, where everything happens inside the call that causes it.</summary>
public sealed class OfflineRoomService : IRoomService
{
    const string LevelKey = "level";

    // Lower ids are left to the views that scenes number by hand.
    const int FirstViewID = 1001;

    bool offline;
    int nextViewID;

    public RoomSettings Settings
    {
        get;
        // Members are immutable records, so a new name makes a new LocalPlayer; a room lists the
        // one that was current when it was entered.
        set => (field, LocalPlayer) = (value, LocalPlayer with { NickName = value.NickName });
    } = new();

    public INetworkPool? Pool { get; set; }
    public bool IsReceiving { get; set; } = true;
    public RoomMember LocalPlayer { get; private set; } = new(ActorNumber: 1, NickName: "", UserId: "local", IsMaster: true);
    public Room? CurrentRoom { get; private set; }
    public List<RoomCallbacks> Listeners { get; } = [];

    /// <summary>
    /// There is no network to reach, so this ends offline mode, drops any room and reports the
    /// failure before it returns.
    /// </summary>
    public void ConnectOnline()
    {
        (offline, CurrentRoom) = (false, null);
        Notify(listener => listener.OnDisconnected(DisconnectCause.Unreachable));
    }

    public void GoOffline()
    {
        if (offline)
            return;
        offline = true;
        Notify(listener => listener.OnConnectedToMaster());
    }

    public void Disconnect()
    {
        if (!offline)
            return;
        (offline, CurrentRoom) = (false, null);
        Notify(listener => listener.OnDisconnected(DisconnectCause.Requested));
    }

    /// <summary>
    /// Lobby, filter and size play no part: joining makes a fresh room just as creating does, so
    /// listeners hear OnCreatedRoom here too.
    /// </summary>
    public void JoinRandomRoom(Lobby lobby, string sqlFilter, int maxPlayers) => EnterLocalRoom();

    public void CreateRoom(Lobby lobby, RoomOptions options) => EnterLocalRoom();

    public void LeaveRoom(bool keepPlace)
    {
        if (CurrentRoom is null)
            return;
        // Offline mode stays on, so another room can be entered at once, even from within
        // OnLeftRoom.
        CurrentRoom = null;
        Notify(listener => listener.OnLeftRoom());
    }

    /// <summary>Nobody can join later, so the value is announced and not kept.</summary>
    public void SetRoomProperty(string key, object value)
    {
        if (CurrentRoom is null)
            return;
        var changed = new Dictionary<string, object> { [key] = value };
        Notify(listener => listener.OnRoomPropertiesUpdate(changed));
    }

    public void LoadLevel(string scene)
    {
        if (CurrentRoom is null)
            return;
        // Listeners hear of the level before the scene load is requested.
        if (Settings.SyncScenes)
            SetRoomProperty(LevelKey, scene);
        App.Scenes.Load(scene);
    }

    public SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation, object[] data) =>
        Make(template, position, rotation, data, isSceneView: false);

    public SceneObject? InstantiateSceneObject(string template, Vector3 position, Quaternion rotation, object[] data) =>
        Make(template, position, rotation, data, isSceneView: true);

    public void Destroy(SceneObject networked) => Pool?.Destroy(networked);

    public void Send(RoomView view, string call, CallTarget target, object[] arguments)
    {
        // The handler runs before Send returns. Others reaches nobody, since this device is the
        // only member.
        if (CurrentRoom is not null && target != CallTarget.Others)
            view.Receive(call, arguments, new(LocalPlayer));
    }

    public void Flush() { }

    void EnterLocalRoom()
    {
        if (!offline)
            return;
        if (CurrentRoom is not null)
        {
            App.Log.Warning("Cannot enter a room from inside another.");
            return;
        }

        CurrentRoom = new("offline room") { Players = { [LocalPlayer.ActorNumber] = LocalPlayer } };
        // Numbering starts again with each room, and must do so before the notices below, whose
        // handlers may already make objects: the first gets 1001, the next 1002.
        nextViewID = FirstViewID;
        Notify(listener => listener.OnCreatedRoom());
        Notify(listener => listener.OnJoinedRoom());
    }

    /// <summary>
    /// Gives the object its view and number before activating it, so that if the pool hands it over
    /// inactive, OnWake and OnEnable can already read them. The data follows only after activation,
    /// so OnInstantiate runs on components that have woken.
    /// </summary>
    SceneObject? Make(string template, Vector3 position, Quaternion rotation, object[] data, bool isSceneView)
    {
        if (CurrentRoom is null)
            return null;

        var pool = Pool ?? throw new InvalidOperationException("The room service has no pool for networked objects.");
        var made = pool.Instantiate(template, position, rotation);
        var view = made.Find<RoomView>() ?? made.Add(new RoomView());
        (view.ViewID, view.IsSceneView) = (nextViewID++, isSceneView);
        made.SetActive(true);
        foreach (var handler in made.FindInChildren<IInstantiateHandler>())
            handler.OnInstantiate(data);
        return made;
    }

    // Handlers nest, and may enable or disable listeners.
    void Notify(Action<RoomCallbacks> notification)
    {
        // Listeners add and remove themselves in OnEnable and OnDisable, and changing the list
        // during the loop would make it throw, so a copy is walked. One added meanwhile waits for
        // the next notice; one removed still gets this one.
        foreach (var listener in Listeners.ToArray())
            notification(listener);
    }
}
