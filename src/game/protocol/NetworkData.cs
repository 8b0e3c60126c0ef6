namespace Milvet.Protocol;

/// <summary>One queued request: the message that made it and the text to post. Both are empty once it is consumed.</summary>
public sealed class NetworkData
{
    public string ProtocolName = "";
    public string JSONString = "";
}
