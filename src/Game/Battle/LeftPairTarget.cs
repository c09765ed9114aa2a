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

    public int GetPlayerId() => playerId;

    public void SetPlayerId(int id) => playerId = id;

    public BattleMbx? GetBattleMbx() => BattleMbx.GetMbxInTeam(playerId, left, target);

    public int GetTotalDmgs()
    {
        int total = 0;
        if (skDmgs is not null)
        {
            foreach (DmgInfo hit in skDmgs)
            {
                total += hit.dmgAmount;
            }
        }

        return total;
    }

    /// <summary>The fighter's sprite while the play scene is up.</summary>
    public IFightElvesControl? GetControl() => SceneManager.GetActiveScene().name == "Play" ? GetBattleMbx()?.controller : null;
}
