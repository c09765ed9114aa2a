using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The achievement panel. For now only its presence matters: while it is open, award toasts come one at a time.</summary>
public sealed class UIAchievement : UISingleton<UIAchievement>
{
}
