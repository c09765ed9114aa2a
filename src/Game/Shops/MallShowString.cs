namespace Mobbit.Shops;

/// <summary>One line of the mall's after-buy pop-up.</summary>
public sealed class MallShowString
{
    public string name = string.Empty;
    public int amount;
    public string icon = string.Empty;
    public int hashId;
}
