/*
 * Carries the offset at which AsnParser or AsnKeyParser gave up and appends it to the text
 * whenever Message is read; the constructors that take no position leave it at 0, as for a key
 * whose Base64 does not decode.
 */
using System.Globalization;

namespace Mobbit.State;

/// <summary>A key that does not decode, with the position at which decoding failed.</summary>
public sealed class BerDecodeException : Exception
{
    public BerDecodeException()
    {
    }

    public BerDecodeException(string message)
        : base(message)
    {
    }

    public BerDecodeException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public BerDecodeException(string message, int position)
        : base(message)
    {
        Position = position;
    }

    public int Position { get; }

    public override string Message =>
        base.Message + string.Format(CultureInfo.InvariantCulture, " (Position {0}){1}", Position, Environment.NewLine);
}
