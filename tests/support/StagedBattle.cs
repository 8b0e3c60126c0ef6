namespace Milvet.TestSupport;

/// <summary>Sets up scenes in a real battle.</summary>
public static class StagedBattle
{
    public static GamePlay Match => GamePlay.Instance;
    public static Player User => Match.playerManager.Player!;
    public static Player[] Bots => [.. Match.playerManager.Players.Where(player => player.IsBot)];
    public static UserSecureDataManager Saved => Core.Instance.userSecureDataManager;
    public static UI_InGame_Result Result => Match.uiInGameResult;
    public static IEnumerable<string> KillFeed => Match.uiInGame.killDisplayBoard.CellData.Select(line => line.Text);

    /// <summary>A battle in which nothing happens by itself: everyone stands still on a ring, with no items and a floor that stays.</summary>
    public static TestGame Still(TestSetup? setup = null) => TestGame.InLobby(setup: setup).StartStillBattle();

    public static TestGame StartStillBattle(this TestGame game)
    {
        game.Click("Play");
        game.RunUntil(() => Match is { ItemSpawnCount: 1 });
        Match.NextItemSpawnTime = long.MaxValue;
        GamePlay.Data.FieldData!.phases.Clear();
        Match.itemsTransform.FindInChildren<Item>().ForEach(Match.itemManager.Despawn);
        game.RunUntil(() => Match.uiInGame.Object.IsActive);

        foreach (var (index, player) in Match.playerManager.Players.Index())
        {
            player.Stop();
            player.aiAgent.StopBehaviour();
            player.aiAgent.Enabled = false;
            player.Object.Position = MathX.Euler(0, 36 * index, 0).Rotate(new(0, 0, 7));
        }
        game.Frames(2);
        return game;
    }

    /// <summary>Brings two tops into contact in the middle of the arena, and waits out the knock-back.</summary>
    public static void Bump(this TestGame game, Player left, Player right)
    {
        var apart = left.collider.Bounds.Center.Y - left.Object.Position.Y - 0.01f;
        (left.Object.Position, right.Object.Position) = (new(-apart, 0, 0), new(apart, 0, 0));
        game.Seconds(0.3f);
    }

    /// <summary>Puts tops just under the floor, and lets them fall.</summary>
    public static void Drop(this TestGame game, params Player[] players)
    {
        foreach (var (index, player) in players.Index())
            player.Object.Position = new(30 + 3 * index, -1, 0);
        game.RunUntil(() => !players.Any(player => player.Exists()));
        game.Frames(2);
    }

    /// <summary>Lets the stars count, takes the gold of every full bar, and returns how many there were.</summary>
    public static int CollectRewards(this TestGame game)
    {
        for (var bars = 0; ; bars++)
        {
            game.RunUntil(() => game.IsShown("Continue") || game.IsShown("UI_Popup_GoldGet_Result"));
            if (!game.IsShown("UI_Popup_GoldGet_Result"))
                return bars;
            if (game.IsShown("Continue"))
                throw new InvalidOperationException("The result can be left before its gold is taken.");
            game.Click("OK");
        }
    }
}
