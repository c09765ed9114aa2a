using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

public sealed partial class MapManager
{
    /// <summary>The encounter of the last roll is against the area's rare creature (the battle may clear it).</summary>
    public bool rare;

    /// <summary>Today is the area's rare weekday, as the last roll found.</summary>
    public bool isTrueWeek;

    /// <summary>The encounter kind of a tile: 201 grass 1, 202 cave 2, 203 water 3; false for any other.</summary>
    public static bool CheckFight(int eventID, out int fcType)
    {
        fcType = eventID switch { 201 => 1, 202 => 2, 203 => 3, _ => 0 };
        return fcType != 0;
    }

    /// <summary>
    /// After every player step, on an encounter tile: rolls for a wild creature unless a trainer walks up,
    /// a task took the step, a script moves the player, the no-encounter steps last or a battle runs.
    /// </summary>
    public void HandleToFight(int cfID, bool bTask, bool bAuto, GameData? data)
    {
        if (!CheckFight(cfID, out int fcType))
        {
            return;
        }

        if (FightSearch.waiting || bTask || bAuto || (data?.noEncountCount ?? 0) > 0 || BattleMgr.Instance?.battling == true)
        {
            return;
        }

        CheckAreaBattle(fcType, (int)(fcType == 3 ? FightSceneType.Water : FightSceneType.Default));
    }

    /// <summary>
    /// The roll: a rare hit (chance in percent) uses the rare chance as its odds and is rare only on the
    /// area's weekday; otherwise the per-step odds. A hit starts a wild battle without callback.
    /// </summary>
    public void CheckAreaBattle(int fcType, int st)
    {
        GameAreaType area = tranMar?.currGameArea ?? TransferManager.Instance?.currGameArea ?? default;
        MobbitMgr species = MobbitMgr.Instance;
        isTrueWeek = species.IsCurrentWeek(area, date);
        float rareChance = species.GetOddsInArea(area, true);
        float r1 = GameRandom.Default.Value;
        float odds;
        if (rareChance >= r1 * 100f)
        {
            odds = rareChance;
            rare = isTrueWeek;
        }
        else
        {
            odds = species.GetOddsInArea(area);
            rare = false;
        }

        float r2 = GameRandom.Default.Value;
        if (odds <= 0f || r2 > odds)
        {
            return;
        }

        int aiId = species.GetMobbitAIInArea(area, rare, fcType);
        if (species.GetMobbitAISettings(aiId) is null || BattleMgr.Instance is not { } battles)
        {
            return;
        }

        battles.AddPlayer(BattlePlayer.GenerateSelfPlayer());
        battles.AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { aiId }, rare, false));
        battles.StartBattle(BattleMode.FieldMonster, (FightSceneType)st, null);
    }
}
