using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;

namespace Mobbit.Creatures;

/// <summary>One temper card of the temper block: icon, name, description, amount and its use button.</summary>
public sealed class UITemperItem : Behaviour
{
    public UISprite? texIcon;
    public UIButton? btnAccept;
    public UILabel? labName;
    public UILabel? labDesc;
    public UILabel? labAmount;

    /// <summary>Shows the card's icon; a negative id empties it.</summary>
    public void UpdatePanel(int itemId)
    {
        if (itemId < 0)
        {
            Release();
            return;
        }

        CareSkin.SetSprite(texIcon, ItemMgr.Instance.GetItem(itemId)?.database.icon);
    }

    public void Release() => CareSkin.SetSprite(texIcon, null);

    protected override void OnDestroy() => Release();
}
