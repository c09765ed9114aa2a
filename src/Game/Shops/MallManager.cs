using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The mall's manager.</summary>
public sealed class MallManager : PlannedManager<MallManager>
{
    protected override string feature => "The mall is";
}
