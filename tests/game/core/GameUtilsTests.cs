using CsCheck;

namespace Milvet.Game.Tests;

public sealed class GameUtilsTests
{
    [Fact]
    public void An_argument_that_looks_like_a_placeholder_is_shown_as_typed()
    {
        using var game = TestGame.InLobby();

        var line = GameUtils.I2Format("UI_InGame_Kill", "{[1]}", "Victim");

        Assert.Equal(GameUtils.I2Format("UI_InGame_Kill", "Hero", "Victim").Replace("Hero", "{[1]}", StringComparison.Ordinal), line);
        Assert.Contains("{[1]}", GameUtils.I2Format("UI_InGame_Kill", "Hero"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_time_left_follows_the_server_clock_and_stops_at_zero()
    {
        using var game = TestGame.InLobby();
        var now = game.Clock.Now.UtcDateTime;
        Core.Instance.staticSet.ServerDateTime += TimeSpan.FromHours(1);

        Assert.Equal([2, 2], GameUtils.GetCompareTime(now.AddHours(51.5)));
        Assert.Equal([50, 30], GameUtils.GetCompareTimeMinutes(now.AddHours(51.5)));
        Assert.Equal([0, 0], GameUtils.GetCompareTime(now));
        Assert.Equal([0, 0], GameUtils.GetCompareTimeMinutes(now.AddDays(-3)));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 5 }, new[] { 0, 0, 1d })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 1d })]
    [InlineData(new[] { 1, 3, 0 }, new[] { 0.25, 0.75, 0 })]
    public void A_weighted_choice_follows_its_weights(int[] weights, double[] shares)
    {
        using var game = new TestGame();

        var picks = Enumerable.Range(0, 4000).Select(_ => GameUtils.RandomWeightedList(weights)).ToArray();

        Assert.All(shares, (share, index) => Assert.Equal(share, picks.Count(pick => pick == index) / 4000d, share * 0.1));
    }

    [Fact]
    public void Both_quicksorts_ascend() => Gen.Int[-9, 9].Array.Sample(numbers =>
    {
        int[] plain = [.. numbers], inverse = [.. numbers];
        SortingUtils.Quick_Sort(plain, 0, numbers.Length - 1);
        SortingUtils.Quick_Sort_Inverse(inverse, 0, numbers.Length - 1);
        return plain.SequenceEqual(numbers.Order()) && inverse.SequenceEqual(plain);
    });
}
