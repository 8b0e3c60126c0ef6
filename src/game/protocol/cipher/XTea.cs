/*
 * Enciphers blocks of eight bytes in place, with 32 cycles of XTEA under four key words. Two
 * formats are built on it: the binary one puts the true length in four clear bytes in front, while
 * the string one has only zero padding, which is trimmed on the way back. Both encrypt through
 * PadAndEncrypt and decrypt through _Decrypt. The SetKey overloads all end in the one that fills
 * k.
 */
using System.Buffers.Binary;
using System.Text;

namespace Milvet.Protocol;

/// <summary>The XTEA block cipher in the forms that the servers speak. It hides a payload; it does not prove who sent it.</summary>
public sealed class XTea
{
    const int Block = 8, Prefix = 4, Cycles = 32;
    const uint Delta = 0x9E3779B9;

    readonly uint[] k = new uint[4];

    public XTea() => SetKey();

    public XTea(uint[] key) => SetKey(key);

    public XTea(string key) => SetKey(key);

    public XTea(uint k0, uint k1, uint k2, uint k3) => SetKey(k0, k1, k2, k3);

    /// <summary>
    /// A copy, so that changing the returned array leaves the cipher's key alone.
    /// </summary>
    public uint[] Key => [.. k];

    public byte[] KeyInArray
    {
        get
        {
            var bytes = new byte[16];
            for (var i = 0; i < k.Length; i++)
                ToBytes(k[i], bytes, 4 * i);
            return bytes;
        }
    }

    public static uint ToUInt32(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(offset));

