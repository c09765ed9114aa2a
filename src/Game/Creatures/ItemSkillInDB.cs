using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>A skill cell of the new-skill pop-up: name with its kind, power, uses and element; a chosen cell is lit and marked.</summary>
public sealed class ItemSkillInDB : Behaviour, IUIEventHandler
{
    public const string Chosen = "g2";
    public const string Plain = "g5";

    public UISprite? back;
    public UISprite? mark;
    public UILabel? labName;
    public UILabel? labPower;
    public UILabel? labTimes;
    public UISprite? spIcon;

    /// <summary>The skill shown, or null.</summary>
    public SkillData? skill { get; private set; }

    /// <summary>Called with the cell when it is tapped.</summary>
    public Action<ItemSkillInDB>? onTap;

    public void Show(SkillData? shown)
    {
        skill = shown;
        if (shown?.GetDatabase() is not { } row)
        {
            CareUI.SetText(labName, string.Empty);
            CareUI.SetText(labPower, string.Empty);
            CareUI.SetText(labTimes, string.Empty);
            CareUI.SetAlpha(spIcon, 0f);
            return;
        }

        CareUI.SetText(labName, SkillText.NameWithKind(row));
        CareUI.SetText(labPower, row.power.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CareUI.SetText(labTimes, SkillText.Uses(shown));
        CareUI.ShowElement(spIcon, row.attribute, true);
    }

    public void SetChosen(bool chosen)
    {
        CareSkin.SetSprite(back, chosen ? Chosen : Plain);
        CareUI.SetActive(mark, chosen);
    }

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
