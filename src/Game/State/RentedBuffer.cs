using System.Buffers;

namespace Mobbit.State;

/// <summary>
/// A growing byte buffer whose arrays are rented from the shared pool, for the megabytes a slot file passes
/// through on its way to or from the disk: a save or a load then leaves no large arrays behind to collect.
/// Every array goes back to the pool cleared, since it may have held the plain save text.
/// </summary>
public sealed class RentedBuffer : IBufferWriter<byte>, IDisposable
{
    private const int SmallestGrowth = 4096;

    private byte[] array;

    public RentedBuffer(int capacity) => array = capacity > 0 ? ArrayPool<byte>.Shared.Rent(capacity) : [];

    /// <summary>The count of bytes written.</summary>
    public int Length { get; private set; }

    /// <summary>The bytes written.</summary>
    public Span<byte> Written => array.AsSpan(0, Length);

    public void Advance(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, array.Length - Length);
        Length += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(Length + Math.Max(sizeHint, 1));
        return array.AsMemory(Length);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    /// <summary>
    /// The whole buffer, the bytes written and the free room after them, at least <paramref name="size"/>
    /// bytes long, for work done in place; <see cref="SetLength"/> then says how many of them hold the result.
    /// </summary>
    public Span<byte> Reserve(int size)
    {
        if (size > array.Length)
        {
            byte[] larger = ArrayPool<byte>.Shared.Rent(Math.Max(size, Math.Max(array.Length * 2, SmallestGrowth)));
            Written.CopyTo(larger);
            GiveBack();
            array = larger;
        }

        return array;
    }

    /// <summary>Takes the first bytes of the buffer as its content.</summary>
    public void SetLength(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, array.Length);
        Length = length;
    }

    public void Dispose()
    {
        GiveBack();
        array = [];
        Length = 0;
    }

    private void GiveBack()
    {
        if (array.Length > 0)
        {
            ArrayPool<byte>.Shared.Return(array, clearArray: true);
        }
    }
}
