using Mobbit.State;

using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The map's scene component; the save reads its object tables and its area restriction.</summary>
public sealed class MapManager
{
    /// <summary>The live manager of the play world; null outside it.</summary>
    public static MapManager? Instance
    {
        get => Services.Get<MapManager>();
        set => Services.Set(value);
    }

    /// <summary>The map now shown: its drawn tile map and its event tile map.</summary>
    public MapCtrlNode currMap { get; } = new();

    /// <summary>The areas the hero may enter; the save stores this very object.</summary>
    public AreaRestrict? areaRestrict { get; set; }

    /// <summary>The weekday of the server time, Sunday 0 … Saturday 6; -1 until a time reply has been read.</summary>
    public int date { get; set; } = -1;

    /// <summary>Asked on every area change with the area left, the area entered and the action that finishes the change.</summary>
    public Action<GameAreaType, GameAreaType, Action>? changeAreacb { get; set; }

    /// <summary>Whether the next area's map objects restore their saved records.</summary>
    public bool mutLoadSave { get; set; }

    /// <summary>
    /// Builds the area's map objects and then calls back. The map objects come with the tile-map world;
    /// until then an area has none, so the restore flag is cleared and the callback runs at once.
    /// </summary>
    public void LoadAreaMutObj(MapAreaType map, GameAreaType area, Action? done)
    {
        mutLoadSave = false;
        done?.Invoke();
    }

    /// <summary>Every interactive-object area of the map tables.</summary>
    public List<MutObjArea> mutObjAreas { get; } = new();

    /// <summary>True while the wild battle in progress is against the area's rare creature.</summary>
    public bool rare { get; set; }

    /// <summary>Sets the saved hero position of a game state to the start of the game.</summary>
    public static void LetPlayerGoHome(GameData gd)
    {
        gd.mapType = (MapAreaType)0;
        gd.areaType = (GameAreaType)0;
        gd.x = 30;
        gd.y = 14;
        gd.direction = RoleDir.down;
        gd.inLayer = 9;
        gd.playState = PlayState.idle;
    }

    public List<MutObjArea> GetAllMutObjArea() => mutObjAreas;

    /// <summary>
    /// Carries the player to a fast-travel point, holding the controls meanwhile; the flight comes with the
    /// world, so for now the handle and the arrival run at once.
    /// </summary>
    public void FastTravel(FastTravelPoint ftp, Action? handle, Action? fl)
    {
        Engine.Core.Log.Info($"[Info] Fast travel to {ftp.gameArea} comes with the world map.");
        Shell.GameUIControl.Instance?.NotAllowControl();
        handle?.Invoke();
        fl?.Invoke();
        Shell.GameUIControl.Instance?.AllowControl();
    }

    /// <summary>Every live map object writes its state into its own record; the map objects fill this in.</summary>
    public void SaveMutObj()
    {
    }
}
