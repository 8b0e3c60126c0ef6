namespace Milvet.Services;

/// <summary>Signs the player in to the platform's games service at start-up, on an iPhone.</summary>
public sealed class AchievementManager : Component
{
    public void Init()
    {
        if (App.Host.Platform == RuntimePlatform.IPhonePlayer)
            Core.Instance.gameCenterManager.gameCenter.Authenticate();
    }
}
