using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// A step done by talking to one NPC: chosen at that NPC while taken, the box plays <see cref="dialogId"/>
/// and finishes it when it closes, writing the follow-up into another NPC's record first.
/// </summary>
public class DialogMission : Mission
{
    public int dialogId;
    public string npcKey = string.Empty;

    /// <summary>An NPC to place for a later step when this one is done; none for most.</summary>
    public StepInfo? stepInfo;

    public void Init(int dlgId, string key)
    {
        dialogId = dlgId;
        npcKey = key;
    }

    /// <summary>Writes the follow-up: the NPC's area, load state, battle state and the step it starts.</summary>
    public void Step01()
    {
        Log.Info("Step01");
        if (stepInfo is not { npcKey.Length: > 0 } info || DataManager.I.currData?.GetTaskNPCLoadData(info.npcKey) is not { } record)
        {
            return;
        }

        record.areaType = info.area;
        record.loadState = info.loadState;
        record.battleState = info.state;
        record.missionId = info.missionId;
        Log.Info("missionId =" + record.missionId);
    }
}
