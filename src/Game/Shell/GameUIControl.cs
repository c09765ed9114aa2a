using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The UI manager's control lock: modal features take it and give it back in pairs.</summary>
public sealed class GameUIControl
{
    private static GameUIControl? instance;

    public static GameUIControl Instance
    {
        get => instance ??= new GameUIControl();
        set => instance = value;
    }

    /// <summary>How many features hold the player's control; 0 means the player may act.</summary>
    public int controlLock { get; private set; }

    public void NotAllowControl() => controlLock++;

    public void AllowControl()
    {
        if (controlLock == 0)
        {
            Log.Warning("[Warning] control given back more often than taken");
            return;
        }

        controlLock--;
    }
}
