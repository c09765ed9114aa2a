using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>Finding the scene's people, dialogues, chained talks, story battles and panels.</summary>
public abstract partial class StoryStep
{
    /// <summary>
    /// Looks the NPCs up one after another (each for up to half a second, shown or hidden), hands each to
    /// its setter, then goes on. Whether a missing one matters is the scene's to say (<see cref="Present"/>).
    /// </summary>
    protected void Find(Action then, params (string key, Action<NPCBase?> set)[] lookups) => FindFrom(0, lookups, then);

    /// <summary>The NPC a talk step was started by; none for any other message, which the step ignores.</summary>
    protected static NPCBase? Talker(MissionParam mp) => mp is BattleMissionParam { npc: { } npc } && npc ? npc : null;

    /// <summary>Plays the dialogue of that id and goes on when the box closes; an id without a row goes on at once.</summary>
    protected static void Say(int dialogId, Action then) => UIDialogMenu.Play(dialogId, then);

    /// <summary>The dialogue of the row's list at that place (none when the list is shorter).</summary>
    protected int DialogAt(int index) => index < pickUpDialogIds.Count ? pickUpDialogIds[index] : -1;

    /// <summary>Opens the talk of an NPC as the A button does: its record now sends the next step, which starts at once.</summary>
    protected static void TalkTo(NPCBase npc) => UIDialogMenu.Instance?.Open(npc, _ => { });

    /// <summary>
    /// The step's story battle. Lost: the NPC given gets its sign back (on the actor when one of its key
    /// is in the area, else in the record kept from before the battle), the hero is at a return point and
    /// the step waits for the talk again; the battle service gives the lock back.
    /// </summary>
    protected void Battle(Action winner, NPCBase signed, TaskSignType sign)
    {
        if (!fights)
        {
            Log.Error($"[Error] story step {hashId} starts a story battle without declaring it");
        }

        NPCLoadData? kept = signed.loadData;
        string key = signed.nameKey;
        StartStroyBattle(winner, () =>
        {
            LockGivenBack();

            // The return point may have placed the NPC afresh: the new actor gets the sign then.
            NPCBase? live = signed ? signed : RoleManager.Instance?.GetNPCByNameKey(key);
            if (live is not null)
            {
                live.AddTaskSign(sign);
            }
            else if (kept is not null)
            {
                kept.taskSignType = sign;
            }
        }, true, -1, -1);
    }

    /// <summary>Opens a panel by its type and hands it over when it is there (none when it could not load).</summary>
    protected static void OpenPanel(GameUIType type, bool pool, Action<GameObject?> loaded)
    {
        if (GameUIControl.Instance is { } ui)
        {
            ui.LoadUI(type, true, pool, loaded);
        }
        else
        {
            loaded(null);
        }
    }

    /// <summary>Flies the player to a tile; the lock comes back while the screen is covered.</summary>
    protected void FlyTo(FastTravelPoint point)
    {
        if (map is null)
        {
            Release();
            return;
        }

        map.FastTravel(point, Release, null);
    }

    private void FindFrom(int i, (string key, Action<NPCBase?> set)[] lookups, Action then)
    {
        if (i >= lookups.Length)
        {
            then();
            return;
        }

        FindNPCInCurrArea(lookups[i].set, lookups[i].key, () => FindFrom(i + 1, lookups, then), null);
    }
}
