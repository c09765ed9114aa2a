namespace Mobbit.Missions;

/// <summary>What kind of mission a row is; the mission window shows the main and side ones.</summary>
public enum MainType
{
    Unknown = 0,
    Main = 1,
    Side = 2,
    Achievement = 3,
    Entrustment = 4,
}
