using Microsoft.Win32.SafeHandles;

namespace Milvet.Engine.Storage;

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IDisk
{
    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[]? Read(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;

    public bool Create(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (Path.Exists(path))
        {
            return false;
        }

        using (file)
        {
            RandomAccess.Write(file, bytes, 0);
            RandomAccess.FlushToDisk(file);
        }
        return true;
    }

    public void Move(string from, string to)
    {
        // A folder is only ever moved when it stands at a save's name or at its previous version's, and then to a free name
        // beside it, where it is kept as it was.
        if (IsFolder(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>
    /// Takes away a link that stands at the path, never what it points to, so that a file written there next is a file of its own.
    /// For files that are added to rather than replaced, such as logs; a replaced file goes through <see cref="TemporaryFile"/>.
    /// </summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
