namespace Milvet.Engine.Rooms;

/// <summary>A room as this device knows it.</summary>
public sealed class Room(string name)
{
    public string Name => name;

    /// <summary>0 for no limit.</summary>
    public int MaxPlayers { get; init; }

    public bool IsOpen { get; set; } = true;
    public bool IsVisible { get; set; } = true;

    /// <summary>By actor number.</summary>
    public Dictionary<int, RoomMember> Players { get; } = [];

    public IReadOnlyDictionary<string, object> Properties { get; init; } = new Dictionary<string, object>();
}

/// <summary>One device in a room.</summary>
public sealed record RoomMember(int ActorNumber, string NickName, string UserId, bool IsMaster);

/// <summary>A list of rooms that is searched with an SQL filter over their lobby properties.</summary>
public sealed record Lobby(string Name);

/// <summary>What a new room starts with. A lobby sees only the properties named in <paramref name="LobbyProperties"/>.</summary>
public sealed record RoomOptions(int MaxPlayers, IReadOnlyDictionary<string, object> Properties, IReadOnlyList<string> LobbyProperties);

/// <summary>How this device presents itself to the service. The rates are per second.</summary>
public sealed record RoomSettings(
    string GameVersion = "", string NickName = "", bool SyncScenes = false,
    int SendRate = 0, int SerializationRate = 0, float BackgroundTimeoutSeconds = 0);

/// <summary>What the service adds to a remote call.</summary>
public readonly record struct MessageInfo(RoomMember Sender);

public enum CallTarget { All, AllViaServer, Others }

public enum DisconnectCause { Requested, Unreachable }
