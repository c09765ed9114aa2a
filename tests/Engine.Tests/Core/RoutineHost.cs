using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Core;

/// <summary>A plain behaviour for starting routines on.</summary>
public sealed class RoutineHost : Behaviour
{
}
