using System.Runtime.InteropServices;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Checks that an X display can be reached before the window is opened: Raylib carries on after
/// failing to reach one and then crashes the process, so the host must ask first.
/// </summary>
internal static unsafe class X11Display
{
    public static bool CanConnect()
    {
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

        ((delegate* unmanaged<IntPtr, int>)close)(display);
        return true;
    }
}
