namespace Mobbit.Battle;

/// <summary>What the battle screen shows of a fighter.</summary>
public sealed partial class BattleMbx
{
    private readonly List<string> iconBuffer = new();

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

        // Runs at every hook point of every turn: one list per fighter, refilled.
        iconBuffer.Clear();
        modifyRanks.AddIcons(iconBuffer);
        AddBuffIcons(iconBuffer);
        controller.RefreshIcons(GetAbnIcon(), iconBuffer);
    }
}
