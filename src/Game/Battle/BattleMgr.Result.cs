using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The outcome of a battle written into the save (experience, effort values, awards, drops) and its hand-over.</summary>
public sealed partial class BattleMgr
{
    /// <summary>Records a knock-out: the winner is the skill's user, else a random standing opponent.</summary>
    public void AddDefeatInfo(BattleMbx loser)
    {
        BattleMbx? winner = lastAction is { mainAction: MainAction.Skill } ? lastAction.actioner?.GetBattleMbx() : null;
        if (winner is null)
        {
            List<BattleMbx> standing = BattleMbx.GetAllMbxs(!loser.teamLeft, false, false);
            if (standing.Count == 0)
            {
                return;
            }

            winner = standing[GameRandom.RangeInt(0, standing.Count)];
        }

        defeatInfos.Add(new DefeatInfo { winner = winner, loser = loser });
    }

    /// <summary>Builds the result and writes the battle into the current game; call once per battle.</summary>
    public BattleResult MakeBattleResult()
    {
        var result = new BattleResult { leftWinner = leftWinner };
        if (FightClubDataMgr.Instance is { } club)
        {
            club.FightClubMbx = false;
        }

        GameData? data = DataManager.I.currData;
        if (mode == BattleMode.BigChaosFight)
        {
            return result;
        }

        if (!FindSelfPlayer(out BattlePlayer? self) || data is null)
        {
            Log.Error("[Error] 无法解析的错误");
            return result;
        }

        bool won = leftWinner && !isEscape;
        List<BattleMbx> own = BattleMbx.GetMbxInTeam(self!.playerId, true);
        var ownBefore = new List<MobbitAbility?>();
        var lvCreatures = new List<MobbitData>();
        foreach (BattleMbx mbx in own)
        {
            MobbitData? creature = PartyCreature(mbx, data);
            var row = new UIInfo
            {
                mbxId = mbx.hashId, mobbitName = mbx.mbxName, iconName = mbx.icon,
                doubleAbilitiesUp = mbx.IsEquiped<StruggleMachine>(), doubleExpUp = mbx.IsEquiped<ExpMachine>(),
            };
            result.baseInfo.Add(row);
            ownBefore.Add(won ? creature?.struggling.Clone() : null);
            if (creature is null)
            {
                continue;
            }

            result.lvUpInfo.Add(new LvUpInfo { oldMbx = creature.Clone(), expUped = creature.experience });
            lvCreatures.Add(creature);
            row.oldLevel = creature.level;
            row.oldHealth = creature.health;
            row.oldExp = creature.GetExp();
            row.expMaxOld = creature.GetExpNeed();
            if (mode != BattleMode.GodMonster)
            {
                creature.health = mbx.health;
            }
        }

        if (won)
        {
            PayNpcAwards(result, own.Exists(m => m.IsEquiped<GoldMachine>()));
            ShareExperience(own, data);
            KeepLevelUps(result, lvCreatures);
            GiveEffortValues(data);
            LearnNewSkills(result, data);
        }

        for (int i = 0; i < own.Count; i++)
        {
            WriteBack(own[i], result.baseInfo[i], ownBefore[i], data, won);
        }

        if (won)
        {
            KeepRowsThatGained(result.baseInfo);
        }

        if (!isEscape)
        {
            ReportDefeats();
        }

        result.newMobbits.AddRange(newMobbits);
        result.CaculateExpInfos();
        PayDrops(result, won);
        World.MapManager.Instance?.GetComponent<World.RoleBfx>()?.endFbx();
        return result;
    }

