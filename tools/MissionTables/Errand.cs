using Mobbit.Missions;
using Mobbit.State;

namespace Mobbit.MissionTables;

/// <summary>
/// A side mission made of generic steps only: it is accepted from its giver, then each step is taken
/// when the one before it is done: a talk with an NPC, creatures to defeat, and last the talk that
/// completes it. The signs show whom to see next.
/// </summary>
public sealed class Errand
{
    private readonly SideBook book;
    private readonly MissionDataInDB parent;
    private readonly string giver;
    private MissionDataInDB? last;
    private bool lastIsAccept;

    /// <summary>The giver's reminder, played at the giver while a later step is taken elsewhere.</summary>
    private int reminder;

    public Errand(SideBook book, int id, Words title, string giver, bool open, params (int award, int amount)[] awards)
    {
        this.book = book;
        this.giver = giver;
        parent = book.Parent(id, title, giver, open, awards);
    }

    /// <summary>The giver's talk: its pick-up dialogue accepts; its reminder plays at the giver while the errand runs.</summary>
    public Errand Accept(int step, Words target, int dialog, Line[] lines, int reminder, params Line[] reminderLines)
    {
        MissionDataInDB row = book.Step(parent, step, target);
        row.pickUpDialogIds.Add(book.Dialog(dialog, lines));
        row.setNPCSignWhenPickUped.Add(book.Sign(giver, TaskSignType.None));
        book.Offer(giver, step);
        this.reminder = book.Dialog(reminder, reminderLines);
        parent.setMissionStateWhenUnLocked.Add(SideBook.Raise(step, Mission.State.UnLocked));
        parent.setNPCSignWhenUnLocked.Add(book.Sign(giver, TaskSignType.AcceptS));
        Chain(row, accept: true);
        return this;
    }

    /// <summary>A talk with an NPC, hidden in its menu until the step before is done.</summary>
    public Errand Talk(int step, string npc, Words target, int dialog, params Line[] lines)
    {
        MissionDataInDB row = book.Step(parent, step, target);
        row.isHideTask = true;
        row.notHideType = NotHideType.FinishedMission;
        row.needFinishTask = last!.hashId;
        row.funcType = FuncType.TalkToNPC;
        row.funcNpcKey = npc;
        row.funcDialogId = book.Dialog(dialog, lines);
        SignWhileTaken(row, npc, TaskSignType.ContinueS);
        book.Offer(npc, step);
        Chain(row, accept: false, at: npc);
        return this;
    }

    /// <summary>A defeat step (a registered defeat mission): that many creatures of the species, in any battles.</summary>
    public Errand Defeat(int step, int count, Words target)
    {
        Chain(book.Step(parent, step, target, count), accept: false);
        return this;
    }

    /// <summary>A step counted by the defeat counter: that many creatures of the species.</summary>
    public Errand Count(int step, int species, int count, Words target)
    {
        MissionDataInDB row = book.Step(parent, step, target);
        row.funcType = FuncType.DefeatMobbits;
        row.funcMbxList.Add(species);
        row.funcNeedAmounts.Add(count);
        Chain(row, accept: false);
        return this;
    }

    /// <summary>The completing talk (a registered talk mission) at its NPC, with its dialogue.</summary>
    public MissionDataInDB Finish(int step, string npc, Words target, int dialog, params Line[] lines)
    {
        MissionDataInDB row = book.Step(parent, step, target);
        book.Dialog(dialog, lines);
        SignWhileTaken(row, npc, TaskSignType.FinishS);
        book.Offer(npc, step);
        Chain(row, accept: false, at: npc);
        return row;
    }

    private void SignWhileTaken(MissionDataInDB row, string npc, TaskSignType sign)
    {
        row.setNPCSignWhenPickUped.Add(book.Sign(npc, sign));
        row.setNPCSignWhenFinished.Add(book.Sign(npc, TaskSignType.None));
    }

    /// <summary>
    /// Taking the accept step takes the next step (and that ends the accept step); any other step takes
    /// the next when it is done. While a step is taken at another NPC, the giver plays its reminder.
    /// </summary>
    private void Chain(MissionDataInDB row, bool accept, string? at = null)
    {
        if (!accept && at != giver)
        {
            book.Pending(giver, row.hashId, reminder);
        }

        if (last is not null)
        {
            if (lastIsAccept)
            {
                last.setMissionStateWhenPickUped.Add(SideBook.Raise(row.hashId, Mission.State.PickUped));
                row.setMissionStateWhenPickUped.Insert(0, SideBook.Raise(last.hashId, Mission.State.Finished));
            }
            else
            {
                last.setMissionStateWhenFinished.Add(SideBook.Raise(row.hashId, Mission.State.PickUped));
            }
        }

        last = row;
        lastIsAccept = accept;
    }
}
