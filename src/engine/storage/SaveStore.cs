using System.Runtime.ExceptionServices;

namespace Milvet.Engine.Storage;

/// <summary>
/// The save files of the data folder. A file is replaced whole and its previous version is kept, to take its place should it be
/// damaged. The operations that name a file and a key go straight to the disk, and throw when it fails.
/// </summary>
public sealed class SaveStore(IDisk disk, string folder)
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";

    readonly HashSet<string> unwritten = [];
    List<Exception>? earlyFailures = [];

    /// <summary>Raised for a failure that no caller is told of, such as damage that was recovered from.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Raised when a file cannot be written while every other could, so once for each spell of failures.</summary>
    public event Action? WritesFailing;

    /// <summary>True from the failed write of a file until that file is written.</summary>
    public bool IsFailingToWrite => unwritten.Count > 0;

    /// <summary>Files are opened before anything can listen, so <see cref="Failed"/> is held back until this is called.</summary>
    public void Init()
    {
        var held = earlyFailures;
        earlyFailures = null;
        held?.ForEach(Report);
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>Never throws. A file that cannot be read gives an empty image that refuses to be committed over it.</summary>
    public SaveFile Open(string file)
    {
        try
        {
            return Read(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Report(failure);
            return new([], _ =>
            {
                MarkUnwritten(file);
                throw new IOException($"{file} could not be read, so it is not written either.", failure);
            })
            { IsUnread = true };
        }
    }

    public T Load<T>(string file, string key) => Read(file).Load<T>(key);

    public T Load<T>(string file, string key, T whenMissing) => Read(file).Load(key, whenMissing);

    public void Save<T>(string file, string key, T value) => Edit(file, image => image.Save(key, value));

    /// <summary>Makes any number of changes in one write: all of them reach the disk or none.</summary>
    public void Edit(string file, Action<SaveFile> change)
    {
        SaveFile image;
        try
        {
            image = Read(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The changes are lost as surely as in a failed write, so it counts as one until the file is written.
            MarkUnwritten(file);
            throw;
        }
        change(image);
        image.Commit();
    }

    public void DeleteFile(string file)
    {
        disk.Delete(PathOf(file) + TemporaryFile.Suffix);
        disk.Delete(PathOf(file) + PreviousSuffix);
        disk.Delete(PathOf(file));
    }

    /// <summary>The file's present content, like <see cref="Open"/>, but a failure of the disk reaches the caller.</summary>
    public SaveFile Read(string file)
    {
        var path = PathOf(file);
        List<string> setAside = [];
        var lines = ReadWhole(path, setAside) ?? Recover(path, setAside);
        if (setAside.Count > 0)
            Report(new InvalidDataException($"{file} was damaged or could not be read, and is set aside as {string.Join(" and ", setAside)}."));
        return new(lines ?? [], bytes => Write(path, bytes));
    }

    internal static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    internal void Report(Exception failure)
    {
        if (earlyFailures is null)
            Failed?.Invoke(failure);
        else
            earlyFailures.Add(failure);
    }

    OrderedDictionary<string, byte[]>? ReadWhole(string path, List<string> setAside)
    {
        byte[]? bytes;
        try
        {
            bytes = disk.Read(path);
        }
        catch (UnauthorizedAccessException refused)
        {
            // Such as a folder in its place: unlike a failing device, that does not pass. When it cannot even be moved, the
            // refusal is the failure to tell of.
            try
            {
                SetAside(path, setAside);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                ExceptionDispatchInfo.Throw(refused);
            }
            return null;
        }

        if (bytes is null)
            return null;
        if (SaveFormat.Read(bytes) is { } lines)
            return lines;

        SetAside(path, setAside);
        return null;
    }

    void SetAside(string path, List<string> setAside)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}{DamagedSuffix}{number}").First(name => !disk.Exists(name));
        disk.Move(path, free);
        setAside.Add(Path.GetFileName(free));
    }

    // Also the way back from a write that was cut short between its two renames.
    OrderedDictionary<string, byte[]>? Recover(string path, List<string> setAside)
    {
        var lines = ReadWhole(path + PreviousSuffix, setAside);
        if (lines is not null)
            disk.Move(path + PreviousSuffix, path);
        return lines;
    }

    void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.GetFileName(path);
        List<string> setAside = [];
        try
        {
            var temporary = TemporaryFile.Create(disk, path, bytes);

            // A folder may have come to either name since the file was read. It is no version of the file and no file can be
            // renamed over it, so it is set aside like a damaged file; one at the file's own name leaves the previous version be.
            if (disk.IsFolder(path + PreviousSuffix))
                SetAside(path + PreviousSuffix, setAside);
            if (disk.IsFolder(path))
                SetAside(path, setAside);
            else if (disk.Exists(path))
                disk.Move(path, path + PreviousSuffix);
            disk.Move(temporary, path);
        }
        catch
        {
            MarkUnwritten(file);
            throw;
        }
        finally
        {
            if (setAside.Count > 0)
                Report(new IOException($"A folder stood in the way of {file}, and is set aside as {string.Join(" and ", setAside)}."));
        }
        unwritten.Remove(file);
    }

    void MarkUnwritten(string file)
    {
        var wasWriting = !IsFailingToWrite;
        if (unwritten.Add(file) && wasWriting)
            WritesFailing?.Invoke();
    }
}
