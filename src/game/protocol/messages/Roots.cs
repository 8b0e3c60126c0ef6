namespace Milvet.Protocol;

/// <summary>The wrapper of every request: the message's number and its record as JSON text.</summary>
public sealed class Protocol_Request_Root
{
    public int ProtocolType;
    public string JSONProtocol = "";
}

/// <summary>The wrapper of every reply.</summary>
public sealed class Protocol_Response_Root
{
    public int rCode;
    public string JSONProtocol = "";
    public string Error = "";
    public long RunTime;

    /// <summary>UTC ticks; 0 when the server sent none.</summary>
    public long ServerTime;
}
