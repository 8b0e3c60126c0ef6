/*
 * Sends requests from the disk queue to the server, one at a time. Request stores a message and,
 * if sending is on, calls Start_HTTPRequest, which takes the queue's head and runs the coroutine
 * that posts it and waits. Response_OK drops the head, passes the reply to its callback and starts
 * the next request. Response_Error leaves the request for the popup's retry, until ten failures in
 * a row discard it. IsNetwork bars a second start meanwhile.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Milvet.Protocol;

/// <summary>Posts the queued requests one at a time, oldest first, and hands each reply to the callback of its message.</summary>
public sealed class NetworkManager : Component
{
    public const string ServerPath = "/Gastrop_Protocol.aspx";
    const int FailuresBeforeGivingUp = 10;
    const float PollSeconds = 0.1f;

    static readonly AppLocal<Lock> SyncObj = new(() => new Lock());

    /// <summary>The pipeline is asked to send.</summary>
    public bool IsSendProtocol;

    /// <summary>A request is in flight.</summary>
    public bool IsNetwork;

    /// <summary>Whether the next request to start shows the loading overlay.</summary>
    public bool IsViewLoading = true;

    /// <summary>
    /// The queue's head while it is being tried. It stays set after a failed transfer, so a retry
    /// sends it without reading the queue; when it is null, the next start reads the head.
    /// </summary>
    NetworkData? netData;
    int continueErrorCount;

    public static string ServerURL => Settings.Current.GameServerAddress + ServerPath;
    public static string TimeServerURL => Settings.Current.TimeServerAddress + ServerPath;

    static NetworkDataQueue Queue => Core.Instance.networkDataQueue;

    /// <summary>False when the queue refused the request. The error popup then says so, and its retry sends what is waiting.</summary>
    public bool Request(NetworkData netData)
    {
        if (!Queue.Put(netData))
        {
            Core.Instance.networkError.Show();
            return false;
        }

        if (IsSendProtocol)
            Start_HTTPRequest();
        return true;
    }

    public void Start_HTTPRequest()
    {
        lock (SyncObj.Value)
        {
            if (IsNetwork)
                return;

            netData ??= OldestRequest();
            if (netData is null)
            {
                IsSendProtocol = false;
                return;
            }

            GameUtils.Log($"Start_HTTPRequest / {netData.ProtocolName} / {netData.JSONString}");
            // Must come before IsNetwork is set, because SetIsNetwork touches the overlay only
            // when the flag changes. A silent request just marks itself in flight.
            if (IsViewLoading)
                SetIsNetwork(true);
            IsNetwork = true;
            this.Run(Start_HTTPRequest_Coroutine());
        }
    }

    public void SetIsNetwork(bool trigger)
    {
        if (IsNetwork != trigger)
            Core.Instance.gameSceneManager.SetLoadingView(trigger);
        IsNetwork = trigger;
    }

    public void Response_OK(string protocolName, string rDataStr)
    {
        lock (SyncObj.Value)
        {
            if (ReadReply(protocolName, rDataStr) is not var (text, root))
            {
                Response_Error("Unreadable Response");
                return;
            }

            SetServerClock(root.ServerTime);
            if (root.rCode == (int)DefineType.ResponseCode.Fail)
            {
                // Called before netData is cleared, because giving up reports its contents. The
                // request stays at the queue's head and is read again by the next start, unless
                // this was the tenth failure.
                Response_Error("ServerCode Fail / Response = " + text);
                netData = null;
            }
            else if (TryDropHead())
                Deliver(protocolName, root);
            else
                Response_Error("Queue Not Writable");
        }
    }

    public void Response_Error(string state)
    {
        App.Log.Print("NetworkManager / Response_Error");
        // Failures 1 to 9 leave the request queued; the tenth drops it and sets the count back to
        // 0.
        if (++continueErrorCount >= FailuresBeforeGivingUp)
            GiveUp(state);
        // Comes before the popup, whose retry would find Start_HTTPRequest returning at once while
        // IsNetwork is true.
        SetIsNetwork(false);
        Core.Instance.networkError.Show();
    }

    public void ProtocolSwitch(string protocolName, Protocol_Response_Root root)
    {
        // The name in the queue must equal a class name listed here. For another name no callback
        // runs, although the request has already left the queue.
        ResponseCallback? respond = protocolName switch
        {
            nameof(Protocol_VersionCheck) => Protocol_VersionCheck.Response,
            nameof(Protocol_Create) => Protocol_Create.Response,
            nameof(Protocol_CreateOrLogin) => Protocol_CreateOrLogin.Response,
            nameof(Protocol_Login) => Protocol_Login.Response,
            nameof(Protocol_GetServerBalanceData) => Protocol_GetServerBalanceData.Response,
            nameof(Protocol_RegistNickName) => Protocol_RegistNickName.Response,
            nameof(Protocol_DownloadUserData) => Protocol_DownloadUserData.Response,
            nameof(Protocol_ServerTime) => Protocol_ServerTime.Response,
            nameof(Protocol_UserData) => Protocol_UserData.Response,
            nameof(Protocol_UserDatas) => Protocol_UserDatas.Response,
            _ => null,
        };
        respond?.Invoke((DefineType.ResponseCode)root.rCode, root.JSONProtocol);
    }

    public void ChangeNewDatas() { }

    static NetworkData? OldestRequest()
    {
        while (Queue.Get() is { } head)
        {
            // Queue.Next blanks a slot before it moves the load point, so a stop between the two
            // leaves a head with an empty name. It is dropped here.
            if (!string.IsNullOrEmpty(head.ProtocolName))
                return head;
            // Without the break, a disk that refuses the write would keep this loop on the same
            // slot for ever.
            if (!TryDropHead())
                break;
        }
        return null;
    }

    /// <summary>
    /// False when the load point could not be moved on. A failure to blank the slot is only
    /// reported inside Queue.Next and does not show here.
    /// </summary>
    static bool TryDropHead() => SaveAttempt.Do(Queue.Next);

    static bool IsWhole([NotNullWhen(true)] NetworkData? request) =>
        request is { ProtocolName.Length: > 0, JSONString.Length: > 0 };

    static HttpCall Post(NetworkData request)
    {
        // Base64 of the enciphered bytes, so the length differs from that of the JSON: 10 bytes
        // become 20 enciphered and 28 in Base64.
        var body = Encoding.UTF8.GetBytes(ProtocolUtil.EncryptString(request.JSONString));
        return App.Http.Post(
            request.ProtocolName == nameof(Protocol_ServerTime) ? TimeServerURL : ServerURL,
            [("Content-Type", "application/json;charset=UTF-8"), ("Content-Length", body.Length.ToString(CultureInfo.InvariantCulture))],
            body);
    }

    static (string Text, Protocol_Response_Root Root)? ReadReply(string protocolName, string body)
    {
        try
        {
            var text = ProtocolUtil.DecryptString(body);
            GameUtils.Log($"NetworkManager / Response_OK / {protocolName} / {text}");
            return (text, SimpleJson.Read<Protocol_Response_Root>(text));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            return null;
        }
    }

    static void SetServerClock(long ticks)
    {
        // A time that is zero, negative or too late leaves the previous pair of clocks in place.
        if (ticks <= 0 || ticks > GameUtils.LatestServerTime.Ticks)
            return;
        Core.Instance.staticSet.ClientDateTime = App.Time.UtcNow;
        Core.Instance.staticSet.ServerDateTime = new(ticks, DateTimeKind.Utc);
    }

    static void Report(string text, List<string>? hints = null) =>
        QorvathErrorManager.Instance.SendLog(QorvathErrorManager.ErrorTitle.NetworkManager, text, hints);

    IEnumerable<Wait> Start_HTTPRequest_Coroutine()
    {
        var request = netData;
        // A record with a name but no JSON gets this far, as OldestRequest checks only the name.
        // It counts as a failure like any other.
        if (!IsWhole(request))
        {
            Report("Start_HTTPRequest_Coroutine / netData = null");
            Response_Error("Empty Request");
            yield break;
        }

        var call = Post(request);
        while (!call.IsDone)
            yield return Wait.Seconds(PollSeconds);

        if (call.Reply is { IsSuccess: true } reply)
        {
            Response_OK(request.ProtocolName, reply.Body);
            yield break;
        }

        if (call.Reply is var (status, message, body))
            App.Log.Warning($"Request finished Successfully, but the server sent an error. Status Code: {status}-{message} Message: {body}");
        Response_Error(call.State.ToString());
    }

    void Deliver(string protocolName, Protocol_Response_Root root)
    {
        (netData, continueErrorCount) = (null, 0);
        // The state is cleared before the callback, so a request made there can start at once. The
        // start at the end then finds IsNetwork set and returns.
        SetIsNetwork(false);
        try
        {
            ProtocolSwitch(protocolName, root);
        }
        catch (Exception failure)
        {
            // The request is already off the queue, so a callback that throws is reported and the
            // next request still goes out.
            GameUtils.Log($"{failure}");
            Report($"ProtocolSwitch Error / {failure}");
        }
        Start_HTTPRequest();
    }

    void GiveUp(string state)
    {
        List<string> hints = [$"HTTPRequestStates = {state}", $"ContinueErrorCount = {continueErrorCount}"];
        if (IsWhole(netData))
            hints.AddRange(netData.ProtocolName, netData.JSONString);
        Report("Response_Error()", hints);

        (netData, continueErrorCount) = (null, 0);
        TryDropHead();
    }
}
