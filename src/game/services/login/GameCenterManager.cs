namespace Milvet.Services;

/// <summary>Holds the Game Center component for the achievements. Logging in with it is not connected to an account.</summary>
public sealed class GameCenterManager : Component
{
    public GameCenterPlugin gameCenter = null!;

    public void Init() { }

    public void LogIn() { }

    public void LogOut() { }
}
