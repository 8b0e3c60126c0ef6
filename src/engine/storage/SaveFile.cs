using System.Buffers;

namespace Milvet.Engine.Storage;

/// <summary>The in-memory image of a save file: typed values under text keys, which reach the disk together on <see cref="Commit"/>.</summary>
public sealed class SaveFile
{
    readonly Action<ReadOnlySpan<byte>> write;
    readonly ArrayBufferWriter<byte> buffer = new();
    OrderedDictionary<string, byte[]> lines;

    internal SaveFile(OrderedDictionary<string, byte[]> lines, Action<ReadOnlySpan<byte>> write)
    {
        this.lines = lines;
        this.write = write;
    }

    /// <summary>True for the empty image that stands in for a file which is there but could not be read.</summary>
    public bool IsUnread { get; internal init; }

    public IEnumerable<string> Keys => lines.Keys;

    public bool Has(string key) => lines.ContainsKey(key);

    /// <summary>Throws when the entry is missing, null or of another type.</summary>
    public T Load<T>(string key) => SaveFormat.Value<T>(lines[key]) ?? throw new InvalidDataException($"The entry '{key}' is null.");

    public T Load<T>(string key, T whenMissing) => Has(key) ? Load<T>(key) : whenMissing;

    public void Save<T>(string key, T value) => lines[key] = SaveFormat.Line(key, value);

    public void Delete(string key) => lines.Remove(key);

    public void Clear() => lines.Clear();

    /// <summary>Takes the content of another save file in place of its own.</summary>
    public void Import(ReadOnlySpan<byte> file) =>
        lines = SaveFormat.Read(file) ?? throw new InvalidDataException("That is no whole save file.");

    /// <summary>The file as <see cref="Commit"/> would write it, valid until the next call of either.</summary>
    public ReadOnlySpan<byte> Export()
    {
        SaveFormat.Write(lines, buffer);
        return buffer.WrittenSpan;
    }

    /// <summary>Replaces the file with this image. When it throws, the file is as it was.</summary>
    public void Commit() => write(Export());
}
