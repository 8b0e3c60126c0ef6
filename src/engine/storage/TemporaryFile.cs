namespace Milvet.Engine.Storage;

/// <summary>The new file that a replacement is written to before it is renamed over the old one.</summary>
public static class TemporaryFile
{
    public const string Suffix = ".new";
    const int Names = 100;

    /// <summary>
    /// Writes the bytes to a new file beside the path and returns its name. A file left at the usual name by a write that was cut
    /// short goes first. Whatever then holds a name, such as a link placed there, is passed over for the next name and never written through.
    /// </summary>
    public static string Create(IDisk disk, string path, ReadOnlySpan<byte> bytes)
    {
        disk.Delete(path + Suffix);
        for (var number = 0; number < Names; number++)
        {
            var name = number == 0 ? path + Suffix : $"{path}{Suffix}{number}";
            if (disk.Create(name, bytes))
                return name;
        }
        throw new IOException($"No new file could be made beside {Path.GetFileName(path)}: every name is taken.");
    }
}
