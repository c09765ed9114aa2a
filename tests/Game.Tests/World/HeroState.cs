using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>What the walking tests wait for between steps of a walk.</summary>
public static class HeroState
{
    /// <summary>The world is shown and the hero free: no scene loading, no step or area change under way, no wipe running.</summary>
    public static bool Free() =>
        SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading
        && PlayerControl.Instance is { bTransfer: false, bMove: false } && AreaTransition.Instance is { isPlaying: false };
}
