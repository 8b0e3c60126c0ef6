using System.Globalization;

namespace Milvet.Desktop.Machine;

/// <summary>Records a failure that nothing caught, and tells the player where.</summary>
static class CrashLog
{
    const string FileName = "crash.log";

    /// <summary>Returns the line to show. If the log cannot be written, that holds the whole failure.</summary>
    public static string Write(string folder, object failure)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            Disk.RemoveLink(path);
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {Environment.OSVersion}\n{failure}\n\n"));
            return $"The game has crashed. The details are in {path}";
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return $"The game has crashed: {failure}";
        }
    }
}
