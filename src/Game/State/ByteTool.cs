/*
 * Works on a buffer the caller owns and a position the caller carries: each Push or Pull returns
 * the position just after its value, to be passed to the next call. The fixed-size values carry no
 * type or marker, so they must be read back in the order and widths they were written.
 * PullBytesFromByteArr checks its range and reports failure by its result, while the number
 * methods throw when the buffer is too short. CombinData builds on the Push methods and sizes its
 * own buffer.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>Packs numbers, byte blocks and texts into byte buffers and reads them back (little-endian).</summary>
public static class ByteTool
{
    /// <summary>
    /// The destination comes first here, the reverse of Array.Copy.
    /// </summary>
    public static int CopyTo(byte[] dst, int dstPos, byte[] src, int srcPos, int size)
    {
        Array.Copy(src, srcPos, dst, dstPos, size);
        return dstPos + size;
    }

    /// <summary>
    /// The buffer must have four bytes free from pos. Writing 258 at position 0 stores 02 01 00 00
    /// and returns 4.
    /// </summary>
    public static int PushInt32ToByteArr(byte[] buffer, int pos, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(pos), value);
        return pos + 4;
    }

    public static int PushUInt32ToByteArr(byte[] buffer, int pos, uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(buffer.AsSpan(pos), value);
        return pos + 4;
    }

    public static int PushFloatToByteArr(byte[] buffer, int pos, float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(buffer.AsSpan(pos), value);
        return pos + 4;
    }

    public static int PushInt64ToByteArr(byte[] buffer, int pos, long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(pos), value);
        return pos + 8;
    }

    public static int PushUInt64ToByteArr(byte[] buffer, int pos, ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.AsSpan(pos), value);
        return pos + 8;
    }

    public static int PushDoubleToByteArr(byte[] buffer, int pos, double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.AsSpan(pos), value);
        return pos + 8;
    }

    public static int PullInt32FromByteArr(byte[] buffer, int pos, out int value)
    {
        value = BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(pos));
        return pos + 4;
    }

    public static int PullUInt32FromByteArr(byte[] buffer, int pos, out uint value)
    {
        value = BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(pos));
        return pos + 4;
    }

    public static int PullFloatFromByteArr(byte[] buffer, int pos, out float value)
    {
        value = BinaryPrimitives.ReadSingleLittleEndian(buffer.AsSpan(pos));
        return pos + 4;
    }

    public static int PullInt64FromByteArr(byte[] buffer, int pos, out long value)
    {
        value = BinaryPrimitives.ReadInt64LittleEndian(buffer.AsSpan(pos));
        return pos + 8;
    }

    public static int PullUInt64FromByteArr(byte[] buffer, int pos, out ulong value)
    {
        value = BinaryPrimitives.ReadUInt64LittleEndian(buffer.AsSpan(pos));
        return pos + 8;
    }

    public static int PullDoubleFromByteArr(byte[] buffer, int pos, out double value)
    {
        value = BinaryPrimitives.ReadDoubleLittleEndian(buffer.AsSpan(pos));
        return pos + 8;
    }

    /// <summary>Writes the length as a 32-bit integer, then the first len bytes.</summary>
    public static int PushBytesToByteArr(byte[] buffer, int pos, byte[] bytes, int len)
    {
        // Takes 4 + len bytes in all: a block of 3 at position 10 ends at 17.
        pos = PushInt32ToByteArr(buffer, pos, len);
        return CopyTo(buffer, pos, bytes, 0, len);
    }

    /// <summary>Reads a length and that many bytes; 0 (and no block) when the length is bad.</summary>
    public static int PullBytesFromByteArr(byte[] buffer, int pos, out byte[]? bytes)
    {
        // Set first so that each early return leaves null. A good read returns at least 4, even
        // for an empty block, so 0 can only mean failure.
        bytes = null;
        if (pos < 0 || pos + 4 > buffer.Length)
        {
            Log.Error("错误：需要提取数据范围超出最大值！当前位置：" + pos + " 需求提取值：4 实际最大值：" + buffer.Length);
            return 0;
        }

        pos = PullInt32FromByteArr(buffer, pos, out int length);
        if (length < 0)
        {
            Log.Error("错误：读取长度异常，值为：" + length);
            return 0;
        }

        // Added as long because a huge length, such as 2147483647 at position 4, would wrap to a
        // negative int and pass the test.
        if ((long)pos + length > buffer.Length)
        {
            Log.Error("错误：需要提取数据范围超出最大值！当前位置：" + pos + " 需求提取值：" + length + " 实际最大值：" + buffer.Length);
            return 0;
        }

        // A copy, so later changes to the buffer do not reach the block; a zero length gives an
        // empty array, not null.
        bytes = buffer.AsSpan(pos, length).ToArray();
        return pos + length;
    }

    public static void ReplaceChar(byte[] buffer, byte from, byte to)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            if (buffer[i] == from)
            {
                buffer[i] = to;
            }
        }
    }

    /// <summary>
    /// Logs decimal values, so the bytes 1 and 2 print as "1_2_  len=2".
    /// </summary>
    public static void PrintByteValue(byte[] buffer)
    {
        var text = new StringBuilder();
        foreach (byte b in buffer)
        {
            text.Append(b.ToString(CultureInfo.InvariantCulture)).Append('_');
        }

        Log.Info(text.Append("  len=").Append(buffer.Length).ToString());
    }

    /// <summary>
    /// Packs values by a picture: '4' unsigned 32-bit, '8' unsigned 64-bit, 'i' signed 32-bit,
    /// 'b' a byte block and 's' a text, each with its length first; a closing 0 byte ends the buffer.
    /// </summary>
    public static byte[]? CombinData(string? picture, object?[] values)
    {
        if (picture is null || picture.Length != values.Length)
        {
            return null;
        }

        // The first pass encodes the blocks and adds up the sizes, the second writes them. A new
        // picture letter needs a case in both the size and the write switch, or the buffer will
        // not match what is written.
        var blocks = new byte[values.Length][];
        int total = 0;
        for (int i = 0; i < picture.Length; i++)
        {
            // A null or a value of another type becomes an empty block, which still takes its four
            // length bytes.
            blocks[i] = picture[i] switch
            {
                'b' => values[i] as byte[] ?? Array.Empty<byte>(),
                's' => Encoding.UTF8.GetBytes(values[i] as string ?? string.Empty),
                _ => Array.Empty<byte>(),
            };
            // Texts count in UTF-8 bytes, not characters. An unknown letter uses up its value but
            // adds no bytes.
            total += picture[i] switch { '4' or 'i' => 4, '8' => 8, 'b' or 's' => 4 + blocks[i].Length, _ => 0 };
        }

        // The extra byte is never written and so stays 0. For "4s" with 7 and "ab" the size is 4 +
        // (4 + 2) + 1 = 11.
        var buffer = new byte[total + 1];
        int pos = 0;
        for (int i = 0; i < picture.Length; i++)
        {
            pos = picture[i] switch
            {
                '4' => PushUInt32ToByteArr(buffer, pos, Convert.ToUInt32(values[i], CultureInfo.InvariantCulture)),
                '8' => PushUInt64ToByteArr(buffer, pos, Convert.ToUInt64(values[i], CultureInfo.InvariantCulture)),
                'i' => PushInt32ToByteArr(buffer, pos, Convert.ToInt32(values[i], CultureInfo.InvariantCulture)),
                'b' or 's' => PushBytesToByteArr(buffer, pos, blocks[i], blocks[i].Length),
                _ => pos,
            };
        }

        return buffer;
    }
}
