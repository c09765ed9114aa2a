using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>The level entry points (the wind-city floors); the table comes with the floor points.</summary>
public static class UsePointManager
{
    /// <summary>The floor of an area; 0 while there are no floor points.</summary>
    public static int GetFloor(GameAreaType area) => 0;

    /// <summary>The entry point of a floor, or null.</summary>
    public static UsePoint? GetPoint(int floor) => null;
}
