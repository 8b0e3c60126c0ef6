/*
 * Sets up the connection, chooses a room by age and optionally by rating, and starts the battle
 * level. Connect begins the sequence, and the callbacks in the other part of the class then call
 * JoinRoom, CreateRoom and StartGameScene as the service answers. The public properties are the
 * inputs and are read when each step runs, so they must be set before it. OnWake must have built
 * the lobbies before a room is joined or created.
 */
using static System.FormattableString;

namespace Milvet.Rooms;

public enum PhotonMatcherEvent
{
    OnLog, OnConnectedToMaster, OnDisconnected, OnJoinRandomFailed, OnCreatedRoom, OnJoinedRoom, OnLeftRoom,
    OnPlayerEnteredRoom, OnPlayerLeftRoom,
}

/// <summary>When the battle scene loads: once the room is full, or for each player on joining.</summary>
public enum MatchingType { WaitForFullRoom, FreeForAll }

/// <summary>The way from Play to the battle scene: connects, finds or makes a room and starts its level.</summary>
public sealed partial class PhotonManager() : RoomRelay<PhotonMatcherEvent>("PhotonMatcher", PhotonMatcherEvent.OnLog)
{
    /// <summary>
    /// JoinRoom's filter text spells these keys out, so renaming one here means changing that text
    /// too.
    /// </summary>
    const string CreatedKey = "C0", RatingKey = "C1";

    static readonly AppLocal<RandomSource> rand = new(() => new(SharedSeed));

    public string GameLevel { get; set; } = SceneNames.Battle;
    public bool IsOfflineMode { get; set; }

    /// <summary>Only rooms younger than this many minutes are joined.</summary>
    public int RoomTimeoutFilter { get; set; } = 3;

    /// <summary>
    /// Indexes Lobbies, so a value outside it makes JoinRoom and CreateRoom throw.
    /// </summary>
    public int LobbyIndex { get; set; }
    /// <summary>
    /// Read once, in OnWake. Names changed later do not reach Lobbies.
    /// </summary>
    public List<string> LobbyNames { get; set; } = ["L0"];
    public MatchingType MatchingType { get; set; }
    public bool IsAllowedAI { get; set; } = true;
    public bool IsAllowedMatchmakingRating { get; set; }
    public int MatchmakingRatingScoreAllowRange { get; set; } = 100;
    public int MatchmakingRatingScore { get; set; }
    public string NickName { get; set; } = "UserName";
    public string GameVersion { get; set; } = "1";
    public byte MaxPlayerCount { get; set; } = 2;
    public Dictionary<string, object>? InitRoomProperties { get; set; }
    public List<Lobby> Lobbies { get; } = [];

    /// <summary>Asked once connected; true hangs up instead of joining a room.</summary>
    public Func<bool> DisconnectConditionChecker { get; set; } = () => false;

    public int CurrentPlayerCount => App.Rooms.CurrentRoom?.Players.Count ?? 0;

    public static int GetNextRandomRange(int min, int max) => rand.Value.Range(min, max);

    /// <summary>
    /// Rounds up to the next whole minute: a minute has 600,000,000 ticks, so 600,000,001 ticks
    /// give 2. The decimal keeps the fraction that integer division would drop before the rounding.
    /// </summary>
    public int GetCurrentMin() => (int)Math.Ceiling((decimal)Core.Instance.staticSet.ServerDateTime.Ticks / TimeSpan.TicksPerMinute);

    public void Connect()
    {
        Log("PhotonMatcher / Connect()");
        App.Rooms.Pool = new PhotonPools();
        // SyncScenes makes the other players follow the scene that the master loads, which
        // StartGameScene counts on when it returns early for them.
        App.Rooms.Settings = new(GameVersion, NickName, SyncScenes: true, SendRate: 20, SerializationRate: 10, BackgroundTimeoutSeconds: 60);
        if (IsOfflineMode)
            App.Rooms.GoOffline();
        else
            App.Rooms.ConnectOnline();
    }

    public void Disconnect()
    {
        Log($"PhotonMatcher / Disconnect() / {Self}");
        App.Rooms.Disconnect();
    }

    public void JoinRoom()
    {
        Log($"PhotonMatcher / JoinRoom() / {Self}");
        var (rating, range) = (MatchmakingRatingScore, MatchmakingRatingScoreAllowRange);
        // The bounds are strict. At server minute 1000 with a filter of 3, this gives "C0 > 997".
        // A rating of 500 with a range of 100 adds "C1 > 400 AND C1 < 600", so 401 to 599 match.
        // Invariant formatting keeps the numbers the same under any device language.
        var filter = Invariant($"C0 > {GameUtils.GetServerTimeMin() - RoomTimeoutFilter}");
        if (IsAllowedMatchmakingRating)
            filter += Invariant($" AND C1 > {rating - range} AND C1 < {rating + range}");
        Log($"PhotonMatcher / JoinRoom() / sqlLobbyFilter: {filter}");
        App.Rooms.JoinRandomRoom(Lobbies[LobbyIndex], filter, MaxPlayerCount);
    }

    public void CreateRoom()
    {
        Log($"PhotonMatcher / CreateRoom() / {Self}");
        // The seed travels with the room, so every member reads the same one through SharedSeed.
        var properties = new Dictionary<string, object>
        {
            [CreatedKey] = GameUtils.GetServerTimeMin(),
            [RatingKey] = MatchmakingRatingScore,
            [RandomSeedKey] = App.Random.Range(0, int.MaxValue),
        };
        Log(Invariant($"PhotonMatcher / CreateRoom() / C0: {properties[CreatedKey]}, C1: {MatchmakingRatingScore}"));
        // Add throws on a repeated key, so InitRoomProperties must not contain the creation,
        // rating or seed key.
        foreach (var (key, value) in InitRoomProperties ?? [])
            properties.Add(key, value);
        // The creation and rating keys are named separately because JoinRoom's filter queries
        // them. The seed is not needed for the search.
        App.Rooms.CreateRoom(Lobbies[LobbyIndex], new(MaxPlayerCount, properties, [CreatedKey, RatingKey]));
    }

    public void LeaveRoom()
    {
        Log("PhotonMatcher / LeaveRoom()");
        App.Rooms.LeaveRoom(keepPlace: true);
    }

    public void StartGameScene()
    {
        Log($"PhotonMatcher / StartGameScene() / GameLevel: {GameLevel}");
        if (MatchingType == MatchingType.WaitForFullRoom)
        {
            // The others follow the master's scene.
            if (!App.Rooms.IsMaster)
                return;
            // Closed before loading, so that nobody joins a battle that is already starting.
            CloseRoom();
        }
        App.Rooms.LoadLevel(GameLevel);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Lobbies.AddRange(LobbyNames.Select(name => new Lobby(name)));
        // The ID is fixed so that this object's view has the same identity on each device, as
        // calls sent through View need.
        View.ViewID = 999;
        loop = sendLoop.Value;
    }

    protected override void OnDestroy()
    {
        Log("PhotonMatcher / OnDestroy()");
        // Waits for the send loop to end, so the thread does not outlive this object when no
        // launcher woke to stop it.
        AbortThread();
    }

    static void CloseRoom()
    {
        if (App.Rooms.CurrentRoom is { } room)
            room.IsOpen = room.IsVisible = false;
    }
}