    public static void ToBytes(uint word, byte[] bytes, int offset) => BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(offset), word);

    /// <summary>
    /// Needs four characters, each up to 255: "ABCD" gives 0x41424344, and ToString turns it back.
    /// </summary>
    public static uint ToUInt32(string s) => (uint)((s[0] << 24) + (s[1] << 16) + (s[2] << 8) + s[3]);

    public static string ToString(uint n) => new([(char)(n >> 24), (char)(byte)(n >> 16), (char)(byte)(n >> 8), (char)(byte)n]);

    public void SetKey()
    {
        var random = new Random(Environment.TickCount);
        SetKey([.. k.Select(_ => (uint)random.Next())]);
    }

    public void SetKey(uint[] key)
    {
        // Missing words become 0 and extra ones are ignored: [1, 2] gives 1, 2, 0, 0.
        for (var i = 0; i < k.Length; i++)
            k[i] = key.ElementAtOrDefault(i);
    }

    public void SetKey(string key) => SetKey(Encoding.UTF8.GetBytes(key));

    public void SetKey(byte[] key)
    {
        Array.Resize(ref key, 16);
        SetKey(ToUInt32(key, 0), ToUInt32(key, 4), ToUInt32(key, 8), ToUInt32(key, 12));
    }

    public void SetKey(uint k0, uint k1, uint k2, uint k3) => SetKey([k0, k1, k2, k3]);

    /// <summary>In place; false, with nothing changed, unless the length is a whole number of blocks.</summary>
    public bool _Encrypt(byte[] buffer, int offset, int length) => EachBlock(buffer, offset, length, Encipher);

    public bool _Decrypt(byte[] buffer, int offset, int length) => EachBlock(buffer, offset, length, Decipher);

    public byte[] EncryptBinary(byte[] clear) => EncryptBinary(clear, 0, clear.Length);

    /// <summary>The length in clear, then the enciphered bytes.</summary>
    public byte[] EncryptBinary(byte[] clear, int offset, int length)
    {
        var buffer = PadAndEncrypt(clear.AsSpan(offset, length), Prefix);
        ToBytes((uint)length, buffer, 0);
        return buffer;
    }

    public string EncryptBinaryWithBase64(byte[] clear) => Convert.ToBase64String(EncryptBinary(clear));

    public byte[]? DecryptBinary(byte[] buffer) => DecryptBinary(buffer, 0, buffer.Length);

    /// <summary>Null when the bytes are not whole blocks or hold less than their prefix claims.</summary>
    public byte[]? DecryptBinary(byte[] buffer, int offset, int length)
    {
        // EncryptBinary makes at least 12 bytes, since even an empty payload is padded to a block.
        if (length < Prefix + Block)
            return null;
        var (size, start) = (ToUInt32(buffer, offset), offset + Prefix);
        // The claimed size is checked before anything is deciphered. With 20 bytes and a prefix of
        // 10, 10 is within 16, so bytes 4 to 13 are returned. The caller's buffer is overwritten
        // with the clear bytes.
        return size <= length - Prefix && _Decrypt(buffer, start, length - Prefix) ? buffer[start..(start + (int)size)] : null;
    }

    public byte[]? DecryptBinaryWithBase64(string text) => DecryptBinary(Convert.FromBase64String(text));

    /// <summary>The form without a prefix, which loses trailing zero bytes.</summary>
    public byte[] EncryptString(string clear) => PadAndEncrypt(Encoding.UTF8.GetBytes(clear), 0);

    public string EncryptStringWithBase64(string clear) => Convert.ToBase64String(EncryptString(clear));

    public string? DecryptString(byte[] buffer) => DecryptString(buffer, 0, buffer.Length);

    /// <summary>
    /// Deciphers the caller's buffer in place. A text that is empty after trimming gives null, the
    /// same as a length that is not whole blocks.
    /// </summary>
    public string? DecryptString(byte[] buffer, int offset, int length) =>
        _Decrypt(buffer, offset, length) && buffer.AsSpan(offset, length).TrimEnd((byte)0) is { IsEmpty: false } text
            ? Encoding.UTF8.GetString(text)
            : null;

    public string? DecryptStringWithBase64(string text) => DecryptString(Convert.FromBase64String(text));

    static bool EachBlock(byte[] buffer, int offset, int length, Func<uint, uint, (uint, uint)> transform)
    {
        if (length % Block != 0)
            return false;
        for (var at = offset; at < offset + length; at += Block)
        {
            var (y, z) = transform(ToUInt32(buffer, at), ToUInt32(buffer, at + 4));
            ToBytes(y, buffer, at);
            ToBytes(z, buffer, at + 4);
        }
        return true;
    }

    /// <summary>
    /// Sums wrap at 32 bits here and in the cycles, and the cipher depends on it.
    /// </summary>
    static uint Mix(uint half) => ((half << 4) ^ (half >> 5)) + half;

    byte[] PadAndEncrypt(ReadOnlySpan<byte> clear, int start)
    {
        // Adds 1 to 8 zero bytes, even when the length already fits: 7 becomes 8, 8 becomes 16, 10
        // becomes 16.
        var padded = (clear.Length + Block) / Block * Block;
        var buffer = new byte[start + padded];
        clear.CopyTo(buffer.AsSpan(start));
        _Encrypt(buffer, start, padded);
        return buffer;
    }

    (uint, uint) Encipher(uint y, uint z)
    {
        for (uint cycle = 0, sum = 0; cycle < Cycles; cycle++)
        {
            // The sum picks the key word: the first cycle uses k[0] here and, once Delta is added,
            // k[3] below.
            y += Mix(z) ^ (sum + k[sum & 3]);
            sum += Delta;
            z += Mix(y) ^ (sum + k[(sum >> 11) & 3]);
        }
        return (y, z);
    }

    (uint, uint) Decipher(uint y, uint z)
    {
        // Starts from the sum that Encipher ends with, 0xC6EF3720 after wrapping, and undoes its
        // steps in reverse, z before y, until the sum is 0 again.
        for (uint cycle = 0, sum = unchecked(Delta * Cycles); cycle < Cycles; cycle++)
        {
            z -= Mix(y) ^ (sum + k[(sum >> 11) & 3]);
            sum -= Delta;
            y -= Mix(z) ^ (sum + k[sum & 3]);
        }
        return (y, z);
    }
}
