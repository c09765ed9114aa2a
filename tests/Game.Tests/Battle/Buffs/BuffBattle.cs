using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// A small battle for buff tests: the registry built from the game's buff table, the player's side with
/// the hero and a trainer's side with the foe, both on the field. Skills and turn ends are driven
/// through the buff phases directly.
/// </summary>
public sealed class BuffBattle : IDisposable
{
    public readonly BattleMgr battle;
    public readonly BattleBuffMgr registry;
    public readonly BattlePlayer left;
    public readonly BattlePlayer right;
    public readonly BattleMbx hero;
    public readonly BattleMbx foe;

    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings warnings = new();

    public BuffBattle(PlayerMode rightMode = PlayerMode.NPC, BattleMode mode = BattleMode.NPC)
    {
        UseTestSkills();
        Localization.current = new EnglishTexts();
        registry = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        registry.Init();

        // Every buff id is also a skill: a plain physical hit unless a test says otherwise.
        SkillDataMgr.Instance.database!.AddRange(registry.dic.Keys.Select(id => new SkillDataInDB
        {
            hashId = id, power = 40, times = 10, damageType = DamageType.Physical, attribute = (int)BattleProp.None, nameKey = "skill" + id,
        }));
        battle = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        battle.mode = mode;
        battle.turns = 1;
        left = Side(PlayerMode.SELF, true, 0);
        right = Side(rightMode, false, 1);
        hero = Join(left, Fighter(left: true, playerId: 0));
        foe = Join(right, Fighter(left: false, playerId: 1));
    }

    /// <summary>Battle-log lines and warnings, in order.</summary>
    public List<string> lines => warnings.lines;

    public void Dispose()
    {
        warnings.Dispose();
        host.Dispose();
    }

    /// <summary>Another creature of a side: on the field, or waiting in the bag.</summary>
    public BattleMbx Join(BattlePlayer side, BattleMbx mbx, bool inBag = false)
    {
        mbx.inBagIndex = side.allMbxs.Count;
        mbx.inBag = inBag;
        mbx.controller = inBag ? null : new LightElvesControl();
        side.allMbxs.Add(mbx);
        return mbx;
    }

    public BattleMbx Recruit(BattlePlayer side, bool inBag, int health = 100) =>
        Join(side, Fighter(left: side.teamLeft, playerId: side.playerId, health: health), inBag);

    /// <summary>A skill of the buff's id by <paramref name="user"/> that dealt <paramref name="damage"/> lays the buff on <paramref name="holder"/>.</summary>
    public void Lay(int buffId, BattleMbx holder, BattleMbx? user = null, int damage = 0) =>
        InSkill(user ?? holder, damage, buffId, () => holder.AttachBuff(buffId, null));

    /// <summary>A skill by <paramref name="user"/> that hit <paramref name="hit"/> for <paramref name="damage"/>: its AfterDamage phase on the target.</summary>
    public void HitBy(BattleMbx user, BattleMbx hit, int damage, int skillId = Tackle) =>
        InSkill(user, damage, skillId, () => hit.UpdateBuffs(BattlePhase.AfterDamage, null));

    /// <summary>The AfterAction phase of a skill by <paramref name="user"/> that dealt <paramref name="damage"/>.</summary>
    public void AfterAction(BattleMbx user, int damage) => InSkill(user, damage, Tackle, () => user.UpdateBuffs(BattlePhase.AfterAction, null));

    /// <summary>The end of a turn: the field counts down, then every fighter on the field runs its TurnEnd buffs.</summary>
    public void TurnEnd()
    {
        Buff_BattleGroundMgr.Instance.RoundEnd();
        foreach (BattleMbx mbx in BattleMbx.GetAllMbxs(false, false))
        {
            mbx.UpdateBuffs(BattlePhase.TurnEnd, null);
        }

        battle.turns += 1;
    }

    public void TurnEnds(int count)
    {
        for (int i = 0; i < count; i++)
        {
            TurnEnd();
        }
    }

    /// <summary>The end of the battle: every fighter is released and the fighter list emptied.</summary>
    public void EndBattle()
    {
        foreach (BattleMbx mbx in BattleMbx.GetAllMbxs())
        {
            mbx.Release();
        }

        BattleMbx.Clear();
        Buff_BattleGroundMgr.Instance.Clear();
        battle.mode = BattleMode.NotBattling;
    }

    private void InSkill(BattleMbx user, int damage, int skillId, Action run)
    {
        battle.lastSkillActioner = user;
        battle.lastSkillTotalDmgs = damage;
        battle.lastSkillID = skillId;
        run();
        battle.lastSkillActioner = null;
        battle.lastSkillTotalDmgs = 0;
        battle.lastSkillID = 0;
    }

    private BattlePlayer Side(PlayerMode mode, bool teamLeft, int id)
    {
        var side = new BattlePlayer { mode = mode, teamLeft = teamLeft, playerId = id };
        battle.playerList.Add(side);
        return side;
    }
}
