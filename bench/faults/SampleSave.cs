/*
 * Pairs each key with its value as text, whether a number, a flag or JSON, in a list built once.
 * Entries that belong together agree: character2 is selected, the index is 2, and character2 is
 * among the purchased ones.
 */
namespace Milvet.Bench.Faults;

/// <summary>A save with something under every key that the game reads.</summary>
static class SampleSave
{
    /// <summary>
    /// Core.StatusCount decides how many StatusLevel_ keys there are, numbered from 0.
    /// </summary>
    public static IReadOnlyList<(string Key, string Text)> Entries { get; } =
    [
        ("UserCoin", "4200"),
        ("StarCount", "73"),
        ("SelectedCharacter", "character2"),
        ("SelectChatacterIndex", "2"),
        ("PurchasedCharacterList", """["character0","character2"]"""),
        .. Enumerable.Range(0, Core.StatusCount).Select(index => ($"StatusLevel_{index}", "12")),
        ("TutorialPopUp", """["tutorial_01","tutorial_02","StarBonus"]"""),
        ("DailyAdsInfo", """{"showedTime":"2024-03-04T05:06:07Z","showedCount":2}"""),
        ("BackgroundSoundOnOff", "False"),
        ("EffectSoundOnOff", "True"),
        ("BundleGamePlay", "0"),
        ("LocalNotificationList", """[{"showTime":700000000000000000,"text":"Come and play"}]"""),
        ("UserBattlePattern", """{"st":[5000,1000],"ft":[9000,4000],"pk":[2,0],"tk":[1,3],"d":[1,2]}"""),
        ("SelectedCountry", "photon_eu"),
    ];
}
