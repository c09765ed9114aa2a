using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// An NPC on the map: its table row, its saved record and the mission sign over its head (kept in the
/// record). Walking, turning and the drawn sign come with the tile-map world.
/// </summary>
public sealed class NPCBase : Behaviour
{
    public string nameKey { get; set; } = string.Empty;

    public NPCCData? fixedData { get; set; }

    public NPCLoadData? loadData { get; set; }

    public RoleDir roleDir { get; set; }

    /// <summary>Stops the scripted walk; walking comes with the tile-map world.</summary>
    public void StopMove()
    {
    }

    /// <summary>Faces the player; turning comes with the tile-map world.</summary>
    public void TowardPlayer()
    {
    }

    public void SetDirection(RoleDir dir) => roleDir = dir;

    public void AddTaskSign(TaskSignType type)
    {
        if (loadData is not null)
        {
            loadData.taskSignType = type;
        }
    }

    /// <summary>None removes the sign; any other kind replaces it.</summary>
    public void SetTaskSign(TaskSignType type)
    {
        RemoveTaskSign();
        if (type != TaskSignType.None)
        {
            AddTaskSign(type);
        }
    }

    public void RemoveTaskSign()
    {
        if (loadData is not null)
        {
            loadData.taskSignType = TaskSignType.None;
        }
    }
}
