namespace Milvet.Protocol;

/// <summary>Gives the account a nickname. While one such request is pending, that one goes out in place of a second.</summary>
public sealed class Protocol_RegistNickName : ProtocolMessage<Protocol_RegistNickName>
{
    public static bool Request(ResponseCallback? callback, string nickName)
    {
        if (Core.Instance.networkDataQueue.Exsist(nameof(Protocol_RegistNickName)))
        {
            Prepare(callback).Start_HTTPRequest();
            return false;
        }

        return Send(callback, DefineType.Protocol.RegistNickName_v2, SimpleJson.Write, new REQ_RegistNickName
        {
            AppID = Identity.Edition.AppID,
            DeviceID = Identity.DeviceId,
            Platform = Identity.Platform,
            UniqueID = Identity.AccountId,
            NickName = nickName,
        });
    }
}

public sealed class REQ_RegistNickName
{
    public int AppID;
    public string? DeviceID;
    public string? Platform;
    public int UniqueID;
    public string? NickName;
}

public sealed class RES_RegistNickName
{
    public string? NickName;
}
