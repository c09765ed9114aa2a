using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text.Unicode;
using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// The slot cipher: AES-256-CBC with PKCS7 padding, Base64 text. The key text is the MD5 (upper-case hex)
/// of the device id, rebuilt on every call and never stored; reading also tries three fallback keys.
/// </summary>
public static class AESUtils
{
    /// <summary>The fixed initialisation vector of every slot file (16 ASCII bytes).</summary>
    public const string FixedIV = "QorinSaveSlotIV0";

    private const int BlockBytes = 16;

    // A damaged cipher block, or a wrong key that happens to give valid padding, deciphers to bytes that
    // are almost never valid UTF-8; refusing them is what tells a damaged slot from a sound one.
    [SurvivesReset("a text encoding, never changed")]
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string GetKey() => MD5Hash.Get(DeviceIdentity.GetDeviceId());

    public static string Encrypt(string? input) => Encrypt(input, GetKey());

    public static string Encrypt(string? input, string key)
    {
        using Aes aes = Create(key);
        byte[] plain = Encoding.UTF8.GetBytes(input ?? string.Empty);
        return Convert.ToBase64String(aes.EncryptCbc(plain, aes.IV, PaddingMode.PKCS7));
    }

    public static string Decrypt(string? input) => Decrypt(input, GetKey());

    /// <summary>The plain text under the first key that opens it into valid UTF-8; empty when none does.</summary>
    public static string Decrypt(string? input, string key1)
    {
        foreach (Func<string> key in KeysToTry(key1))
        {
            try
            {
                byte[] cipher = Convert.FromBase64String(input ?? string.Empty);
                using Aes aes = Create(key());
                byte[] plain = aes.DecryptCbc(cipher, aes.IV, PaddingMode.PKCS7);
                return StrictUtf8.GetString(plain).Replace("\0", string.Empty, StringComparison.Ordinal);
            }
            catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
            {
                Log.Warning("DecryptException=" + e.Message);
            }
        }

        return string.Empty;
    }

    /// <summary>
    /// The plain bytes of a slot file's Base64 text, given as its UTF-8 bytes, under the first key that
    /// opens it into valid UTF-8, with the zero bytes the text form drops dropped too; null when no key does.
    /// Reads the file's bytes without making text of them, in rented buffers (a large save is megabytes).
    /// </summary>
    public static RentedBuffer? DecryptBytes(ReadOnlySpan<byte> base64)
    {
        using var cipher = new RentedBuffer(Base64.GetMaxDecodedFromUtf8Length(base64.Length));
        if (Base64.DecodeFromUtf8(base64, cipher.Reserve(0), out _, out int length) != OperationStatus.Done)
        {
            // Line breaks or spaces in the text: the text reader skips them.
            string text = Decrypt(Encoding.UTF8.GetString(base64), GetKey());
            return text.Length == 0 ? null : Holding(Encoding.UTF8.GetBytes(text));
        }

        cipher.SetLength(length);
        var plain = new RentedBuffer(length);
        foreach (Func<string> key in KeysToTry(GetKey()))
        {
            if (TryDecrypt(cipher.Written, key(), plain))
            {
                return plain;
            }
        }

        plain.Dispose();
        return null;
    }

    /// <summary>The room a plain text of that length needs to be enciphered in place by <see cref="EncryptInPlace"/>.</summary>
    public static int RoomToEncrypt(int plainLength) => Base64.GetMaxEncodedToUtf8Length((plainLength / BlockBytes + 1) * BlockBytes);

    /// <summary>
    /// Enciphers the UTF-8 bytes at the start of the buffer under the device key into Base64 text as UTF-8
    /// bytes, in place; the buffer must be <see cref="RoomToEncrypt"/> long. The length of the text.
    /// </summary>
    public static int EncryptInPlace(Span<byte> buffer, int plainLength)
    {
        using Aes aes = Create(GetKey());
        int cipher = aes.EncryptCbc(buffer[..plainLength], aes.IV, buffer, PaddingMode.PKCS7);
        Base64.EncodeToUtf8InPlace(buffer, cipher, out int written);
        return written;
    }

    /// <summary>A key text for an identifier of the device: its MD5 in lower case, hashed again upper case.</summary>
    public static string FallbackKey(string identifier)
    {
        string once = identifier.Length == 0 ? string.Empty
            : Convert.ToHexString(MD5.HashData(Encoding.Default.GetBytes(identifier))).ToLowerInvariant();
        return MD5Hash.Get(once);
    }

    // The main key, then the keys of the other device identifiers, each built only when its turn comes.
    // A desktop has no telephony id, so that identifier is empty.
    private static IEnumerable<Func<string>> KeysToTry(string key1)
    {
        yield return () => key1;
        yield return () => FallbackKey(string.Empty);
        yield return () => FallbackKey(DeviceIdentity.GetMachineId());
        yield return () => FallbackKey(DeviceIdentity.GetHardwareAddress() ?? DeviceIdentity.NoAddressPlaceholder);
    }

    // One key's try at the cipher: the plain bytes in the buffer when they are valid UTF-8, zero bytes dropped.
    private static bool TryDecrypt(ReadOnlySpan<byte> cipher, string key, RentedBuffer plain)
    {
        try
        {
            using Aes aes = Create(key);
            Span<byte> into = plain.Reserve(cipher.Length);
            int length = aes.DecryptCbc(cipher, aes.IV, into, PaddingMode.PKCS7);
            if (!Utf8.IsValid(into[..length]))
            {
                Log.Warning("DecryptException=the deciphered save is not valid UTF-8");
                return false;
            }

            plain.SetLength(WithoutZeros(into[..length]));
            return true;
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Log.Warning("DecryptException=" + e.Message);
            return false;
        }
    }

    // Drops the zero bytes in place; the count kept.
    private static int WithoutZeros(Span<byte> bytes)
    {
        if (!bytes.Contains((byte)0))
        {
            return bytes.Length;
        }

        int kept = 0;
        foreach (byte b in bytes)
        {
            if (b != 0)
            {
                bytes[kept++] = b;
            }
        }

        return kept;
    }

    private static RentedBuffer Holding(ReadOnlySpan<byte> bytes)
    {
        var buffer = new RentedBuffer(bytes.Length);
        bytes.CopyTo(buffer.Reserve(bytes.Length));
        buffer.SetLength(bytes.Length);
        return buffer;
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = Encoding.ASCII.GetBytes(FixedIV);
        return aes;
    }
}
