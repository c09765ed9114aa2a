using Mobbit.State;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The rival at home has more to say.</summary>
public sealed class Mission_M_6_3 : TypicalTalk
{
    protected override string[] writes => new[] { Rival };

    protected override void Ending()
    {
        Record(Rival, r => r.missionId = GetNextMainMissionId());
        talker.AddTaskSign(TaskSignType.AcceptM);
        Finish();
    }
}
