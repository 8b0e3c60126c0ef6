/*
 * Carries matchmaking forward as the room service reports each stage: connecting leads to a random
 * join, a failed join leads to making a room, and a joined or filled room leads to the battle
 * scene. Each handler for a stage does its own step first and then raises the matching
 * PhotonMatcherEvent for listeners. Property updates go to the callback tables instead, looked up
 * by key.
 */
namespace Milvet.Rooms;

// Offline, these arrive inside the calls that cause them, so they nest.
public sealed partial class PhotonManager
{
    public override void OnConnectedToMaster()
    {
        Log($"PhotonMatcher / OnConnectedToMaster() / self: {Self}");
        // A true answer hangs up before any join, and listeners are not told of the connection.
        if (DisconnectConditionChecker())
        {
            Log("PhotonMatcher / Call Disconnect()");
            Disconnect();
            return;
        }
        // Joining comes before the event, so offline, where calls nest, listeners can hear of the
        // joined room before they hear of the connection.
        JoinRoom();
        EventCallback(PhotonMatcherEvent.OnConnectedToMaster);
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        Log($"PhotonMatcher / OnDisconnected() / {cause}");
        EventCallback(PhotonMatcherEvent.OnDisconnected, cause);
    }

    public override void OnJoinRandomFailed(short returnCode, string message)
    {
        Log("PhotonMatcher / OnJoinRandomFailed()");
        // No room matched the filter or the join failed otherwise, so this player makes one that
        // others can find.
        CreateRoom();
        EventCallback(PhotonMatcherEvent.OnJoinRandomFailed, returnCode, message);
    }

    public override void OnCreatedRoom()
    {
        Log("PhotonMatcher / OnCreatedRoom()");
        EventCallback(PhotonMatcherEvent.OnCreatedRoom);
    }

    public override void OnJoinedRoom()
    {
        Log($"PhotonMatcher / OnJoinedRoom() / self: {Describe(App.Rooms.LocalPlayer)}");
        // In FreeForAll each player loads the level on joining. In WaitForFullRoom nothing loads
        // here, and OnPlayerEnteredRoom decides.
        if (MatchingType == MatchingType.FreeForAll)
            StartGameScene();
        EventCallback(PhotonMatcherEvent.OnJoinedRoom);
    }

    public override void OnLeftRoom()
    {
        Log("PhotonMatcher / OnLeftRoom()");
        EventCallback(PhotonMatcherEvent.OnLeftRoom);
    }

    public override void OnPlayerEnteredRoom(RoomMember player)
    {
        Log($"PhotonMatcher / OnPlayerEnteredRoom() / player: {Describe(player)}");
        foreach (var (key, member) in App.Rooms.CurrentRoom?.Players ?? [])
            Log($"###### key: {key}, actorID: {member.ActorNumber}, NickName: {member.NickName}, isMaster: {member.IsMaster}");

        // With MaxPlayerCount at 2, this holds once the second player is in. StartGameScene then
        // acts only on the master, which closes the room and loads. In FreeForAll the scene was
        // already started on joining, so the master only closes the room.
        if (CurrentPlayerCount == MaxPlayerCount)
        {
            if (MatchingType == MatchingType.WaitForFullRoom)
                StartGameScene();
            else if (App.Rooms.IsMaster)
                CloseRoom();
        }
        EventCallback(PhotonMatcherEvent.OnPlayerEnteredRoom, player);
    }

    public override void OnPlayerLeftRoom(RoomMember player)
    {
        Log($"PhotonMatcher / OnPlayerLeftRoom() / player: {Describe(player)}");
        EventCallback(PhotonMatcherEvent.OnPlayerLeftRoom, player);
    }

    public override void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (key, value) in properties)
            RelayRoomProperty(key, value);
    }

    public override void OnPlayerPropertiesUpdate(RoomMember player, IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (key, value) in properties)
        {
            LogProperty(key);
            PlayerPropertiesUpdateCallback.GetValueOrDefault(key)?.Invoke(player, value);
        }
    }

    static string Describe(RoomMember member) => $"{member.NickName}({member.UserId})";
}
