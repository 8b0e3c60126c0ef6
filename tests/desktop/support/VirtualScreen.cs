using System.Diagnostics;

namespace Milvet.Desktop.Tests;

/// <summary>A display in memory, with a mouse and a keyboard that a test works.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(PixelSize size, bool windowManager = false)
    {
        // The shell waits on its input, so the screen also ends when the test process is killed.
        var script = $"Xvfb -displayfd 1 -screen 0 {size.Width}x{size.Height}x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        server = Process.Start(new ProcessStartInfo("sh", ["-c", script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

        if (windowManager)
        {
            using var manager = Start("openbox", "--sm-disable", "--startup", "echo ready");
            while (manager.StandardOutput.ReadLine() is not ("ready" or null)) { }
        }
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command to its end and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        var (output, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command}: {complaint}");
        return output.Trim();
    }

    public void Click(int x, int y) => Do($"mousemove {x} {y} click 1");

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
    }

    Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
