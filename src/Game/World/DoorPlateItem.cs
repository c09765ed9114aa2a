namespace Mobbit.World;

/// <summary>A door plate: the name shown in the banner when the player reaches its tile.</summary>
public sealed class DoorPlateItem
{
    public int doorId;
    public string nameKey = string.Empty;
    public int EventID;
    public int areType;

    public string GetName() => Engine.Core.Localization.Get(nameKey);
}
