namespace Milvet.Engine.Rooms;

/// <summary>A component that hears the room service while it is enabled. Overrides of the two hooks must call the base.</summary>
public abstract class RoomCallbacks : RoomComponent
{
    public virtual void OnConnectedToMaster() { }

    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnJoinRandomFailed(short returnCode, string message) { }

    public virtual void OnCreatedRoom() { }

    public virtual void OnJoinedRoom() { }

    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEnteredRoom(RoomMember player) { }

    public virtual void OnPlayerLeftRoom(RoomMember player) { }

    public virtual void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object> properties) { }

    public virtual void OnPlayerPropertiesUpdate(RoomMember player, IReadOnlyDictionary<string, object> properties) { }

    protected override void OnEnable() => App.Rooms.Listeners.Add(this);

    protected override void OnDisable() => App.Rooms.Listeners.Remove(this);
}
