/*
 * Plays a chat connection without a network. Connect only notes the wish, and the next Poll turns
 * it into a connection and tells the listener, so the owner has to keep polling.
 */
namespace Milvet.StandIns.Chat;

/// <summary>A chat service with nobody else on it.</summary>
public sealed class LocalChat : IChatService
{
    public IChatClient CreateClient(IChatListener listener, ChatTransport transport, bool sendInBackground) => new Client(listener);

    sealed class Client(IChatListener listener) : IChatClient
    {
        bool connecting;

        public bool IsConnected { get; private set; }

        public void Connect(string appId, string appVersion, string userId) => connecting = true;

        public void Poll()
        {
            if (!connecting)
                return;
            (connecting, IsConnected) = (false, true);
            listener.OnConnected();
        }

        /// <summary>
        /// Also drops a Connect that no Poll has answered yet.
        /// </summary>
        public void Disconnect()
        {
            (connecting, IsConnected) = (false, false);
            listener.OnDisconnected();
        }
    }
}
