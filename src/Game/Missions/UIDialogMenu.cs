using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// The dialogue box. The box itself comes with the dialogues; until then a dialogue asked for is
/// logged and its callback runs on the next frame, so whoever waits on it goes on.
/// </summary>
public sealed class UIDialogMenu : MonoSingleton<UIDialogMenu>
{
    /// <summary>The hook a dialogue's function choice (and the creature-store tile) calls; set by the NPC functions.</summary>
    public static Action<FunctionUIs>? openFunctionUI
    {
        get => Services.GetOrAdd<Hooks>().openFunctionUI;
        set => Services.GetOrAdd<Hooks>().openFunctionUI = value;
    }

    /// <summary>Plays the dialogue of that id, then calls back.</summary>
    public void Open(int dialogId, Action? callback)
    {
        Log.Info($"Dialogue {dialogId} comes with the dialogue box.");
        LogicHelper.WaitOneFrame(callback);
    }

    private sealed class Hooks
    {
        public Action<FunctionUIs>? openFunctionUI;
    }
}
