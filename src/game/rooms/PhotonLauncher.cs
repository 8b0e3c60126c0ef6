/*
 * Runs the ready count in the battle scene. A SetReady call writes a room property, whose update
 * comes back through RelayRoomProperty to CountReady, and OnStart is raised when the total reaches
 * the room's size. Waking also ends the send loop that PhotonManager may have left running, and
 * enabling seeds the random numbers from the room.
 */
namespace Milvet.Rooms;

public enum PhotonLauncherEvent { OnLog, OnSceneLoadComplete, OnReady, OnStart }

/// <summary>Starts an online battle once every seat is ready, with random numbers that all its devices share.</summary>
public sealed class PhotonLauncher() : RoomRelay<PhotonLauncherEvent>("PhotonLauncher", PhotonLauncherEvent.OnLog)
{
    /// <summary>
    /// OnEnable fills this, so draws belong after it. Devices get equal numbers only if they make
    /// the same draws in the same order.
    /// </summary>
    static readonly AppLocal<RandomSource> rand = new();

    public static int GetNextRandomRange(int min, int max) => rand.Value.Range(min, max);

    public void LeaveRoom()
    {
        Log($"PhotonLauncher / LeaveRoom() / Self: {Self} ({GetTime()})");
        App.Rooms.LeaveRoom(keepPlace: true);
    }

    public void Disconnect()
    {
        Log($"PhotonLauncher / Disconnect() / Self: {Self} ({GetTime()})");
        App.Rooms.Disconnect();
    }

    public override void EventCallback(PhotonLauncherEvent @event, params object[] parameters)
    {
        Log($"PhotonLauncher / EventCallback() / event: {@event}");
        base.EventCallback(@event, parameters);
    }

    public override void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (key, value) in properties.Take(1))
            RelayRoomProperty(key, value);
    }

    public override void OnPlayerPropertiesUpdate(RoomMember player, IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (key, value) in properties.Take(1))
        {
            Log($"PhotonLauncher / OnPlayerPropertiesUpdate() / Target: {player.NickName}, Property: {key} ({GetTime()})");
            PlayerPropertiesUpdateCallback.GetValueOrDefault(key)?.Invoke(player, value);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        PhotonManager.AbortThread();
        RoomPropertiesUpdateCallback[ReadyKey] = value => CountReady((int)value);
        EventCallback(PhotonLauncherEvent.OnSceneLoadComplete);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        App.Scenes.Loaded += ResumeMessages;
        // Enabling again restarts the sequence from the room's seed.
        rand.Value = new(SharedSeed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        App.Scenes.Loaded -= ResumeMessages;
    }

    static void ResumeMessages(string scene) => App.Rooms.IsReceiving = true;

    void CountReady(int count)
    {
        // Each update carries an increment, not a total: in a room for 2, two updates of 1 give 1,
        // then 2, and the second raises OnStart.
        ReadyCount += count;
        Log($"PhotonLauncher / OnRoomPropertiesUpdate() / OnReady / ReadyCount: {ReadyCount} (+{count})");
        EventCallback(PhotonLauncherEvent.OnReady);
        // The test is for equality, and outside a room the null size matches no count, so nothing
        // starts.
        if (ReadyCount != App.Rooms.CurrentRoom?.MaxPlayers)
            return;
        Log("PhotonLauncher / OnRoomPropertiesUpdate() / All ready!");
        EventCallback(PhotonLauncherEvent.OnStart);
    }
}
