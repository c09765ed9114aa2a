namespace Mobbit.Battle;

/// <summary>
/// The battle field's lasting rules that outlive a single fighter: which players may not escape and
/// which status no fighter may get, each for a number of turn ends. Counted down once per turn end.
/// </summary>
public sealed class Buff_BattleGroundMgr
{
    /// <summary>Left-side player id → turn ends left during which that player may not escape.</summary>
    public Dictionary<int, int> cantLeaveTeamTrue = new();

    /// <summary>The same for the right side.</summary>
    public Dictionary<int, int> cantLeaveTeamFalse = new();

    private static Buff_BattleGroundMgr? _instance;

    /// <summary>Status → turn ends left during which no fighter may get it.</summary>
    public Dictionary<AbnormalState, int> limitAbnormal = new();

    /// <summary>Status → the skill that blocked it, named when a status is refused.</summary>
    public Dictionary<AbnormalState, int> abnormalSkillID = new();

    public static Buff_BattleGroundMgr Instance => _instance ??= new Buff_BattleGroundMgr();

    /// <summary>Bars the fighter's player from escaping for that many turn ends; a present entry is replaced.</summary>
    public void AddCantLeave(BattleMbx mbx, int count) => (mbx.teamLeft ? cantLeaveTeamTrue : cantLeaveTeamFalse)[mbx.playerId] = count;

    /// <summary>Blocks a status for that many turn ends, naming the skill that did it.</summary>
    public void AddAbnormalRound(AbnormalState state, int count, int skillId)
    {
        limitAbnormal[state] = count;
        abnormalSkillID[state] = skillId;
    }

    /// <summary>The id of the skill that blocks the state, or 0 when the state is not blocked.</summary>
    public int CanSetAbnormalState(AbnormalState state) =>
        limitAbnormal.ContainsKey(state) && abnormalSkillID.TryGetValue(state, out int skillId) ? skillId : 0;

    /// <summary>True while that player of that side may not escape.</summary>
    public bool IsCantLeave(bool teamLeft, int playerId) => (teamLeft ? cantLeaveTeamTrue : cantLeaveTeamFalse).ContainsKey(playerId);

    /// <summary>The turn-end count-down: blocked statuses first, then the escape locks of both sides.</summary>
    public void RoundEnd()
    {
        foreach (AbnormalState state in limitAbnormal.Keys.ToList())
        {
            limitAbnormal[state] -= 1;
            if (limitAbnormal[state] <= 0)
            {
                limitAbnormal.Remove(state);
                abnormalSkillID.Remove(state);
            }
        }

        ProcessCantLeave(cantLeaveTeamTrue);
        ProcessCantLeave(cantLeaveTeamFalse);
    }

    /// <summary>Counts one side's escape locks down, removing those that run out.</summary>
    public static void ProcessCantLeave(Dictionary<int, int> map)
    {
        foreach (int playerId in map.Keys.ToList())
        {
            map[playerId] -= 1;
            if (map[playerId] <= 0)
            {
                map.Remove(playerId);
            }
        }
    }

    /// <summary>Empties every rule, so none carries into another battle.</summary>
    public void Clear()
    {
        cantLeaveTeamTrue.Clear();
        cantLeaveTeamFalse.Clear();
        limitAbnormal.Clear();
        abnormalSkillID.Clear();
    }
}
