using NVorbis;

namespace Mobbit.Engine.Audio;

/// <summary>
/// A sound by name and file. Music is streamed from its file while it plays; other sounds are
/// loaded whole. The length is read from the file's header (WAV or OGG) without a device.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, string? path, float length, bool streamed)
    {
        this.name = name;
        this.path = path;
        this.length = length;
        isStreamed = streamed;
    }

    public string name { get; }

    /// <summary>The WAV or OGG file, or null for a clip made in code.</summary>
    public string? path { get; }

    /// <summary>Seconds of sound.</summary>
    public float length { get; }

    /// <summary>True for music streamed from the file; false for a sound held in memory.</summary>
    public bool isStreamed { get; }

    /// <summary>A clip from a WAV or OGG file; null (and a log line) when the file is missing or not a sound.</summary>
    public static AudioClip? FromFile(string path, bool streamed, string? name = null)
    {
        float? length = ReadLength(path);
        if (length is null)
        {
            return null;
        }

        return new AudioClip(name ?? Path.GetFileNameWithoutExtension(path), path, length.Value, streamed);
    }

    public override string ToString() => $"AudioClip {name} {length:0.##}s{(isStreamed ? " streamed" : string.Empty)}";

    private static float? ReadLength(string path)
    {
        try
        {
            string ext = Path.GetExtension(path).ToLowerInvariant();
            if (ext == ".ogg")
            {
                using var reader = new VorbisReader(path);
                return (float)reader.TotalTime.TotalSeconds;
            }

            if (ext == ".wav")
            {
                return WavLength(path);
            }

            Core.Log.Warning($"[Warning] not a WAV or OGG sound: {path}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException or EndOfStreamException)
        {
            Core.Log.Warning($"[Warning] sound could not be read: {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Walks the RIFF chunks for the format and the data size.</summary>
    private static float? WavLength(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (new string(reader.ReadChars(4)) != "RIFF")
        {
            throw new InvalidDataException("no RIFF header");
        }

        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE")
        {
            throw new InvalidDataException("not a WAVE file");
        }

        int bytesPerSecond = 0;
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            string id = new(reader.ReadChars(4));
            int size = reader.ReadInt32();
            if (id == "fmt ")
            {
                reader.ReadInt64();
                bytesPerSecond = reader.ReadInt32();
                reader.BaseStream.Seek(size - 12, SeekOrigin.Current);
            }
            else if (id == "data")
            {
                return bytesPerSecond > 0 ? size / (float)bytesPerSecond : throw new InvalidDataException("no format before the data");
            }
            else
            {
                reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }

        throw new InvalidDataException("no data chunk");
    }
}
