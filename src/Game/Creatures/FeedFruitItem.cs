using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One fruit row of the feeding view: icon, name, count held and its feed button.</summary>
public sealed class FeedFruitItem : Behaviour
{
    public UISprite? texIcon;
    public UILabel? labName;
    public UILabel? labCount;
    public UIButton? btnFeed;

    /// <summary>The fruit of the row.</summary>
    public int fruitId;

    /// <summary>The tip number of the row's fruit for the creature fed.</summary>
    public int fruitKey;

}
