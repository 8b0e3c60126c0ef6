/*
 * Fills the labels and switch pictures from the current data on every show. A sound click flips
 * the state through SoundSwitches, and ShowSwitches then reads it back from core, so the pictures
 * follow the state and not the click.
 */
namespace Milvet.UI;

/// <summary>The main menu's option popup: the sound switches, the device id, the version and help.</summary>
public sealed class UI_Popup_Setting : LobbyScreen
{
    public SceneObject soundOn = null!, soundOff = null!;
    public SceneObject effectOn = null!, effectOff = null!;
    public Label textUser = null!;
    public Label textVersion = null!;

    public override void ShowCallback() => Init();

    public void Init()
    {
        ShowSwitches();
        textUser.Text = core.instantDeviceID.GetDeviceID();
        // The marker {[0]} is replaced as plain text, because string.Format would reject it as a
        // format item.
        textVersion.Text = App.Terms["UI_Setting_Account_Facebook_Logout_AppVersion"].Replace("{[0]}", core.staticSet.AppVersion);
    }

    public void ShowSwitches()
    {
        OnOffPair.Show(core.GetBackgroundSoundOnOff(), soundOn, soundOff);
        OnOffPair.Show(core.GetEffectSoundOnOff(), effectOn, effectOff);
    }

    public void Click_Btn_Sound()
    {
        SoundSwitches.FlipMusic(core);
        ShowSwitches();
    }

    public void Click_Btn_Effect()
    {
        SoundSwitches.FlipEffects(core);
        ShowSwitches();
    }

    public void Click_Btn_Help() => SupportMail.Compose();

    public void Click_Btn_Cancel() => HideSelf();

    public void Click_Btn_Team() { }

    public void Click_Btn_Country() { }

    public void Click_Btn_Social() { }
}
