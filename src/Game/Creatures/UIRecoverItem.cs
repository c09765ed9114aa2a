using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One cell of the healing list: the item, the amount in the bag and its use button.</summary>
public sealed class UIRecoverItem : UIItemCell
{
    public UILabel? labAmount;
    public UIButton? btnAccept;
}
