/*
 * Converts a map object's changeable state to one line of text and back, so that it survives in
 * the saved record. SaveData builds the text from the live fields; SetData parses it and
 * overwrites those fields. Init calls SetData last of its restoring steps, after the definition's
 * state, picture, flag and tile are applied, so a field that is missing or unreadable simply keeps
 * the value already there. Both directions share the separators and the "_" marker, and must
 * change together.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The state text kept in the object's saved record: "state[#picture#passwords#typed]" (the last three
/// for scripted objects, "_" for a missing dictionary), then "[1]" and one "[2]PlayEffect[3]True" per
/// effect rule, then "[1]Trigger[3]flag[2]Alpha[3]alpha".
/// </summary>
public sealed partial class MutableObjControl
{
    /// <summary>
    /// Part of the saved format: texts already stored with other separators would no longer split
    /// correctly.
    /// </summary>
    public const string PartSeparator = "[1]";
    public const string EntrySeparator = "[2]";
    public const string ValueSeparator = "[3]";
    private const string None = "_";

    /// <summary>Writes the state text and the tile into the saved record.</summary>
    public void SaveData()
    {
        // OnDestroy clears both references, so a destroyed object leaves its record untouched.
        if (loadData is null || fixedData is not { } data)
        {
            return;
        }

        var text = new StringBuilder(currState.ToString(CultureInfo.InvariantCulture));
        if (data.mType == MutObjType.EventNode)
        {
            text.Append('#').Append(spriteName).Append('#').Append(Json(passwords)).Append('#').Append(Json(currPWs));
        }

        text.Append(PartSeparator);
        bool playing = mEffect?.isPlaying == true;
        // Each such rule gets an entry, but they all carry the same value, because the object has
        // a single mEffect.
        foreach (MOEventData rule in data.eventDatas.Where(r => r.actionType == MoHandleType.PlayEffect))
        {
            text.Append(EntrySeparator).Append(nameof(MoHandleType.PlayEffect)).Append(ValueSeparator).Append(playing ? "True" : "False");
        }

        text.Append(PartSeparator).Append("Trigger").Append(ValueSeparator).Append(bTrigger ? "True" : "False");
        text.Append(EntrySeparator).Append("Alpha").Append(ValueSeparator).Append(alpha.ToString("G7", CultureInfo.InvariantCulture));
        loadData.data = text.ToString();
        (loadData.x, loadData.y) = (tX, tY);
    }

    /// <summary>
    /// Restores from a state text. The head's fields are read by position, an empty picture name
    /// included; what a shorter text lacks keeps the definition's values.
    /// </summary>
    public void SetData(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        string[] parts = text.Split(PartSeparator);
        // The limit of 4 leaves any further '#' inside the last field, the typed JSON:
        // "2#door#_#{...}" gives "2", "door", "_" and the JSON.
        string[] head = parts[0].Split('#', 4);
        if (int.TryParse(head[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int state))
        {
            currState = state;
        }

        if (fixedData?.mType == MutObjType.EventNode && head.Length > 1)
        {
            // Also reactivates the picture child, which SelectShowImg hides when there is no
            // default picture.
            ShowSprite(head[1]);
            passwords = head.Length > 2 && head[2] != None ? ReadJson(head[2]) ?? passwords : passwords;
            currPWs = head.Length > 3 && head[3] != None ? ReadJson(head[3]) ?? currPWs : currPWs;
        }

        if (parts.Length < 2)
        {
            return;
        }

        foreach (string[] entry in Entries(parts[1]))
        {
            if (entry[0] == nameof(MoHandleType.PlayEffect) && mEffect is not null)
            {
                // A missing or unparsable value stops the effect, just as "False" does.
                if (entry.Length > 1 && bool.TryParse(entry[1], out bool on) && on)
                {
                    mEffect.Play();
                }
                else
                {
                    mEffect.Stop();
                }
            }
        }

        if (parts.Length < 3)
        {
            return;
        }

        foreach (string[] entry in Entries(parts[2]))
        {
            string value = entry.Length > 1 ? entry[1] : string.Empty;
            if (entry[0] == "Trigger" && bool.TryParse(value, out bool walkOver))
            {
                bTrigger = walkOver;
            }
            else if (entry[0] == "Alpha" && mSprite is not null && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float a))
            {
                Color c = mSprite.color;
                mSprite.color = new Color(c.r, c.g, c.b, a);
            }
        }
    }

    /// <summary>
    /// Dropping empty pieces removes the one before a leading "[2]", so "[2]PlayEffect[3]True"
    /// yields the single entry {"PlayEffect", "True"}, and an empty part yields none.
    /// </summary>
    private static IEnumerable<string[]> Entries(string part) =>
        part.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries).Select(e => e.Split(ValueSeparator));

    /// <summary>
    /// A null and an empty dictionary both become "_", which SetData reads as "keep the current
    /// one".
    /// </summary>
    private static string Json(Dictionary<string, string>? map) => map is { Count: > 0 } ? JsonSerializer.Serialize(map, ContentJsonContext.Default.DictionaryStringString) : None;

    private static Dictionary<string, string>? ReadJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ContentJsonContext.Default.DictionaryStringString);
        }
        catch (JsonException e)
        {
            // Returning null makes SetData keep the current dictionary, so malformed JSON does not
            // stop the rest of the restore.
            Log.Warning($"[Warning] a map object's saved lock cannot be read: {e.Message}");
            return null;
        }
    }
}
