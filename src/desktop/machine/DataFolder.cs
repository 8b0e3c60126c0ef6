namespace Milvet.Desktop.Machine;

/// <summary>The folder that holds the saves, claimed for this process alone. The system lets go of it however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    // "Try again" on Linux and on macOS, and Windows' sharing violation.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            claim = new(Path.Combine(path, "milvet.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(path, "milvet.probe"), 1, FileOptions.DeleteOnClose).Dispose();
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
}
