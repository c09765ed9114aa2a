using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One trophy of the record card: a badge or a celestial monster, lit when owned.</summary>
public sealed class UIMobbitRentItem : Behaviour
{
    public UISprite? icon;
    public UILabel? badgename;
    public UISprite? spriteMask;

    public void SetBadge(string textureName, string label, bool lit)
    {
        CareSkin.SetSprite(icon, textureName);
        CareUI.SetText(badgename, label);
        CareUI.SetActive(spriteMask, !lit);
    }
}
