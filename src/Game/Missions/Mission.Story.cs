using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>What scripted steps use: story battles, finding an NPC of the area, handing the story on.</summary>
public partial class Mission
{
    /// <summary>How long a step waits for an NPC to appear in the area.</summary>
    public const float FindNpcTimeOut = 0.5f;

    /// <summary>
    /// The mission's group battle. A win plays the success dialogue (winDlgId below 0: the row's; 0: none)
    /// and calls <paramref name="winner"/>, which gives control back. A loss plays the failure dialogue,
    /// sends the hero to a return point when asked, then calls <paramref name="loser"/> and gives control back.
    /// A missing or solo row counts as won.
    /// </summary>
    public void StartStroyBattle(Action? winner, Action? loser, bool toBornPointWhenLose, int winDlgId, int loseDlgId)
    {
        StoryBattle? row = MissionManager.Instance?.GetStoryBattle(hashId);
        if (row is null || row.solo)
        {
            Log.Warning(row is null ? "[Error] 需要對應的劇情戰鬥配置, hashId = " + hashId : "[Error] 配置錯誤 battle.solo = true, hashId = " + hashId);
            winner?.Invoke();
            return;
        }

        row.StartBattle(win =>
        {
            ResetStorying();
            if (win)
            {
                PlayThen(winDlgId < 0 ? successDialogId : winDlgId, winner);
                return;
            }

            PlayThen(loseDlgId < 0 ? failureDialogId : loseDlgId, () => AfterLoss(toBornPointWhenLose, loser));
        });
    }

    /// <summary>
    /// The solo battle against the NPC of that key, after its before-battle dialogue when it has one. A
    /// loss sends the hero to a return point, then calls <paramref name="loser"/> and gives control back.
    /// </summary>
    public void StartStroyBattle(string key, Action? winner, Action? loser)
    {
        StoryBattle? row = MissionManager.Instance?.GetStoryBattle(hashId);
        if (row is null || !row.solo)
        {
            Log.Warning(row is null ? "[Error] 需要對應的劇情戰鬥配置, hashId = " + hashId : "[Error] 配置錯誤 battle.solo = false, hashId = " + hashId);
            winner?.Invoke();
            return;
        }

        void Fight() => row.StartSoloBattle(key, win =>
        {
            storying = null;
            if (win)
            {
                winner?.Invoke();
            }
            else
            {
                AfterLoss(true, loser);
            }
        });

        int before = RoleManager.Instance?.GetNPCDataInCurrArea(key)?.GetDialogId(NPCDialogType.BeforeBattle) ?? -1;
        if (DialogMgr.Instance.GetDialogDataInDB(before) is not null)
        {
            UIDialogMenu.Play(before, Fight);
        }
        else
        {
            Fight();
        }
    }

    /// <summary>
    /// Waits up to half a second for the NPC of that key to be live in the area, hands it (or none) to
    /// <paramref name="npcSetter"/>, calls <paramref name="timeOut"/> when it did not appear, then <paramref name="callback"/>.
    /// </summary>
    public void FindNPCInCurrArea(Action<NPCBase?>? npcSetter, string npcKey, Action? callback, Action? timeOut)
    {
        NPCBase? found = null;
        LogicHelper.WaitForTimeOut(() => (found = RoleManager.Instance?.GetNPCByNameKey(npcKey)) is not null, FindNpcTimeOut, timedOut =>
        {
            npcSetter?.Invoke(found);
            if (timedOut)
            {
                timeOut?.Invoke();
            }

            callback?.Invoke();
        });
    }

    /// <summary>The next main mission's id: the story's exceptions, else the next id; -1 for other kinds.</summary>
    public int GetNextMainMissionId()
    {
        if (mainType != MainType.Main)
        {
            return -1;
        }

        return hashId switch
        {
            2005 => StoryStepIds.InsertId,
            StoryStepIds.InsertId => 2006,
            StoryStepIds.SkippedId - 1 => StoryStepIds.SkippedId + 1,
            _ => hashId + 1,
        };
    }

    /// <summary>No story runs any more, saved or scripted.</summary>
    public void ResetStorying()
    {
        if (MissionManager.Instance is { } manager)
        {
            manager.storyingId = -1;
        }

        storying = null;
    }

    /// <summary>Plays a dialogue when the id is above 0, then runs <paramref name="then"/>.</summary>
    protected static void PlayThen(int dialogId, Action? then)
    {
        if (dialogId > 0)
        {
            UIDialogMenu.Play(dialogId, then);
        }
        else
        {
            then?.Invoke();
        }
    }

    private static void AfterLoss(bool toBornPoint, Action? loser)
    {
        void Done()
        {
            loser?.Invoke();
            GameUIControl.Instance?.AllowControl();
        }

        if (toBornPoint && MapManager.Instance is { } map)
        {
            map.ForceToBornPoint(Done);
        }
        else
        {
            Done();
        }
    }
}
