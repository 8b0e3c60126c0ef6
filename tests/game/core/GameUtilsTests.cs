/*
 * Checks the shared helpers: text formatting, countdowns, random choice and placement,
 * nearest-object search, the two-key table and the sorts. Tests that need texts or the server
 * clock start a lobby game, and those that draw random numbers or place objects use a bare
 * TestGame. Each new TestGame repeats the same random sequence, which lets one game predict the
 * draws of another.
 */
using CsCheck;

namespace Milvet.Game.Tests;

public sealed class GameUtilsTests
{
    [Fact]
    public void An_argument_that_looks_like_a_placeholder_is_shown_as_typed()
    {
        using var game = TestGame.InLobby();

        // The first name equals the placeholder of the second argument. Filling in arguments one
        // after another would turn it into "Victim".
        var line = GameUtils.I2Format("UI_InGame_Kill", "{[1]}", "Victim");

        Assert.Equal(GameUtils.I2Format("UI_InGame_Kill", "Hero", "Victim").Replace("Hero", "{[1]}", StringComparison.Ordinal), line);
        // An argument that is not given leaves its placeholder visible instead of throwing.
        Assert.Contains("{[1]}", GameUtils.I2Format("UI_InGame_Kill", "Hero"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_time_left_follows_the_server_clock_and_stops_at_zero()
    {
        using var game = TestGame.InLobby();
        var now = game.Clock.Now.UtcDateTime;
        // The server now runs an hour ahead of the device clock, so 51.5 hours become 50.5: 2 days
        // and 2 hours, or 50 hours and 30 minutes.
        Core.Instance.staticSet.ServerDateTime += TimeSpan.FromHours(1);

        Assert.Equal([2, 2], GameUtils.GetCompareTime(now.AddHours(51.5)));
        Assert.Equal([50, 30], GameUtils.GetCompareTimeMinutes(now.AddHours(51.5)));
        // By the server's clock this moment is an hour past, so the result stops at zero instead
        // of going negative.
        Assert.Equal([0, 0], GameUtils.GetCompareTime(now));
        Assert.Equal([0, 0], GameUtils.GetCompareTimeMinutes(now.AddDays(-3)));
    }

    /// <summary>
    /// With all weights zero, the choice falls to the last index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, new[] { 0, 0, 1d })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 1d })]
    [InlineData(new[] { 1, 3, 0 }, new[] { 0.25, 0.75, 0 })]
    public void A_weighted_choice_follows_its_weights(int[] weights, double[] shares)
    {
        using var game = new TestGame();

        var picks = Enumerable.Range(0, 4000).Select(_ => GameUtils.RandomWeightedList(weights)).ToArray();

        // The tolerance is a tenth of the share: 0.25 may vary by 0.025, while an index with a
        // share of 0 must not be picked once.
        Assert.All(shares, (share, index) => Assert.Equal(share, picks.Count(pick => pick == index) / 4000d, share * 0.1));
    }

    /// <summary>
    /// When the whole disc is covered, the first draw and 31 further ones are made, and the last is
    /// taken although it is covered too: index 31 in the plain sequence.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 31)]
    public void A_spot_near_another_is_drawn_again_at_most_31_times(bool covered, int draw)
    {
        Vector3[] plain;
        using (new TestGame())
            plain = [.. Enumerable.Range(0, 33).Select(_ => GameUtils.RandomPositionInCircle(5))];

        using var game = new TestGame();
        if (covered)
            App.Scenes.Place(new("Zone", new Dangerzone(), new BoxCollider { Size = new(20, 4, 20), IsTrigger = true }));

        Assert.Equal(plain[draw], GameUtils.RandomPositionInCircleExceptCollision<Dangerzone>(5, 0.5f));
        // The next plain draw must follow directly, which shows that no further numbers were
        // consumed.
        Assert.Equal(plain[draw + 1], GameUtils.RandomPositionInCircle(5));
    }

    [Fact]
    public void The_nearest_other_object_must_be_nearer_than_the_range_and_the_earlier_of_two_wins()
    {
        using var game = new TestGame();
        var (target, left, right, far) = (At(0), At(-2), At(2), At(3));

        // Left and right are both 2 away; right wins by standing earlier in the list. The target
        // itself is in the list too and must be passed over.
        Assert.Same(right, GameUtils.FindNearestObject([target, far, right, left], target, 5));
        // A distance equal to the range does not count as near.
        Assert.Null(GameUtils.FindNearestObject([target, right, far], target, 2));
        Assert.Null(GameUtils.FindNearestObject([target], target, 5));

        static SceneObject At(float x) => new SceneObject("Spot").Placed(x, 0, 0);
    }

    [Fact]
    public void A_two_key_table_overwrites_on_add_lists_values_in_order_and_refuses_a_missing_pair()
    {
        var table = new MKDictionary<string, int, float>();
        table.Add("Heal", 1, 5);
        table["Gold", 0] = 2;
        table.Add("Heal", 1, 7);
        table["Heal", 0] = 3;

        // Values are grouped by first key: the later ("Heal", 0) comes before the earlier ("Gold",
        // 0). Overwriting 5 with 7 keeps its place.
        Assert.Equal([7, 3, 2], table.Values);
        Assert.Equal((true, false), (table.ContainsKey("Gold", 0), table.ContainsKey("Gold", 1)));
        // Two ways to miss: a known first key with an unknown second, and an unknown first key.
        Assert.Throws<ArgumentOutOfRangeException>(() => table["Gold", 1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => table["Star", 0]);
    }

    /// <summary>
    /// The narrow range of -9 to 9 makes duplicates frequent. For an empty array the upper index
    /// passed is -1.
    /// </summary>
    [Fact]
    public void Both_quicksorts_ascend() => Gen.Int[-9, 9].Array.Sample(numbers =>
    {
        // The sorts work in place, so each gets a copy and the input stays as the reference.
        int[] plain = [.. numbers], inverse = [.. numbers];
        SortingUtils.Quick_Sort(plain, 0, numbers.Length - 1);
        SortingUtils.Quick_Sort_Inverse(inverse, 0, numbers.Length - 1);
        return plain.SequenceEqual(numbers.Order()) && inverse.SequenceEqual(plain);
    });
}
