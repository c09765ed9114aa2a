using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// An AES and RSA utility with its own key and initialisation vector. Both come from stored preferences
/// ("DataHandle_Key", "DataHandle_IV": 16 ASCII characters each) with built-in defaults; nothing in the game
/// depends on their values.
/// </summary>
public sealed class DataHandle
{
    public const string KeyPref = "DataHandle_Key";
    public const string IVPref = "DataHandle_IV";
    private const string DefaultKey = "MobbitDataKey016";
    private const string DefaultIV = "MobbitDataVec016";

    private readonly byte[] key;
    private readonly byte[] iv;

    /// <summary>Reads the key and vector from the preferences (start-up registers one, made on first use).</summary>
    public DataHandle()
    {
        key = Sixteen(Prefs.GetString(KeyPref, DefaultKey), DefaultKey);
        iv = Sixteen(Prefs.GetString(IVPref, DefaultIV), DefaultIV);
    }

    public static DataHandle Instance => Services.Require<DataHandle>();

    /// <summary>The cipher bytes of a text, as upper-case hexadecimal; null for an empty text.</summary>
    public string? EncryptString(string text)
    {
        byte[]? bytes = EncryptSToB(text, key, iv);
        return bytes is null ? null : Convert.ToHexString(bytes);
    }

    public string DecryptString(string hex) => DecryptSFromB(StringToByte(hex), key, iv);

    public byte[] EncryByte(byte[] bytes) => EncryptBToB(bytes, key, iv);

    public string EncryByteToStr(byte[] bytes) => ByteToString(EncryByte(bytes));

    public byte[] DecryptByteNPD(byte[] bytes) => DecryptSFromB2B(bytes, key, iv, PaddingMode.None);

    /// <summary>Every byte as two hexadecimal digits and a space, then the count.</summary>
    public static string ByteToString(byte[] bytes)
    {
        var text = new StringBuilder();
        foreach (byte b in bytes)
        {
            text.Append(b.ToString("X2", CultureInfo.InvariantCulture)).Append(' ');
        }

        return text.Append(" len=").Append(bytes.Length).ToString();
    }

    /// <summary>Bytes from pairs of hexadecimal digits; an odd last digit (or a pair that is no number) is ignored.</summary>
    public static byte[] StringToByte(string hex)
    {
        var bytes = new List<byte>(hex.Length / 2);
        for (int i = 0; i + 1 < hex.Length; i += 2)
        {
            if (byte.TryParse(hex.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out byte b))
            {
                bytes.Add(b);
            }
        }

        return bytes.ToArray();
    }

    public static void CreateFile(string content, string path)
    {
        try
        {
            File.WriteAllText(path, content + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(e.Message);
        }
    }

    public static string LoadFile(string path)
    {
        try
        {
            return string.Concat(File.ReadAllLines(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(e.Message);
            return string.Empty;
        }
    }

    public static byte[]? RSAEncrypt(byte[] data, RSAParameters keyParameters, bool useOaep)
    {
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportParameters(keyParameters);
            Log.Info(rsa.ToXmlString(false));
            return rsa.Encrypt(data, useOaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException e)
        {
            Console.WriteLine(e.Message);
            return null;
        }
    }

    public static byte[]? RSADecrypt(byte[] data, RSAParameters keyParameters, bool useOaep)
    {
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportParameters(keyParameters);
            return rsa.Decrypt(data, useOaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException e)
        {
            Console.WriteLine(e.Message);
            return null;
        }
    }

    public static byte[]? EncryptSToB(string text, byte[] key, byte[] iv) =>
        string.IsNullOrEmpty(text) ? null : EncryptBToB(Encoding.UTF8.GetBytes(text), key, iv);

    public static string DecryptSFromB(byte[] bytes, byte[] key, byte[] iv) =>
        Encoding.UTF8.GetString(DecryptSFromB2B(bytes, key, iv, PaddingMode.PKCS7));

    public static byte[] EncryptBToB(byte[] bytes, byte[] key, byte[] iv)
    {
        using Aes aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(bytes, iv, PaddingMode.PKCS7);
    }

    /// <summary>Deciphers with a given padding; empty when the bytes do not decipher.</summary>
    public static byte[] DecryptSFromB2B(byte[] bytes, byte[] key, byte[] iv, PaddingMode padding)
    {
        try
        {
            using Aes aes = Aes.Create();
            aes.Key = key;
            return aes.DecryptCbc(bytes, iv, padding);
        }
        catch (CryptographicException e)
        {
            Log.Warning(e.Message);
            return Array.Empty<byte>();
        }
    }

    // A setting that is not 16 ASCII characters falls back to the default, with a warning.
    private static byte[] Sixteen(string text, string fallback)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length == 16)
        {
            return bytes;
        }

        Log.Warning("[Warning] a cipher setting must be 16 characters; the default is used");
        return Encoding.UTF8.GetBytes(fallback);
    }
}
