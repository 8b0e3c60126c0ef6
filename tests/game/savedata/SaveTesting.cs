namespace Milvet.Game.Tests;

/// <summary>Short forms for the tests of the stores.</summary>
static class SaveTesting
{
    public static UserSecureDataManager Save => Core.Instance.userSecureDataManager;

    public static TestGame InLobbyOn(MemoryDisk disk, float coins = 0) => TestGame.InLobby(coins, new() { Disk = disk, Logs = true });

    /// <summary>The save-file failures reported so far. The game must be writing debug lines.</summary>
    public static List<string> SaveReports(this TestGame game) =>
        game.Log.FindAll(line => line.StartsWith("Error SendLog = ", StringComparison.Ordinal) && line.Contains("_EasySave2"));

    /// <summary>Kills the game, and starts it again on what its disk held then, with every fault gone.</summary>
    public static void CrashAndRestart(this TestGame game, MemoryDisk disk)
    {
        game.Kill();
        disk.FailsWhen = null;
        game.Restart();
    }
}
