namespace Milvet.Engine.Rooms;

/// <summary>The chat service that goes with the room service.</summary>
public interface IChatService
{
    IChatClient CreateClient(IChatListener listener, ChatTransport transport, bool sendInBackground);
}

public enum ChatTransport { Udp, Tcp }

/// <summary>One connection to the chat service.</summary>
public interface IChatClient
{
    bool IsConnected { get; }

    void Connect(string appId, string appVersion, string userId);

    void Disconnect();

    /// <summary>Hands what has arrived to the listener. Call it every frame.</summary>
    void Poll();
}

/// <summary>What a chat client reports. A listener takes up only what it has a use for.</summary>
public interface IChatListener
{
    void OnDebugLine(string line) { }

    void OnDisconnected() { }

    void OnConnected() { }

    void OnStateChanged(bool isConnected) { }

    void OnMessages(string channel, IReadOnlyList<(string Sender, string Text)> messages) { }

    void OnPrivateMessage(string sender, string text) { }

    void OnSubscribed(string channel) { }

    void OnUnsubscribed(string channel) { }

    void OnStatusUpdate(string user, int status) { }
}
