using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The file routines every save write and read goes through; failures are logged, never thrown.</summary>
public static class FileUtils
{
    [SurvivesReset("a text encoding, never changed")]
    private static readonly UTF8Encoding Utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>The whole file as UTF-8 (a byte-order mark skipped); empty when missing or unreadable.</summary>
    public static string ReadAllText(string url)
    {
        try
        {
            CreateDirectory(url);
            return File.Exists(url) ? File.ReadAllText(url, Encoding.UTF8) : string.Empty;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning(e.Message);
            return string.Empty;
        }
    }

    /// <summary>The whole file, in a buffer of its size rented from the pool; empty when missing or unreadable.</summary>
    public static RentedBuffer ReadAllBytes(string url)
    {
        try
        {
            CreateDirectory(url);
            return File.Exists(url) ? ReadRented(url) : new RentedBuffer(0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning(e.Message);
            return new RentedBuffer(0);
        }
    }

    /// <summary>Writes the bytes through the durable writer, as <see cref="WriteAllText"/> writes text.</summary>
    public static bool WriteAllBytes(string url, ReadOnlySpan<byte> bytes) => DurableFile.Write(url, bytes);

    /// <summary>
    /// Writes UTF-8 with a byte-order mark through the durable writer, so a failed or interrupted
    /// write leaves the old file as it was.
    /// </summary>
    public static bool WriteAllText(string url, string? s)
    {
        string text = s ?? string.Empty;
        byte[] mark = Utf8WithMark.GetPreamble();
        var bytes = new byte[mark.Length + Utf8WithMark.GetByteCount(text)];
        mark.CopyTo(bytes, 0);
        Utf8WithMark.GetBytes(text, 0, text.Length, bytes, mark.Length);
        return DurableFile.Write(url, bytes);
    }

    // Reads to the end, past the length the file had when opened should it have grown since.
    private static RentedBuffer ReadRented(string url)
    {
        using var stream = new FileStream(url, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var buffer = new RentedBuffer((int)Math.Min(stream.Length + 1, Array.MaxLength));
        try
        {
            int read;
            while ((read = stream.Read(buffer.GetSpan())) > 0)
            {
                buffer.Advance(read);
            }

            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }

    /// <summary>Creates the folder of a file path when it is missing.</summary>
    public static void CreateDirectory(string url)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(url));
        if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
        }
    }

    public static void DeleteFile(string url) => TryDelete(url);

    /// <summary>The files of a folder matching a pattern; the folder is created when missing.</summary>
    public static string[] GetFiles(string dir, string extend)
    {
        try
        {
            Directory.CreateDirectory(dir);
            return Directory.GetFiles(dir, extend);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning(e.Message);
            return Array.Empty<string>();
        }
    }

    private static void TryDelete(string url)
    {
        try
        {
            if (File.Exists(url))
            {
                File.Delete(url);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning(e.Message);
        }
    }
}
