/*
 * Signs in to an account whose scripted reply holds `Entries` entries, takes its data, and times
 * this up to the main menu. The reply is built and the name typed before the clock starts, so
 * neither counts. Each click and frame after that goes through `Timed`, which keeps the longest.
 */
using System.Diagnostics;

namespace Milvet.Bench.Faults;

/// <summary>Takes an account whose saved data holds a great many entries in place of the device's, as a player would.</summary>
static class LargeDownload
{
    public const int Entries = 100_000;
    const double MaxSeconds = 2;

    public static void Measure(BenchRun run)
    {
        var server = new ScriptedServer();
        server.Answer(DefineType.Protocol.DownloadUserData_v5, DefineType.ResponseCode.Success, Json.Write(new RES_DownloadUserData
        {
            userDataList = [.. Enumerable.Range(0, Entries).Select(i => new RES_DownloadUserData_Data { key = $"Entry_{i}", data = $"{i}" })],
        }));
        using var game = TestGame.InLobby(setup: server.Setup);
        game.Click("Option", "More", "Google/LogIn");
        game.RunUntil(() => game.CanClick("SocialLogin/Google"));
        game.Click("SocialLogin/Google");
        game.Type("Ada");

        // From the sign-in to the lobby, the frames that a click runs included.
        var watch = Stopwatch.StartNew();
        var longest = TimeSpan.Zero;
        void Timed(Action frame)
        {
            var started = watch.Elapsed;
            frame();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, (watch.Elapsed - started).Ticks));
        }

        Timed(() => game.Click("SignInSheet/SignIn"));
        // One frame to a call, so that the longest time is that of a single frame or click.
        while (!game.CanClick(Roads.TakeServerData))
            Timed(() => game.Frames());
        Timed(() => game.Click(Roads.TakeServerData));
        while (App.Scenes.Current != SceneNames.MainMenu || game.IsLoading)
            Timed(() => game.Frames());
        // Read before the check and the printing, which would add to it.
        var seconds = watch.Elapsed.TotalSeconds;

        // The last entry, `Entry_99999`, must hold `99999`, so a download that was refused or cut
        // short cannot pass as a quick one.
        FaultsBench.Check(Core.Instance.userSecureDataManager.GetData($"Entry_{Entries - 1}") == $"{Entries - 1}", "The download was not taken.");
        run.Require("large_download_seconds", seconds, max: MaxSeconds);
        run.Print("large_download_longest_frame_ms", longest.TotalMilliseconds);
    }
}
