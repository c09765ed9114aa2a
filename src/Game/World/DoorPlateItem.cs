namespace Mobbit.World;

/// <summary>A door plate: the name shown in the banner when the player reaches its tile (its event id in its area).</summary>
public sealed class DoorPlateItem
{
    public const string PlayerNameKey = AreaItem.PlayerNameKey;
    public const string RivalNameKey = AreaItem.RivalNameKey;

    public int doorId;

    /// <summary>Area member names; nothing reads them.</summary>
    public List<string> position = new();

    public string nameKey = string.Empty;
    public int EventID;
    public int areType;

    public string GetName() => AreaItem.WithNames(Engine.Core.Localization.Get(nameKey));
}
