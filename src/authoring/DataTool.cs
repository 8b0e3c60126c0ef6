using Milvet.Content;
using Milvet.StandIns.Server;

namespace Milvet.Authoring;

/// <summary>Runs <see cref="MakeEasySaveDatas"/> without a window, on a scratch data folder, so that no player's files are touched.</summary>
public static class DataTool
{
    const float FrameSeconds = 0.02f;

    /// <summary>Returns the exit code: 0 when both files were made.</summary>
    public static int Run(Settings settings, string appDataFolder, TextWriter output, TextWriter errors)
    {
        var scratch = Directory.CreateTempSubdirectory("milvet-data-");
        try
        {
            var host = new Host
            {
                Clock = TimeProvider.System,
                DataFolder = scratch.FullName,
                LogSink = entry => output.WriteLine(Printable(entry.Message, keepLines: true)),
            };
            BuiltInServer.Install(host.Provide(settings), GameContent.Library);
            var problems = Make(host, appDataFolder);
            problems.ForEach(problem => errors.WriteLine(Printable(problem)));
            return problems.Count == 0 ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The text with its control characters spelled out, so that keys chosen by a server cannot steer the terminal.</summary>
    static string Printable(string text, bool keepLines = false) => string.Concat(text.Select(letter =>
        char.IsControl(letter) && !(keepLines && letter == '\n') ? $"\\u{(int)letter:X4}" : letter.ToString()));

    static List<string> Make(Host host, string appDataFolder)
    {
        using var runtime = new Runtime(host, GameContent.Library);
        GameUtils.IsLog = true;

        var tool = new MakeEasySaveDatas(new(), new(), appDataFolder);
        App.Scenes.Place(new("QorvathErrorManager", new QorvathErrorManager()));
        App.Scenes.Place(new("MakeEasySaveDatas", tool.Balance, tool.Localization, tool));
        while (!tool.IsDone)
        {
            runtime.Frame(FrameSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
        return tool.Problems;
    }
}
