using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// What the effect builders read, once per game: the effects' settings, the clips of every effect
/// ("SkillFxSequences": phase → clip), the effects' atlas and the spark picture.
/// </summary>
public sealed class SkillFxLibrary
{
    public const string SettingsName = "SkillFx";
    public const string SequencesName = "SkillFxSequences";
    public const string AtlasName = "fight_fx";
    public const string SparkName = "fx_spark";

    private SkillFxSettings? settings;
    private Dictionary<string, Dictionary<string, string>>? sequences;
    private UIAtlas? atlas;
    private Texture? spark;
    private bool atlasRead;

    public static SkillFxLibrary Instance => Services.GetOrAdd<SkillFxLibrary>();

    public SkillFxSettings Settings => settings ??= TemplateSettings.Load<SkillFxSettings>(SettingsName);

    /// <summary>Effect name → phase ("charge", "shot", "hit") → clip; an effect without a phase has no such part.</summary>
    public Dictionary<string, Dictionary<string, string>> Sequences => sequences ??= ReadSequences();

    public UIAtlas? Atlas
    {
        get
        {
            if (!atlasRead)
            {
                atlasRead = true;
                atlas = TemplatePicture.GetAtlas(AtlasName);
            }

            return atlas;
        }
    }

    public Texture? Spark => spark ??= TemplatePicture.Get(SparkName);

    /// <summary>The clip of a phase of an effect, or null when the effect has no such part.</summary>
    public string? ClipOf(string effect, string phase) =>
        Sequences.TryGetValue(effect, out Dictionary<string, string>? clips) && clips.TryGetValue(phase, out string? clip) ? clip : null;

    /// <summary>The frames of a clip in the atlas ("clip_0", "clip_1" …), in atlas pixels.</summary>
    public List<Rect> FramesOf(string clip)
    {
        var frames = new List<Rect>();
        for (int i = 0; Atlas?.GetSprite(clip + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } f; i++)
        {
            frames.Add(new Rect(f.x, f.y, f.width, f.height));
        }

        return frames;
    }

    /// <summary>The spark colour of the element a clip belongs to ("Fire_hit" → Fire); white when none is set.</summary>
    public Color TintOf(string clip)
    {
        string element = clip.Split('_')[0];
        return Settings.tints.TryGetValue(element, out string? hex) && Color.TryParseHex(hex, out Color c) ? c : Color.white;
    }

    private static Dictionary<string, Dictionary<string, string>> ReadSequences()
    {
        string? text = TemplatePicture.GetText(SequencesName)?.text;
        if (text is null)
        {
            return new Dictionary<string, Dictionary<string, string>>();
        }

        try
        {
            return JsonSerializer.Deserialize(text, ContentJsonContext.Default.DictionaryStringDictionaryStringString) ?? new Dictionary<string, Dictionary<string, string>>();
        }
        catch (JsonException e)
        {
            Log.Warning($"[Warning] the skill effects' clips are unreadable: {e.Message}");
            return new Dictionary<string, Dictionary<string, string>>();
        }
    }
}
