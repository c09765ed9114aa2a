using System.Text.Json;
using Mobbit.ContentGen.Core;
using Game = Mobbit.BattleScene;

namespace Mobbit.ContentGen.Battle;

/// <summary>
/// The skill effects: for every skill of the skill table its player class and settings row
/// ("templates/SkillFx.json") and the clips of the parts that class plays ("SkillFxSequences"). An effect
/// takes the colours of its element in the game's sound table, or of the skill's own element when that
/// table has no row for it. Buff skills play on the charge alone or on the hit alone, damage skills on the
/// general player or a variant with hits, chosen from the skill's kind and number.
/// </summary>
public static class SkillFx
{
    private const int Buff = 1, Specific = 3, Self = 8;

    /// <summary>The parts each player class plays.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Parts = new Dictionary<string, string[]>
    {
        ["FxAnim"] = ["charge", "shot", "hit"],
        ["FxAnim_X"] = ["charge"],
        ["FxAnim_XD"] = ["charge", "shot"],
        ["FxAnim_XS"] = ["charge", "hit"],
        ["FxAnim_XDS"] = ["charge", "shot", "hit"],
        ["FxAnim_DS"] = ["shot", "hit"],
        ["FxAnim_S"] = ["hit"],
    };

    // Effects whose own handling needs the general player: the water blade, the gale with its shell, and the four delayed hits.
    private static readonly int[] General = [1219, 1223, 1235, 1239, 1244, 1250];

    /// <summary>The skills of the table: id, kind, buff target, element and most hits.</summary>
    public static List<(int id, int kind, int buffTarget, int element, int maxHits)> Skills(string contentRoot)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, "tables", "SkillDataMgr.json")));
        return doc.RootElement.GetProperty("database").EnumerateArray()
            .Select(r => (r.GetProperty("hashId").GetInt32(), r.GetProperty("damageType").GetInt32(), r.GetProperty("buffTarget").GetInt32(),
                r.GetProperty("attribute").GetInt32(), r.GetProperty("maxAttackTurns").GetInt32()))
            .OrderBy(r => r.Item1)
            .ToList();
    }

    public static string ClassOf(int id, int kind, int buffTarget, int maxHits)
    {
        string name = Game.SkillTypeData.Name(id);
        if (General.Contains(id))
        {
            return "FxAnim";
        }

        if (Game.FxAnim_S.notAtkSkill.Contains(name))
        {
            return "FxAnim_S";
        }

        if (kind == Buff)
        {
            return buffTarget == Self ? "FxAnim_X" : "FxAnim_S";
        }

        if (maxHits > 1)
        {
            return "FxAnim_S";
        }

        return (kind == Specific, id % 3) switch
        {
            (true, 0) => "FxAnim",
            (true, 1) => "FxAnim_XDS",
            (true, _) => "FxAnim_DS",
            (false, 0) => "FxAnim_XS",
            (false, 1) => "FxAnim_S",
            _ => "FxAnim_XD",
        };
    }

    /// <summary>The settings of every effect, with the spark colour of each element.</summary>
    public static SortedDictionary<string, object> Settings(string contentRoot)
    {
        var rows = Skills(contentRoot).Select(s =>
        {
            string cls = ClassOf(s.id, s.kind, s.buffTarget, s.maxHits);
            return new SortedDictionary<string, object>(StringComparer.Ordinal)
            {
                ["name"] = Game.SkillTypeData.Name(s.id),
                ["class"] = cls,
                ["posXL"] = cls == "FxAnim_X" ? (int)Game.ElvesPos.bottom : (int)Game.ElvesPos.mid,
                ["posDD"] = (int)Game.ElvesPos.mid,
                ["posDDEnd"] = (int)Game.ElvesPos.mid,
                ["posSJ"] = (int)Game.ElvesPos.mid,
                ["time"] = s.kind == Specific ? 0.6 : 0.45,
                ["isDDMove"] = true,
            };
        }).ToList();
        var tints = new SortedDictionary<string, string>(StringComparer.Ordinal);
        for (int e = 0; e < Palette.ElementNames.Length; e++)
        {
            tints[Palette.ElementNames[e]] = Palette.Of(e).Shade(0.3f).ToHex();
        }

        return new SortedDictionary<string, object>(StringComparer.Ordinal) { ["rows"] = rows, ["tints"] = tints };
    }

    /// <summary>Every effect's clips: the phases of its class, in the colours of its element.</summary>
    public static SortedDictionary<string, SortedDictionary<string, string>> Sequences(string contentRoot)
    {
        var result = new SortedDictionary<string, SortedDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var s in Skills(contentRoot))
        {
            string name = Game.SkillTypeData.Name(s.id);
            int element = Game.SkillTypeData.GetSkilTypeData(name) is { } e ? (int)e : s.element;
            string prefix = Palette.ElementNames[element is >= 0 and < 12 ? element : 11];
            var clips = new SortedDictionary<string, string>(StringComparer.Ordinal);
            foreach (string phase in Parts[ClassOf(s.id, s.kind, s.buffTarget, s.maxHits)])
            {
                clips[phase] = $"{prefix}_{phase}";
            }

            result[name] = clips;
        }

        return result;
    }

    /// <summary>The object templates the effects' bundle holds: every skill effect, the status effects and the auras.</summary>
    public static List<string> Templates(string contentRoot) =>
    [
        .. Skills(contentRoot).Select(s => Game.SkillTypeData.Name(s.id)),
        .. Game.SkillFxTemplates.StatusEffects,
        .. Game.SkillFxTemplates.Auras.Select(a => a.name),
    ];
}
