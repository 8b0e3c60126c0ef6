namespace Milvet.TestSupport;

/// <summary>A disk in memory that fails on demand. It holds no folders: files go by their names alone, whatever folder is asked for.</summary>
public sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>How many calls have been made, the failed ones included.</summary>
    public int Calls { get; private set; }

    /// <summary>Asked before each call, with the name of the operation and of the file; true makes the call fail.</summary>
    public Func<string, string, bool>? FailsWhen { get; set; }

    /// <summary>Fails <paramref name="count"/> calls in a row, after letting <paramref name="skip"/> through.</summary>
    public void FailAfter(int skip, int count = int.MaxValue)
    {
        var first = Calls + skip;
        FailsWhen = (_, _) => Calls >= first && Calls - first < count;
    }

    /// <summary>A sound disk with the same files.</summary>
    public MemoryDisk Copy() => new() { Files = new(Files) };

    public bool Exists(string path) => Files.ContainsKey(Begin(nameof(Exists), path));

    public bool IsFolder(string path)
    {
        Begin(nameof(IsFolder), path);
        return false;
    }

    public byte[]? Read(string path) => Files.GetValueOrDefault(Begin(nameof(Read), path))?.ToArray();

    public bool Create(string path, ReadOnlySpan<byte> bytes)
    {
        var name = Path.GetFileName(path);
        if (Files.ContainsKey(name))
        {
            Begin(nameof(Create), path);
            return false;
        }

        // A write that fails is torn, as on a full disk.
        Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        Files[Begin(nameof(Create), path)] = bytes.ToArray();
        return true;
    }

    public void Move(string from, string to) =>
        Files[Path.GetFileName(to)] = Files.Remove(Begin(nameof(Move), from), out var bytes) ? bytes : throw new FileNotFoundException(from);

    public void Delete(string path) => Files.Remove(Begin(nameof(Delete), path));

    string Begin(string operation, string path)
    {
        var name = Path.GetFileName(path);
        var fails = FailsWhen?.Invoke(operation, name) == true;
        Calls++;
        return fails ? throw new IOException($"{operation} of {name} was made to fail.") : name;
    }
}
