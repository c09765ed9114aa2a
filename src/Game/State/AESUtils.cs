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
    /// Reads the file's bytes without making text of them twice over (a large save is megabytes).
    /// </summary>
    public static byte[]? DecryptBytes(ReadOnlySpan<byte> base64)
    {
        byte[] cipher = new byte[Base64.GetMaxDecodedFromUtf8Length(base64.Length)];
        if (Base64.DecodeFromUtf8(base64, cipher, out _, out int length) != OperationStatus.Done)
        {
            // Line breaks or spaces in the text: the text reader skips them.
            string plain = Decrypt(Encoding.UTF8.GetString(base64), GetKey());
            return plain.Length == 0 ? null : Encoding.UTF8.GetBytes(plain);
        }

        foreach (Func<string> key in KeysToTry(GetKey()))
        {
            try
            {
                using Aes aes = Create(key());
                byte[] plain = aes.DecryptCbc(cipher.AsSpan(0, length), aes.IV, PaddingMode.PKCS7);
                if (!Utf8.IsValid(plain))
                {
                    Log.Warning("DecryptException=the deciphered save is not valid UTF-8");
                    continue;
                }

                return plain.AsSpan().Contains((byte)0) ? plain.Where(b => b != 0).ToArray() : plain;
            }
            catch (Exception e) when (e is CryptographicException or ArgumentException)
            {
                Log.Warning("DecryptException=" + e.Message);
            }
        }

        return null;
    }

    /// <summary>Enciphers UTF-8 bytes under the device key into Base64 text as UTF-8 bytes, after the prefix bytes given.</summary>
    public static byte[] EncryptBytes(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> prefix)
    {
        using Aes aes = Create(GetKey());
        byte[] cipher = aes.EncryptCbc(plain, aes.IV, PaddingMode.PKCS7);
        byte[] text = new byte[prefix.Length + Base64.GetMaxEncodedToUtf8Length(cipher.Length)];
        prefix.CopyTo(text);
        Base64.EncodeToUtf8(cipher, text.AsSpan(prefix.Length), out _, out int written);
        return text.Length == prefix.Length + written ? text : text[..(prefix.Length + written)];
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

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = Encoding.ASCII.GetBytes(FixedIV);
        return aes;
    }
}