    /// <summary>Builds the result, shows the win or lose panel and ends the battle.</summary>
    public void HandleWinnerOrLoser(bool only_show_double)
    {
        BattleResult result = MakeBattleResult();
        IBattleView screen = view!;
        screen.ShowMsgBoxPanel(false);
        BattleMbx? boss = mode == BattleMode.GodMonster && result.leftWinner ? BattleMbx.allMbxs.Find(m => !m.teamLeft) : null;
        Action final = boss is null ? () => EndBattle(result) : () => GetCelestial(boss, () => EndBattle(result));
        AudioManager.Instance?.BattleOtherSoundPlay(result.leftWinner ? BattleSound.BattleSucess : BattleSound.BattleFailure);
        if (!result.leftWinner)
        {
            screen.finishShowResult = final;
            screen.ShowLosePanel(allowUseResetAll);
            return;
        }

        if (result.CapturedMobbit() is { } caught)
        {
            // The new creature's pop-up says where it went; its accept leads to the end (no win panel follows).
            UICapturedTip.Show(CapturedTitle.CapANewMbx, caught, () => LogicHelper.WaitOneFrame(final), true);
            return;
        }

        screen.finishShowResult = () => LevelUp(0, result, final);
        screen.ShowWinPanel(result.baseInfo, only_show_double);
    }

    /// <summary>
    /// The level-up pop-up of that entry of the result; its close shows the next entry, and after the last
    /// the new-skill pop-up when creatures learnt skills, then the final step.
    /// </summary>
    public void LevelUp(int index, BattleResult result, Action final)
    {
        if (index >= result.lvUpInfo.Count)
        {
            ShowNewSkills(result, final);
            return;
        }

        LvUpInfo info = result.lvUpInfo[index];
        if (GameUIControl.Instance is not { } ui || info.oldMbx is not { } before || info.newMbx is not { } after)
        {
            LevelUp(index + 1, result, final);
            return;
        }

        ui.LoadUI(GameUIType.Panel_LevelUp, false, true, panel =>
        {
            if (panel?.GetComponent<Panel_LevelUp>() is { } popUp)
            {
                popUp.ShowPanel(before, after, before.lv, info.expUped, () => LevelUp(index + 1, result, final));
            }
            else
            {
                LevelUp(index + 1, result, final);
            }
        });
    }

    /// <summary>The new-skill pop-up of the result, closed before the final step; the final step at once when no skill was learnt.</summary>
    public static void ShowNewSkills(BattleResult result, Action final)
    {
        if (!result.IsGetNewSkill() || GameUIControl.Instance is null)
        {
            final();
            return;
        }

        Panel_GetNewSkill.Open(result.newSkInfo, () =>
        {
            GameUIControl.Instance?.DeletePanel(GameUIType.Panel_GetSkill);
            final();
        });
    }

    /// <summary>A beaten celestial boss joins the party once, while its challenge's flag is not set yet.</summary>
    public void GetCelestial(BattleMbx target, Action callback)
    {
        GameData? data = DataManager.I.currData;
        if (data is null || !CelestialGiftOpen(data, target.hashId))
        {
            callback();
            return;
        }

        CatchCeleMonster(target, callback);
    }

    /// <summary>A new level-1 creature of the boss's species is stored; the pop-up comes with the battle screens.</summary>
    public void CatchCeleMonster(BattleMbx target, Action callback)
    {
        MobbitDataInDB? species = MobbitMgr.Instance.GetMobbitDataInDB(target.hashId);
        if (species is not null)
        {
            DataManager.I.currData?.CaptureMobbit(species.RandomMobbit(1));
        }

        LogicHelper.WaitOneFrame(callback);
    }

    private static bool CelestialGiftOpen(GameData data, int species)
    {
        if (species == CeleMonCahllange.WaterId)
        {
            return !data.isChallangeWaterCelestialMonster && data.successChallangeWaterCelestialMonsterCount == 3;
        }

        (int id, bool done)[] others =
        {
            (CeleMonCahllange.WindId, data.isChallangeWindCelestialMonster),
            (CeleMonCahllange.FireId, data.isChallangeFireCelestialMonster),
            (CeleMonCahllange.WoodId, data.isChallangeWoodCelestialMonster),
            (CeleMonCahllange.MachineId, data.isChallangeMachineCelestialMonster),
            (CeleMonCahllange.ThunderId, data.isChallangeThunderCelestialMonster),
            (CeleMonCahllange.SoilId, data.isChallangeSoilCelestialMonster),
            (CeleMonCahllange.WrestleId, data.isChallangeWrestleCelestialMonster),
        };
        return others.Any(o => o.id == species && !o.done);
    }

