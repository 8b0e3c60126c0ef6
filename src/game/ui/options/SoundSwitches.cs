namespace Milvet.UI;

/// <summary>Flips the music and the sound effects, for both screens that offer them.</summary>
static class SoundSwitches
{
    public static void FlipMusic(Core core)
    {
        core.SetBackgroundSoundOnOff(!core.GetBackgroundSoundOnOff());
        if (core.staticSet.IsMusic)
            core.gameSoundManager.Play_BGM_Lobby();
        else
            core.gameSoundManager.AllStop_BGM();
    }

    public static void FlipEffects(Core core) => core.SetEffectSoundOnOff(!core.GetEffectSoundOnOff());
}
