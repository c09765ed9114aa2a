using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The exchange-reward panel. For now only its presence matters: while it is open, award toasts come one at a time.</summary>
public sealed class Panel_ExChangeReward : UISingleton<Panel_ExChangeReward>
{
}
