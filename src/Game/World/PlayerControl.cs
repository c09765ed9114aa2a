using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The hero's actor. For now it only carries whether a script, not the controls, moves the hero.</summary>
public sealed class PlayerControl : MonoSingleton<PlayerControl>
{
    /// <summary>True while a script, not the on-screen controls, moves the hero.</summary>
    public bool bAutomation;
}