    /// <summary>Each opponent the player's side knocked out counts for the taken defeat steps of its species and the defeat counters.</summary>
    private void ReportDefeats()
    {
        if (MissionManager.Instance is not { } missions)
        {
            return;
        }

        foreach (BattleMbx loser in defeatInfos.Where(d => d.winner is { teamLeft: true } && d.loser is { teamLeft: false }).Select(d => d.loser!).Distinct().ToList())
        {
            foreach (BattleMission mission in missions.GetMissions<BattleMission>().FindAll(m => m.state == Mission.PickUped && m.monsterId == loser.hashId))
            {
                missions.SendParam(new MonsterID(mission.hashId, loser.hashId));
            }

            missions.DefeatedMbx(loser.hashId);
        }
    }

    // Each beaten trainer's awards are paid and listed; with a gold machine on the side each gold award twice.
    private void PayNpcAwards(BattleResult result, bool doubleGold)
    {
        foreach (BattlePlayer npc in playerList.Where(p => !p.teamLeft && p.mode == PlayerMode.NPC))
        {
            result.npcKeys.Add(npc.npcKey);
            AchievementTool.Instance.GetNPC();
            var ids = new List<int>();
            var amounts = new List<int>();
            int count = Math.Min(npc.awardIds.Count, npc.awardAmounts.Count);
            for (int i = 0; i < count; i++)
            {
                int times = doubleGold && npc.awardIds[i] == BattleResult.GoldId ? 2 : 1;
                for (int t = 0; t < times; t++)
                {
                    ids.Add(npc.awardIds[i]);
                    amounts.Add(npc.awardAmounts[i]);
                }
            }

            result.awardIds.AddRange(ids);
            result.awardAmounts.AddRange(amounts);
            MissionManager.Instance?.ApplyAwards(ids, amounts);
        }
    }

    // The opponents' yield is shared among the fighters that entered the field, a seventh each, rounded;
    // an exp machine multiplies a fighter's share, a learn machine gives a part of it to one that stayed out.
    private static void ShareExperience(List<BattleMbx> own, GameData data)
    {
        List<BattleMbx> growing = own.FindAll(m => m.level < MobbitData.MAX_LEVEL);
        List<BattleMbx> battled = growing.FindAll(m => m.battled);
        int total = BattleMbx.GetAllMbxs(false).Sum(m => m.exp);
        int divisor = battled.Count < 2 ? 1 : battled.Count;
        int share = MathfEx.RoundToInt((total / divisor) / 7f);
        foreach (BattleMbx mbx in growing)
        {
            MobbitData? creature = PartyCreature(mbx, data);
            if (creature is null)
            {
                continue;
            }

            if (mbx.battled)
            {
                int amount = mbx.GetEquiped<ExpMachine>() is { } machine ? MathfEx.RoundToInt(share * (float)machine.expScale) : share;
                if (data.expCount >= 0)
                {
                    amount = MathfEx.FloorToInt(amount * data.expUp);
                }

                creature.ApplyExpUp(amount);
            }
            else if (mbx.GetEquiped<LearnMachine>() is { } learn)
            {
                creature.ApplyExpUp(MathfEx.RoundToInt(share * learn.expRateGet));
            }
        }
    }

    // Only the creatures that levelled up or evolved keep their entry, with the experience they gained.
    private static void KeepLevelUps(BattleResult result, List<MobbitData> creatures)
    {
        for (int i = result.lvUpInfo.Count - 1; i >= 0; i--)
        {
            LvUpInfo info = result.lvUpInfo[i];
            MobbitData now = creatures[i];
            MobbitData old = info.oldMbx!;
            if (now.hashId == old.hashId && now.level <= old.level)
            {
                result.lvUpInfo.RemoveAt(i);
                continue;
            }

            info.newMbx = now.Clone();
            MobbitDataInDB? oldSpecies = MobbitMgr.Instance.GetMobbitDataInDB(old.hashId);
            int climbed = oldSpecies is null ? 0 : MobbitMgr.Instance.GetExp(oldSpecies.expRare, old.level, now.level);
            info.expUped = climbed - old.experience + now.experience;
        }
    }

