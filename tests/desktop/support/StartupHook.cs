/// <summary>Makes a process crash once the game has its data folder. The runtime looks for this name, outside any namespace.</summary>
static class StartupHook
{
    public const string Failure = "Nobody catches this.";

    public static void Initialize() => new Thread(() =>
    {
        // The game has claimed its folder, which may have been there before it started.
        var claim = Path.Combine(Environment.GetCommandLineArgs()[2], "milvet.lock");
        SpinWait.SpinUntil(() => File.Exists(claim));
        throw new InvalidOperationException(Failure);
    }).Start();
}
