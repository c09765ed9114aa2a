/*
 * Holds progress in plain mutable fields and enforces no ranges itself.
 */
namespace Mobbit.State;

/// <summary>Fight-club progress.</summary>
public sealed class FCLvdata
{
    public int inLV;
    public int maxLayer;
    public int reviveTimes;
    public int lockState;
    public bool InFight;
    public bool fightSucces;
    /// <summary>
    /// Starts empty but may be null, so check before reading.
    /// </summary>
    public List<NPCLoadData>? npcList = new();
    public List<NPCBattleState>? npcBattleState = new();
}
