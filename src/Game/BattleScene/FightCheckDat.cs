using Mobbit.World;

namespace Mobbit.BattleScene;

/// <summary>Which battle background each game area is fought on: one list of areas per background.</summary>
public sealed class FightCheckDat
{
    public const string TableName = "FightCheckDat";

    public List<GameAreaType> fsWoodAreas = new();
    public List<GameAreaType> fsWaterAreas = new();
    public List<GameAreaType> fsWindAreas = new();
    public List<GameAreaType> fsFireAreas = new();
    public List<GameAreaType> fsCityAreas = new();
    public List<GameAreaType> fsCaveAreas = new();
    public List<GameAreaType> fsMacAreas = new();
    public List<GameAreaType> fsThuAreas = new();
    public List<GameAreaType> fsSoilAreas = new();
    public List<GameAreaType> fsFightingAreas = new();
}
