using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// The dialogue box. The box itself comes with the dialogues; until then each line of a dialogue of the
/// dialogue table is shown in the message box, one after another, and the callback runs after the last.
/// A dialogue not in the table is logged and its callback runs on the next frame, so whoever waits on it goes on.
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
    public void Open(int dialogId, Action? callback) => Play(dialogId, callback);

    /// <summary>Plays the dialogue of that id whether or not the box is loaded, then calls back.</summary>
    public static void Play(int dialogId, Action? callback)
    {
        if (Services.Get<DialogMgr>()?.GetDialogDataInDB(dialogId) is not { } row)
        {
            Log.Info($"Dialogue {dialogId} comes with the dialogue box.");
            LogicHelper.WaitOneFrame(callback);
            return;
        }

        Log.Info($"[Info] dialogue {dialogId} is shown in the message box until the dialogue box is in the game.");
        ShowLine(row, 0, callback);
    }

    private static void ShowLine(DialogDataInDB row, int index, Action? callback)
    {
        if (row.GetDialogItem(index) is not { } line)
        {
            callback?.Invoke();
            return;
        }

        UIConfirmationBox.Show(line.GetContent(), () => ShowLine(row, index + 1, callback));
    }

    private sealed class Hooks
    {
        public Action<FunctionUIs>? openFunctionUI;
    }
}
