/*
 * Pins down the byte layouts and text forms of the low-level helpers: the position-passing reads
 * and writes of ByteTool, the hexadecimal cipher text of DataHandle and the key reading of
 * AsnKeyParser. The ByteTool calls form a chain in which each returned position is the start of
 * the next, so reads must follow the order of the writes. Failures are checked as well, some as a
 * null or zero result and one as an exception.
 */
using System.Security.Cryptography;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class ByteAndCipherUtilityTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Numbers_and_blocks_read_back_as_written()
    {
        var buffer = new byte[40];
        int pos = ByteTool.PushInt32ToByteArr(buffer, 0, -7);
        pos = ByteTool.PushDoubleToByteArr(buffer, pos, 2.5);
        pos = ByteTool.PushBytesToByteArr(buffer, pos, new byte[] { 9, 8, 7 }, 2);
        // 4 bytes for the int, 8 for the double, then a 4-byte length and the 2 bytes asked for
        // out of 3: 18 in all.
        Assert.Equal(18, pos);

        pos = ByteTool.PullInt32FromByteArr(buffer, 0, out int i);
        pos = ByteTool.PullDoubleFromByteArr(buffer, pos, out double d);
        pos = ByteTool.PullBytesFromByteArr(buffer, pos, out byte[]? block);
        Assert.Equal((-7, 2.5, 18), (i, d, pos));
        Assert.Equal(new byte[] { 9, 8 }, block);
    }

    [Theory]
    [InlineData(-1, "读取长度异常，值为：-1")]
    [InlineData(100, "需要提取数据范围超出最大值")]
    public void A_block_length_that_is_negative_or_too_long_gives_nothing(int length, string logged)
    {
        using var errors = new ErrorCollector();
        // The error is announced before the call that logs it. Lengths of -1 and of 100 in an
        // 8-byte buffer fail with different messages.
        errors.ExpectError(logged);
        var buffer = new byte[8];
        ByteTool.PushInt32ToByteArr(buffer, 0, length);
        Assert.Equal(0, ByteTool.PullBytesFromByteArr(buffer, 0, out byte[]? block));
        Assert.Null(block);
    }

    [Fact]
    public void Values_pack_by_their_picture_with_a_closing_zero()
    {
        byte[]? packed = ByteTool.CombinData("4is", new object?[] { 1u, -2, "ab" });
        // '4' and 'i' each give four bytes, lowest first, so -2 becomes 254, 255, 255, 255. 's'
        // puts a four-byte length before its characters, and one zero ends the whole.
        Assert.Equal(new byte[] { 1, 0, 0, 0, 254, 255, 255, 255, 2, 0, 0, 0, (byte)'a', (byte)'b', 0 }, packed);
        // Two codes but one value: a mismatch gives null instead of a partly filled array.
        Assert.Null(ByteTool.CombinData("44", new object?[] { 1u }));
        Assert.Equal(new byte[] { 0 }, ByteTool.CombinData(string.Empty, Array.Empty<object?>()));
    }

    [Fact]
    public void The_data_handle_ciphers_texts_through_hexadecimal()
    {
        string hex = DataHandle.Instance.EncryptString("hello")!;
        Assert.Matches("^[0-9A-F]+$", hex);
        Assert.Equal("hello", DataHandle.Instance.DecryptString(hex));
        Assert.Null(DataHandle.Instance.EncryptString(string.Empty));
        // Digits are read in pairs, so the odd fifth one is dropped.
        Assert.Equal(new byte[] { 0xAB, 0x01 }, DataHandle.StringToByte("AB01F"));
        Assert.Equal("AB 01  len=2", DataHandle.ByteToString(new byte[] { 0xAB, 0x01 }));
    }

    [Fact]
    public void An_rsa_public_key_reads_from_pem_and_a_wrong_size_is_refused()
    {
        using var rsa = RSA.Create(2048);
        RSAParameters expected = rsa.ExportParameters(false);
        string pem = rsa.ExportRSAPublicKeyPem();

        RSAParameters read = AsnKeyParser.LoadRsaPublicKey(pem);
        Assert.Equal(expected.Modulus, read.Modulus);
        Assert.Equal(expected.Exponent, read.Exponent);

        byte[] der = rsa.ExportRSAPublicKey();
        // One byte after the key makes the outer sequence's stated length disagree with the data
        // that follows it. That sequence is the first thing read, hence position 0 in the message.
        var longer = der.Append((byte)0).ToArray();
        var error = Assert.Throws<BerDecodeException>(() => new AsnKeyParser(longer).ParsePkcsRSAPublicKey());
        Assert.StartsWith("Incorrect Sequence Size. Specified:", error.Message, StringComparison.Ordinal);
        Assert.Contains("(Position 0)", error.Message, StringComparison.Ordinal);
    }
}
