using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>A handle of a fighter (side, party index, player id) that stays valid while fighters come and go.</summary>
public sealed class LeftPairTarget
{
    public bool left;

    /// <summary>The fighter's party index.</summary>
    public int target = -1;

    /// <summary>The hits one action aims at this fighter.</summary>
    public List<DmgInfo> skDmgs = new();
    public int playerId;

    // Hit records of the handle's earlier use, filled again when the handle is used again.
    private readonly List<DmgInfo> spareDmgs = new();

    public int GetPlayerId() => playerId;

    public void SetPlayerId(int id) => playerId = id;

    public BattleMbx? GetBattleMbx() => BattleMbx.GetMbxInTeam(playerId, left, target);

    /// <summary>Empties the hits for the handle's next use; their records are kept to be filled again.</summary>
    public void ClearDmgs()
    {
        // By index: a handle is used again for every command, and adding a range first asks the source for its
        // collection interface, a type test in code compiled ahead of time.
        for (int i = 0; i < skDmgs.Count; i++)
        {
            spareDmgs.Add(skDmgs[i]);
        }

        skDmgs.Clear();
    }

    /// <summary>A blank hit record: one of the handle's earlier ones when it has any.</summary>
    public DmgInfo BlankDmg()
    {
        if (spareDmgs.Count == 0)
        {
            return new DmgInfo();
        }

        DmgInfo blank = spareDmgs[^1];
        spareDmgs.RemoveAt(spareDmgs.Count - 1);
        blank.dmgAmount = 0;
        blank.dmgTypes.Clear();
        return blank;
    }

    public int GetTotalDmgs()
    {
        int total = 0;
        if (skDmgs is not null)
        {
            // Indexed: no enumerator call in code compiled ahead of time, at every hit.
            for (int i = 0; i < skDmgs.Count; i++)
            {
                total += skDmgs[i].dmgAmount;
            }
        }

        return total;
    }

    /// <summary>The fighter's sprite while the play scene is up.</summary>
    public IFightElvesControl? GetControl() => SceneManager.GetActiveScene().name == "Play" ? GetBattleMbx()?.controller : null;
}
