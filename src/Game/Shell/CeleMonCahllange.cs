/*
 * Holds the text keys of the challenges and works out the boss ids on each read, so an id follows
 * what InstanceHolder.IsVersion2() returns at that moment.
 */
namespace Mobbit.Shell;

/// <summary>The nine celestial challenges and the species id of each one's boss, which depends on the data version.</summary>
public static class CeleMonCahllange
{
    public const string Fire = "Fire";
    public const string Water = "Water";
    public const string Wood = "Wood";
    public const string Wind = "Wind";
    public const string Machine = "Machine";
    public const string Thunder = "Thunder";
    public const string Soil = "Soil";
    public const string Wrestle = "Wrestle";
    public const string TimeSpace = "TimeSpace";

    /// <summary>
    /// A read gives 10156 when IsVersion2() is true and 10070 otherwise; the other
    /// version-dependent ids choose the same way.
    /// </summary>
    public static int WaterId => InstanceHolder.IsVersion2() ? 10156 : 10070;

    public static int WindId => InstanceHolder.IsVersion2() ? 10153 : 10071;

    public static int FireId => InstanceHolder.IsVersion2() ? 10159 : 10072;

    public static int WoodId => InstanceHolder.IsVersion2() ? 10155 : 10073;

    public static int MachineId => InstanceHolder.IsVersion2() ? 10154 : 10089;

    public static int ThunderId => InstanceHolder.IsVersion2() ? 10158 : 10108;

    public static int SoilId => InstanceHolder.IsVersion2() ? 10157 : 10127;

    /// <summary>
    /// One id serves both data versions, as in TimeSpaceId, so neither asks InstanceHolder.
    /// </summary>
    public static int WrestleId => 10178;

    public static int TimeSpaceId => 10128;
}
