using System.Globalization;
using System.Runtime.InteropServices;

namespace Mobbit.Engine.Core;

/// <summary>
/// The one way saves, the save list and the preferences reach the disk. A write goes to a temporary
/// file beside the target, is flushed to the disk, renamed over the old file, and the folder is flushed
/// so the rename itself survives a power cut. A kill at any moment leaves the old file or the whole new
/// one, never a mix. A failure is logged once per file (until a write to it works again) and reported
/// as false; the old file is then untouched.
/// </summary>
public static class DurableFile
{
    // fsync(2) on a file system that cannot flush folders says so with EINVAL; nothing is lost then.
    private const int EINVAL = 22;

    /// <summary>The temporary file a write of that path goes through.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>Writes the bytes as the whole new content of the file; false (old file untouched) on failure.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        string temp = TempPathOf(path);
        try
        {
            string full = Path.GetFullPath(path);
            string folder = Path.GetDirectoryName(full)!;
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
            FlushFolder(folder);
            Log.ForgetOnce(FailureKey(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.WarningOnce(FailureKey(path), $"[Warning] {path} could not be written: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// Moves a file aside under a name no other file has: "<paramref name="prefix"/>" with the time to the
    /// second, "-2", "-3" … when that is taken, then "<paramref name="suffix"/>". The name used, or null when the move failed.
    /// </summary>
    public static string? KeepAside(string path, string prefix, string suffix)
    {
        string stamp = prefix + DateTime.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; ; n++)
        {
            string name = n == 1 ? stamp + suffix : $"{stamp}-{n}{suffix}";
            if (File.Exists(name))
            {
                continue;
            }

            try
            {
                File.Move(path, name, overwrite: false);
                return name;
            }
            catch (IOException) when (File.Exists(name) && File.Exists(path))
            {
                // Taken between the check and the move: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Log.Warning($"[Warning] {path} could not be kept aside: {e.Message}");
                return null;
            }
        }
    }

    private static string FailureKey(string path) => "write-failed:" + Path.GetFullPath(path);

    // The rename is an entry of the folder; until the folder is flushed a power cut can undo it.
    // Windows keeps its folder entries in a journal and has no such call.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int fd = open(folder, 0);
        if (fd < 0)
        {
            throw new IOException($"the folder {folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()})");
        }

        try
        {
            if (fsync(fd) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (error != EINVAL)
                {
                    throw new IOException($"the folder {folder} could not be flushed (error {error})");
                }
            }
        }
        finally
        {
            _ = close(fd);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A stale temporary file is harmless: the next write replaces it.
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