    // Each beaten opponent gives its effort values once, to the first fighter recorded as its winner.
    private void GiveEffortValues(GameData data)
    {
        var given = new HashSet<BattleMbx>();
        foreach (DefeatInfo defeat in defeatInfos)
        {
            if (defeat.winner is not { teamLeft: true } winner || defeat.loser is not { teamLeft: false } loser || !given.Add(loser))
            {
                continue;
            }

            float scale = winner.GetEquiped<StruggleMachine>()?.struggleScale ?? 1;
            PartyCreature(winner, data)?.struggling.AddStruggling(loser.struggling.Scale(scale));
        }
    }

    private static void LearnNewSkills(BattleResult result, GameData data)
    {
        foreach (MobbitData creature in data.GetMobbits())
        {
            List<SkillData> learnt = creature.TryLearnNewSkill();
            if (learnt.Count > 0)
            {
                result.newSkInfo.Add(new GetNewSkillUIInfo { target = creature, skillLearned = learnt });
            }
        }
    }

    private static void WriteBack(BattleMbx mbx, UIInfo row, MobbitAbility? before, GameData data, bool won)
    {
        MobbitData? creature = PartyCreature(mbx, data);
        if (creature is null)
        {
            return;
        }

        if (won && before is not null)
        {
            row.isMaxStruggling = creature.struggling.Total() >= 1 && creature.struggling.CanAllowStrugglingPoints() <= 0;
            row.abilitiesUp = creature.struggling.Minus(before);
        }

        row.newLevel = creature.level;
        row.newHealth = creature.health;
        row.curExp = creature.GetExp();
        row.expMax = creature.GetExpNeed();
        creature.abnormal = mbx.abnormal;
        creature.sleepCounter = mbx.sleepCounter;
        if (row.newLevel == row.oldLevel)
        {
            creature.SetSkillEquipedPP(mbx.skills);
        }
    }

    // Only fighters made from the party write back into it, each into the creature it was made from: a side made
    // from opponent templates must not touch the party, and a creature skipped for an unknown species keeps its state.
    private static MobbitData? PartyCreature(BattleMbx mbx, GameData data) => mbx.fromParty ? data.GetMobbit(mbx.partyIndex) : null;

    // The machine marks stay only where something was gained; a row that gained nothing goes.
    private static void KeepRowsThatGained(List<UIInfo> rows)
    {
        for (int i = rows.Count - 1; i >= 0; i--)
        {
            UIInfo row = rows[i];
            bool effort = !MobbitAbility.IsEmptyOrNull(row.abilitiesUp);
            row.doubleAbilitiesUp &= effort;
            row.doubleExpUp &= row.ExpUped;
            if (!effort && !row.ExpUped)
            {
                rows.RemoveAt(i);
            }
        }
    }

    private void PayDrops(BattleResult result, bool won)
    {
        List<BattleMbx> opponents = BattleMbx.GetAllMbxs(false);
        if (won && mode is BattleMode.FieldMonster or BattleMode.GodMonster)
        {
            BattleMXFallAward.GetMXAward(result, opponents);
            BattleMXFallAward.MXFallAwards(result);
        }
        else if (won && mode == BattleMode.CopyBoss)
        {
            if (DataManager.I.currData is { } data)
            {
                data.SelfWin = true;
            }

            BattleMXFallAward.GetMXAward(result, opponents);
            BattleMXFallAward.CopyBossFallAwards(BattleMbx.GetAllMbxs(true));
        }
        else if (!leftWinner && mode == BattleMode.GodMonster)
        {
            BattleMXFallAward.GetGodMXAward(result, opponents);
            BattleMXFallAward.GodMXFallAwards(result, opponents);
        }
    }
}
