using System.Runtime.CompilerServices;

namespace Mobbit.Battle;

/// <summary>
/// The seven stat stages of a fighter, or the stage change a buff carries. The record holds plain sums;
/// the battle formulas bound them when a stat is read.
/// </summary>
public sealed class ModifyRanks
{
    /// <summary>Number of stages, in the order <see cref="StageSign"/> counts them.</summary>
    public const int StageCount = 7;

    public int ATK;
    public int DEF;
    public int SATK;
    public int SDEF;
    public int SPE;
    public int CRI;
    public int DEX;

    /// <summary>False while the stages may not be lowered.</summary>
    public bool canSubValue = true;
    public bool canAddValue = true;

    public ModifyRanks()
    {
    }

    public ModifyRanks(int atk = 0, int def = 0, int satk = 0, int sdef = 0, int spe = 0, int cri = 0, int dex = 0)
    {
        ATK = atk;
        DEF = def;
        SATK = satk;
        SDEF = sdef;
        SPE = spe;
        CRI = cri;
        DEX = dex;
    }

    /// <summary>Sets stage <paramref name="num"/> (counted as in <see cref="StageSign"/>) to 0; other numbers change nothing.</summary>
    public static void ResetModifyRanks(ModifyRanks mr, int num)
    {
        switch (num)
        {
            case 0: mr.ATK = 0; break;
            case 1: mr.DEF = 0; break;
            case 2: mr.SATK = 0; break;
            case 3: mr.SDEF = 0; break;
            case 4: mr.SPE = 0; break;
            case 5: mr.DEX = 0; break;
            case 6: mr.CRI = 0; break;
        }
    }

    public ModifyRanks Clone() => new(ATK, DEF, SATK, SDEF, SPE, CRI, DEX) { canSubValue = canSubValue, canAddValue = canAddValue };

    /// <summary>Makes this record what <see cref="Clone"/> of the other would be, without a new one.</summary>
    public void CopyFrom(ModifyRanks other)
    {
        (ATK, DEF, SATK, SDEF, SPE, CRI, DEX) = (other.ATK, other.DEF, other.SATK, other.SDEF, other.SPE, other.CRI, other.DEX);
        (canSubValue, canAddValue) = (other.canSubValue, other.canAddValue);
    }

    /// <summary>Adds the other's stages, but for those marked in <paramref name="skipped"/> (a bit per stage, counted as in <see cref="StageSign"/>).</summary>
    public void AddValue(ModifyRanks other, int skipped = 0)
    {
        ATK += Kept(other.ATK, skipped, 0);
        DEF += Kept(other.DEF, skipped, 1);
        SATK += Kept(other.SATK, skipped, 2);
        SDEF += Kept(other.SDEF, skipped, 3);
        SPE += Kept(other.SPE, skipped, 4);
        DEX += Kept(other.DEX, skipped, 5);
        CRI += Kept(other.CRI, skipped, 6);
    }

    /// <summary>Sets the stages marked in the bits (counted as in <see cref="StageSign"/>) to 0.</summary>
    public void ResetStages(int stages)
    {
        for (int num = 0; stages >> num != 0; num++)
        {
            if ((stages & (1 << num)) != 0)
            {
                ResetModifyRanks(this, num);
            }
        }
    }

    private static int Kept(int stage, int skipped, int num) => (skipped & (1 << num)) != 0 ? 0 : stage;

    public void SubValue(ModifyRanks other)
    {
        ATK -= other.ATK;
        DEF -= other.DEF;
        SATK -= other.SATK;
        SDEF -= other.SDEF;
        SPE -= other.SPE;
        CRI -= other.CRI;
        DEX -= other.DEX;
    }

    /// <summary>The sign of stage <paramref name="num"/> in the order ATK, DEF, SATK, SDEF, SPE, DEX, CRI; 0 for other numbers.</summary>
    public int StageSign(int num) => Math.Sign(num switch
    {
        0 => ATK,
        1 => DEF,
        2 => SATK,
        3 => SDEF,
        4 => SPE,
        5 => DEX,
        6 => CRI,
        _ => 0,
    });

    /// <summary>The health-bar icons of the raised and lowered stat stages; accuracy and critical show none.</summary>
    public List<string> GetIcons()
    {
        var icons = new List<string>();
        AddIcons(icons);
        return icons;
    }

    /// <summary>Adds the icons of <see cref="GetIcons"/> to a list.</summary>
    public void AddIcons(List<string> icons)
    {
        AddIcon(icons, ATK, "atk_up", "atk_down");
        AddIcon(icons, DEF, "def_up", "def_down");
        AddIcon(icons, SPE, "spe_up", "spe_down");
        AddIcon(icons, SATK, "specialAtk_up", "specialAtk_down");
        AddIcon(icons, SDEF, "specialDef_up", "specialDef_down");
    }

    /// <summary>The signs of the stages that show an icon, packed two bits each: equal exactly when <see cref="AddIcons"/> adds the same icons.</summary>
    /// <remarks>Inlined into the health-bar check, which asks it for every fighter on the field at every phase.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int IconSigns() => Sign2(ATK) | (Sign2(DEF) << 2) | (Sign2(SPE) << 4) | (Sign2(SATK) << 6) | (Sign2(SDEF) << 8);

    private static int Sign2(int stage) => Math.Sign(stage) & 3;

    private static void AddIcon(List<string> icons, int stage, string up, string down)
    {
        if (stage != 0)
        {
            icons.Add(stage > 0 ? up : down);
        }
    }
}
