/*
 * Asks for one account's data and describes the reply as a list of key and data pairs.
 */
namespace Milvet.Protocol;

/// <summary>Fetches all of an account's saved data.</summary>
public sealed class Protocol_DownloadUserData : ProtocolMessage<Protocol_DownloadUserData>
{
    public static bool Request(ResponseCallback? callback, int userID) =>
        Send(callback, DefineType.Protocol.DownloadUserData_v5, Json.Write,
            new REQ_DownloadUserData { requestUserID = userID }.FromThisPlayer());
}

public sealed class REQ_DownloadUserData : AccountHeader
{
    /// <summary>
    /// Whose data is wanted, apart from the header's userID, which names the asker. UI_SocialLogin
    /// passes the device's own ID, making them equal.
    /// </summary>
    public int requestUserID;
}

public sealed class RES_DownloadUserData
{
    public int requestUserID;
    public List<RES_DownloadUserData_Data>? userDataList;
}

public sealed class RES_DownloadUserData_Data
{
    public string? key;
    public string? data;
}
