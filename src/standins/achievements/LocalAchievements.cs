/*
 * Keeps achievement progress and best scores in memory, so they are gone when the run ends.
 * Reports only ever raise a value, and the two Show methods turn the entries into lines of text
 * for a shared sheet.
 */
using System.Globalization;

namespace Milvet.StandIns.Achievements;

/// <summary>Stands in for the platform's games service: it remembers what this run reported and lists it on a sheet.</summary>
public sealed class LocalAchievements : IAchievementService
{
    const int MaxRows = 8;

    readonly OrderedDictionary<string, double> progress = [];
    readonly OrderedDictionary<string, long> scores = [];

    public bool IsAuthenticated { get; private set; }

    public void Authenticate() => IsAuthenticated = true;

    public void ReportProgress(string achievementId, double percent, Action<bool>? onDone = null)
    {
        // The old value is the lower bound: after 80, a report of 60 stays at 80, and 130 becomes
        // 100. Stored values never pass 100, so the bounds stay in the order that Math.Clamp
        // demands.
        progress[achievementId] = Math.Clamp(percent, progress.GetValueOrDefault(achievementId), 100);
        onDone?.Invoke(true);
    }

    /// <summary>Every achievement has a hundred steps here.</summary>
    public void Increment(string achievementId, int steps) => ReportProgress(achievementId, progress.GetValueOrDefault(achievementId) + steps);

    /// <summary>
    /// A first score is compared with itself and not with 0, so a negative one is kept as it is.
    /// </summary>
    public void ReportScore(string leaderboardId, long score) => scores[leaderboardId] = Math.Max(score, GetScore(leaderboardId) ?? score);

    public long? GetScore(string leaderboardId) => scores.TryGetValue(leaderboardId, out var score) ? score : null;

    public void ShowAchievements() =>
        Show("Achievements", progress.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value:0}%")));

    public void ShowLeaderboards() =>
        Show("Leaderboards", scores.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value:#,0}")));

    static void Show(string kind, IEnumerable<string> lines)
    {
        // An update keeps an entry's place, so these are the last eight ids to be first reported,
        // not the last eight changed.
        var rows = lines.TakeLast(MaxRows).Select(line => Sheet.Text(line))
            .DefaultIfEmpty(Sheet.Text(App.Terms["StandIn_NothingReported"], color: Sheet.Quiet));

        // Declared ahead of the call because the Close button's handler captures it, and it gets
        // its value only when Open returns.
        SceneObject? sheet = null;
        sheet = Sheet.Open(kind + "Sheet", 480,
        [
            Sheet.Badge(App.Terms["StandIn_Badge"], 170),
            Sheet.Icon("Trophy", 84),
            Sheet.Heading(App.Terms[$"StandIn_{kind}"]),
            .. rows,
            Sheet.Button("Close", App.Terms["Close"], () => sheet?.Destroy()),
        ]);
    }
}
