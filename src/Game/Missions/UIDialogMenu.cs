using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// Plays a dialogue of the dialogue table. Until the dialogue box comes with the missions, each line is
/// shown in the message box, one after another, and the close action runs after the last.
/// </summary>
public static class UIDialogMenu
{
    /// <summary>Shows the dialogue of that id, then runs <paramref name="onClose"/>; a missing one closes at once.</summary>
    public static void Open(int dialogId, Action? onClose)
    {
        DialogDataInDB? row = DialogMgr.Instance.GetDialogDataInDB(dialogId);
        if (row is null)
        {
            Log.Warning("[Error] no dialogue " + dialogId);
            onClose?.Invoke();
            return;
        }

        Log.Info($"[Info] dialogue {dialogId} is shown in the message box until the dialogue box is in the game.");
        ShowLine(row, 0, onClose);
    }

    private static void ShowLine(DialogDataInDB row, int index, Action? onClose)
    {
        if (row.GetDialogItem(index) is not { } line)
        {
            onClose?.Invoke();
            return;
        }

        UIConfirmationBox.Show(line.GetContent(), () => ShowLine(row, index + 1, onClose));
    }
}
