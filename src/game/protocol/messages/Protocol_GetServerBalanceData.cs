/*
 * Sends a list of keys under the account header and describes the reply as key and data pairs.
 */
namespace Milvet.Protocol;

/// <summary>Fetches balance values by their keys.</summary>
public sealed class Protocol_GetServerBalanceData : ProtocolMessage<Protocol_GetServerBalanceData>
{
    /// <summary>
    /// The list is turned into text before Send returns, so changing it afterwards does not alter
    /// the queued request.
    /// </summary>
    public static bool Request(ResponseCallback? callback, List<string> serverBalanceKeyList) =>
        Send(callback, DefineType.Protocol.GetServerBalanceData_v5, Json.Write,
            new REQ_GetServerBalanceData { serverBalanceKeyList = serverBalanceKeyList }.FromThisPlayer());
}

public sealed class REQ_GetServerBalanceData : AccountHeader
{
    public List<string>? serverBalanceKeyList;
}

public sealed class RES_GetServerBalanceData
{
    /// <summary>
    /// Starts empty, so a reply without this member reads as no entries.
    /// </summary>
    public List<RES_GetServerBalanceData_KeyData> serverBalanceDataList = [];
}

public sealed class RES_GetServerBalanceData_KeyData
{
    public string? key;
    public string? data;
}
