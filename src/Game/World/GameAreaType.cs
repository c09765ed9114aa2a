namespace Mobbit.World;

/// <summary>
/// The game areas of the world, stored as their integer values. Only the members code names are listed;
/// the map data holds the rest as numbers.
/// </summary>
public enum GameAreaType
{
    WO_T1 = 0,
    WO_T1_H1_L1 = 1,
    WO_T1_H1_L2 = 2,
    WO_T1_H4_L1 = 7,
    WO_T1_H4_L2 = 8,
    WO_F1_A1 = 15,
    WO_F2_A1 = 16,
    WO_T2 = 20,
    WO_T2_H2_L1 = 23,
    WO_T2_H3_L1 = 25,
    WO_T2_H4_L1 = 27,
    WO_F3_A1 = 35,
    WO_T3 = 40,
    WO_T3_H2_L1 = 43,
    WO_T3_H3_L1 = 45,
    WO_T3_H4_L1 = 47,
    WO_T3_H9_L1 = 57,
    WO_T3_H10_L1 = 59,
    WO_F4_A1 = 60,
    WO_F5_A1 = 61,
    WA_T1 = 200,
    WA_T1_H4_L1 = 207,
    WI_T1 = 300,
    WI_F1_A1 = 310,
    WI_T2 = 320,
    WI_T2_H5_L1 = 329,
    FI_T1 = 410,
    FI_T1_H9_L1 = 427,
    FI_T2 = 440,
    MA_T1 = 610,
    MA_T1_H8_L1 = 625,
    TH_T1 = 710,
    TH_T1_H1_L1 = 711,
    PS_F4_A1 = 815,
    SO_T1_H7_L1 = 923,
    FT_T1_H1_L1 = 1030,
    Road_119_HOUSE_1 = 1119,
}
