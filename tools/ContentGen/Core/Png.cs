using StbImageWriteSharp;

namespace Mobbit.ContentGen.Core;

/// <summary>PNG encoding of a canvas; the encoder is deterministic, so equal pictures give equal bytes.</summary>
public static class Png
{
    public static byte[] Encode(Canvas canvas)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(canvas.ToBytes(), canvas.width, canvas.height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
