namespace Milvet.Engine.Http;

public enum Reachability { Verified, Offline }

/// <summary>Fetches an address now and then. The internet counts as reachable unless the last try failed, and always without an address.</summary>
public sealed class ReachabilityChecker(string probeAddress) : Component
{
    const float Interval = 5;

    public event Action<Reachability>? StatusChanged;

    public Reachability Status { get; private set; }

    protected internal override void OnStart()
    {
        if (probeAddress != "")
            Probe();
    }

    void Probe() => App.Http.Get(probeAddress, call =>
    {
        var status = call.Reply is { IsSuccess: true } ? Reachability.Verified : Reachability.Offline;
        if (status != Status)
        {
            Status = status;
            StatusChanged?.Invoke(status);
        }
        this.After(Interval, Probe);
    });
}
