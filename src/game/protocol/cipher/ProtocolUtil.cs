/*
 * Enciphers and deciphers texts and bytes. Three schemes stand side by side: XTEA under the
 * protocol key, or under words from that key's hash mixed with a ticket; AES under its own key;
 * and XOR with a key from the caller. The text forms go from UTF-8 to Base64 and back. The first
 * two read their key from the settings at each use.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Milvet.Protocol;

/// <summary>The cipher under the keys of the settings. No key is built into the game.</summary>
public static class ProtocolUtil
{
    // A key may only be left out while every server is the built-in one; those bytes never leave the process, so zeros will do.
    static byte[] ProtocolKey => Convert.FromHexString(Settings.Current.ProtocolKey);

    static uint magic1 => Magic(0);
    static uint magic2 => Magic(1);
    static uint magic3 => Magic(2);
    static uint magic4 => Magic(3);

    public static string EncryptString(string data) => Convert.ToBase64String(EncryptBinary(Encoding.UTF8.GetBytes(data)));

    /// <exception cref="FormatException">The text is not an enciphered payload.</exception>
    public static string DecryptString(string data) =>
        Encoding.UTF8.GetString(DecryptBinary(Convert.FromBase64String(data)) ?? throw new FormatException("The payload is not whole."));

    public static byte[] EncryptBinary(byte[] data) => Cipher().EncryptBinary(data);

    public static byte[]? DecryptBinary(byte[] data) => Cipher().DecryptBinary(data);

    public static byte[] EncryptBinary(int ticketHash, byte[] data) => TicketCipher((uint)ticketHash).EncryptBinary(data);

    public static byte[]? DecryptBinary(int ticketHash, byte[] data) => TicketCipher((uint)ticketHash).DecryptBinary(data);

    public static uint GetMagicKey(int num) => num switch { 1 => magic1, 2 => magic2, 3 => magic3, 4 => magic4, _ => 0 };

    /// <summary>
    /// Reads App.Time, not the ServerDateTime that NetworkManager notes from replies.
    /// </summary>
    public static DateTime GetServerTime() => App.Time.UtcNow;

    public static uint GetServerTimeSecond() => (uint)(GetServerTime() - DateTime.UnixEpoch).TotalSeconds;

    public static string ConvertTimestamp(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// A text from ConvertTimestamp carries no zone, so it comes back with an unspecified kind, not
    /// as UTC.
    /// </summary>
    public static DateTime ConvertDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    public static string EncryptAES(string text) =>
        Convert.ToBase64String(WithAes(aes => aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7)));

    public static string DecryptAES(string text) =>
        Encoding.UTF8.GetString(WithAes(aes => aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)));

    public static string XORencrypt(string text, string key) => Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(text), key));

    public static string XORdecrypt(string text, string key) => Encoding.UTF8.GetString(Xor(Convert.FromBase64String(text), key));

    static XTea Cipher()
    {
        var key = ProtocolKey;
        // The cipher takes 16 bytes: a shorter key is filled up with zeros and a longer one is
        // cut.
        Array.Resize(ref key, 16);
        return new(XTea.ToUInt32(key, 0), XTea.ToUInt32(key, 4), XTea.ToUInt32(key, 8), XTea.ToUInt32(key, 12));
    }

    static XTea TicketCipher(uint hash) => new(magic1 ^ hash, magic2 ^ hash, magic3 ^ hash, magic4 ^ hash);

    /// <summary>
    /// Takes bytes 4 * index to 4 * index + 3 of the key's SHA-256, so index 3 reads bytes 12 to
    /// 15.
    /// </summary>
    static uint Magic(int index) => XTea.ToUInt32(SHA256.HashData(ProtocolKey), 4 * index);

    static byte[] WithAes(Func<Aes, byte[]> use)
    {
        using var aes = Aes.Create();
        // Must come to 16, 24 or 32 bytes in UTF-8, or Aes refuses it.
        aes.Key = Encoding.UTF8.GetBytes(Settings.Current.AesKey);
        return use(aes);
    }

    /// <summary>
    /// The key repeats: with "AB", bytes 0, 2 and 4 meet A. Only the low eight bits of a key
    /// character count. The key must not be empty, as the remainder would divide by zero.
    /// </summary>
    static byte[] Xor(byte[] bytes, string key) => [.. bytes.Select((value, i) => (byte)(value ^ key[i % key.Length]))];
}
