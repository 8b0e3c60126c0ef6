/*
 * Holds the shipped balance data against the record classes and constants that read it, and checks
 * rules the game relies on, such as numbering, name lengths and level thresholds. Each test gets a
 * new lobby from the field initializer, because the records take their values from App.GameData of
 * a running game, and Dispose ends it.
 */
using System.Reflection;
using System.Text.Json;

namespace Milvet.Game.Tests.Data;

public sealed class GameDataTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_has_only_fields_of_its_record_and_of_the_right_type()
    {
        var schemas = typeof(GDESchemaKeys).GetFields().Select(field => field.Name).ToList();
        using (var data = JsonDocument.Parse(App.Resources.Load<string>(BalanceDataManager.DataSetName)!))
        {
            var items = data.RootElement.EnumerateObject().Select(item => (Schema: item.Value.GetProperty("schema").GetString()!, Key: item.Name)).ToList();
            // Each constant is named schema_key, so comparing the sorted names finds items without
            // a constant and constants without an item.
            Assert.Equal(items.Select(item => $"{item.Schema}_{item.Key}").Order(), typeof(GDEItemKeys).GetFields().Select(field => field.Name).Order());
            Assert.Equal(items.Select(item => item.Schema).Distinct().Order(), schemas.Order());
        }

        foreach (var schema in schemas)
        {
            var kind = typeof(GDERecord).Assembly.GetType($"Milvet.Data.GDE{schema}Data")!;
            var fields = kind.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .ToDictionary(field => field.Name);
            Assert.All(App.GameData.KeysOf(schema).ToList(), key =>
            {
                var record = Activator.CreateInstance(kind, key);
                var item = App.GameData.Find(key)!;
                // Looking up a field the record lacks throws. Writing both values as JSON makes
                // them comparable whatever their types, so a value that the record reads
                // differently shows up.
                Assert.All(item, field => Assert.Equal(Json.Write(field.Value), Json.Write(fields[field.Key].GetValue(record))));
                // Only mode0_BattleSetting items may leave fields out.
                Assert.True(item.Count == fields.Count || schema == GDESchemaKeys.mode0_BattleSetting, "A field is missing.");
            });
        }
    }

    [Fact]
    public void The_tops_are_numbered_from_0_and_each_is_sold_in_the_slot_of_its_number()
    {
        var numbers = Enumerable.Range(0, Core.CharacterCount).ToList();

        Assert.Equal([.. numbers.Select(i => $"character{i}")], Items(GDESchemaKeys.character));
        Assert.Equal([.. numbers.Select(i => $"shop_Character{i}")], Items(GDESchemaKeys.shop_Character));
        Assert.All(numbers, i => Assert.Equal($"character{i}", new GDEshop_CharacterData($"shop_Character{i}").CharacterSet));

        static HashSet<string> Items(string schema) => [.. App.GameData.KeysOf(schema).Where(key => App.GameData.Find(key) is not null)];
    }

    [Fact]
    public void Bot_names_are_distinct_and_short_enough_to_be_shown_whole()
    {
        var names = Enumerable.Range(0, 500).Select(i => new GDEaI_PlayerNameData($"aI_PlayerName{i}").Name!).ToList();

        Assert.Distinct(names);
        Assert.All(names, name => Assert.InRange(name.Length, 3, 9));
    }

    [Fact]
    public void A_missing_item_reads_as_zeros_and_an_override_holds_until_it_is_reset()
    {
        // CharacterCount is one past the last number, so this item does not exist.
        Assert.True(new GDEcharacterData($"character{Core.CharacterCount}") is { MoveSpeed: 0, Prefab: null });

        var before = new GDEcharacterData("character1");
        // Set on a throwaway record but seen by the next one, so the override is not kept in the
        // record itself.
        new GDEcharacterData("character1").Set(GDEcharacterData.MoveSpeedKey, 99);
        var after = new GDEcharacterData("character1");
        Assert.Equal(99, after.MoveSpeed);

        after.Reset(GDEcharacterData.MoveSpeedKey);
        Assert.Equal(before.ToDictionary(), after.ToDictionary());
    }

    [Fact]
    public void A_level_begins_exactly_at_its_threshold()
    {
        var power = PowerLevelData.LoadFromGDE();
        // Thresholds add up: level 2 begins at the needs of levels 1 and 2 together, and 0.1 less
        // is still level 1.
        var second = new GDEpowerLevelData("powerLevel1").NeedEXP + new GDEpowerLevelData("powerLevel2").NeedEXP;
        var spin = new SpinSpeedData([1, 0.8f, 0.6f, 0.4f, 0.2f], []);

        Assert.Equal([0, 1, 2, 9, 9], new[] { 0, second - 0.1f, second, 1e9f, float.NaN }.Select(power.GetLevel));
        // Here levels rise as the value falls: 0.5 is below 0.6 but above 0.4, so it is level 2.
        Assert.Equal([0, 1, 2, 4, 4], new[] { 1, 0.8f, 0.5f, 0.2f, 0 }.Select(spin.GetLevel));
    }
}
