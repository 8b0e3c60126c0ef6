/*
 * Holds the click handlers of the options screen. Each switch or choice is stored first, and the
 * view is then redrawn from the stored values by SetView or the smaller CheckView. The remaining
 * handlers open popups, links or a support mail, or only write to the log.
 */
namespace Milvet.UI;

public sealed partial class UI_SettingMenu
{
    public void Click_SoundEffect()
    {
        SoundSwitches.FlipEffects(core);
        // The flip has to come first, because the store takes the new value from Mirror.
        Store.SetIsSoundEffect(Mirror.IsSoundEffect);
        // Tested after the flip, so the click is heard when effects go on and not when they go
        // off.
        if (Mirror.IsSoundEffect)
            core.gameSoundManager.Play_ES_Button_Common();
        ShowSoundSwitches();
    }

    public void Click_Music()
    {
        SoundSwitches.FlipMusic(core);
        Store.SetIsMusic(Mirror.IsMusic);
        ShowSoundSwitches();
    }

    public void Click_MiniMap()
    {
        // The inner assignment flips the mirror and hands the same new value to the store.
        Store.SetIsMiniMap(Mirror.IsMiniMap = !Mirror.IsMiniMap);
        if (Mirror.IsMiniMap)
            core.gameSoundManager.Play_ES_Button_Common();
        SetView();
    }

    public void Click_YAxis()
    {
        Store.SetIsYAxisInvert(Mirror.IsYAxisInvert = !Mirror.IsYAxisInvert);
        CheckView();
    }

    public void Click_GraphicLow() => Choose("Click_GraphicLow ()", Store.SetGraphicLevel, 0);

    public void Click_GraphicNormal() => Choose("Click_GraphicNormal ()", Store.SetGraphicLevel, 1);

    public void Click_GraphicHigh() => Choose("Click_GraphicHigh ()", Store.SetGraphicLevel, 2);

    public void Click_Touch() => Choose("Click_Touch ()", Store.SetGameControlType, 0);

    public void Click_Accelerometer() => Choose("Click_Accelerometer ()", Store.SetGameControlType, 1);

    public void Click_Button_CountrySelect() => Popups.Show(nameof(UI_Popup_CountrySelect));

    public void Click_Button_Credit() => Popups.Show(nameof(UI_Popup_Credit));

    public void Click_Button_Info() => Popups.Show(nameof(UI_Popup_Info));

    public void Click_Button_Synchronization() => Popups.Show("UI_Popup_Synchronization");

    public void Click_Button_Social_Facebook() => Links.Open(Settings.Current.SocialPage);

    public void Click_ContactUs()
    {
        GameUtils.Log("Click_ContactUs ()");
        SupportMail.Compose();
    }

    public void Click_FacebookLogin() => GameUtils.Log("Click_FacebookLogin ()");

    public void Click_GoogleLogin() => GameUtils.Log("Click_GoogleLogin ()");

    public void Click_Button_Close() => Popups.Hide();

    public void Click_Button_Control() { }

    public void Click_GraphicUp() { }

    public void Click_GraphicDown() { }

    public void Click_AimMoveTypeUp() { }

    public void Click_AimMoveTypeDown() { }

    // The option popup waits underneath with the same two switches.
    void ShowSoundSwitches()
    {
        SetView();
        Popups.Get<UI_Popup_Setting>(nameof(UI_Popup_Setting))?.ShowSwitches();
    }

    /// <summary>
    /// The value has to be stored before CheckView, which reads it back: Click_GraphicHigh stores
    /// 2, and ShowChoice then lights the third pair.
    /// </summary>
    void Choose(string debugLine, Action<int> store, int value)
    {
        GameUtils.Log(debugLine);
        store(value);
        CheckView();
    }
}
