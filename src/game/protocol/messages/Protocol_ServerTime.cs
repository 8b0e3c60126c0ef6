namespace Milvet.Protocol;

/// <summary>Asks for the server's time, which travels in the wrapper of every reply.</summary>
public sealed class Protocol_ServerTime : ProtocolMessage<Protocol_ServerTime>
{
    public static bool Request(ResponseCallback? callback) =>
        Send(callback, DefineType.Protocol.ServerTime_v5, SimpleJson.Write, new REQ_ServerTime());
}

public sealed class REQ_ServerTime;

public sealed class RES_ServerTime;
