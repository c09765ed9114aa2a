/*
 * Wraps float samples in a WAV header and converts them to 16-bit integers.
 */
namespace Mobbit.ContentGen.Audio;

/// <summary>Mono 16-bit WAV at 22050 Hz.</summary>
public static class Wav
{
    public const int Rate = 22050;

    public static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        int bytes = samples.Length * 2;
        // The 36 counts the header bytes after this size field.
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (float s in samples)
        {
            // Clamping prevents overflow in the cast; 0.5 becomes 16000.
            w.Write((short)MathF.Round(Math.Clamp(s, -1, 1) * 32000));
        }

        w.Flush();
        return stream.ToArray();
    }
}
