namespace Milvet.Tests.Battle;

/// <summary>A battle in which nothing happens by itself: the tops stand still, the floor stays and no items come.</summary>
static class QuietBattle
{
    public static TestGame Start(int seed = 1)
    {
        var game = TestGame.InBattle(new() { Seed = seed });
        var battle = GamePlay.Instance;
        GamePlay.Data.FieldData!.phases.Clear();
        battle.NextItemSpawnTime = long.MaxValue;
        battle.itemsTransform.FindInChildren<Item>().ForEach(battle.itemManager.Despawn);
        foreach (var (index, player) in battle.playerManager.Players.Index())
        {
            player.Stop();
            player.aiAgent.StopBehaviour();
            player.aiAgent.Enabled = false;
            player.Object.Position = MathX.Euler(0, 36 * index, 0).Rotate(new(0, 0, 7));
        }
        return game;
    }
}
