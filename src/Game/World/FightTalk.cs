using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The talk and battle with a trainer, one trainer at a time: its before-battle words, the battle (in the
/// fight club, against the club's line-up of that level), then its winner's or loser's words. A beaten
/// trainer never fights again; one the player lost to or ran from no longer watches, but a talk starts
/// the battle again.
/// </summary>
public sealed class FightTalk
{
    /// <summary>The fight club's area.</summary>
    public const GameAreaType FightClubArea = (GameAreaType)1034;

    /// <summary>The second reward of a club level, paid only with a twelve-item list.</summary>
    public const int SecondClubReward = 3166;

    /// <summary>The trainer of the talk under way.</summary>
    public NPCBase? target;

    public static FightTalk Instance => Services.GetOrAdd<FightTalk>();

    /// <summary>The talk and battle with a trainer; nothing while no party creature can fight.</summary>
    public void AfterFight(NPCBase npc)
    {
        if (!BattleMgr.CanStartBattle())
        {
            return;
        }

        target = npc;
        if (npc.GetComponent<FightSearch>() is { } sight)
        {
            EngineObject.Destroy(sight);
        }

        if (RoleManager.Instance?.GetNPCDataInCurrArea(npc.nameKey) is not { } row)
        {
            Log.Warning($"[Error] trainer {npc.nameKey} has no row in this area; it does not fight");
            return;
        }

        row.PlayDialog(NPCDialogType.BeforeBattle, () =>
        {
            if (InFightClub())
            {
                ToFight2();
            }
            else
            {
                ToFight();
            }
        });
    }

    /// <summary>The battle against the trainer's own team.</summary>
    public void ToFight()
    {
        if (target is null || BattleMgr.Instance is not { } battles || BattlePlayer.GenerateNPCPlayer(target.nameKey, false) is not { } opponent)
        {
            return;
        }

        battles.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(opponent);
        battles.StartBattle(BattleMode.NPC, FightSceneType.Default, EndFight);
    }

    /// <summary>
    /// The fight club's battle: the club's opponent of this level with the trainer's key. Without a
    /// line-up row for the trainer at this level the trainer fights with its own team, rather than
    /// starting a battle against nobody that would never end.
    /// </summary>
    public void ToFight2()
    {
        if (target is null || BattleMgr.Instance is not { } battles || DataManager.I.currData?.FightClub is not { } club)
        {
            return;
        }

        FightClubDataMgr? clubTable = FightClubDataMgr.Instance;
        if (clubTable is not null)
        {
            clubTable.FightClubMode = true;
            clubTable.InitList();
        }

        List<int> levels = clubTable?.GetLv() ?? new List<int>();
        List<string> keys = clubTable?.GetNpcNamekey() ?? new List<string>();
        int row = Enumerable.Range(0, Math.Min(levels.Count, keys.Count)).FirstOrDefault(i => levels[i] == club.inLV && keys[i] == target.nameKey, -1);
        if (row < 0 || BattlePlayer.GenerateNPCPlayer2(target.nameKey, clubTable!.GetNpcPkm(row), row, false) is not { } opponent)
        {
            Log.Warning($"[Warning] the fight club has no line-up for trainer {target.nameKey} at level {club.inLV}; it fights with its own team");
            ToFight();
            return;
        }

        battles.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(opponent);
        battles.StartBattle(BattleMode.NPC, FightSceneType.Default, EndFight);
    }

    /// <summary>After the battle: a win disarms the trainer for good, a loss or an escape only stops its watch.</summary>
    public void EndFight(BattleResult result)
    {
        if (target is not { } trainer || DataManager.I.currData is not { } data)
        {
            return;
        }

        NPCLoadData? record = data.GetNPCLoadData(trainer.nameKey);
        NPCCData? row = RoleManager.Instance?.GetNPCDataInCurrArea(trainer.nameKey);
        if (result.leftWinner)
        {
            if (PlayerControl.Instance is { } player)
            {
                player.moveFinish = null;
            }

            trainer.moveFinish = null;
            if (record is not null)
            {
                record.battleState = NPCBattleState.DoNotBattle;
            }

            if (trainer.loadData is not null)
            {
                trainer.loadData.battleState = NPCBattleState.DoNotBattle;
            }

            trainer.HandleSpeFun();
            Play(row, NPCDialogType.AfterBattleWinner, () => KeepClubBooks(trainer, data));
            return;
        }

        if (record is not null)
        {
            record.isEscaped = true;
        }

        Play(row, NPCDialogType.AfterBattleLoser, () =>
        {
            if (!BattleMgr.CanStartBattle())
            {
                MapManager.Instance?.ForceToBornPoint(() =>
                {
                    if (PlayerControl.Instance is { } player)
                    {
                        player.moveFinish = null;
                    }
                });
            }
        });
    }

    private static void Play(NPCCData? row, NPCDialogType type, Action then)
    {
        if (row is null)
        {
            then();
            return;
        }

        row.PlayDialog(type, then);
    }

    private static bool InFightClub() =>
        TransferManager.Instance?.currGameArea == FightClubArea && DataManager.I.currData?.FightClub is { InFight: true };

    /// <summary>In the fight club: the trainer's state joins the run's list, the level's rewards are paid, and beating the last one ends the run.</summary>
    private static void KeepClubBooks(NPCBase trainer, GameData data)
    {
        if (!InFightClub() || data.FightClub is not { } club)
        {
            return;
        }

        club.npcBattleState ??= new List<NPCBattleState>();
        club.npcBattleState.Add(trainer.loadData?.battleState ?? NPCBattleState.DoNotBattle);
        List<int> items = FightClubDataMgr.Instance?.GetFightItem() ?? new List<int>();
        List<int> counts = FightClubDataMgr.Instance?.GetFightItemNum() ?? new List<int>();
        if (items.Count >= 1 && counts.Count >= 1)
        {
            Pay(data, items[0], counts[0]);
        }

        if (items.Count == 12 && items[1] == SecondClubReward && counts.Count >= 2)
        {
            Pay(data, items[1], counts[1]);
        }

        if (club.npcBattleState.Count == (club.npcList?.Count ?? 0) && TimeSpaceMgr.Instance?.EnterFightClub2() == true)
        {
            GameUIControl.Instance?.DeletePanel(GameUIType.pnl_fightClub);
            club.InFight = false;
            club.fightSucces = true;
            club.npcList = null;
            club.npcBattleState = null;
            data.FightClubCount += 1;
            club.maxLayer += 1;
        }
    }

    private static void Pay(GameData data, int itemId, int count)
    {
        if (Items.ItemMgr.Instance.GetItem(itemId) is { } item)
        {
            Shops.Panel_GetAwards.Instance?.Show(count, item.database.icon, item.GetName(), null);
        }

        data.UpdateItemAmount(itemId, count);
    }
}
