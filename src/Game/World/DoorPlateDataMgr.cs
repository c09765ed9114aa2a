namespace Mobbit.World;

/// <summary>The door plates of the world.</summary>
public sealed class DoorPlateDataMgr
{
    public const string TableName = "DoorPlateDataMgr";

    public List<DoorPlateItem> doorList = new();
}
