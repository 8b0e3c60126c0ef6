namespace Milvet.Engine.Services;

/// <summary>The platform's achievements and leaderboards.</summary>
public interface IAchievementService
{
    void Authenticate();

    void ReportProgress(string achievementId, double percent, Action<bool>? onDone = null);

    void Increment(string achievementId, int steps);

    void ReportScore(string leaderboardId, long score);

    /// <summary>The player's own best; null without one.</summary>
    long? GetScore(string leaderboardId);

    void ShowAchievements();

    void ShowLeaderboards();
}

/// <summary>The way to those services on an iPhone.</summary>
public sealed class GameCenterPlugin : Component
{
    /// <summary>Raised with the achievement's id and an error text, which is empty on success.</summary>
    public event Action<string, string>? AchievementSubmitted;

    static IAchievementService Service => App.Host.Get<IAchievementService>();

    public void Authenticate() => Service.Authenticate();

    public void ShowAchievements() => Service.ShowAchievements();

    public long? GetPlayerScore(string leaderboardId) => Service.GetScore(leaderboardId);

    /// <summary>Whether a banner really appears is up to the platform.</summary>
    public void SubmitAchievement(string id, double percent, bool showsBanner) =>
        Service.ReportProgress(id, percent, success => AchievementSubmitted?.Invoke(id, success ? "" : "failed"));
}
