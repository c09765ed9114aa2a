using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The automatic healing pools used after fights.</summary>
public sealed class AutoHPPPTool : PlannedManager<AutoHPPPTool>
{
    protected override string feature => "Automatic healing is";

    /// <summary>Runs the bought healing pools on the party after a fight; the pools come with the bag.</summary>
    public void Process() => Mobbit.Engine.Core.Log.Info("The healing pools were asked to run after a fight; they come with the bag.");
}
