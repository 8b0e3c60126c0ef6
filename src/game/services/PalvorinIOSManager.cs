namespace Milvet.Services;

/// <summary>The bridge to native iOS code. None is linked, so each call does nothing or gives a constant.</summary>
public sealed class PalvorinIOSManager : Component
{
    public const string Leaderboard_001 = "Leaderboard_001";

    static readonly AppLocal<bool> isGameCenterLogin = new();

    readonly string? uuid = null;

    public static bool IsGameCenterLogin { get => isGameCenterLogin.Value; set => isGameCenterLogin.Value = value; }

    public ulong GetFreeDiskspace() => ulong.MaxValue;

    public void GameCenter_Login() { }

    public void GameCenter_ShowLeaderBoard() { }

    public bool GameCenter_IsGameCenterAuthenticated() => false;

    public void GameCenter_ReportScore(long score, string leaderboardIdentifier) { }

    public void SetLocalData(string key, string data) { }

    public string GetLocalData(string key) => "";

    public string? IOS_GetUUID() => uuid;

    protected override void OnWake() => IsGameCenterLogin = false;
}
