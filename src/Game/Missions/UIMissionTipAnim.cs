using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The mission banner animation. For now only its presence matters: while one exists, award toasts wait.</summary>
public sealed class UIMissionTipAnim : Behaviour
{
}
