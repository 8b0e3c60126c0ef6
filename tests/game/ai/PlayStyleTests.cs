/*
 * Covers the stored history of the user's battles, the two scores made from it, and the lookup of
 * an AI setting by score. The history is kept as JSON under one key, in parallel arrays where the
 * same index in each describes one battle. The tests fill it through Add or store the JSON
 * directly, then read back the text or the scores.
 */
using static Milvet.AI.UserBattlePattern.Death;

namespace Milvet.Game.Tests.AI;

public sealed class PlayStyleTests : IDisposable
{
    const string Key = "UserBattlePattern";

    readonly TestGame game = TestGame.InLobby();

    static UserSecureDataManager Saved => Core.Instance.userSecureDataManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Battles_are_stored_newest_first()
    {
        Saved.LoadUserBattlePattern().Add(63_900_000_000_000, 63_900_000_045_000, 1, 2, ByPhysical);
        Saved.LoadUserBattlePattern().Add(10, 20, 3, 4, ByTactics);
        game.QuitAndRestart();

        // The battle added last comes first although its times are smaller: the order follows the
        // calls to Add, not the start times.
        Assert.Equal("""{"st":[10,63900000000000],"ft":[20,63900000045000],"pk":[3,1],"tk":[4,2],"d":[2,1]}""", Saved.GetData(Key, ""));
    }

    [Theory]
    [InlineData("""{"st":[],"ft":[],"pk":[],"tk":[],"d":[]}""", 5, 0, 0)]
    [InlineData("""{"st":[0,0],"ft":[0,0],"pk":[1,2],"tk":[3,4],"d":[1,2]}""", 0, 0, 0)]
    [InlineData("""{"st":[0,0],"ft":[0,0],"pk":[1,2],"tk":[3,4],"d":[1,2]}""", 1, 9, 300)]
    [InlineData("""{"st":[0,0],"ft":[0,0],"pk":[1,2],"tk":[3,4],"d":[1,2]}""", 5, 29, 698)]
    [InlineData("""{"st":[0,0],"ft":[0],"pk":[1,2,5],"tk":[3,4],"d":[1,2]}""", 5, 9, 300)]
    public void The_newest_complete_entries_make_the_scores(string stored, int battles, float physical, float tactics)
    {
        Saved.SetData(Key, stored);
        var weights = new BattlePatternData
        {
            PlayerPlayCount = battles,
            GetPhysical_Kill = 10,
            GetPhysical_Death = -1,
            GetTactics_DropKill = 100,
            GetTactics_DropDeath = -2,
        };

        // Two battles give 10 * (1 + 2) - 1 = 29 and 100 * (3 + 4) - 2 = 698. The short ft array
        // leaves one complete battle, hence 9 and 300.
        Assert.Equal((physical, tactics), Saved.LoadUserBattlePattern().CalculateScore(weights));
    }

    [Fact]
    public void A_band_ends_just_below_its_maximum_and_the_outer_ones_take_the_rest()
    {
        var bands = AISettingData.LoadFromGDE();
        (List<AISettingData.AISetting>, Func<float, AISettingData.AISetting>)[] scores =
            [(bands.Physical, bands.GetPhysicalSetting), (bands.Tactics, bands.GetTacticsSetting)];

        foreach (var (list, lookUp) in scores)
        {
            float[] tried = [float.MinValue, list[3].ScoreMax - 0.5f, list[3].ScoreMax, float.MaxValue];
            // A score equal to ScoreMax already belongs to the next band, hence 4.
            Assert.Equal([0, 3, 4, 9], tried.Select(score => list.IndexOf(lookUp(score))));
        }
    }
}
