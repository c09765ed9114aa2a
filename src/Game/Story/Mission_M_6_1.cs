using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The sister at home; afterwards the run button is offered.</summary>
public sealed class Mission_M_6_1 : TypicalTalk
{
    protected override string[] writes => new[] { Sister };

    protected override void Ending()
    {
        Record(Sister, r => r.missionId = GetNextMainMissionId());
        talker.AddTaskSign(TaskSignType.ContinueM);
        Finish();
        Panel_Control.Instance?.ActionRunShoes(true);
    }
}
