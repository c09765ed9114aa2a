using System.Collections.Frozen;
using System.Globalization;
using Mobbit.Battle;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The built-in tables that give every skill effect ("skillfx" + number) its sounds: the element of each
/// effect, one sound per element and phase (charge "XL", shot "DD", hit "SJ"), and the few effects with a
/// sound of their own at the hit. The content generator colours each effect by the same element rows.
/// </summary>
public static class SkillTypeData
{
    public const string Prefix = "skillfx";

    /// <summary>Effect numbers per element; 1191 has no row.</summary>
    public static readonly IReadOnlyList<(BattleProp element, int[] numbers)> Rows =
    [
        (BattleProp.None, [.. Range(1001, 1024), .. Range(1118, 1122), 1160, 1215]),
        (BattleProp.Wood, [.. Range(1025, 1046), 1205, 1206, 1216, 1217, 1231, 1232, 1233, 1280]),
        (BattleProp.Water, [.. Range(1047, 1068), .. Range(1123, 1125), 1207, 1218, 1219, 1230, 1234, 1235, 1236, 1253, 1281, 1285]),
        (BattleProp.Wind, [.. Range(1069, 1088), 1210, 1222, 1223, 1240, 1241, 1242, 1278]),
        (BattleProp.Fire, [.. Range(1089, 1105), 1208, 1209, 1220, 1237, 1238, 1239, 1284]),
        (BattleProp.Soil, [.. Range(1106, 1117), .. Range(1187, 1190), .. Range(1192, 1204), 1213, 1214, 1221, 1228, 1229, .. Range(1249, 1252), 1282]),
        (BattleProp.Machinery, [.. Range(1126, 1159), 1211, 1224, 1225, 1243, 1244, 1245, 1279]),
        (BattleProp.Thunder, [.. Range(1161, 1186), 1212, 1226, 1227, 1246, 1247, 1248, 1283]),
        (BattleProp.Wrestle, [.. Range(1254, 1277)]),
    ];

    /// <summary>Effect name to element: 284 rows.</summary>
    public static readonly FrozenDictionary<string, BattleProp> skillData =
        Rows.SelectMany(r => r.numbers.Select(n => (name: Name(n), r.element))).ToFrozenDictionary(r => r.name, r => r.element, StringComparer.Ordinal);

    /// <summary>Claw and blade effects, which hit with their own sound.</summary>
    public static readonly IReadOnlyList<string> zhuaList = ["skillfx1091", "skillfx1018"];
    public static readonly IReadOnlyList<string> daoList = ["skillfx1076", "skillfx1078"];

    /// <summary>Single-part effects whose hit plays a charge sound instead of a hit sound.</summary>
    public static readonly IReadOnlyList<string> singlePhiXLList = ["skillfx1001", "skillfx1002", "skillfx1003", "skillfx1006", "skillfx1007", "skillfx1008", "skillfx1009", "skillfx1010"];
    public static readonly IReadOnlyList<string> singleWaterXLList = ["skillfx1047", "skillfx1048"];
    public static readonly IReadOnlyList<string> singleWoodXLList = ["skillfx1029"];
    public static readonly IReadOnlyList<string> singleWindXLList = ["skillfx1069", "skillfx1070"];
    public static readonly IReadOnlyList<string> singleFireXLList = ["skillfx1089"];
    public static readonly IReadOnlyList<string> singleSoilXLList = ["skillfx1106"];

    public static readonly FrozenDictionary<BattleProp, BattleSound> dicSoundXL = new Dictionary<BattleProp, BattleSound>
    {
        [BattleProp.Wood] = BattleSound.WoodXL,
        [BattleProp.Water] = BattleSound.WaterXL,
        [BattleProp.Fire] = BattleSound.FireXL,
        [BattleProp.Soil] = BattleSound.SoilXL,
        [BattleProp.Thunder] = BattleSound.ThunderPower,
        [BattleProp.Machinery] = BattleSound.MachinePower,
        [BattleProp.None] = BattleSound.OrdPower,
    }.ToFrozenDictionary();

