/*
 * Turns the two options into one call of DataTool.Run, whose result becomes the exit code: 0 when
 * both files were made, 1 when one was not. A settings file that raises SettingsException gives 2
 * and prints only the message.
 */
using System.CommandLine;

namespace Milvet.Authoring;

/// <summary>The command line of the data tool.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var settings = new Option<string>("--settings") { Description = "Names a data server; without one, the readable sources are used." };
        var output = new Option<string>("--output")
        {
            Description = $"The folder that holds {MakeEasySaveDatas.ResourceFolder}.",
            DefaultValueFactory = _ => "src/content/data",
        };
        var command = new RootCommand("Rebuilds the balance and text files that ship with Milvet.") { settings, output };
        command.SetAction(line => Run(line.GetValue(settings), line.GetRequiredValue(output)));
        return command.Parse(args).Invoke();
    }

    static int Run(string? settingsFile, string output)
    {
        try
        {
            // Without --settings a default Settings object is used, and Load is not called.
            return DataTool.Run(settingsFile is null ? new() : Settings.Load(settingsFile), output, Console.Out, Console.Error);
        }
        catch (SettingsException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 2;
        }
    }
}
