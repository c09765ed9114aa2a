namespace Mobbit.World;

/// <summary>The transfer manager: which map and game area are shown now, and the areas' display names.</summary>
public sealed class TransferManager
{
    /// <summary>The live manager of the play world; null outside it.</summary>
    public static TransferManager? Instance { get; set; }

    public MapAreaType currMapArea { get; set; }

    public GameAreaType currGameArea { get; set; }

    /// <summary>The localised name of a game area: the area-name table fills this in, until then "???".</summary>
    public string GetGameAreaName(GameAreaType area) => "???";
}
