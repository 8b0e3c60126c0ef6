/*
 * Checks which sounds start, from the names that App.Sounds passes to its Played event. One test
 * goes from lobby to battle and back under the two sound switches; the other has a bot and then
 * the user bump, pick up gold and dash. IsMusic tells the kinds apart by whether the loaded Sound
 * loops.
 */
using static Milvet.TestSupport.StagedBattle;

namespace Milvet.Game.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void On_the_way_to_a_battle_and_back_the_tracks_take_turns_and_each_switch_silences_its_kind(bool music, bool effects)
    {
        using var game = TestGame.InLobby();
        Core.Instance.SetBackgroundSoundOnOff(music);
        Core.Instance.SetEffectSoundOnOff(effects);
        List<string> played = [];
        App.Sounds.Played += played.Add;
        // Runs at each played sound, so an overlap of the two tracks is caught when it arises.
        App.Sounds.Played += _ => Assert.False(App.Sounds.IsPlaying("BGM_Lobby") && App.Sounds.IsPlaying("BGM_Ingame"));

        game.StartBattle();
        Assert.False(App.Sounds.IsPlaying("BGM_Lobby"));
        game.Tap(Control.Z);
        game.Frames(2);
        game.Drop(User);
        game.CollectRewards();
        game.Click("Continue");
        game.WaitForLobby();

        // The lobby track of the start came before the subscription, so the battle's track is
        // first in the list.
        Assert.Equal(music ? ["BGM_Ingame", "BGM_Lobby"] : [], played.Where(IsMusic));
        Assert.Equal((music, false), (App.Sounds.IsPlaying("BGM_Lobby"), App.Sounds.IsPlaying("BGM_Ingame")));
        Assert.Equal(effects, played.Exists(name => !IsMusic(name)));
    }

    [Fact]
    public void A_bump_a_pick_up_and_a_dash_each_sound_once_for_the_user_and_never_for_a_bot()
    {
        using var game = Still();
        Match.itemsTransform.SetActive(true);
        // Clears the field, so the gold spawned below is the item that can be picked up.
        Match.itemsTransform.FindInChildren<Item>().ForEach(Match.itemManager.Despawn);
        var (bot, rival) = (Bots[0], Bots[1]);
        List<string> played = [];
        App.Sounds.Played += played.Add;

        foreach (var top in new[] { bot, User })
        {
            var home = top.Object.Position;
            game.Bump(top, rival);
            Heard("Fx_Crash");

            top.Object.Position = home;
            Match.itemManager.Spawn(ItemType.Gold, 0, home);
            game.Seconds(1);
            Heard("Fx_ItemGet");

            top.controller.canDash = true;
            top.controller.Dash();
            Heard("Fx_Dash");

            void Heard(string sound)
            {
                // Comparing the whole list also catches a sound played twice.
                Assert.Equal(top.IsUser ? [sound] : [], played);
                played.Clear();
            }
        }
    }

    static bool IsMusic(string name) => App.Resources.Load<Sound>(name)!.Loops;
}
