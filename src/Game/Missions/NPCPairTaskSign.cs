using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>A sign to put over an NPC: over the live NPC when it stands in the area now, else only into its record.</summary>
public sealed class NPCPairTaskSign
{
    public string npcKey = string.Empty;
    public GameAreaType inArea;
    public TaskSignType toSign;

    public static void SetSigns(List<NPCPairTaskSign>? list)
    {
        foreach (NPCPairTaskSign entry in list ?? new List<NPCPairTaskSign>())
        {
            entry.SetSign();
        }
    }

    public void SetSign()
    {
        if (RoleManager.Instance?.GetNPCByNameKey(npcKey) is { } npc)
        {
            npc.SetTaskSign(toSign);
            return;
        }

        GameData? current = DataManager.I.currData;
        NPCLoadData? record = current?.GetTaskNPCLoadData(npcKey) ?? current?.GetNPCLoadData(npcKey, inArea);
        if (record is null)
        {
            Log.Warning($"[Error] 没有该NPC的加载信息:[{npcKey}][{(int)inArea}][{toSign}]");
            return;
        }

        record.taskSignType = toSign;
    }
}
