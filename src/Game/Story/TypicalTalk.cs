using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>
/// The typical talk step: the NPC talked to turns to the hero and says the row's dialogue, its sign
/// taken off as the dialogue opens; the step's own ending follows when the box closes.
/// </summary>
public abstract class TypicalTalk : StoryStep
{
    /// <summary>The NPC talked to.</summary>
    protected NPCBase talker = null!;

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } npc || !Begin())
        {
            return;
        }

        talker = npc;
        talker.TowardToRole(player);
        Say(pickUpDialogId, Ending);
        AfterOpen();
        talker.RemoveTaskSign();
    }

    /// <summary>What happens right after the dialogue was opened, while it is still loading.</summary>
    protected virtual void AfterOpen()
    {
    }

    /// <summary>The step's own ending, when the dialogue has closed.</summary>
    protected abstract void Ending();
}
