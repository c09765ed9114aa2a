using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>An NPC hidden for good when a mission finishes: hidden at once when it stands here, and never built again.</summary>
public sealed class BlockNPCData
{
    public string npcNameKey = string.Empty;
    public GameAreaType gameArea;

    public static void HideNPC(List<BlockNPCData>? list)
    {
        foreach (BlockNPCData entry in list ?? new List<BlockNPCData>())
        {
            NPCLoadData? record;
            if (RoleManager.Instance?.GetNPCByNameKey(entry.npcNameKey) is { } npc)
            {
                record = npc.loadData;
                npc.gameObject.SetActive(false);
            }
            else
            {
                record = DataManager.I.currData?.GetNPCLoadData(entry.npcNameKey, entry.gameArea);
            }

            if (record is not null)
            {
                record.loadState = LoadState.DoNotLoad;
            }
        }
    }
}
