using System.Runtime.InteropServices;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// A connection to the X display, made before the window is opened: Raylib carries on after failing
/// to reach one and then crashes the process, so the host must ask first. The connection is kept
/// until the window has its own, since an X server that loses its last client resets and refuses
/// new connections for a moment while it does (Xvfb does so by default).
/// </summary>
internal sealed unsafe class X11Display : IDisposable
{
    private readonly IntPtr display;
    private readonly delegate* unmanaged<IntPtr, int> close;

    private X11Display(IntPtr display, delegate* unmanaged<IntPtr, int> close)
    {
        this.display = display;
        this.close = close;
    }

    /// <summary>
    /// True when a window can be asked for; <paramref name="held"/> is then the open connection
    /// (null where there is no X to ask), to be disposed once the window is open.
    /// </summary>
    public static bool TryConnect(out X11Display? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out IntPtr open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out IntPtr close))
        {
            return false;
        }

        IntPtr display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            return false;
        }

        held = new X11Display(display, (delegate* unmanaged<IntPtr, int>)close);
        return true;
    }

    public void Dispose() => close(display);
}
