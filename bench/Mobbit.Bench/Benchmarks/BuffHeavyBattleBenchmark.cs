using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The buff work of one buff-heavy 6-against-6 battle: every turn each fighter on the field is hit and
/// laid two lasting buffs (binds, drains, regeneration, stage changes, locks, shields, speed), and the
/// turn's phases run on every fighter, for 30 turns; between runs the fighters are restored.
/// </summary>
public sealed class BuffHeavyBattleBenchmark : IBenchmark
{
    private const int Turns = 30;
    private const int PerSide = 6;

    // Lasting buffs of many classes, laid in turn.
    private static readonly int[] Rotation = { 1116, 1025, 1217, 1187, 1024, 1189, 1222, 1161, 1239, 1203, 1167, 1196, 1128, 1126, 1066, 1215 };

    private readonly List<BattleMbx> fighters = new();
    private HeadlessHost? host;
    private BattleMgr? battle;

    public string name => "buff-heavy-battle";

    public string description => $"the buff phases of a {PerSide}-against-{PerSide} battle of {Turns} turns laying two lasting buffs a turn on each fighter on the field";

    // A whole battle must stay within 2 ms (500 battles a second); the buffs may take half of that.
    public BenchmarkTarget target { get; } = new(steadyMs: 1.0);

    public void Setup()
    {
        host = new HeadlessHost();
        Log.WriteToConsole = false;
        new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>().Init();
        battle = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        battle.mode = BattleMode.NPC;
        for (int side = 0; side < 2; side++)
        {
            var player = new BattlePlayer { mode = side == 0 ? PlayerMode.SELF : PlayerMode.NPC, playerId = side, teamLeft = side == 0 };
            battle.playerList.Add(player);
            for (int i = 0; i < PerSide; i++)
            {
                var mbx = new BattleMbx
                {
                    teamLeft = side == 0, playerId = side, inBagIndex = i, inBag = i > 0, level = 30, mbxName = "fighter",
                    ability = new MobbitAbility(500, 60, 60, 60, 60, 60), skills = { new SkillData(1001, 10) },
                    controller = i == 0 ? new LightElvesControl() : null,
                };
                player.allMbxs.Add(mbx);
                fighters.Add(mbx);
                BattleMbx.Add(mbx);
            }
        }
    }

    public void Run()
    {
        foreach (BattleMbx mbx in fighters)
        {
            mbx.health = mbx.maxHealth = 500;
            mbx.ForceEndAllBuffs();
            mbx.modifyRanks = new ModifyRanks();
        }

        Buff_BattleGroundMgr.Instance.Clear();
        for (int turn = 1; turn <= Turns; turn++)
        {
            battle!.turns = turn;
            List<BattleMbx> onField = BattleMbx.GetAllMbxs(false, false);
            RunPhase(onField, BattlePhase.TurnBegin);
            for (int i = 0; i < onField.Count; i++)
            {
                BattleMbx user = onField[i];
                BattleMbx hit = onField[(i + 1) % onField.Count];
                battle.lastSkillActioner = user;
                battle.lastSkillTotalDmgs = 5;
                user.UpdateBuffs(BattlePhase.BeforeAction, null);
                hit.UpdateBuffs(BattlePhase.AfterDamage, null);
                hit.AttachBuff(Rotation[(turn + i) % Rotation.Length], null);
                hit.AttachBuff(Rotation[(turn + i + 7) % Rotation.Length], null);
                user.UpdateBuffs(BattlePhase.AfterAction, null);
                battle.lastSkillActioner = null;
                battle.lastSkillTotalDmgs = 0;
            }

            Buff_BattleGroundMgr.Instance.RoundEnd();
            RunPhase(onField, BattlePhase.TurnEnd);
        }
    }

    public void Dispose()
    {
        BattleMbx.Clear();
        host?.Dispose();
    }

    private static void RunPhase(List<BattleMbx> onField, BattlePhase phase)
    {
        foreach (BattleMbx mbx in onField)
        {
            mbx.UpdateBuffs(phase, null);
        }
    }
}
