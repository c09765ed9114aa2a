using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;

namespace Mobbit.World;

/// <summary>The world map's quick-enter entry: a special site of the selected place, named on its label; a tap asks the map to go there.</summary>
public sealed class QuickEnterSiteItem : Behaviour
{
    public UILabel? label;

    public UIButton? button;

    public int index;

    public string text = string.Empty;

    public void SetUI(string siteName, int i)
    {
        (text, index) = (siteName, i);
        if (label is not null)
        {
            label.text = siteName;
        }
    }

    protected override void Awake()
    {
        if (button is not null)
        {
            button.onClick = () => Panel_Map.Instance?.ClickQuickEnterBtn(text, index);
        }
    }
}
