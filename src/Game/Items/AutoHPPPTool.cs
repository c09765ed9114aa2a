using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The automatic healing pools used after fights.</summary>
public sealed class AutoHPPPTool : PlannedManager<AutoHPPPTool>
{
    protected override string feature => "Automatic healing is";
}
