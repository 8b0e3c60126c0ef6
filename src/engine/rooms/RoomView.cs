namespace Milvet.Engine.Rooms;

/// <summary>The identity of a networked object, and the address of its remote calls.</summary>
public sealed class RoomView : Component
{
    readonly Dictionary<string, Action<object[], MessageInfo>> calls = [];

    public int ViewID { get; set; }
    public bool IsMine { get; set; } = true;

    /// <summary>True for an object of the room, false for an object of one member.</summary>
    public bool IsSceneView { get; set; }

    /// <summary>Names the handler of a remote call.</summary>
    public void On(string call, Action<object[], MessageInfo> handler) => calls[call] = handler;

    public void On<T1, T2>(string call, Action<T1, T2> handler) => On(call, (values, _) => handler((T1)values[0], (T2)values[1]));

    public void On<T1, T2, T3>(string call, Action<T1, T2, T3> handler) =>
        On(call, (values, _) => handler((T1)values[0], (T2)values[1], (T3)values[2]));

    /// <summary>Runs a call on this view on the target devices.</summary>
    public void Send(string call, CallTarget target, params object[] arguments) => App.Rooms.Send(this, call, target, arguments);

    /// <summary>For the service: runs a call that has arrived.</summary>
    public void Receive(string call, object[] arguments, MessageInfo info)
    {
        if (!calls.TryGetValue(call, out var handler))
            throw new InvalidOperationException($"'{Object}' has no remote call '{call}'.");
        handler(arguments, info);
    }
}
