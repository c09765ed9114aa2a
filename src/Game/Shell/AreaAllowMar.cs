using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>The area lists of the map: flying, reflections, the bicycle, caves and the light mask.</summary>
public sealed class AreaAllowMar
{
    public const string TableName = "AreaAllowOrSetingMar";

    public List<GameAreaType> allowFlyAreas = new();
    public List<GameAreaType> allowreflectionAreas = new();
    public List<GameAreaType> allowBicycleAreas = new();
    public List<GameAreaType> allCaveAreas = new();
    public List<GameAreaType> lmaskAreas = new();
}
