namespace Mobbit.ContentGen.Battle;

/// <summary>The element of every skill effect "skillfx" + number, and the sequences it plays.</summary>
public static class SkillFx
{
    /// <summary>Effect numbers per element value (Wood 1 … Wrestle 8, None 11).</summary>
    public static readonly (int element, int[] numbers)[] Rows =
    [
        (11, [.. R(1001, 1024), .. R(1118, 1122), 1160, 1215]),
        (1, [.. R(1025, 1046), 1205, 1206, 1216, 1217, 1231, 1232, 1233, 1280]),
        (2, [.. R(1047, 1068), .. R(1123, 1125), 1207, 1218, 1219, 1230, 1234, 1235, 1236, 1253, 1281, 1285]),
        (3, [.. R(1069, 1088), 1210, 1222, 1223, 1240, 1241, 1242, 1278]),
        (4, [.. R(1089, 1105), 1208, 1209, 1220, 1237, 1238, 1239, 1284]),
        (5, [.. R(1106, 1117), .. R(1187, 1190), .. R(1192, 1204), 1213, 1214, 1221, 1228, 1229, .. R(1249, 1252), 1282]),
        (7, [.. R(1126, 1159), 1211, 1224, 1225, 1243, 1244, 1245, 1279]),
        (6, [.. R(1161, 1186), 1212, 1226, 1227, 1246, 1247, 1248, 1283]),
        (8, [.. R(1254, 1277)]),
    ];

    public static SortedDictionary<string, Dictionary<string, string>> Sequences()
    {
        var result = new SortedDictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (element, numbers) in Rows)
        {
            string e = Core.Palette.ElementNames[element];
            foreach (int n in numbers)
            {
                result["skillfx" + n] = BattleKind.Phases.ToDictionary(p => p, p => $"{e}_{p}");
            }
        }

        return result;
    }

    private static int[] R(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();
}
