/*
 * Refreshes the countdown panel and the in-game panel on each physics step. Both updates leave
 * early while their panel is hidden, and texts are rebuilt only when the number or player count
 * behind them has changed. The shown values are remembered in fields between steps.
 */
using System.Globalization;
using static System.FormattableString;

namespace Milvet.Battle;

public sealed partial class GamePlay
{
    const int RankingLines = 5;

    // What the panels show now, so that a text is only built when it changes.
    long? shownCountdown, shownTimer;
    /// <summary>
    /// Null at first, so the first update draws the ranking.
    /// </summary>
    int? rankedPlayerCount;

    public void UpdateUIIngameStart()
    {
        if (!uiInGameStart.Object.ActiveSelf || GameTime == -1)
            return;
        uiInGameStart.SetActiveCount(true);
        // Whole seconds rounded up: 4999 ms left shows 5 and 300 ms shows 1. The clamp keeps
        // exactly 5000 ms from showing 6 and a late start from showing 0.
        if (NewText(ref shownCountdown, Math.Clamp(TimeRemainingUntilGameStart / 1000 + 1, 1, CountdownMs / 1000)) is { } text)
            uiInGameStart.SetStartCountdownText(text);
    }

    public void UpdateUIIngame()
    {
        if (!uiInGame.Object.ActiveSelf || !playerManager.Player.Exists())
            return;

        // The roster's order only changes when somebody leaves it.
        if (rankedPlayerCount != PlayerCount)
            ShowRanking(playerManager.Players, playerManager.Player);

        // HasPhaseLeft must come first, because CurrentPhase peeks at the queue.
        var isWaiting = HasPhaseLeft && CurrentPhase.isWaiting;
        uiInGame.SetActiveTop_Count(isWaiting);
        if (isWaiting && NewText(ref shownTimer, TimeRemainingUntilNextPhase / 1000 + 1) is { } text)
            uiInGame.SetTimerText(text);
    }

    void ShowRanking(List<Player> roster, Player user)
    {
        rankedPlayerCount = roster.Count;
        uiInGame.SetUserRankingText(string.Concat(roster.Take(RankingLines).Select(player => Line(player) + "\n")));
        uiInGame.SetMyRankingText(Line(user));

        string Line(Player player) => Invariant($"#{roster.IndexOf(player) + 1}: {player.ShownName}");
    }

    /// <summary>
    /// Returns null when the number is already on screen, and otherwise records it through the
    /// reference.
    /// </summary>
    static string? NewText(ref long? shown, long number)
    {
        if (shown == number)
            return null;
        shown = number;
        return number.ToString(CultureInfo.InvariantCulture);
    }
}
