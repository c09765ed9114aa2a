using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// A font asset of a bundle: a "name.font" file whose text is the path of a font file to use, or empty
/// to use the one font found on the system for Chinese and English.
/// </summary>
public sealed class FontFile
{
    public FontFile(string name, string? fontPath)
    {
        this.name = name;
        this.fontPath = fontPath;
    }

    public string name { get; }

    /// <summary>A TTF or OTF file to use; null for the system font.</summary>
    public string? fontPath { get; }

    public static FontFile? FromFile(string? path, string name)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            string text = File.ReadAllText(path).Trim();
            return new FontFile(name, text.Length == 0 ? null : text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] font {path} could not be read: {e.Message}");
            return null;
        }
    }

    public override string ToString() => $"Font {name}";
}
