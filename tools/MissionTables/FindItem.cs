/*
 * Turns one find-item description into a parent mission and three steps with consecutive ids. The
 * constructor takes the basic facts, the init properties carry the texts and dialogue ids, and
 * Write registers them in the SideBook. From the find step on, control moves by state changes: its
 * completion takes the return step and ends the asking step.
 */
using Mobbit.Missions;
using Mobbit.State;

namespace Mobbit.MissionTables;

/// <summary>
/// A find-item errand: talking to its NPC accepts it and brings the lost things onto the map; picking
/// them up counts the second step; the talk with the NPC afterwards completes it.
/// </summary>
public sealed class FindItem
{
    public FindItem(int parent, Words title, string npc, int firstStep, int count, params (int award, int amount)[] awards)
    {
        (this.parent, this.title, this.npc, this.firstStep, this.count, this.awards) = (parent, title, npc, firstStep, count, awards);
    }

    public int parent { get; }

    public Words title { get; }

    public string npc { get; }

    /// <summary>
    /// First of three consecutive step ids: 30067 means 30067 for the asking, 30068 for the finding
    /// and 30069 for the return, so those two must be free as well.
    /// </summary>
    public int firstStep { get; }

    public int count { get; }

    public (int award, int amount)[] awards { get; }

    public Words talkTarget { get; init; } = ("Hear out #{0}#", "听听#{0}#怎么说");

    public Words findTarget { get; init; } = ("Find what #{0}# lost", "找回#{0}#丢失的东西");

    public Words bringTarget { get; init; } = ("Bring it back to #{0}#", "把它交还给#{0}#");

    public Line[] pickUp { get; init; } = Array.Empty<Line>();

    public Line[] undone { get; init; } = Array.Empty<Line>();

    public Line[] done { get; init; } = Array.Empty<Line>();

    public Line[] greeting { get; init; } = Array.Empty<Line>();

    public int pickUpDialog { get; init; }

    public int undoneDialog { get; init; }

    public int doneDialog { get; init; }

    public int greetingDialog { get; init; }

    public static void Write(SideBook book, FindItem e)
    {
        MissionDataInDB parent = book.Started(e.parent, e.title, e.npc, e.firstStep, e.awards);

        book.Ask(parent, e.firstStep, Named(e.talkTarget, e.npc), e.pickUpDialog, e.pickUp, e.undoneDialog, e.undone);

        MissionDataInDB find = book.Step(parent, e.firstStep + 1, Named(e.findTarget, e.npc), e.count);
        find.setMissionStateWhenFinished.Add(SideBook.Raise(e.firstStep + 2, Mission.State.PickUped));
        // The asking step ends here, together with the finding; Errand ends its accept step as
        // soon as the next one is taken.
        find.setMissionStateWhenFinished.Add(SideBook.Raise(e.firstStep, Mission.State.Finished));

        MissionDataInDB bring = book.Step(parent, e.firstStep + 2, Named(e.bringTarget, e.npc));
        book.Dialog(e.doneDialog, e.done);
        bring.setNPCSignWhenFinished.Add(book.Sign(e.npc, TaskSignType.None));
        book.Offer(e.npc, bring.hashId);
        book.Greeting(e.npc, e.greetingDialog, e.greeting);
    }

    /// <summary>
    /// Puts the NPC's key into both languages: #{0}# becomes #k10047#. A text that already spells
    /// out the key has no placeholder and comes through unchanged.
    /// </summary>
    private static Words Named(Words text, string npc) => (string.Format(text.en, npc), string.Format(text.zh, npc));
}
