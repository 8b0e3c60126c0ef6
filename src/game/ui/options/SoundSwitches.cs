namespace Milvet.UI;

/// <summary>Switches the music and the sound effects, for every screen that does.</summary>
static class SoundSwitches
{
    public static void FlipMusic(Core core)
    {
        core.SetBackgroundSoundOnOff(!core.GetBackgroundSoundOnOff());
        PlayOrStopMusic(core);
    }

    public static void FlipEffects(Core core) => core.SetEffectSoundOnOff(!core.GetEffectSoundOnOff());

    /// <summary>Takes both switches from a save that has just been replaced.</summary>
    public static void FollowSave(Core core)
    {
        core.staticSet.IsMusic = core.userSecureDataManager.GetBackgroundSoundOnOff();
        core.staticSet.IsSoundEffect = core.userSecureDataManager.GetEffectSoundOnOff();
        PlayOrStopMusic(core);
    }

    static void PlayOrStopMusic(Core core)
    {
        if (core.staticSet.IsMusic)
            core.gameSoundManager.Play_BGM_Lobby();
        else
            core.gameSoundManager.AllStop_BGM();
    }
}
