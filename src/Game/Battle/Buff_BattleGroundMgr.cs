using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// The field-wide state that buffs lay: which players may not escape, and which status no fighter may
/// take, each for a number of turn ends. Cleared at the start and end of every battle so no lock leaks
/// into the next one.
/// </summary>
public sealed class Buff_BattleGroundMgr
{
    /// <summary>Left-side player id → turn ends left during which it may not escape.</summary>
    public Dictionary<int, int> cantLeaveTeamTrue = new();

    /// <summary>The same for the right side.</summary>
    public Dictionary<int, int> cantLeaveTeamFalse = new();


    /// <summary>Status → turn ends left during which no fighter may get it.</summary>
    public Dictionary<AbnormalState, int> limitAbnormal = new();

    /// <summary>Status → the skill that blocked it.</summary>
    public Dictionary<AbnormalState, int> abnormalSkillID = new();

    public static Buff_BattleGroundMgr Instance => Services.Require<Buff_BattleGroundMgr>();

    public void AddCantLeave(BattleMbx mbx, int count) => (mbx.teamLeft ? cantLeaveTeamTrue : cantLeaveTeamFalse)[mbx.playerId] = count;

    public void AddAbnormalRound(AbnormalState state, int count, int skillId)
    {
        limitAbnormal[state] = count;
        abnormalSkillID[state] = skillId;
    }

    /// <summary>The skill that blocks the state, or 0 when it is not blocked.</summary>
    public int CanSetAbnormalState(AbnormalState state) =>
        limitAbnormal.ContainsKey(state) && abnormalSkillID.TryGetValue(state, out int skill) ? skill : 0;

    /// <summary>True while that player of that side may not escape.</summary>
    public bool IsCantLeave(bool teamLeft, int playerId) => (teamLeft ? cantLeaveTeamTrue : cantLeaveTeamFalse).ContainsKey(playerId);

    /// <summary>The turn-end count-down of every lock.</summary>
    public void RoundEnd()
    {
        CountDownStatusLimits();
        ProcessCantLeave(cantLeaveTeamTrue);
        ProcessCantLeave(cantLeaveTeamFalse);
    }

    public static void ProcessCantLeave(Dictionary<int, int> map)
    {
        // Counted down every turn and mostly empty: no copy of the keys then.
        if (map.Count == 0)
        {
            return;
        }

        foreach (int playerId in map.Keys.ToList())
        {
            map[playerId] -= 1;
            if (map[playerId] <= 0)
            {
                map.Remove(playerId);
            }
        }
    }

    /// <summary>Empties every map (start and end of a battle).</summary>
    public void Clear()
    {
        cantLeaveTeamTrue.Clear();
        cantLeaveTeamFalse.Clear();
        limitAbnormal.Clear();
        abnormalSkillID.Clear();
    }

    // Counted down every turn and mostly empty: no copy of the keys then.
    private void CountDownStatusLimits()
    {
        if (limitAbnormal.Count == 0)
        {
            return;
        }

        foreach (AbnormalState state in limitAbnormal.Keys.ToList())
        {
            limitAbnormal[state] -= 1;
            if (limitAbnormal[state] <= 0)
            {
                limitAbnormal.Remove(state);
                abnormalSkillID.Remove(state);
            }
        }
    }
}
