using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>The fight: the first party creature knocks a fixed opponent out in two uses of its first skill and gains the win.</summary>
public sealed partial class BattleTutorial
{
    /// <summary>Slots of the party shown as ball marks in the versus intro.</summary>
    public const int PartySlots = 6;

    private UIBattleTutorial? fightOverlay;

    /// <summary>
    /// The fight's scripted damage: the opponent's whole remaining health, but half of it (halves to the even
    /// number) while it is at full health.
    /// </summary>
    public static int FightDamage(int health, int maxHealth) => health >= maxHealth ? MathfEx.RoundToInt(health * 0.5f) : health;

    private void PlayFight()
    {
        GameData? data = DataManager.I.currData;
        MobbitData? lead = data?.GetMobbit(0);
        if (data is null || lead is null || right is null)
        {
            Log.Warning("[Error] the fight tutorial needs a party creature and its opponent");
            LogicHelper.WaitOneFrame(EndStep);
            return;
        }

        leftMbx = BattleMbx.GenerateMobbit(lead, true);
        right.ResetHpAndPP();
        rightMbx = BattleMbx.GenerateMobbit(right, false);
        if (leftMbx is null || rightMbx is null)
        {
            LogicHelper.WaitOneFrame(EndStep);
            return;
        }

        leftMbx.partyIndex = 0;
        Place(leftMbx, 1);
        Place(rightMbx, 0);
        Enter(GameUIType.pnl_battle_tutorial, panel =>
        {
            fightOverlay = panel.GetComponent<UIBattleTutorial>();
            int[] own = Enumerable.Range(0, PartySlots).Select(i => data.GetMobbit(i) is null ? 3 : 1).ToArray();
            var info = new VSAnimInfo
            {
                leftPlayer = data.GetPlayerIconName(),
                rightPlayer = data.GetRivalIconName(),
                leftMobbitBall = own,
                rightMobbitBall = [1, 3, 3, 3, 3, 3],
                leftName = data.playerName ?? string.Empty,
                rightName = data.rivalName ?? string.Empty,
            };
            screen!.PlayVSAnim(info, () => Opening(FightInput, () => { }, OfferFightSkill));
        });
    }

    private static void Place(BattleMbx fighter, int playerId)
    {
        fighter.Init(0);
        fighter.SetUpSceneIndex(0);
        fighter.SetUpPlayerId(playerId);
    }

    private void FightInput(bool allow) => fightOverlay?.EnableInput(allow);

    private void OfferFightSkill()
    {
        SetButtons(screen!, false);
        OfferSkill(FightTurn);
    }

    // The pointer on the first skill button and the player's turn; the skill is the script's.
    private void FightTurn()
    {
        fightOverlay?.ShowTips(true);
        FightInput(true);
        screen!.skillClick = (skillId, _, _) => FightHit(skillId);
    }

    private void FightHit(int skillId)
    {
        screen!.skillClick = null;
        fightOverlay?.ShowTips(false);
        FightInput(false);
        ScriptedHit(skillId, FightDamage(rightMbx!.health, rightMbx.maxHealth), () =>
        {
            if (rightMbx!.health > 0)
            {
                TurnCounter(2, () => ShowCommands(FightTurn));
                return;
            }

            WaitIt(FightWon);
        });
    }

    private void FightWon()
    {
        AudioManager.Instance?.BattleOtherSoundPlay(BattleSound.BattleSucess);
        FightInput(true);
        var result = new BattleResult { leftWinner = true };
        result.baseInfo.Add(FightResultLine(result));
        result.CaculateExpInfos();
        screen!.finishShowResult = () => AfterWinPanel(result);
        screen.ShowWinPanel(result.baseInfo, false);
    }

    // The one result line of party creature 0, written into the creature: the opponent's experience and training
    // values, the skills it learns, and its skills' uses when it did not level up.
    private UIInfo FightResultLine(BattleResult result)
    {
        MobbitData creature = DataManager.I.currData!.GetMobbit(0)!;
        var line = new UIInfo
        {
            mbxId = leftMbx!.hashId,
            mobbitName = leftMbx.mbxName,
            iconName = leftMbx.icon,
            oldLevel = creature.level,
            oldHealth = creature.health,
            oldExp = creature.GetExp(),
            expMaxOld = creature.GetExpNeed(),
        };
        MobbitAbility before = creature.struggling.Clone();
        creature.ApplyExpUp(rightMbx!.exp);
        creature.struggling.AddStruggling(rightMbx.struggling);
        List<SkillData> learnt = creature.TryLearnNewSkill();
        if (learnt.Count > 0)
        {
            result.newSkInfo.Add(new GetNewSkillUIInfo { target = creature, skillLearned = learnt });
        }

        line.abilitiesUp = creature.struggling.Minus(before);
        line.newLevel = creature.level;
        line.newHealth = creature.health;
        line.curExp = creature.GetExp();
        line.expMax = creature.GetExpNeed();
        if (line.newLevel == line.oldLevel)
        {
            creature.SetSkillEquipedPP(leftMbx.skills);
        }

        return line;
    }

    // Without a learnt skill the tutorial ends at the win panel's button; with one the new-skill pop-up comes first.
    private void AfterWinPanel(BattleResult result) => BattleMgr.ShowNewSkills(result, Ending);
}
