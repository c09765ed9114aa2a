using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>One own fighter's row of the win panel.</summary>
public sealed class UIInfo
{
    public int mbxId;
    public string iconName = string.Empty;
    public string mobbitName = string.Empty;
    public int oldLevel;
    public int newLevel;
    public int oldExp;

    /// <summary>Experience needed for the next level before the battle.</summary>
    public int expMaxOld;
    public int curExp;
    public int expMax;
    public int oldHealth;
    public int newHealth;
    public List<ExpInfo> expInfos = new();

    /// <summary>Effort values gained.</summary>
    public MobbitAbility abilitiesUp = new();
    public bool doubleAbilitiesUp;
    public bool doubleExpUp;
    public bool isMaxStruggling;

    public bool LevelUped => oldLevel < newLevel;

    public bool ExpUped => LevelUped || oldExp < curExp;

    public float ExpRate => (float)curExp / expMax;
}
