namespace Mobbit.State;

/// <summary>The cipher of slot files, under the per-installation key.</summary>
public static class EncryptUtils
{
    public static string Encrypt(string? input) => AESUtils.Encrypt(input);

    public static string Decrypt(string? input) => AESUtils.Decrypt(input);
}
