/*
 * Android goes through the host's achievement service and iOS through the game centre manager; on
 * any other platform a click is only logged.
 */
namespace Milvet.UI;

/// <summary>Opens the achievements screen on the platforms that have one.</summary>
public sealed class UI_MainMenu_Button_Achievements : Component
{
    public void Click_Button()
    {
        GameUtils.Log("UI_MainMenu_Button_Achievements / Click_Button ()");
        if (App.Host.Platform == RuntimePlatform.Android)
            App.Host.Get<IAchievementService>().ShowAchievements();
        else if (App.Host.Platform == RuntimePlatform.IPhonePlayer)
            Core.Instance.gameCenterManager.gameCenter.ShowAchievements();
    }
}
