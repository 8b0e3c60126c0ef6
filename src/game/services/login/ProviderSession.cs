namespace Milvet.Services;

/// <summary>What follows a successful log-in with any provider.</summary>
static class ProviderSession
{
    public static void Begin(string type, string userId)
    {
        // A provider may answer after the player has gone back to the lobby.
        if (StartMenu.Instance is not { } startMenu)
            return;

        Core.Instance.sessionManager.SetSessionType(type);
        Core.Instance.sessionManager.SetSessionID(userId);
        startMenu.uiSocialLogin.CheckRegister();
    }
}
