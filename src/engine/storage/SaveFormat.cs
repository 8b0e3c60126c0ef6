using System.Buffers;
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Milvet.Engine.Storage;

/// <summary>
/// A save file as text: a <c>"key": value</c> line of JSON for each entry, then a line with the checksum of all above it.
/// Entries stay encoded in memory, so writing a file costs a copy however large the values that did not change.
/// </summary>
static class SaveFormat
{
    static readonly int trailerLength = Trailer([]).Length;

    static ReadOnlySpan<byte> Separator => ": "u8;

    public static byte[] Line<T>(string key, T value) => [.. Encode(key), .. Separator, .. Encode(value), (byte)'\n'];

    public static T? Value<T>(ReadOnlySpan<byte> line)
    {
        var key = new Utf8JsonReader(line);
        key.Read();
        return JsonSerializer.Deserialize<T>(line[((int)key.BytesConsumed + Separator.Length)..], Json.Options);
    }

    public static void Write(OrderedDictionary<string, byte[]> lines, ArrayBufferWriter<byte> output)
    {
        output.ResetWrittenCount();
        foreach (var (_, line) in lines)
            output.Write(line);
        output.Write(Trailer(output.WrittenSpan));
    }

    /// <summary>The lines by their keys, or null when the file is damaged in any way.</summary>
    public static OrderedDictionary<string, byte[]>? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < trailerLength || !file.EndsWith(Trailer(file[..^trailerLength])))
            return null;

        OrderedDictionary<string, byte[]> lines = [];
        for (var rest = file[..^trailerLength]; !rest.IsEmpty;)
        {
            var line = rest[..(rest.IndexOf((byte)'\n') + 1)];
            if (Key(line) is not { } key)
                return null;

            lines[key] = line.ToArray();
            rest = rest[line.Length..];
        }
        return lines;
    }

    static string? Key(ReadOnlySpan<byte> line)
    {
        try
        {
            var key = new Utf8JsonReader(line);
            return key.Read() && line[(int)key.BytesConsumed..].StartsWith(Separator) ? key.GetString() : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static byte[] Encode<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Json.Options);

    static byte[] Trailer(ReadOnlySpan<byte> body)
    {
        var crc = uint.MaxValue;
        for (; body.Length >= sizeof(ulong); body = body[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(body));
        foreach (var last in body)
            crc = BitOperations.Crc32C(crc, last);
        return Encoding.ASCII.GetBytes($"crc32c {~crc:x8}\n");
    }
}
