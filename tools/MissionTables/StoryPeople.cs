using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// The people of the first chapters, for their portraits in the dialogues. Their names, rows and places
/// are the map's; none of them is written into the NPC rows from here.
/// </summary>
public static class StoryPeople
{
    public const string Sister = "k10001";
    public const string Assistant = "k10003";
    public const string Rival = "k10004";
    public const string Ezeno = "k10005";
    public const string Martha = "k10006";
    public const string Darkelu = "k10007";
    public const string Cline = "k10008";

    public static readonly Npc[] All =
    {
        Person(Sister, "Sister", GameAreaType.WO_T1_H4_L1),
        Person(Assistant, "Assistant", GameAreaType.WO_F1_A1),
        Person(Rival, "Rival", GameAreaType.WO_T1),
        Person(Ezeno, "Doctor", GameAreaType.WO_T2_H4_L1),
        Person(Martha, "VillainWomanA", GameAreaType.WO_F2_A1),
        Person(Darkelu, "VillainMan", GameAreaType.WO_F2_A1),
        Person(Cline, "PurpleWoman", GameAreaType.WO_F2_A1),
    };

    private static Npc Person(string key, string look, GameAreaType area) => new(key, (string.Empty, string.Empty), look, MapAreaType.TM_Wood, area, 0, 0, named: false);
}
