using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The five floor points of the wind-city tower: where the player stands on each floor's gate.</summary>
public sealed class UsePointManager
{
    public List<UsePoint> listPoint = new()
    {
        new UsePoint { id = 1, map = (int)MapAreaType.TM_Wind, area = 335, x = 165, y = 240 },
        new UsePoint { id = 2, map = (int)MapAreaType.TM_Wind, area = 336, x = 165, y = 209 },
        new UsePoint { id = 3, map = (int)MapAreaType.TM_Wind, area = 337, x = 165, y = 178 },
        new UsePoint { id = 4, map = (int)MapAreaType.TM_Wind, area = 338, x = 165, y = 146 },
        new UsePoint { id = 5, map = (int)MapAreaType.TM_Wind, area = 339, x = 165, y = 114 },
    };

    public static UsePointManager Instance => Services.GetOrAdd<UsePointManager>();

    /// <summary>The point of a floor, or null.</summary>
    public UsePoint? GetPoint(int id) => listPoint.Find(p => p.id == id);

    /// <summary>The floor of an area; 0 for an area that is no floor.</summary>
    public int GetFloor(int area) => listPoint.Find(p => p.area == area)?.id ?? 0;
}
