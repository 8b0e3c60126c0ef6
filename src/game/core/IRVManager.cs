namespace Milvet;

/// <summary>Answers whether the internet can be reached.</summary>
public sealed class IRVManager : Component
{
    public ReachabilityChecker irv = null!;

    public bool IsConnected() => irv.Status == Reachability.Verified;

    public void GameExitOnOffline() { }

    protected override void OnStart() => irv.StatusChanged += _ => { };
}
