/*
 * Loads the battle's data, spawns the players and drives the countdown, map phases, item spawns
 * and panels. The master writes the start time as a room property, and OnRoomPropertiesUpdate
 * takes it from there: it builds the phases, hides the menus and schedules GameStart, which
 * unlocks movement and wakes the bots. From then on OnPhysicsStep does the regular work. Times are
 * in server-clock milliseconds, so the remaining times are differences from GetServerTimeMs.
 * FieldData stays null until the start time arrives, which is why the phase code checks
 * HasPhaseLeft first.
 */
namespace Milvet.Battle;

/// <summary>Runs one battle, from the countdown to the result.</summary>
public sealed partial class GamePlay : RoomCallbacks
{
    public const string GameTimeKey = "gt";
    public const string PoolName = "GamePlayPools";

    /// <summary>
    /// Sets the start time and also caps the number the countdown panel shows.
    /// </summary>
    const int CountdownMs = 5000;

    static readonly SceneSingleton<GamePlay> _instance = new("GamePlay Instance Null");

    // The user is spawned last but announced first.
    static readonly (int DelayMs, int RosterIndex)[] entries =
        [(100, 9), (150, 0), (400, 1), (500, 2), (650, 3), (700, 4), (950, 5), (1200, 6), (1300, 7), (1600, 8)];

    public GamePlayDatas gamePlayDatas = null!;
    public PlayerManager playerManager = null!;
    public MapManager mapManager = null!;
    public GamePlayUIHelper gamePlayUIHelper = null!;
    public ItemManager itemManager = null!;
    public GameEffectManager gameEffectManager = null!;
    public SceneObject playersTransform = null!, itemsTransform = null!;
    public SceneObject staticObjectsTransform = null!, dynamicObjectsTransform = null!, uiPlayers = null!;
    public SceneObject gameEffectsTransform = null!;
    public UI_InGame_Start uiInGameStart = null!;
    public UI_InGame uiInGame = null!;
    public UI_InGame_Result uiInGameResult = null!;
    public SceneObject onScreenControls = null!;
    public OffScreenIndicator OffScreenIndicator = null!;
    public SceneObject UI_Players = null!;
    public Camera worldCamera = null!;
    public CanvasCamera uiCamera = null!;
    public UiRect uiCanvas = null!;
    public bool GameFinished;
    public int ItemSpawnCount;
    /// <summary>
    /// In the past from the outset, so the first item does not wait for an interval.
    /// </summary>
    public long NextItemSpawnTime = -1;

    /// <summary>Null outside a battle.</summary>
    public static GamePlay Instance => _instance.Value!;

    public static GamePlayDatas Data => Instance.gamePlayDatas;

    /// <summary>Where the battle's players, items, HP bars and effects come from.</summary>
    public static ObjectPool Pool => ObjectPool.Named(PoolName);

    /// <summary>When the battle starts, in milliseconds of the server clock; -1 until the room has said.</summary>
    public long GameTime { get; set; } = -1;

    public int PlayerCount => playerManager.Players.Count;
    /// <summary>
    /// Matches a roster of exactly one player who is the user; a lone bot is no win.
    /// </summary>
    public bool IsWin => playerManager.Players is [{ IsUser: true }];
    public long TimeRemainingUntilGameStart => GameTime - GameUtils.GetServerTimeMs();
    /// <summary>
    /// Needs a phase in the queue, so check HasPhaseLeft before reading it.
    /// </summary>
    public FieldData.Phase CurrentPhase => Data.FieldData!.phases.Peek();
    public long TimeRemainingUntilNextPhase => CurrentPhase.timestamp - GameUtils.GetServerTimeMs();

    static bool HasPhaseLeft => Data.FieldData is { phases.Count: > 0 };

    protected override void OnWake()
    {
        if (!_instance.Find(Object.Name))
            GameUtils.Log("GamePlay Not Found");
        CheckCores();
    }

    protected override void OnStart()
    {
        GameUtils.Log("Loaded GamePlay");
        GameUtils.Log($"update/fixed interval: {App.Time.Delta}, {Engine.Timing.GameTime.Step}");
        ManagedStart();
    }

    protected override void OnPhysicsStep()
    {
        UpdateGameTIme();
        UpdateGameState();
        UpdateUIIngameStart();
        UpdateUIIngame();
    }

    /// <summary>
    /// The holder is static and outlives the scene; without this it could still refer to the
    /// destroyed battle.
    /// </summary>
    protected override void OnDestroy() => _instance.Clear();

