namespace Mobbit.Missions;

/// <summary>One dialogue: its lines in order.</summary>
public sealed class DialogDataInDB
{
    public int hashId = -1;
    public List<DialogItem> items = new();

    /// <summary>The line at that index, or null.</summary>
    public DialogItem? GetDialogItem(int index) => index >= 0 && index < items.Count ? items[index] : null;

    public bool IsLastDialogItem(int index) => items.Count == index + 1;

    /// <summary>The portraits the lines show, in line order, each once.</summary>
    public List<string> GetImageAssetNames()
    {
        var names = new List<string>();
        foreach (DialogItem item in items)
        {
            string name = item.GetImageName();
            if (name.Length > 0 && !names.Contains(name))
            {
                names.Add(name);
            }
        }

        return names;
    }
}
