using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>Opens the NPC function a dialogue choice names.</summary>
public sealed class FunctionOpen : PlannedManager<FunctionOpen>
{
    protected override string feature => "NPC functions are";
}
