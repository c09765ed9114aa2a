/*
 * Holds plain mutable fields and no logic: the counters start at 0, while each list starts as null
 * and stays so until something assigns it, so a reader must tell a list that was not filled in
 * from an empty one.
 */
namespace Mobbit.State;

/// <summary>A snapshot of the achievement counters, refreshed at every save.</summary>
public sealed class AchiToolData
{
    public int mxTypeNum;
    public List<string>? mxType;
    public int mxAttrNum;
    public List<int>? mxAttr;
    public int superNum;
    public int highNum;
    public int ultraNum;
    public List<int>? superList;
    public List<int>? highList;
    public int evolutionNum;
    public List<MobbitData>? evoMXList;
    public int fullLevelNum;
    public int SuperEvolutionNum;
    public int maxLevelOne;
    public int fishMXNum;
    public int fishMXEvoNum;
    public int fishMXSuperNum;
    public int boxNum;
    public int Treefruit;
    public int TreeMbx;
    public int TreeSeed;
    public int badgeNum;
    public int npcNum;
    public int timespcae;
    public int mbxBrawl;
    public int mainMissionNum;
    public int branchMissionNum;
}
