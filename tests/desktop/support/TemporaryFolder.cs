namespace Milvet.Desktop.Tests;

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("milvet-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Every file and folder in it, with the time of its last change.</summary>
    public List<(string, DateTime)> Listing() =>
        [.. Directory.GetFileSystemEntries(Path, "*", SearchOption.AllDirectories).Order().Select(entry => (entry, File.GetLastWriteTimeUtc(entry)))];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
