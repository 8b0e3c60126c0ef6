/*
 * Holds at most one chat client, created only while Core's iRVManager is connected. The client is
 * polled once a frame, and it is disconnected and dropped when the component is destroyed or the
 * app quits. Callers use CheckConnect to replace a missing or disconnected client.
 */
using System.Globalization;

namespace Milvet.Rooms;

/// <summary>Holds the connection to the chat service.</summary>
public sealed class PhotonChatManager : Component, IChatListener
{
    public IChatClient? chatClient { get; private set; }

    public void Connect()
    {
        // A held client blocks this even when its connection is lost, so ReConnect clears the
        // field first.
        if (!Core.Instance.iRVManager.IsConnected() || chatClient is not null)
            return;
        var version = Core.Instance.staticSet.PhotonServerVersion.ToString(CultureInfo.InvariantCulture);
        chatClient = App.Host.Get<IChatService>().CreateClient(this, ChatTransport.Udp, sendInBackground: true);
        chatClient.Connect(Settings.Current.ChatAppId, version, Core.Instance.instantDeviceID.GetNickName());
    }

    public void DisConnect()
    {
        chatClient?.Disconnect();
        chatClient = null;
    }

    public void ReConnect()
    {
        DisConnect();
        Connect();
    }

    public void CheckConnect()
    {
        if (chatClient is not { IsConnected: true })
            ReConnect();
    }

    protected override void OnFrame() => chatClient?.Poll();

    protected override void OnDestroy() => DisConnect();

    protected override void OnAppQuit() => DisConnect();
}
