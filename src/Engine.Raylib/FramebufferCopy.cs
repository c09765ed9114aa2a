using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Copies a render texture into the window pixel for pixel, as one framebuffer copy instead of a drawn
/// full-screen picture: under software drawing that is a plain memory copy rather than a textured quad.
/// The binding's own BlitFramebuffer takes no arguments, so the drawing library's function is called directly.
/// </summary>
internal static class FramebufferCopy
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>Copies <paramref name="source"/> into the window's framebuffer at its top-left corner, the same size.</summary>
    public static void ToWindow(RenderTexture2D source)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        rlBlitFramebuffer(0, 0, source.Texture.Width, source.Texture.Height, 0, 0, source.Texture.Width, source.Texture.Height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    [DllImport("raylib", CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
