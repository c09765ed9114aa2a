using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The automatic healing pools: after a fight the bought health, skill-use and cure pools are spent on
/// the party in party order, as far as they reach. Fainted creatures get no health or uses, only cures.
/// </summary>
public sealed class AutoHPPPTool : MonoSingleton<AutoHPPPTool>
{
    /// <summary>The game served by the last spending.</summary>
    public GameData? curData;

    /// <summary>True when no creature of the list has health left (also for an empty list).</summary>
    public static bool IsAllDeath(List<MobbitData> mobbits) => !mobbits.Exists(m => m.health > 0);

    /// <summary>Spends the pools on the current party.</summary>
    public void Process()
    {
        curData = DataManager.I.currData;
        if (curData is null)
        {
            return;
        }

        List<MobbitData> party = curData.GetMobbits();
        if (IsAllDeath(party))
        {
            return;
        }

        foreach (MobbitData mbx in party)
        {
            if (curData.autoHPCount > 0)
            {
                HealthStep(mbx, curData);
            }

            if (curData.autoPPCount > 0)
            {
                PPStep(mbx, curData);
            }

            if (curData.autoBUFFCount > 0)
            {
                CureStep(mbx, curData);
            }
        }
    }

    private static void HealthStep(MobbitData mbx, GameData data)
    {
        if (mbx.health <= 0)
        {
            return;
        }

        int missing = mbx.GetMaxHealth() - mbx.health;
        int given = Math.Min(Math.Max(0, missing), data.autoHPCount);
        mbx.ChangeHP(given);
        data.autoHPCount -= given;
    }

    private static void PPStep(MobbitData mbx, GameData data)
    {
        if (mbx.health <= 0)
        {
            return;
        }

        foreach (SkillData skill in mbx.skillEquiped)
        {
            int missing = Math.Max(0, skill.MaxTimes() - skill.times);
            int given = Math.Min(missing, data.autoPPCount);
            skill.ChangTimes(given);
            data.autoPPCount -= given;
            if (data.autoPPCount <= 0)
            {
                return;
            }
        }
    }

    private static void CureStep(MobbitData mbx, GameData data)
    {
        if (mbx.abnormal != Battle.AbnormalState.None)
        {
            mbx.abnormal = Battle.AbnormalState.None;
            data.autoBUFFCount -= 1;
        }
    }
}
