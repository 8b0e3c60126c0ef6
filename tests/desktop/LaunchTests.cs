/*
 * Starts the real game as a separate process on a virtual screen and judges it by its log lines,
 * error output, exit code and the files it leaves. Each test gets its own screen and folder, since
 * xUnit creates a new instance per test. LaunchToLobby serves the tests that need a running game,
 * and AssertRefused those where it must not start.
 */
using System.Runtime.InteropServices;

namespace Milvet.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly VirtualScreen screen = new(GameWindow.DefaultSize);
    readonly TemporaryFolder folder = new();

    [Theory]
    [InlineData("--data-dir ~/data --bogus", "--bogus")]
    [InlineData("--data-dir ~/data --size 12x", "--size")]
    [InlineData("--data-dir ~/data --language fr", "--language")]
    [InlineData("--data-dir ~/data --seed", "--seed")]
    [InlineData("--data-dir ~/data --settings ~/absent.json", "absent.json")]
    [InlineData("--data-dir ~", "settings.json")]
    [InlineData("--data-dir ~/settings.json/data", "cannot be written")]
    [InlineData("--data-dir ~/data", "no display", "DISPLAY=")]
    [InlineData("--data-dir ~/data", "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1")]
    [InlineData("--data-dir ~/data", "OpenGL 3.3", "LIBGL_ALWAYS_INDIRECT=1")]
    public void A_refusal_is_one_line_and_changes_nothing_on_disk(string arguments, string reason, params string[] environment)
    {
        // Only the case that uses the folder itself as data folder meets this broken file. For the
        // case with a path below it, it is a file standing where a folder would be needed.
        File.WriteAllText(folder["settings.json"], "{ broken");

        // The path goes in after the split, so a space in it cannot break an argument in two.
        AssertRefused(Array.ConvertAll(arguments.Split(' '), each => each.Replace("~", folder.Path)), reason, environment);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended_however_it_ends()
    {
        using (var first = LaunchToLobby())
        {
            // A stopped process cannot react or clean up but still holds its locks, so the refusal
            // cannot depend on an answer from it.
            first.Signal("STOP");
            AssertRefused(["--data-dir", folder.Path], "already running");
        }

        // Reaching the lobby again in the same folder proves that nothing left by the first copy
        // blocks a new one.
        LaunchToLobby().Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_in_order_and_saves(string signal)
    {
        using var game = LaunchToLobby();
        var before = folder.Listing();

        game.Signal(signal);

        game.Await("ApplicationLifecycletManager / OnPause()");
        game.Await("GameDataManager / Commit ()");
        Assert.Equal((0, ""), game.AwaitExit());
        Assert.NotEqual(before, folder.Listing());
    }

    [Fact]
    public void Links_placed_at_the_names_of_new_files_are_never_written_through()
    {
        File.WriteAllText(folder["theirs"], "theirs");
        foreach (var name in (string[])["milvet.probe", "arbszPsOCg.es.new"])
            File.CreateSymbolicLink(folder[name], folder["theirs"]);
        // This link points at nothing: opening it to create the lock file would create the target,
        // which the end of the test rules out.
        File.CreateSymbolicLink(folder["milvet.lock"], folder["not-yet-theirs"]);

        using (var game = LaunchToLobby())
        {
            game.Signal("TERM");
            Assert.Equal(0, game.AwaitExit().ExitCode);
        }

        Assert.Equal("theirs", File.ReadAllText(folder["theirs"]));
        Assert.False(File.Exists(folder["not-yet-theirs"]));
        // The save must have succeeded despite the links, or the untouched target would prove
        // little.
        Assert.True(File.Exists(folder["arbszPsOCg.es"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_uncaught_failure_leaves_a_log_and_says_where(bool linkPlaced)
    {
        if (linkPlaced)
        {
            File.WriteAllText(folder["theirs"], "theirs");
            Directory.CreateDirectory(folder["data"]);
            File.CreateSymbolicLink(folder["data/crash.log"], folder["theirs"]);
        }
        // The .NET runtime runs a startup hook before the program's Main, which brings the failure
        // in without changing the game.
        using var game = new GameProcess(screen, ["--data-dir", folder["data"]], $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}");

        var (exitCode, errors) = game.AwaitExit();

        Assert.NotEqual(0, exitCode);
        Assert.EndsWith(folder["data/crash.log"], errors.TrimEnd());
        Assert.Contains(StartupHook.Failure, File.ReadAllText(folder["data/crash.log"]));
        // The log must be a file of its own, so a link placed there has to be replaced, not
        // followed.
        Assert.Null(new FileInfo(folder["data/crash.log"]).LinkTarget);
        if (linkPlaced)
            Assert.Equal("theirs", File.ReadAllText(folder["theirs"]));
    }

    [Fact]
    public void The_lobby_is_heard_through_the_audio_device()
    {
        using var game = LaunchToLobby("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={folder["heard.raw"]}");

        Assert.True(SpinWait.SpinUntil(HasSound, TimeSpan.FromMinutes(1)), "Only silence was played.");

        bool HasSound()
        {
            Thread.Sleep(100);
            // The disk driver writes the samples to a file instead of a device. One sample beyond
            // 0.05 either way counts as sound, and the cast drops an incomplete sample at the end:
            // 10 bytes give 2 floats.
            return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["heard.raw"])).ContainsAnyExceptInRange(-0.05f, 0.05f);
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    GameProcess LaunchToLobby(params string[] environment)
    {
        var game = new GameProcess(screen, ["--data-dir", folder.Path, "--size", "480x270", "--log"], environment);
        game.Await("Show () UI_Popup_UserName");
        return game;
    }

    void AssertRefused(string[] arguments, string reason, params string[] environment)
    {
        // Taken before the start, so any file that the refused process adds shows up as a
        // difference.
        var before = folder.Listing();
        using var game = new GameProcess(screen, arguments, environment);

        var (exitCode, errors) = game.AwaitExit();

        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
        Assert.Equal(before, folder.Listing());
    }
}
