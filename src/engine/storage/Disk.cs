using Microsoft.Win32.SafeHandles;

namespace Milvet.Engine.Storage;

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IDisk
{
    public bool Exists(string path) => Path.Exists(path);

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
        // Only a save that something has turned into a folder is ever moved aside as a folder.
        if (Directory.Exists(from))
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
