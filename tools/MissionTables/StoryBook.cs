using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// Writes the main story's rows: one chapter row per chapter with its steps as children, each step row
/// with its title, target, dialogues and awards, and each step's finishing raising the next step to taken.
/// </summary>
public sealed class StoryBook
{
    public StoryBook(SideBook book)
    {
        this.book = book;
    }

    public SideBook book { get; }

    private MissionDataInDB? chapter;
    private MissionDataInDB? lastStep;

    /// <summary>A chapter; its steps follow. Its awards are paid when its last step finishes.</summary>
    public void Chapter(int number, Words title, params (int award, int amount)[] awards)
    {
        int id = ChapterParents.First + number - 1;
        chapter = new MissionDataInDB
        {
            mainType = MainType.Main,
            hashId = id,
            defaultState = book.missions.Exists(m => m.mainType == MainType.Main) ? Mission.Locked : Mission.PickUped,
            titleKey = book.texts.Add($"k85{id}0", title.en, title.zh),
            awards = awards.Select(a => a.award).ToList(),
            amounts = awards.Select(a => a.amount).ToList(),
        };
        book.missions.Add(chapter);
    }

    /// <summary>
    /// A step of the chapter with its title, target and dialogues (ids step × 10 and on, in order). The
    /// step before it raises it to taken when it finishes; the very first step starts taken.
    /// </summary>
    public MissionDataInDB Step(int id, Words title, Words target, params Line[][] dialogues)
    {
        var row = new MissionDataInDB
        {
            mainType = MainType.Main,
            hashId = id,
            defaultState = lastStep is null ? Mission.PickUped : Mission.Locked,
            titleKey = book.texts.Add($"k85{id}1", title.en, title.zh),
            targetKey = book.texts.Add($"k85{id}2", target.en, target.zh),
        };
        for (int i = 0; i < dialogues.Length; i++)
        {
            row.pickUpDialogIds.Add(book.Dialog((id * 10) + i, dialogues[i]));
        }

        lastStep?.setMissionStateWhenFinished.Add(SideBook.Raise(id, Mission.State.PickUped));
        chapter!.childs.Add(id);
        book.missions.Add(row);
        lastStep = row;
        return row;
    }

    /// <summary>After the step, talking to the NPC no longer replays it (it waits for a later step to hand it one).</summary>
    public static NPCPairLoadData Quiet(string npc) => new()
    {
        npcKey = npc,
        setBattleState = true,
        toBattleState = NPCBattleState.DoNotBattle,
    };
}