    public void CheckCores()
    {
        // Lets the battle scene run without the scene that normally brings Core. The name is set
        // so that the next search finds it.
        if (App.Scenes.Find("Core") is null)
            App.Scenes.Place(App.Resources.Build("Core")!.Named("Core"));
    }

    public void ManagedStart()
    {
        GameUtils.Log("GamePlay / ManagedStart ()");
        Core.Instance.gameSoundManager.Play_BGM_Ingame();
        // The tables come first, since the steps after this and the room callback draw on Data.
        Data.PreLoad();
        mapManager.StartSlice();
        // Bots are requested before the user, as entries expects the user at roster index 9.
        if (App.Rooms.IsMaster)
            playerManager.StartSpawnPlayerAI();
        playerManager.SpawnPlayer();
        SetGameTime();
    }

    public void SetGameTime()
    {
        // One writer gives the room a single start time.
        if (!App.Rooms.IsMaster)
            return;
        var start = GameUtils.GetServerTimeMs() + CountdownMs;
        App.Rooms.SetRoomProperty(GameTimeKey, start);
        GameUtils.Log($"GamePlay / SetGameTime() / GameStartTimestamp: {start}");
    }

    public override void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object> properties)
    {
        // Other room properties may change too, and those must not restart the countdown.
        if (!properties.TryGetValue(GameTimeKey, out var start))
            return;
        GameTime = (long)start;
        // Phase times depend on the start time, so the phases can only be built now.
        Data.FieldData = FieldData.LoadFromGDE(GameTime);

        var core = Core.Instance;
        core.uiPopUpManager.Hide("UI_PlayMap");
        core.uiPopUpManager.Hide("UI_MainMenu");
        // Asked for in the lobby while Play waited on the server, the prompt to leave would stay over the battle.
        core.uiPopUpManager.Hide("UI_PopUp_GameEnd");
        core.gameSceneManager.allowLadingViewHide = true;
        core.gameSceneManager.SetLoadingView(false);

        // The slot is the place in entries, counted from 1, and not the roster index: the user has
        // roster index 9 but slot 1.
        foreach (var (index, entry) in entries.Index())
            this.After(entry.DelayMs / 1000.0, () => Announce(index + 1, entry.RosterIndex));
        GameStartTimer();
    }

    /// <summary>
    /// If the start time has already passed, the battle starts after 10 ms instead of with a
    /// negative delay.
    /// </summary>
    public IDisposable GameStartTimer() => this.After(Math.Max(TimeRemainingUntilGameStart, 10) / 1000.0, GameStart);

    public void GameStart()
    {
        uiInGameStart.Object.SetActive(false);
        // The user may have forfeited during the countdown, and the result panel must then stay
        // alone on screen.
        uiInGame.Object.SetActive(!GameFinished);
        foreach (var player in playerManager.Players)
        {
            player.controller.canMove = player.controller.canDash = true;
            if (player.IsBot)
            {
                player.aiAgent.Enabled = true;
                player.aiAgent.StartBehaviour();
            }
            OffScreenIndicator.Add(player.Object, kind: 0);
        }
    }

    public void UpdateGameTIme()
    {
        // With one player left, no further phase begins and no more items appear.
        if (PlayerCount == 1)
            return;
        UpdateGameMap();
        UpdateGameItemSpawner();
    }

    public void UpdateGameMap()
    {
        // Takes at most one phase per step, so overdue phases are caught up on the following
        // steps.
        if (!HasPhaseLeft || TimeRemainingUntilNextPhase >= 0)
            return;
        var phase = Data.FieldData!.phases.Dequeue();
        // A waiting phase marks its count of pieces with a warning; the other kind drops pieces.
        if (phase.isWaiting)
            mapManager.WarningPieces(phase.count);
        else
            mapManager.FallDownPieces();
    }

    public void UpdateGameItemSpawner()
    {
        if (!App.Rooms.IsMaster || Data.ItemData is null || NextItemSpawnTime >= GameUtils.GetServerTimeMs())
            return;
        ItemSpawnCount++;
        // Counted from GameTime and not from now, so a late step does not delay later spawns. With
        // an interval of 3, the second spawn sets the next one to 6000 ms after the start.
        NextItemSpawnTime = GameTime + ItemSpawnCount * Data.ItemData.SpawnInterval * 1000;
        itemManager.ItemSpawn();
    }

    void Announce(int slot, int rosterIndex)
    {
        // A small roster leaves later entries without a player. With four players, slots 2 to 5
        // are filled and the rest are skipped.
        if (rosterIndex < PlayerCount)
            uiInGameStart.AddPlayerEnterDisplay(slot, Data.MaxCountPlayer, playerManager.Players[rosterIndex].ShownName);
    }
}
