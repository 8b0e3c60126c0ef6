/*
 * Gives the library a name and a factory for two looping pieces of music and eight effects. The
 * names are the keys they are stored under, so a renamed sound must be renamed wherever it is
 * asked for.
 */
namespace Milvet.Content.Sounds;

/// <summary>Puts the music and the effects in the library, in the order that a player first hears them.</summary>
public static class SoundContent
{
    public static void AddTo(ResourceLibrary library)
    {
        Music("BGM_Lobby", LobbyMusic.Score);
        Effect("SoundEffect_Button_Common", SoundEffects.Click);
        Effect("Out_Button_Common", SoundEffects.Toggle);
        Effect("Fx_BUTTON", SoundEffects.Confirm);
        Music("BGM_Ingame", BattleMusic.Score);
        Effect("Fx_Dash", SoundEffects.Dash);
        Effect("Fx_ItemGet", SoundEffects.Pickup);
        Effect("Fx_Crash", SoundEffects.Crash);
        Effect("In_Hit", SoundEffects.Hit);
        Effect("In_GetItem", SoundEffects.Reward);

        // The score is built and recorded inside the inner function, so adding the name costs no
        // synthesis.
        void Music(string name, Func<Score> score) => library.Add(name, () => new Sound(() => score().Record()) { Loops = true });
        void Effect(string name, Func<Tape> tape) => library.Add(name, () => new Sound(() => tape().Samples));
    }
}
