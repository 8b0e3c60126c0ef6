/*
 * Checks the game's ciphers by round trips and, for the block cipher, by fixed expected bytes.
 * XTea is tested bottom up: single blocks, then how a key is fitted to 16 bytes, then the form
 * that carries the clear length in a 4-byte prefix. The last test covers the string modes and the
 * static ProtocolUtil, which needs a running game.
 */
using CsCheck;

namespace Milvet.Game.Tests.Protocol;

public sealed class CipherTests
{
    [Theory]
    [InlineData("000102030405060708090A0B0C0D0E0F", "4142434445464748", "497DF3D072612CB5")]
    [InlineData("000102030405060708090A0B0C0D0E0F", "4141414141414141", "E78F2D13744341D8")]
    [InlineData("00000000000000000000000000000000", "4142434445464748", "A0390589F8B8EFA5")]
    [InlineData("", "0000000000000000", "DEF5BAA652C82BA3")]
    public void A_block_matches_the_published_vectors(string key, string clear, string enciphered)
    {
        var (cipher, block) = (new XTea(), Convert.FromHexString(clear));
        cipher.SetKey(Convert.FromHexString(key));

        // Both calls work in place on the 8 bytes from offset 0, so the second starts from what
        // the first left.
        cipher._Encrypt(block, 0, 8);
        Assert.Equal(enciphered, Convert.ToHexString(block));
        cipher._Decrypt(block, 0, 8);
        Assert.Equal(clear, Convert.ToHexString(block));
    }

    [Fact]
    public void A_short_key_is_padded_at_its_end_and_a_long_one_cut()
    {
        var cipher = new XTea("abc");
        // The first letter lands in the highest byte: 61 62 63, then a zero, make 0x61626300.
        Assert.Equal([0x61626300u, 0, 0, 0], cipher.Key);

        cipher.SetKey(Convert.FromHexString("000102030405060708090A0B0C0D0E0FFF"));
        Assert.Equal("000102030405060708090A0B0C0D0E0F", Convert.ToHexString(cipher.KeyInArray));
    }

    [Fact]
    public void Any_bytes_come_back_whole_from_the_prefixed_form() => Gen.Byte.Array[0, 40].Sample(clear =>
    {
        var cipher = new XTea("key");
        var form = cipher.EncryptBinary(clear);

        // One block is added even when the length is already a multiple of 8: 8 and 13 bytes both
        // give 4 + 8 + 8 = 20, and none gives 12.
        Assert.Equal((4 + clear.Length / 8 * 8 + 8, (uint)clear.Length), (form.Length, XTea.ToUInt32(form, 0)));
        Assert.Equal(clear, cipher.DecryptBinary(form));
    });

    /// <summary>
    /// The smallest form is 12 bytes, so 11 is cut. 13 leaves 9 after the prefix, which is no whole
    /// block. With 12, only 8 bytes can be claimed, so 9 is too many.
    /// </summary>
    [Theory]
    [InlineData(11, 0u)]
    [InlineData(13, 1u)]
    [InlineData(12, 9u)]
    [InlineData(12, uint.MaxValue)]
    public void A_form_that_is_cut_or_claims_too_much_gives_nothing(int length, uint prefix)
    {
        var form = new byte[length];
        XTea.ToBytes(prefix, form, 0);

        Assert.Null(new XTea("key").DecryptBinary(form));
    }

    [Fact]
    public void The_other_modes_come_back_too()
    {
        using var game = new TestGame(new() { Settings = new() { ProtocolKey = LoopbackServer.Key, AesKey = new('7', 32) } });
        var cipher = new XTea("key");

        // The closing NUL is lost on the way back, and in the next line an empty text returns as
        // null.
        Assert.Equal("팽이", cipher.DecryptStringWithBase64(cipher.EncryptStringWithBase64("팽이\0")));
        Assert.Null(cipher.DecryptString(cipher.EncryptString("")));
        Assert.Equal("팽이", ProtocolUtil.DecryptAES(ProtocolUtil.EncryptAES("팽이")));
        Assert.Equal("팽이", ProtocolUtil.XORdecrypt(ProtocolUtil.XORencrypt("팽이", "ab"), "ab"));
        Assert.Equal([1, 2, 3], ProtocolUtil.DecryptBinary(-5, ProtocolUtil.EncryptBinary(-5, [1, 2, 3]))!);
        Assert.NotEqual([1, 2, 3], ProtocolUtil.DecryptBinary(6, ProtocolUtil.EncryptBinary(-5, [1, 2, 3]))!);
    }
}
