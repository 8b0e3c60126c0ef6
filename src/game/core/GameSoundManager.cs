/*
 * Turns named requests into sound keys for App.Sounds. Music goes through SwitchMusic, which lets
 * one of the two tracks replace the other, and effects go through Play_ES. Both read their switch
 * from Core's staticSet at the time of the call.
 */
namespace Milvet;

/// <summary>Plays the music and the effects, as far as the player's two switches allow.</summary>
public sealed class GameSoundManager : Component
{
    const string LobbyMusic = "BGM_Lobby", BattleMusic = "BGM_Ingame";

    public void Play_BGM_Lobby() => SwitchMusic(from: BattleMusic, to: LobbyMusic);

    public void Play_BGM_Ingame() => SwitchMusic(from: LobbyMusic, to: BattleMusic);

    public void AllStop_BGM()
    {
        App.Sounds.Stop(LobbyMusic);
        App.Sounds.Stop(BattleMusic);
    }

    public void Play_ES(string esName)
    {
        if (Core.Instance.staticSet.IsSoundEffect)
            App.Sounds.Play(esName);
    }

    public void Play_ES_Button_Common() => Play_ES("Out_Button_Common");

    public void Play_ES_In_Hit() => Play_ES("In_Hit");

    public void Play_ES_In_GetItem() => Play_ES("In_GetItem");

    public void Play_Fx_BUTTON() => Play_ES("Fx_BUTTON");

    public void Play_Fx_Crash() => Play_ES("Fx_Crash");

    public void Play_Fx_Dash() => Play_ES("Fx_Dash");

    public void Play_Fx_ItemGet() => Play_ES("Fx_ItemGet");

    public void Stop_AMB() { }

    /// <summary>
    /// The old track stops even when music is switched off; only starting the new one depends on
    /// the switch.
    /// </summary>
    static void SwitchMusic(string from, string to)
    {
        App.Sounds.Stop(from);
        // A track that is already playing is left alone, so asking for the lobby music twice does
        // not start it again.
        if (Core.Instance.staticSet.IsMusic && !App.Sounds.IsPlaying(to))
            App.Sounds.Play(to);
    }
}
