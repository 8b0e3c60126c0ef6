using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Milvet.Desktop.Machine;

/// <summary>Hands web and mail addresses to the system. Any other kind could start a program, and is refused.</summary>
public static class LinkOpener
{
    static readonly TimeSpan RefusalTime = TimeSpan.FromMilliseconds(400);

    public static bool Open(Uri address) => Open(address, OperatingSystem.IsLinux() ? "xdg-open" : null);

    /// <param name="opener">The program that is given the address; null leaves that to SDL.</param>
    public static bool Open(Uri address, string? opener) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" }
        && (opener is null ? (bool)SDL_OpenURL(address.AbsoluteUri) : Run(opener, address.AbsoluteUri));

    // SDL would report success as soon as the opener has started, even when that finds no browser.
    static bool Run(string opener, string address)
    {
        try
        {
            using var process = Process.Start(opener, [address]);
            return !process.WaitForExit(RefusalTime) || process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
