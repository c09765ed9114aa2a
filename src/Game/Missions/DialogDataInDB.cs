namespace Mobbit.Missions;

/// <summary>One dialogue: its lines in order.</summary>
public sealed class DialogDataInDB
{
    public int hashId = -1;
    public List<DialogItem> items = new();

    /// <summary>The line at that index, or null.</summary>
    public DialogItem? GetDialogItem(int index) => index >= 0 && index < items.Count ? items[index] : null;
}