    public static readonly FrozenDictionary<BattleProp, BattleSound> dicSoundDD = new Dictionary<BattleProp, BattleSound>
    {
        [BattleProp.Wood] = BattleSound.WoodDD,
        [BattleProp.Water] = BattleSound.WaterBallistic,
        [BattleProp.Wind] = BattleSound.WindDD,
        [BattleProp.Fire] = BattleSound.FireDD,
        [BattleProp.Soil] = BattleSound.SoilDD,
        [BattleProp.Thunder] = BattleSound.ThunderBallistic,
        [BattleProp.Machinery] = BattleSound.MachineBallistic,
    }.ToFrozenDictionary();

    public static readonly FrozenDictionary<BattleProp, BattleSound> dicSoundSJ = new Dictionary<BattleProp, BattleSound>
    {
        [BattleProp.Wood] = BattleSound.GrassHi,
        [BattleProp.Water] = BattleSound.WaterSJ,
        [BattleProp.Wind] = BattleSound.WindSJ,
        [BattleProp.Fire] = BattleSound.FireSJ,
        [BattleProp.Soil] = BattleSound.SoilSJ,
        [BattleProp.Thunder] = BattleSound.MachineHit,
        [BattleProp.Machinery] = BattleSound.MachineHit,
        [BattleProp.None] = BattleSound.PhysicalImpact,
    }.ToFrozenDictionary();

    /// <summary>The effect's name for a number: "skillfx" + number.</summary>
    public static string Name(int number) => Prefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The element row of an effect name, or null when the name has none.</summary>
    public static BattleProp? GetSkilTypeData(string name) => skillData.TryGetValue(name, out BattleProp e) ? e : null;

    /// <summary>The charge sound a single-part effect plays at its hit, or 0 when it has none.</summary>
    public static BattleSound HasSJ2XL(string name)
    {
        (IReadOnlyList<string> list, BattleSound sound)[] lists =
        [
            (singlePhiXLList, BattleSound.OrdPower), (singleWaterXLList, BattleSound.WaterXL), (singleWoodXLList, BattleSound.WoodXL),
            (singleWindXLList, BattleSound.OrdPower), (singleFireXLList, BattleSound.FireXL), (singleSoilXLList, BattleSound.SoilXL),
        ];
        foreach ((IReadOnlyList<string> list, BattleSound sound) in lists)
        {
            if (list.Contains(name))
            {
                return sound;
            }
        }

        return 0;
    }

    /// <summary>
    /// The sound an effect plays at a phase ("XL", "DD" or "SJ") and the channel it plays on; null for no
    /// sound (an effect without a row, an element without a sound in that phase, an unknown phase).
    /// </summary>
    public static (SkillSoundChannel channel, BattleSound sound)? SoundOf(string name, string phase)
    {
        if (GetSkilTypeData(name) is not { } e)
        {
            return null;
        }

        switch (phase)
        {
            case "XL":
                return dicSoundXL.TryGetValue(e, out BattleSound xl) ? (SkillSoundChannel.XL, xl) : null;
            case "DD":
                return dicSoundDD.TryGetValue(e, out BattleSound dd) ? (SkillSoundChannel.DD, dd) : null;
            case "SJ":
                if (zhuaList.Contains(name))
                {
                    return (SkillSoundChannel.SJ, BattleSound.ClawSJ);
                }

                if (daoList.Contains(name))
                {
                    return (SkillSoundChannel.SJ, BattleSound.DaoSJ);
                }

                if (HasSJ2XL(name) is not 0 and var charge)
                {
                    return (SkillSoundChannel.XL, charge);
                }

                return dicSoundSJ.TryGetValue(e, out BattleSound sj) ? (SkillSoundChannel.SJ, sj) : null;
            default:
                return null;
        }
    }

    private static int[] Range(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();
}
