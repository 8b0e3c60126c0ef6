using Milvet.Engine.Services;

namespace Milvet.UI;

/// <summary>Opens the achievements screen on the platforms that have one.</summary>
public sealed class UI_MainMenu_Button_Achievements : Component
{
    public void Click_Button()
    {
        GameUtils.Log("UI_MainMenu_Button_Achievements / Click_Button ()");
        if (App.Host.Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer)
            App.Host.Get<IAchievementService>().ShowAchievements();
    }
}
