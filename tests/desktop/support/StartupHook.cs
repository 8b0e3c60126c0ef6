/// <summary>Makes a process crash once the game has its data folder. The runtime looks for this name, outside any namespace.</summary>
static class StartupHook
{
    public const string Failure = "Nobody catches this.";

    public static void Initialize() => new Thread(() =>
    {
        var dataFolder = Environment.GetCommandLineArgs()[2];
        SpinWait.SpinUntil(() => Directory.Exists(dataFolder));
        throw new InvalidOperationException(Failure);
    }).Start();
}
