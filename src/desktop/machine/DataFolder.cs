namespace Milvet.Desktop.Machine;

/// <summary>The folder that holds the saves, claimed for this process alone. The system lets go of it however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    // "Try again" on Linux and on macOS, and Windows' sharing violation.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    const int ProbeNames = 100;

    readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var lockFile = Path.Combine(path, "milvet.lock");
            Disk.RemoveLink(lockFile);
            claim = new(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Probe(path);
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new LaunchException($"The game is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {failure.Message}");
        }
    }

    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Milvet");

    public void Dispose() => claim.Dispose();

    // Made new, as whatever has the name already, such as a link placed there, must not be opened for writing.
    static void Probe(string folder)
    {
        for (var number = 0; ; number++)
        {
            var path = Path.Combine(folder, number == 0 ? "milvet.probe" : $"milvet.probe{number}");
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
                return;
            }
            catch (IOException) when (number < ProbeNames && Path.Exists(path))
            {
            }
        }
    }
}
