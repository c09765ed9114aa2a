using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>A text file taken out of a bundle.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public string name { get; }

    public string text { get; }

    /// <summary>Reads the file; null when there is none or it cannot be read.</summary>
    public static TextAsset? FromFile(string? path, string name)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            return new TextAsset(name, File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] text {path} could not be read: {e.Message}");
            return null;
        }
    }

    public override string ToString() => $"TextAsset {name}";
}
