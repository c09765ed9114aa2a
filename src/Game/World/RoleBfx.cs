using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>The booster effects around the player's figure. For now it remembers which run; the effect objects come with the map.</summary>
public sealed class RoleBfx : MonoSingleton<RoleBfx>
{
    /// <summary>The running boost of each group.</summary>
    public readonly List<RankTypeCount> shown = new();

    /// <summary>Shows the effect of a boost, replacing the one of its group.</summary>
    public void RoleFX(RankTypeCount count)
    {
        shown.RemoveAll(c => Group(c) == Group(count));
        shown.Add(count);
        Log.Info($"[Info] the {count} effect around the player is not drawn yet.");
    }

    private static int Group(RankTypeCount count) => ((int)count + 1) / 2;
}
