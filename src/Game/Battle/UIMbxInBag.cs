namespace Mobbit.Battle;

/// <summary>A fighter's line in the battle screen's creature list.</summary>
public sealed class UIMbxInBag
{
    public int inBagIndex;
    public int level;
    public int attribute;
    public int attribute2;

    /// <summary>Health over maximum health; 0 when health is 0.</summary>
    public float hpRate;
    public string mbxIcon = string.Empty;
    public string mbxName = string.Empty;
    public bool teamLeft;
}
