/*
 * Sends achievements and score requests to the Game Center plugin, but opens both screens through
 * the host's achievement service. The callback methods log what they are told or do nothing, so no
 * result is kept here.
 */
namespace Milvet.Services;

/// <summary>Achievements and leaderboards on an iPhone.</summary>
public sealed class IOSGameCenterAchivement : Component
{
    /// <summary>
    /// Read through Core on each use, so gameCenterManager.gameCenter has to be set before the
    /// first unlock or score call.
    /// </summary>
    static GameCenterPlugin Plugin => Core.Instance.gameCenterManager.gameCenter;

    public void Init() { }

    public void GCAuthentication(string status) => App.Log.Print("delegate call back status= " + status);

    public void ScoreSubmitted(string leaderboardId, string error) =>
        App.Log.Print($"score submitted with id {leaderboardId} and error= {error}");

    public void AchievementSubmitted(string achId, string error) { }

    public void AchivementsReset(string error) => App.Log.Print("Achievment reset with error= " + error);

    public void UnlockAchievement(string id)
    {
        Plugin.SubmitAchievement(id, 100, showsBanner: true);
        Plugin.AchievementSubmitted += AchievementSubmitted;
    }

    public void IncrementAchievement(string id, int stepsToIncrement) { }

    /// <summary>
    /// Goes to the host's service and not to Plugin, so it works without gameCenter being set.
    /// </summary>
    public void ShowAchievementsUI() => App.Host.Get<IAchievementService>().ShowAchievements();

    /// <summary>Only asks for the player's own score; <paramref name="score"/> is not sent.</summary>
    public void AddScoreToLeaderboard(string leaderboardId, long score)
    {
        Plugin.GetPlayerScore(leaderboardId);
        Plugin.AchievementSubmitted += AchievementSubmitted;
    }

    public void ShowLeaderboardUI() => App.Host.Get<IAchievementService>().ShowLeaderboards();
}
