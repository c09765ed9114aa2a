namespace Mobbit.Battle;

/// <summary>What the battle screen shows of a fighter.</summary>
public sealed partial class BattleMbx
{
    private readonly List<string> iconBuffer = new();
    private ShownIcons iconsShown;

    public UIMbxInBag GetUIMbxInBag() => new()
    {
        inBagIndex = inBagIndex,
        level = level,
        attribute = attribute,
        attribute2 = attribute2,
        hpRate = health == 0 ? 0f : (float)health / maxHealth,
        mbxIcon = icon,
        mbxName = mbxName,
        teamLeft = teamLeft,
    };

    public UIMbxNotInBag GetUIMbxNotInBag() => new()
    {
        level = level,
        attribute = attribute,
        attribute2 = attribute2,
        hp = health,
        maxHp = maxHealth,
        mbxIcon = icon,
        mbxName = mbxName,
        teamLeft = teamLeft,
    };

    /// <summary>The held buffs' icons in holding order, each once, empty names skipped.</summary>
    public List<string> GetBuffIcons()
    {
        var icons = new List<string>();
        AddBuffIcons(icons);
        return icons;
    }

    /// <summary>Adds the held buffs' icons not listed yet, in holding order.</summary>
    private void AddBuffIcons(List<string> icons)
    {
        foreach (BattleBuff buff in allBuffs)
        {
            foreach (string name in buff.iconNames)
            {
                if (!string.IsNullOrEmpty(name) && !icons.Contains(name))
                {
                    icons.Add(name);
                }
            }
        }
    }

    /// <summary>Shows the status icon, the stage icons and the buff icons under the health box of a live fighter on the field.</summary>
    public void UpdateIconsUnderHPBar()
    {
        if (controller == null || inBag || deaded)
        {
            return;
        }

        // Runs at every hook point of every turn, mostly with nothing changed since the last time.
        var wanted = new ShownIcons(controller, buffsVersion, modifyRanks.IconSigns(), abnormal);
        if (wanted == iconsShown)
        {
            return;
        }

        iconBuffer.Clear();
        modifyRanks.AddIcons(iconBuffer);
        AddBuffIcons(iconBuffer);
        controller.RefreshIcons(GetAbnIcon(), iconBuffer);
        iconsShown = wanted;
    }

    // The stand's icons were cleared or a new box came up: the next update shows them in full.
    private void ForgetShownIcons() => iconsShown = default;

    /// <summary>Everything the health-bar icons are made from, as they were last shown and on which stand.</summary>
    private readonly record struct ShownIcons(IFightElvesControl? stand, int buffsVersion, int stageSigns, AbnormalState status);
}
