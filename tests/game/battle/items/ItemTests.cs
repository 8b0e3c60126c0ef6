/*
 * Follows items from the data table through spawning in waves to being touched by a top. xUnit
 * creates the class anew for each test, so each one has its own still battle in game, which
 * Dispose closes. The static properties look up the current battle each time they are read. Tests
 * typically reshape Table first, then spawn through Items and let time run, because a new item
 * starts beneath the floor and has to rise.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests.Battle;

public sealed class ItemTests : IDisposable
{
    readonly TestGame game = Still();

    static ItemManager Items => Match.itemManager;
    static ItemData Table => GamePlay.Data.ItemData;
    static List<Item> OnField => Match.itemsTransform.FindInChildren<Item>();
    static float Coins => Saved.GetCoin();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_table_cuts_its_counts_to_whole_numbers_and_a_pair_given_twice_is_worth_its_later_value()
    {
        // Records are edited before the table is loaded, since loading copies their values out.
        // Counts are cut, not rounded: 7.9 becomes 7 and 12.6 becomes 12.
        new GDEmode0_BattleSettingData("fieldItemSpawnInterval").Set("VAR_0", 7.9);
        new GDEmode0_BattleSettingData("fieldItemSpawnMaximumCount").Set("VAR_0", 12.6);
        new GDEmode0_ObjectSettingData("object_Gold0").Set("VAR_1", 5);
        var copy = new GDEmode0_ObjectSettingData("object_Gold1");
        // This gives the second record the same pair as the first, gold of grade 0. Both rows stay
        // in the spawn list, while the balance keeps the later value, 40.
        copy.Set("VAR_3", 0);
        copy.Set("VAR_1", 40);

        var table = ItemData.LoadFromGDE();

        Assert.Equal((7, 12), (table.SpawnInterval, table.MaxSpawnCount));
        Assert.Equal([(ItemType.Gold, 0, 5f), (ItemType.Gold, 0, 40f)],
            table.SpawnItems.Where(row => row.Type == ItemType.Gold && row.Grade == 0).Select(row => (row.Type, row.Grade, row.Value)));
        Assert.Equal(40, table.Balance[ItemType.Gold, 0]);
    }

    [Fact]
    public void A_wave_holds_every_row_and_rises_out_of_the_floor()
    {
        // The cap is set well above the table's total, so that no row is cut short.
        Table.MaxSpawnCount = 100;

        Items.ItemSpawn();

        Assert.Equal(Table.SpawnItems.SelectMany(row => Enumerable.Repeat((row.Type, row.Grade), row.Count)),
            OnField.Select(item => (item.type, item.grade)));
        // New items start half a unit under the floor and reach their height of 0.4 within 1.1
        // seconds.
        Assert.All(OnField, item => Assert.Equal(-0.5f, item.Object.Position.Y));
        game.Seconds(1.1f);
        Assert.All(OnField, item => Assert.Equal(0.4f, item.Object.Position.Y, 0.001f));
    }

    [Fact]
    public void A_wave_that_does_not_fit_fills_the_field_from_the_rows_that_spawn_at_all()
    {
        Table.SpawnItems.Clear();
        // A full wave is 0 + 3 + 1 = 4 items. Under a cap of 7, the first wave fits, the second
        // has room for 3, and the third adds none. The row with a count of zero must not be used
        // to fill the gap either.
        Table.SpawnItems.AddRange(new(ItemType.Heal, Count: 0, 0, 1), new(ItemType.Gold, Count: 3, 2, 1), new(ItemType.Star, Count: 1, 0, 1));
        Table.MaxSpawnCount = 7;

        foreach (var expected in new[] { 4, 7, 7 })
        {
            Items.ItemSpawn();
            Assert.Equal(expected, Items.CurrentFieldItemCount);
        }
        Assert.DoesNotContain(OnField, item => item.type == ItemType.Heal);
    }

    [Fact]
    public void No_item_appears_on_or_next_to_marked_floor()
    {
        // The high cap leaves room for all ten waves, so many random spots are tried while seven
        // of the fifteen pieces are marked.
        Table.MaxSpawnCount = 1000;
        Match.mapManager.WarningPieces(7);

        for (var wave = 0; wave < 10; wave++)
            Items.ItemSpawn();

        Assert.NotEmpty(OnField);
        // Items are still under the floor here, so their positions are flattened before testing
        // for danger within 0.49.
        Assert.DoesNotContain(OnField, item => GameUtils.SphereOverlapedOther<Dangerzone>(item.Object.Position.Flat(), 0.49f));
    }

    /// <summary>
    /// A bot uses up stars and gold like the user does but gains nothing from them, hence the zeros
    /// in those rows.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Heal, true, 2.9f, 0, 0, 0)]
    [InlineData(ItemType.Heal, false, 2.9f, 0, 0, 0)]
    [InlineData(ItemType.Exp, false, 0, 2.9f, 0, 0)]
    [InlineData(ItemType.Star, true, 0, 0, 2, 0)]
    [InlineData(ItemType.Star, false, 0, 0, 0, 0)]
    [InlineData(ItemType.Gold, true, 0, 0, 0, 290)]
    [InlineData(ItemType.Gold, false, 0, 0, 0, 0)]
    public void A_touched_item_is_gone_and_has_had_its_effect(ItemType type, bool byUser, float hp, float exp, int stars, float coins)
    {
        var player = Match.playerManager.Players.First(each => each.IsUser == byUser);
        (player.hp, player.healFactor, player.exp, player.starCount) = (10, 1, 0, 0);
        // Adding a pair that exists overwrites it, so the effect no longer depends on the shipped
        // data.
        Table.Balance.Add(type, 0, type == ItemType.Gold ? 290 : 2.9f);
        var purse = Coins;

        Items.Spawn(type, 0, player.Object.Position with { Y = 0.4f });
        game.Seconds(1);

        Assert.Empty(OnField);
        Assert.Equal((10 + hp, exp, stars), (player.hp, player.exp, player.starCount));
        // Gold is scaled by the top's own gain factor, and the tolerance of 0.5 absorbs rounding
        // in the purse.
        Assert.Equal(coins * player.defaultStatus.goldGainFactor, Coins - purse, 0.5f);
    }

    [Fact]
    public void Of_two_tops_that_touch_an_item_in_one_step_only_one_gets_it()
    {
        var (first, second) = (Match.playerManager.Players[0], Match.playerManager.Players[1]);
        Table.Balance.Add(ItemType.Exp, 0, 1);
        Items.Spawn(ItemType.Exp, 0, new(0, 0.4f, 0));
        // The item finishes rising first. The tops are then set 0.6 to either side of it, so that
        // both touch it in the same step.
        game.Seconds(1.1f);

        (first.exp, first.Object.Position, second.exp, second.Object.Position) = (0, new(-0.6f, 0, 0), 0, new(0.6f, 0, 0));
        game.Frames(3);

        // If both tops were served, the sum would be 2; if neither, 0.
        Assert.Equal(1, first.exp + second.exp);
    }
}
