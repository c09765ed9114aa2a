using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>Reads an RSA public key (PKCS#1 RSAPublicKey) from PEM text.</summary>
public sealed class AsnKeyParser
{
    private readonly AsnParser parser;

    public AsnKeyParser(byte[] der)
    {
        parser = new AsnParser(der);
    }

    /// <summary>The key parameters of a PEM "RSA PUBLIC KEY"; throws <see cref="BerDecodeException"/> when it does not decode.</summary>
    public static RSAParameters LoadRsaPublicKey(string pem)
    {
        string body = string.Concat(pem.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith("-----", StringComparison.Ordinal)));
        byte[] der;
        try
        {
            der = Convert.FromBase64String(body);
        }
        catch (FormatException e)
        {
            throw new BerDecodeException("Error Parsing Key", e);
        }

        return new AsnKeyParser(der).ParsePkcsRSAPublicKey();
    }

    /// <summary>A SEQUENCE of the modulus and the public exponent, leading zero octets dropped.</summary>
    public RSAParameters ParsePkcsRSAPublicKey()
    {
        int position = parser.CurrentPosition();
        int length = parser.NextSequence();
        if (length != parser.RemainingBytes())
        {
            throw new BerDecodeException("Incorrect Sequence Size. " + string.Format(CultureInfo.InvariantCulture, "Specified: {0}, Remaining: {1}", length, parser.RemainingBytes()), position);
        }

        return new RSAParameters { Modulus = TrimLeadingZero(parser.NextInteger()), Exponent = TrimLeadingZero(parser.NextInteger()) };
    }

    /// <summary>The PEM text of the XML form of a 2048-bit RSA public key, in lines of 65 characters.</summary>
    public static string XMLToPemPublicKey(string xml)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(xml);
        string body = Convert.ToBase64String(rsa.ExportRSAPublicKey());
        Log.Info(body);
        if (body.Length < 65 * 5)
        {
            Log.Warning("没有达到2048长度！");
        }

        var pem = new StringBuilder("-----BEGIN RSA PUBLIC KEY-----\n");
        for (int i = 0; i < body.Length; i += 65)
        {
            pem.Append(body, i, Math.Min(65, body.Length - i)).Append('\n');
        }

        string text = pem.Append("-----END RSA PUBLIC KEY-----").ToString();
        Log.Info(text);
        return text;
    }

    private static byte[] TrimLeadingZero(byte[] value) => value.Length > 1 && value[0] == 0 ? value[1..] : value;
}
