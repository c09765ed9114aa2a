using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>Tells the player what has just been received. Until the reward pop-up exists, each line goes to the log.</summary>
public sealed class GetAwardsManager
{
    /// <summary>The award manager of the play world; null outside it.</summary>
    public static GetAwardsManager? Instance { get; set; }

    public void SetAwardsItem(int amount, string icon, string name, int hashId) =>
        Log.Info($"[Info] received {amount} × {name}");

    /// <summary>A one-line notice.</summary>
    public void SetMallTips(string text) => Log.Info($"[Info] {text}");
}
