using Mobbit.Missions;
using static Mobbit.MissionTables.StoryPeople;

namespace Mobbit.MissionTables;

/// <summary>The story battles of the first chapters: the two villains against the hero, with the rival beside the hero.</summary>
public static class StoryBattles
{
    /// <summary>The first creature team of the story battles in the creature table (its AI rows).</summary>
    public const int Teams = 2101;

    public static void Write(SideBook book) => book.battles.Add(new StoryBattle
    {
        hashId = 2017,
        rightKeys = { Martha, Darkelu },
        rightAI0 = { Teams },
        rightAI1 = { Teams + 1 },
        leftKeys = { Rival },
        leftAI0 = { Teams + 2 },
    });
}
