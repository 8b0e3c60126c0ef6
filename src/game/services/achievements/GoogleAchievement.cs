/*
 * Passes each call to the host's achievement service, which is looked up anew every time, so this
 * class keeps no state and Init has nothing to prepare.
 */
namespace Milvet.Services;

/// <summary>Achievements and leaderboards on Android.</summary>
public sealed class GoogleAchievement : Component
{
    static IAchievementService Service => App.Host.Get<IAchievementService>();

    public void Init() { }

    /// <summary>
    /// Reports progress of 100 in one go, where IncrementAchievement adds steps.
    /// </summary>
    public void UnlockAchievement(string id) => Service.ReportProgress(id, 100);

    public void IncrementAchievement(string id, int stepsToIncrement) => Service.Increment(id, stepsToIncrement);

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void AddScoreToLeaderboard(string leaderboardId, long score) => Service.ReportScore(leaderboardId, score);

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();
}
