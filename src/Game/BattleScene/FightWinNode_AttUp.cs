using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.BattleScene;

/// <summary>One stat rise of a victory line: the stat's name and how much it rose.</summary>
public sealed class FightWinNode_AttUp : Behaviour
{
    public UILabel? attName;
    public UILabel? attVal;

    public void Show(string name, int value)
    {
        gameObject.SetActive(true);
        if (attName is not null)
        {
            attName.text = name;
        }

        if (attVal is not null)
        {
            attVal.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Hide() => gameObject.SetActive(false);
}
