namespace Mobbit.World;

/// <summary>A map of the world, saved as its integer; members are added as maps are built.</summary>
public enum MapAreaType
{
    TM_Wood = 0,
    TM_naimei = 1,
    TM_Water = 2,
    TM_Wind = 4,
    TM_Fire = 5,
    TM_Machinery = 8,
    TM_Pasai = 10,
}
