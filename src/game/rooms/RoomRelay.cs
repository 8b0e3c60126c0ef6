/*
 * Gives its subclasses one dispatch scheme: a table maps an event, property key or call name to a
 * delegate, and an entry that is missing is skipped. Remote calls leave through SendRPC and arrive
 * at ReceiveRPC by way of the view, which OnWake connects. Ready counts take a similar round trip
 * through a room property. Logging is itself an event, so a listener can redirect it.
 */
using System.Globalization;

namespace Milvet.Rooms;

/// <summary>What the room manager and the launcher share: tables that hand events, property changes and named calls to listeners.</summary>
public abstract class RoomRelay<TEvent> : RoomCallbacks where TEvent : struct, Enum
{
    public const string ReadyKey = "r";
    public const string RandomSeedKey = "s";

    readonly string logName;
    readonly TEvent logEvent;

    protected RoomRelay(string logName, TEvent logEvent)
    {
        (this.logName, this.logEvent) = (logName, logEvent);
        // This default prints to the game's log. Assigning another delegate to the entry replaces
        // it, and removing the entry silences the log.
        EventCallbacks[logEvent] = parameters => GameUtils.Log($"{parameters[0]}");
    }

    public Dictionary<TEvent, Action<object[]>> EventCallbacks { get; } = [];
    /// <summary>
    /// One delegate per key: assigning replaces the earlier handler, so several listeners on a key
    /// have to be combined.
    /// </summary>
    public Dictionary<string, Action<object>> RoomPropertiesUpdateCallback { get; } = [];
    public Dictionary<string, Action<RoomMember, object>> PlayerPropertiesUpdateCallback { get; } = [];
    public Dictionary<string, Action<object[], MessageInfo>> RPCCallBacks { get; } = [];
    public int ReadyCount { get; protected set; }

    protected static string Self => App.Rooms.Settings.NickName;

    /// <summary>The seed that every member of the room shares; 0 in a room without one.</summary>
    protected static int SharedSeed => App.Rooms.CurrentRoom?.Properties.GetValueOrDefault(RandomSeedKey) as int? ?? 0;

    public virtual void EventCallback(TEvent @event, params object[] parameters) => EventCallbacks.GetValueOrDefault(@event)?.Invoke(parameters);

    /// <summary>
    /// Goes straight to the table and not through EventCallback, because PhotonLauncher's override
    /// logs each event and would call itself without end.
    /// </summary>
    public void Log(string log) => EventCallbacks.GetValueOrDefault(logEvent)?.Invoke([log]);

    public string GetTime() => App.Time.LocalNow.ToString("HH:mm:ss.ffff", CultureInfo.InvariantCulture);

    public void SetReady(int count)
    {
        Log($"{logName} / SetReady() / Nickname: {Self}, Count: {count} ({GetTime()})");
        // Nothing is counted here. ReadyCount changes when the update comes back and
        // PhotonLauncher adds the count to it.
        App.Rooms.SetRoomProperty(ReadyKey, count);
    }

    /// <summary>
    /// The view's values are the name and then the arguments, the order in which OnWake's handler
    /// unpacks them.
    /// </summary>
    public void SendRPC(string rpc, object[] parameters, CallTarget target) => View.Send("ReceiveRPC", target, rpc, parameters);

    public void ReceiveRPC(string rpc, object[] parameters, MessageInfo info)
    {
        Log($"{logName} / ReceiveRPC / RPC: {rpc}, Sender: {info.Sender.NickName} ({GetTime()})");
        RPCCallBacks.GetValueOrDefault(rpc)?.Invoke(parameters, info);
    }

    /// <summary>
    /// An override must call this base method, or incoming calls find no handler.
    /// </summary>
    protected override void OnWake() => View.On("ReceiveRPC", (values, info) => ReceiveRPC((string)values[0], (object[])values[1], info));

    protected void RelayRoomProperty(string key, object value)
    {
        LogProperty(key);
        RoomPropertiesUpdateCallback.GetValueOrDefault(key)?.Invoke(value);
    }

    protected void LogProperty(string key) => Log($"{logName} / OnRoomPropertiesUpdate() / Property: {key} ({GetTime()})");
}
