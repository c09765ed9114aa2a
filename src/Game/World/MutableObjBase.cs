namespace Mobbit.World;

/// <summary>The table definition of one interactive map object: its kind, tile, picture and event rules.</summary>
public sealed class MutableObjBase
{
    public MutObjType mType;
    public int defX;
    public int defY;

    /// <summary>A mission item's mission: the id the mission brings it onto the map with.</summary>
    public int taskID;

    /// <summary>An editor note on a key door; the game never reads it.</summary>
    public string doorColor = string.Empty;

    /// <summary>Key doors: every object with the same number is one door.</summary>
    public int doorNumber;

    /// <summary>Key doors: a hidden member of the door, removed without an animation.</summary>
    public bool Hide;

    /// <summary>A mission item's item id; a chest's award id (0 or less draws from the chest table).</summary>
    public int itemID;

    /// <summary>A chest's award amount.</summary>
    public int amount;

    /// <summary>The object's id in its game area, the key of its saved record.</summary>
    public int idInArea;

    /// <summary>A mission item shows the picture "Task" + (showType + 1).</summary>
    public int showType;

    /// <summary>The state the event rules start in.</summary>
    public int mState;

    /// <summary>The walk-over flag at the start: true lets the player stand on the object.</summary>
    public bool bTrigger;

    /// <summary>The picture shown at the start; empty for none.</summary>
    public string defShow = string.Empty;

    public bool flipX;
    public bool flipY;

    /// <summary>The template name after "MO_"; empty means the kind's name.</summary>
    public string assetType = string.Empty;

    /// <summary>The picture's depth inside the object (its local z).</summary>
    public float depthOffset;

    public List<MOEventData> eventDatas = new();

    /// <summary>The picture to show at the start: "Task" + (showType + 1) for a mission item, else the default picture.</summary>
    public string GetShowImgName() =>
        mType == MutObjType.Task ? "Task" + (showType + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : defShow ?? string.Empty;

    /// <summary>The template's name without "MO_".</summary>
    public string TemplateName => string.IsNullOrEmpty(assetType) ? mType.ToString() : assetType;
}
