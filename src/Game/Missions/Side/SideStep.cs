using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// What the scripted side steps share: their NPC, their dialogues, the banners, taking and giving back
/// control, rewriting NPC records and starting the next step.
/// </summary>
public abstract class SideStep : Mission
{
    /// <summary>The live NPC the step works with, looked up when it is handled.</summary>
    protected NPCBase? npc;

    /// <summary>The step after this one.</summary>
    protected int nextId => hashId + 1;

    /// <summary>The mission the row raises first when this step is taken.</summary>
    protected int firstPickUpTarget => whenPickUped.Count > 0 ? whenPickUped[0].id : 0;

    /// <summary>The mission the row raises first when this step finishes.</summary>
    protected int firstFinishTarget => whenFinished.Count > 0 ? whenFinished[0].id : 0;

    protected static void TakeControl() => GameUIControl.Instance?.NotAllowControl();

    protected static void GiveControlBack() => GameUIControl.Instance?.AllowControl();

    protected static void AcceptedBanner() => UIDialogMenu.Instance?.PlayTaskTips(true);

    protected static void FinishedBanner() => UIDialogMenu.Instance?.PlayTaskTips(false);

    /// <summary>The finished banner, shown when the row grants its awards on finishing.</summary>
    protected void FinishedBannerWhenAwarded()
    {
        if (immediately)
        {
            FinishedBanner();
        }
    }

    protected NPCBase? LookUp(string key) => npc = RoleManager.Instance?.GetNPCByNameKey(key);

    protected void PlayPickUp(Action? then) => UIDialogMenu.Play(pickUpDialogId, then);

    protected void PlayUndone(Action? then) => UIDialogMenu.Play(undoneDialogId, then);

    /// <summary>Rewrites the saved record of a task NPC; nothing when it has none.</summary>
    protected static void WriteRecord(string key, Action<NPCLoadData> write)
    {
        if (DataManager.I.currData?.GetTaskNPCLoadData(key) is { } record)
        {
            write(record);
        }
        else
        {
            Log.Warning("[Error] 该NPC没有设置任务NPC加载信息: " + key);
        }
    }

    /// <summary>An NPC record that puts the NPC, loaded and active and not fighting, into an area with a sign.</summary>
    protected static void PlaceNpc(string key, GameAreaType area, TaskSignType sign) => WriteRecord(key, r =>
    {
        r.loadState = LoadState.LoadAndActive;
        r.battleState = NPCBattleState.DoNotBattle;
        r.areaType = area;
        r.taskSignType = sign;
    });

    /// <summary>An NPC record that makes a talk with the NPC start a step.</summary>
    protected static void HandTalkTo(string key, GameAreaType area, int missionId, TaskSignType sign) => WriteRecord(key, r =>
    {
        r.loadState = LoadState.LoadAndActive;
        r.battleState = NPCBattleState.BattleAndSendMissionParam;
        r.areaType = area;
        r.missionId = missionId;
        r.taskSignType = sign;
    });

    protected void SendNext() => MissionManager.Instance?.SendParam(new MissionParam { hashId = nextId });
}
