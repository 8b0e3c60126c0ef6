/*
 * Ends the battle for the user, as a win or a loss, and fills the result panel. A win is noticed
 * by UpdateGameState, while leaving the app goes through OnPause. Both set GameFinished before
 * showing the result, which keeps either of them from showing a second one.
 */
namespace Milvet.Battle;

public sealed partial class GamePlay
{
    public void UpdateGameState()
    {
        if (!IsWin || GameFinished)
            return;
        GameFinished = true;
        GameWin();
    }

    public void GameWin()
    {
        GameUtils.Log("GamePlay / GameWin()");
        var user = playerManager.Player!;
        user.Stop();

        ShowResult();
        uiInGameResult.SetKillCount(user.KillCount);
        uiInGameResult.SetRank(1);
        uiInGameResult.SetWin();
        uiInGameResult.StartStarAction(user.starCount);
    }

    public void GameLose()
    {
        GameUtils.Log("GamePlay / GameLose()");
        var user = playerManager.Player!;

        ShowResult();
        // A dead user was beaten by killedBy; otherwise the last attacker is looked up. With no
        // name from either, the text blames the fall.
        var taker = user.IsOnDead ? user.killedBy : playerManager.GetPlayerFromID(user.attacker)?.ShownName;
        uiInGameResult.SetLoseText(taker ?? App.Terms["UI_InGame_falling"]);
        uiInGameResult.SetKillCount(user.KillCount);
        // Counts the others still in the roster, so the rank is right whether or not the user has
        // been removed: three others left means rank 4.
        uiInGameResult.SetRank(playerManager.Players.Count(player => player != user) + 1);
        uiInGameResult.StartStarAction(user.starCount);

        // The user may still be alive here, as when the app is left, so the object is removed
        // unless that is already under way.
        if (!user.Object.IsBeingDestroyed)
            App.Rooms.Destroy(user.Object);
    }

    /// <summary>Leaving the app forfeits the battle.</summary>
    public void OnPause()
    {
        if (GameFinished)
            return;
        GameUtils.Log("Game Finished by OnPause()");
        GameFinished = true;
        GameLose();
    }

    // The other panels would only show a countdown or a ranking that no longer concerns the user.
    void ShowResult()
    {
        uiInGameStart.Object.SetActive(false);
        uiInGame.Object.SetActive(false);
        uiInGameResult.Object.SetActive(true);
    }
}
