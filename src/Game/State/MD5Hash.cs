using System.Security.Cryptography;
using System.Text;

namespace Mobbit.State;

/// <summary>MD5 digests as hexadecimal text.</summary>
public static class MD5Hash
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 upper-case hexadecimal characters.</summary>
    public static string Get(string? input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input ?? string.Empty)));

    public static bool Verify(string? input, string? hash) => string.Equals(Get(input), hash, StringComparison.OrdinalIgnoreCase);
}
