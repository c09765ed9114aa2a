namespace Mobbit.World;

/// <summary>
/// The game areas of the world, stored as their integer values. Only the members code names are listed;
/// the map data holds the rest as numbers.
/// </summary>
public enum GameAreaType
{
    /// <summary>The area of the new-game intro's music.</summary>
    WO_T1_H4_L2 = 8,

    /// <summary>The area whose music the title screen plays.</summary>
    WO_T2_H3_L1 = 25,

    /// <summary>The time-space tower.</summary>
    MA_T1_H8_L1 = 625,
}
