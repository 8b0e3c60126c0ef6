using static Milvet.GameDefine;

namespace Milvet.Battle;

/// <summary>Spawns the players and keeps the roster of the living, most kills first.</summary>
public sealed class PlayerManager : Component
{
    // A new player waits far from the arena until it has read its spawn point.
    static readonly Vector3 dPos = new(5000, 0, 0);
    static readonly Quaternion dRot = Quaternion.Identity;

    public FollowCamera playerCamera = null!;

    /// <summary>The user's own player, also after it has been destroyed.</summary>
    public Player? Player;

    public List<Player> Players = [];

    IDisposable cameraTweener1 = Timers.None, cameraTweener2 = Timers.None;

    public void SpawnPlayer()
    {
        GameUtils.Log("PlayerManager / SpawnPlayer()");
        var core = Core.Instance;
        var spawn = new PlayerSpawnData(
            PlayerType.Player, SpawnPoint(), core.userSecureDataManager.GetSelectedCharacter(), core.instantDeviceID.GetNickName() ?? "", 0, 0);
        App.Rooms.Instantiate("Player", dPos, dRot, spawn.Serialize());
    }

    public void StartSpawnPlayerAI()
    {
        GameUtils.Log("PlayerManager / StartSpawnPlayerAI()");
        var data = GamePlay.Data;
        var (physicalScore, tacticsScore) = data.UserBattlePattern.CalculateScore(data.BattlePatternData);
        var physical = data.AISettingData.GetPhysicalSetting(physicalScore);
        var tactics = data.AISettingData.GetTacticsSetting(tacticsScore);

        var count = data.MaxCountPlayer - data.MaxCountUser;
        foreach (var name in data.GetRandomNicknames(count))
            SpawnAIPlayer(GameUtils.RandomWeightedList(physical.GradeWeights), GameUtils.RandomWeightedList(tactics.GradeWeights), name);
        GameUtils.Log($"PlayerManager / StartManagePlayerAI() / AI PlayerCount: {count}");
    }

    public void SpawnAIPlayer(int physical, int tactics, string nickname)
    {
        GameUtils.Log($"PlayerManager / SpawnAIPlayer() / Physical: {physical}, Tactics: {tactics}, Nickname: {nickname}");
        var spawn = new PlayerSpawnData(
            PlayerType.AI, SpawnPoint(), $"character{App.Random.Range(0, Core.CharacterCount)}", nickname, physical, tactics);
        App.Rooms.InstantiateSceneObject("Player", dPos, dRot, spawn.Serialize());
    }

    public void AssignPlayer(Player p) => Players.Add(p);

    /// <summary>
    /// Looks in the roster rather than under the players' parent: a top that died earlier in this frame has been taken off the
    /// arena already, and a top it finished in the same bump must still find it to credit it.
    /// </summary>
    public Player? GetPlayerFromID(int playerID) => Players.Find(player => player.View.ViewID == playerID);

    public void RemovePlayer(Player p)
    {
        GamePlay.Instance.OffScreenIndicator.Remove(p.Object);
        Players = [.. Players.Where(player => player != p).OrderByDescending(player => player.KillCount)];
    }

    public void SetPlayerCameraDistance(float distance, float targetHeight)
    {
        cameraTweener1.Dispose();
        cameraTweener2.Dispose();

        var camera = playerCamera;
        var (fromDistance, fromHeight) = (camera.StartingDistance, camera.TargetHeight);
        cameraTweener1 = this.Tween(1, t =>
            camera.StartingDistance = camera.MinDistance = camera.MaxDistance = MathX.Lerp(fromDistance, distance, t));
        cameraTweener2 = this.Tween(1, t => camera.TargetHeight = MathX.Lerp(fromHeight, targetHeight, t));
    }

    static Vector3 SpawnPoint() => GameUtils.RandomPositionInCircleExceptCollision<Player>(5.5f, 2);

    /// <summary>What the room hands to a new player.</summary>
    public sealed record PlayerSpawnData(PlayerType type, Vector3 pos, string characterKey, string nickname, int aiPhysical, int aiTactics)
    {
        public static PlayerSpawnData Deserialize(object[] data) =>
            new((PlayerType)data[0], (Vector3)data[1], (string)data[2], (string)data[3], (int)data[4], (int)data[5]);

        public object[] Serialize() => [type, pos, characterKey, nickname, aiPhysical, aiTactics];
    }
}
