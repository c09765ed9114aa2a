using System.Runtime.CompilerServices;

namespace Mobbit.Battle;

/// <summary>What the battle screen shows of a fighter.</summary>
public sealed partial class BattleMbx
{
    private readonly List<string> iconBuffer = new();
    private ShownIcons iconsShown;
    private UIMbxNotInBag? healthBox;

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

    /// <summary>True when the entry holds just what <see cref="GetUIMbxInBag"/> would give now.</summary>
    public bool IsShownBy(UIMbxInBag entry) =>
        entry.inBagIndex == inBagIndex && entry.level == level && entry.attribute == attribute && entry.attribute2 == attribute2
        && entry.hpRate == (health == 0 ? 0f : (float)health / maxHealth) && entry.mbxIcon == icon && entry.mbxName == mbxName
        && entry.teamLeft == teamLeft;

    public UIMbxNotInBag GetUIMbxNotInBag() => FillUIMbxNotInBag(new UIMbxNotInBag());

    // The health box's record after a hit or a heal: one per fighter, filled again each time. A stand keeps
    // only the latest record it was given, and whatever reads it later wants the latest.
    private UIMbxNotInBag HealthBoxRecord() => FillUIMbxNotInBag(healthBox ??= new UIMbxNotInBag());

    private UIMbxNotInBag FillUIMbxNotInBag(UIMbxNotInBag record)
    {
        record.level = level;
        record.attribute = attribute;
        record.attribute2 = attribute2;
        record.hp = health;
        record.maxHp = maxHealth;
        record.mbxIcon = icon;
        record.mbxName = mbxName;
        record.teamLeft = teamLeft;
        return record;
    }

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
        // Indexed: redrawn whenever a fighter's icons change, with no enumerator call in code compiled ahead of time.
        for (int i = 0; i < allBuffs.Count; i++)
        {
            List<string> names = allBuffs[i].iconNames;
            for (int k = 0; k < names.Count; k++)
            {
                string name = names[k];
                if (!string.IsNullOrEmpty(name) && !icons.Contains(name))
                {
                    icons.Add(name);
                }
            }
        }
    }

    /// <summary>Shows the status icon, the stage icons and the buff icons under the health box of a live fighter on the field.</summary>
    /// <remarks>The check is inlined where every fighter is updated, most of them off the field: a call from
    /// code compiled ahead of time goes through a jump stub each time.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void UpdateIconsUnderHPBar()
    {
        if (controller is { } stand && !inBag && !deaded)
        {
            ShowIconsUnderHPBar(stand);
        }
    }

    private void ShowIconsUnderHPBar(IFightElvesControl stand)
    {
        // Runs at every hook point of every turn, mostly with nothing changed since the last time.
        var wanted = new ShownIcons(stand, buffsVersion, modifyRanks.IconSigns(), abnormal);
        if (wanted == iconsShown)
        {
            return;
        }

        iconBuffer.Clear();
        modifyRanks.AddIcons(iconBuffer);
        AddBuffIcons(iconBuffer);
        stand.RefreshIcons(GetAbnIcon(), iconBuffer);
        iconsShown = wanted;
    }

    // The stand's icons were cleared or a new box came up: the next update shows them in full.
    private void ForgetShownIcons() => iconsShown = default;

    /// <summary>Everything the health-bar icons are made from, as they were last shown and on which stand.</summary>
    private readonly record struct ShownIcons(IFightElvesControl? stand, int buffsVersion, int stageSigns, AbnormalState status)
    {
        public bool Equals(ShownIcons other) =>
            ReferenceEquals(stand, other.stand) && buffsVersion == other.buffsVersion && stageSigns == other.stageSigns && status == other.status;

        public override int GetHashCode() => HashCode.Combine(stand, buffsVersion, stageSigns, (int)status);
    }
}
