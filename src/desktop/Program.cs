using Milvet.Desktop.Machine;

namespace Milvet.Desktop;

/// <summary>The executable: it reads the command line, plays the game, and turns any failure into one line and an exit code.</summary>
static class Program
{
    const int Refused = 1, Crashed = 70;

    static int Main(string[] arguments)
    {
        try
        {
            if (LaunchOptions.Parse(arguments) is not { } options)
                return 0;

            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                Environment.Exit(Fail(CrashLog.Write(options.DataDir, crash.ExceptionObject), Crashed));
            DesktopGame.Play(options);
            return 0;
        }
        catch (Exception refusal) when (refusal is LaunchException or SettingsException)
        {
            return Fail(refusal.Message.ReplaceLineEndings(" "), Refused);
        }
    }

    static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine($"milvet: {line}");
        return exitCode;
    }
}
