namespace Mobbit.Shell;

/// <summary>One reward line waiting to be shown.</summary>
public sealed class ItemAwards
{
    public int amount;
    public string itemName = string.Empty;
    public string icon = string.Empty;
    public int hashId;
}
