using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The actor manager; the save asks it for the NPC tables.</summary>
public sealed class RoleManager
{
    /// <summary>The live manager of the play world; null outside it.</summary>
    public static RoleManager? Instance
    {
        get => Services.Get<RoleManager>();
        set => Services.Set(value);
    }

    /// <summary>Whether the next area's NPCs take their saved positions.</summary>
    public bool npcLoadSave { get; set; }

    /// <summary>
    /// Creates the area's NPCs and then calls back. The NPCs come with the tile-map world; until then an
    /// area has none and the callback runs at once.
    /// </summary>
    public void LoadAreaNPC(MapAreaType map, GameAreaType area, Action done) => done();

    /// <summary>Every NPC row of the NPC tables, in table order.</summary>
    public List<NPCCData> npcTable { get; } = new();

    public List<NPCCData> GetTaskNPCData() => npcTable.FindAll(r => r.roleFunType == RoleFunType.Task);

    /// <summary>The NPC row with that key in the map area and game area now shown, or null.</summary>
    public NPCCData? GetNPCDataInCurrArea(string key)
    {
        TransferManager? transfer = TransferManager.Instance;
        return transfer is null ? null : npcTable.Find(r => r.nameKey == key && r.mapArea == transfer.currMapArea && r.gameArea == transfer.currGameArea);
    }

    public List<NPCCData> GetNoTaskNPCData() => npcTable.FindAll(r => r.roleFunType != RoleFunType.Task);

    /// <summary>Drops the cached NPC templates before a battle; NPCs come with the tile-map world, so there are none yet.</summary>
    public void ClearRolePres() => Mobbit.Engine.Core.Log.Info("No NPC templates are cached yet.");
}
