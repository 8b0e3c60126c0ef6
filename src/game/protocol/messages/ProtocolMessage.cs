namespace Milvet.Protocol;

/// <summary>Receives a reply's code and its record as JSON text.</summary>
public delegate void ResponseCallback(DefineType.ResponseCode rCode, string rDataStr);

/// <summary>What every message does alike. A message is used through its static members, and each kind has one callback.</summary>
public abstract class ProtocolMessage<TMessage> : Component where TMessage : ProtocolMessage<TMessage>
{
    static readonly AppLocal<ResponseCallback?> latestCallback = new();

    /// <summary>That of the latest request: it also gets the replies to earlier requests of the kind that were still queued.</summary>
    public static ResponseCallback? Callback
    {
        get => latestCallback.Value;
        set => latestCallback.Value = value;
    }

    public static void Response(DefineType.ResponseCode rCode, string rDataStr) => Callback?.Invoke(rCode, rDataStr);

    /// <summary>Queues a request; false when the queue refused it.</summary>
    protected static bool Send(
        ResponseCallback? callback, DefineType.Protocol number, Func<object, string> serialize, object record, bool showsOverlay = true)
    {
        var root = new Protocol_Request_Root { ProtocolType = (int)number, JSONProtocol = serialize(record) };
        return Prepare(callback, showsOverlay).Request(new() { ProtocolName = typeof(TMessage).Name, JSONString = serialize(root) });
    }

    protected static NetworkManager Prepare(ResponseCallback? callback, bool showsOverlay = true)
    {
        var network = Core.Instance.networkManager;
        (Callback, network.IsSendProtocol, network.IsViewLoading) = (callback, true, showsOverlay);
        return network;
    }
}
