using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// A skill button: element icon, name with an amber tag for its kind, power, uses (red when none are
/// left) and, against known defenders, an arrow for the element advantage.
/// </summary>
public sealed class ElvesSkillNode : Behaviour
{
    /// <summary>The uses label's colour while uses are left, and when none are.</summary>
    public static readonly Color UsesLeft = new(0f, 0.1764706f, 0.5294118f, 1f);
    public static readonly Color NoUses = new(1f, 0f, 0f, 1f);

    public UISprite? attIcon;
    public UILabel? skillName;
    public UILabel? skillPower;
    public UILabel? skillPP;
    public UISprite? relationIcon;

    /// <summary>The kind tag's colour: a dark amber that reads on the buttons' cream face (contrast above 4.5:1).</summary>
    public const string KindColour = "8A5400";

    /// <summary>The tag after a skill's name by its kind; other kinds have none.</summary>
    public static string KindTag(DamageType type) => type switch
    {
        DamageType.Buff => Tagged("k4048"),
        DamageType.Physical => Tagged("k4046"),
        DamageType.Specific => Tagged("k4047"),
        _ => string.Empty,
    };

    /// <summary>The element chart's factor of the attacking element against every defender element.</summary>
    public static float Advantage(int element, List<int> defenders)
    {
        float factor = 1f;
        foreach (int defender in defenders)
        {
            factor *= BattleDataMgr.Instance.GetBADS(element, defender);
        }

        return factor;
    }

    public void Show(int element, string nameKey, int power, int timesLeft, int maxTimes, List<int>? defenders, DamageType type)
    {
        gameObject.SetActive(true);
        if (attIcon is not null)
        {
            attIcon.spriteName = AttIconName.Of(element);
        }

        if (skillName is not null)
        {
            skillName.text = Localization.Get(nameKey) + KindTag(type);
        }

        if (skillPower is not null)
        {
            skillPower.text = power.ToString(CultureInfo.InvariantCulture);
        }

        if (skillPP is not null)
        {
            skillPP.text = timesLeft.ToString(CultureInfo.InvariantCulture) + "/" + maxTimes.ToString(CultureInfo.InvariantCulture);
            skillPP.color = timesLeft <= 0 ? NoUses : UsesLeft;
        }

        if (relationIcon is null)
        {
            return;
        }

        float factor = defenders is { Count: > 0 } ? Advantage(element, defenders) : 1f;
        relationIcon.gameObject.SetActive(factor != 1f);
        relationIcon.spriteName = factor > 1f ? "up" : "down";
    }

    public void Hide() => gameObject.SetActive(false);

    private static string Tagged(string key) => "[" + KindColour + "]" + Localization.Get(key) + "[-]";
}
