/*
 * Sends a list of control records under the account header; the reply uses the same record type
 * for its own list.
 */
namespace Milvet.Protocol;

/// <summary>Uploads changes to the saved data.</summary>
public sealed class Protocol_UserData : ProtocolMessage<Protocol_UserData>
{
    public static bool Request(ResponseCallback? callback, List<REQ_UserData_Control> controlDataList) =>
        Send(callback, DefineType.Protocol.UserData_v5, Json.Write,
            new REQ_UserData { controlDataList = controlDataList }.FromThisPlayer());
}

public sealed class REQ_UserData : AccountHeader
{
    public List<REQ_UserData_Control>? controlDataList;
}

public sealed class REQ_UserData_Control
{
    /// <summary>
    /// None until set, just as the category below is "None", so a caller must fill in both to name
    /// an operation and its target.
    /// </summary>
    public DefineType.UserDataControlType userDataControlType;
    public string userDataCategory = "None";
    public int userID;
    public string? userData;
}

public sealed class RES_UserData
{
    public List<REQ_UserData_Control> userDataList = [];
}
