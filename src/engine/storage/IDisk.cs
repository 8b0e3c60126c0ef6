namespace Milvet.Engine.Storage;

/// <summary>All that the save files ask of a file system. Any call may throw.</summary>
public interface IDisk
{
    /// <summary>True when anything at all has the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    bool Exists(string path);

    /// <summary>True when a folder has the name, or a link that leads to one.</summary>
    bool IsFolder(string path);

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>
    /// Makes a new file and returns once its bytes are on the disk itself. False, with nothing written, when anything at all has
    /// that name already, a link or a folder included. A failure may leave part of the bytes.
    /// </summary>
    bool Create(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, or a folder that stands where a file should, in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
