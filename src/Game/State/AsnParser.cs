/*
 * Walks DER-encoded data one tag, length and content at a time. Each read removes its bytes from
 * the front of one shared list, so calls must follow the order of the elements, as when
 * AsnKeyParser calls NextSequence and then NextInteger twice. The IsNext tests only look at the
 * next tag and consume nothing. A read that throws does not put back what it has taken, so a
 * parser cannot retry after a BerDecodeException.
 */
using System.Globalization;

namespace Mobbit.State;

/// <summary>A DER reader over a byte list; reading consumes bytes from the front.</summary>
public sealed class AsnParser
{
    /// <summary>
    /// Fixed at construction; the position is this count less the bytes still unread, so no
    /// separate cursor has to be kept in step.
    /// </summary>
    private readonly int initialCount;
    private readonly List<byte> octets;

    public AsnParser(IEnumerable<byte> values)
    {
        // Reading consumes this copy, so the caller's bytes stay as they were.
        octets = new List<byte>(values);
        initialCount = octets.Count;
    }

    public int CurrentPosition() => initialCount - octets.Count;

    public int RemainingBytes() => octets.Count;

    /// <summary>A length in short form, or in long form with at most 4 length octets.</summary>
    public int GetLength()
    {
        int first = GetNextOctet();
        if ((first & 0x80) == 0)
        {
            return first;
        }

        // The low seven bits say how many length octets follow, most significant first: 82 01 0A
        // gives a count of 2 and a length of (1 << 8) | 10 = 266.
        int count = first & 0x7F;
        if (count > 4)
        {
            throw new BerDecodeException("Invalid Length Encoding. " + string.Format(CultureInfo.InvariantCulture, "Length uses {0} octets", count), CurrentPosition());
        }

        int length = 0;
        for (int i = 0; i < count; i++)
        {
            length = (length << 8) | GetNextOctet();
        }

        return length;
    }

    public byte GetNextOctet()
    {
        if (octets.Count == 0)
        {
            throw new BerDecodeException("Error Parsing Key", CurrentPosition());
        }

        byte b = octets[0];
        octets.RemoveAt(0);
        return b;
    }

    public byte[] GetOctets(int count)
    {
        if (count > octets.Count)
        {
            throw new BerDecodeException("Error Parsing Key", CurrentPosition());
        }

        byte[] values = octets.GetRange(0, count).ToArray();
        octets.RemoveRange(0, count);
        return values;
    }

    /// <summary>Skips any one element and gives its content.</summary>
    public byte[] Next()
    {
        // The tag is dropped unchecked, which lets this step over an element of a type the caller
        // does not know.
        GetNextOctet();
        return Content("Incorrect Size. ");
    }

    public bool IsNextSequence() => Peek() == 0x30;

    /// <summary>Reads a SEQUENCE header and gives its length; the content stays to be read.</summary>
    public int NextSequence()
    {
        Expect(0x30, "Expected Sequence. ");
        int length = GetLength();
        // Only checks that the content fits; none of it is consumed, so the next read starts at
        // the first element inside.
        Check(length, "Incorrect Sequence Size. ");
        return length;
    }

    public bool IsNextInteger() => Peek() == 0x02;

    /// <summary>
    /// Gives the content octets as encoded, including a leading zero that keeps a positive number
    /// positive; AsnKeyParser trims it.
    /// </summary>
    public byte[] NextInteger()
    {
        Expect(0x02, "Expected Integer. ");
        return Content("Incorrect Integer Size. ");
    }

    public bool IsNextOctetString() => Peek() == 0x04;

    public byte[] NextOctetString()
    {
        Expect(0x04, "Expected Octet String. ");
        return Content("Incorrect Octet String Size. ");
    }

    public bool IsNextBitString() => Peek() == 0x03;

    public byte[] NextBitString()
    {
        Expect(0x03, "Expected Bit String. ");
        int length = GetLength();
        Check(length, "Incorrect Size. ");
        // This octet counts the unused bits at the end, so only strings of whole bytes are
        // accepted.
        if (GetNextOctet() != 0)
        {
            throw new BerDecodeException("The first octet of BitString must be 0", CurrentPosition());
        }

        // The length includes the unused-bits octet already read, hence one less.
        return GetOctets(length - 1);
    }

    public bool IsNextNull() => Peek() == 0x05;

    public void NextNull()
    {
        Expect(0x05, "Expected Null. ");
        if (GetNextOctet() != 0)
        {
            throw new BerDecodeException("Null has non-zero size. ", CurrentPosition());
        }
    }

    public byte[] NextOID()
    {
        Expect(0x06, "Expected Object Identifier. ");
        return Content("Incorrect Object Identifier Size. ");
    }

    /// <summary>
    /// At the end of the data, -1 equals no tag, so the IsNext tests give false instead of
    /// throwing.
    /// </summary>
    private int Peek() => octets.Count == 0 ? -1 : octets[0];

    private void Expect(byte tag, string message)
    {
        // The tag is consumed even when it does not match, so the reported position is one past
        // it.
        if (GetNextOctet() != tag)
        {
            throw new BerDecodeException(message, CurrentPosition());
        }
    }

    private byte[] Content(string sizeMessage)
    {
        int length = GetLength();
        Check(length, sizeMessage);
        return GetOctets(length);
    }

    private void Check(int length, string message)
    {
        if (length > RemainingBytes())
        {
            throw new BerDecodeException(message + string.Format(CultureInfo.InvariantCulture, "Specified: {0}, Remaining: {1}", length, RemainingBytes()), CurrentPosition());
        }
    }
}
