using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// One victory line of the win panel: the creature's picture, name and level. The experience bar, the
/// stat rises and the level-up flash come with the victory screen.
/// </summary>
public sealed class FightWinNode : Behaviour
{
    public UITexture? elvesIcon;
    public UILabel? elvesName;
    public UILabel? elvesLevel;

    public bool bUse { get; private set; }

    public void Show(UIInfo info, bool onlyShowDouble)
    {
        bUse = true;
        gameObject.SetActive(true);
        if (elvesName is not null)
        {
            elvesName.text = info.mobbitName;
        }

        if (elvesLevel is not null)
        {
            elvesLevel.text = info.newLevel.ToString(CultureInfo.InvariantCulture);
        }

        LoadResourceManager.Instance?.LoadTexture(info.iconName, picture =>
        {
            if (elvesIcon is not null && this != null)
            {
                elvesIcon.mainTexture = picture;
            }
        });
    }

    public void Hide()
    {
        bUse = false;
        gameObject.SetActive(false);
    }
}
