using System.Runtime.InteropServices;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The player's side: the command area of the battle screen and its five buttons.</summary>
public sealed partial class BattlePlayer
{
    /// <summary>The health item for defeated fighters.</summary>
    public const int RevivalItem = 3609;

    private List<ItemData>? battleBalls;
    private List<ItemData>? battleMedicines;
    private List<string>? battleBallIcons;
    private List<string>? battleMedicineIcons;
    // The creature list, its pictures and the lone opponent's elements as last given to the screen. The
    // screen keeps them and reads them later, so they are never changed once given: while what they hold
    // is still so, the same lists are given again; otherwise new ones are made.
    private List<UIMbxInBag>? benchShown;
    private List<string>? benchPicturesShown;
    private List<int>? defendingShown;

    // The skills given to the screen: copies of the fighter's own, refilled at each turn. The screen reads
    // only the last list it was given, and tells one turn's skills from the next by when it was given them.
    private readonly List<SkillData> skillsShown = new();

    // The bag and its change counter as the battle lists were last worked out from them.
    private List<ItemData>? bagSeen;
    private int bagSeenVersion;

    /// <summary>Binds the battle screen's command buttons to this side.</summary>
    public void SetUpUIBtnsEvent(IBattleView screen)
    {
        screen.skillClick = ClickSkillBtn;
        screen.elvesClick = ClickElvesBtn;
        screen.recoverClick = ClickRecoverBtn;
        screen.catchClick = ClickCatchBtn;
        screen.runawayClick = ClickRunawayBtn;
    }

    public void ClickSkillBtn(int skillId, bool targetLeft, int targetSceneIndex)
    {
        if (actioner is { actionAble: true })
        {
            BattleMbx.GetMbxInSceneNotDeaded(targetLeft, targetSceneIndex, out BattleMbx? target);
            SendAction(GenerateSkillAction(target, skillId));
            return;
        }

        if (actioner is { teamLeft: true } && SkillMissHitDeal.Instance.haxiBOOL)
        {
            actioner.actionAble = true;
            BattleMsg.Log(true, Localization.Format("k5066", actioner.mbxName), null);
            SkillMissHitDeal.Instance.haxiBOOL = false;
        }

        SendPassBattleAction();
    }

    public void ClickElvesBtn(int bagIndex)
    {
        BattleMbx? chosen = BattleMbx.GetMbxInTeam(playerId, teamLeft, bagIndex);
        if (chosen is null)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Error] inBagIndex = {0}", bagIndex));
            SendPassBattleAction();
            return;
        }

        if (forceSelect)
        {
            ForceEnterActionEnd(GenerateEnterAction(chosen));
            return;
        }

        if (!CanAct())
        {
            SendPassBattleAction();
            return;
        }

        BattleAction switching = TakeAction(MainAction.Switch, actioner);
        switching.target = switching.HandleOf(chosen);
        SendAction(switching);
    }

    public void ClickCatchBtn(int ballId)
    {
        if (!CanAct())
        {
            SendPassBattleAction();
            return;
        }

        BattleAction throwing = TakeAction(MainAction.Capture, null);
        throwing.itemId = ballId;
        SendAction(throwing);
    }

    public void ClickRunawayBtn()
    {
        if (!CanAct())
        {
            SendPassBattleAction();
            return;
        }

        SendAction(TakeAction(MainAction.Escape, null));
    }

    /// <summary>An item for the fighter chosen in the item panel; -1 (with a log line) when it is refused and the screen stays.</summary>
    public int ClickRecoverBtn(int itemId)
    {
        if (!CanAct())
        {
            SendPassBattleAction();
            return 0;
        }

        int picked = BattleMgr.Instance?.view?.MbxIndex ?? 0;
        BattleMbx? target = picked >= 0 && picked < allMbxs.Count ? allMbxs[picked] : null;
        string? refusal = target is null ? Localization.Get("k5059") : ItemRefusal(itemId, target);
        if (refusal is not null)
        {
            BattleMsg.Log(refusal, null);
            return -1;
        }

        BattleAction medicine = TakeAction(MainAction.Item, target);
        medicine.itemId = itemId;
        SendAction(medicine);
        return 0;
    }

    // The reasons an item makes no sense on the chosen fighter, by the item lists of the registry.
    private static string? ItemRefusal(int itemId, BattleMbx target)
    {
        if (Item.CheckItemType(itemId, ItemMgr.AddHpItem))
        {
            if (itemId != RevivalItem && target.health <= 0)
            {
                return Localization.Format("k900088", target.mbxName);
            }

            if (itemId == RevivalItem && target.health > 0)
            {
                return Localization.Format("k900089", target.mbxName);
            }

            if (target.health >= target.maxHealth)
            {
                return Localization.Get("k5117");
            }
        }

        if (Item.CheckItemType(itemId, ItemMgr.AddPPItem) && target.CheckAllPPIsFull())
        {
            return Localization.Get("k5119");
        }

        if (Item.CheckItemType(itemId, ItemMgr.removeAbnormalItem) && ItemMgr.Instance.GetItem<RemoveAbnormal>(itemId) is { } cure)
        {
            return CureRefusal(itemId, cure.GetTORemove(), target.abnormal);
        }

        return null;
    }

    private static string? CureRefusal(int itemId, AbnormalState cures, AbnormalState has) => cures switch
    {
        AbnormalState.None => Localization.Get("k5120") + itemId,
        AbnormalState.All => has == AbnormalState.None ? Localization.Get("k5121") : null,
        _ => cures != has ? Localization.Get("k5122") : null,
    };

    private bool CanAct() => actioner is { actionAble: true };

    private void StartSelfAction()
    {
        if (forceSkill is not null)
        {
            if (forceSkill.lifeTime > 0)
            {
                forceSkill.lifeTime -= 1;
                int skillId = forceSkill.skillId;
                if (forceSkill.lifeTime <= 0)
                {
                    forceSkill = null;
                }

                SendAction(GenerateSkillAction(null, skillId));
                return;
            }

            forceSkill = null;
        }

        forceSelect = false;
        IBattleView? screen = BattleMgr.Instance?.view;
        if (screen is null || actioner is null)
        {
            Log.Warning("[Error] 戰鬥UI被意外刪除");
            return;
        }

        FillCommandArea(screen);
        screen.ShowSelectPanel(true);
    }

    // Tidying the bag into its battle lists is costly and the bag seldom changes between turns (a throw, a
    // medicine): the lists and their icons are worked out again only when the bag changed since the last turn.
    private (List<ItemData> balls, List<ItemData> items) BattleItems(GameData? current)
    {
        if (current is null)
        {
            // No game, no items: nothing kept, so a game that comes later is read afresh.
            battleBalls = battleMedicines = null;
            battleBallIcons = battleMedicineIcons = new List<string>();
            return (new List<ItemData>(), new List<ItemData>());
        }

        if (battleBalls is null || battleMedicines is null || !ReferenceEquals(bagSeen, current.items) || bagSeenVersion != current.bagVersion)
        {
            (battleBalls, battleMedicines) = current.GetItemsInBattle();
            battleBallIcons = battleBalls.ConvertAll(Icon);
            battleMedicineIcons = battleMedicines.ConvertAll(Icon);
            bagSeen = current.items;
            bagSeenVersion = current.bagVersion;
        }

        return (battleBalls, battleMedicines);
    }

    // Copies of the skills: a copy of the same skill takes the uses left, another skill gets a new copy.
    private List<SkillData> ShownSkills(List<SkillData> skills)
    {
        if (skillsShown.Count > skills.Count)
        {
            skillsShown.RemoveRange(skills.Count, skillsShown.Count - skills.Count);
        }

        for (int i = 0; i < skills.Count; i++)
        {
            if (i == skillsShown.Count)
            {
                skillsShown.Add(skills[i].Clone());
            }
            else if (skillsShown[i].hashId != skills[i].hashId)
            {
                skillsShown[i] = skills[i].Clone();
            }
            else
            {
                skillsShown[i].times = skills[i].times;
            }
        }

        return skillsShown;
    }

    private static string Icon(ItemData stack) => stack.Get()?.database.icon ?? string.Empty;

    private void FillCommandArea(IBattleView screen)
    {
        (List<ItemData> balls, List<ItemData> items) = BattleItems(DataManager.I.currData);
        screen.UpdateCatchList(balls, battleBallIcons!);
        screen.UpdateRecoverList(items, battleMedicineIcons!);
        ShowBench(screen);
        List<int>? defending = LoneOpponentElements();
        screen.UpdateSkillList(actioner!, ShownSkills(actioner!.skills), defending);

        BattleMode mode = BattleMgr.Instance?.mode ?? BattleMode.NotBattling;
        bool wild = mode == BattleMode.FieldMonster;
        screen.SetSelectBtnState(FSelectType.Catch, canCatchBtn || wild, false);
        screen.SetSelectBtnState(FSelectType.Recover, true, false);
        screen.SetSelectBtnState(FSelectType.Runaway, wild, false);
        screen.SetSelectBtnState(FSelectType.Elves, true, false);
        screen.SetSelectBtnState(FSelectType.Fight, true, true);
        if (mode is BattleMode.NPC or BattleMode.Story or BattleMode.GodMonster or BattleMode.CopyBoss)
        {
            screen.SetSelectBtnState(FSelectType.Runaway, true, false);
        }

        // Asked in this order so that the bag is searched only when no fighter has uses left (seldom).
        if (!wild && !allMbxs.Exists(m => !m.deaded && m.HasPP()) && !items.Exists(i => i.amount > 0 && i.Get() is PPMedicine))
        {
            screen.SetSelectBtnState(FSelectType.Runaway, true, false);
            screen.runawayClick = GiveUp;
        }
    }

    // With nothing left to fight with, the run-away button gives up: the fighter on the field falls and the turn passes.
    private void GiveUp()
    {
        allMbxs.ForEach(m => m.ChangeHealth(-m.maxHealth));
        if (BattleMgr.Instance?.view is { } screen)
        {
            screen.SetSelectBtnState(FSelectType.Runaway, true, false);
            screen.runawayClick = ClickRunawayBtn;
        }

        SendPassBattleAction();
    }

    private void ForceSelfEnter()
    {
        forceSelect = true;
        BattleMsg.Log(true, Localization.Get("k5123"), null);
        IBattleView? screen = BattleMgr.Instance?.view;
        if (screen is null)
        {
            Log.Warning("[Error] 戰鬥UI被意外刪除");
            return;
        }

        ShowBench(screen);
        screen.SetSelectBtnState(FSelectType.Catch, false, false);
        screen.SetSelectBtnState(FSelectType.Fight, false, false);
        screen.SetSelectBtnState(FSelectType.Recover, false, false);
        screen.SetSelectBtnState(FSelectType.Runaway, false, false);
        screen.SetSelectBtnState(FSelectType.Elves, true, true);
        screen.ShowSelectPanel(true);
    }

    private void ShowBench(IBattleView screen)
    {
        if (benchShown is null || benchPicturesShown is null || !BenchStillShown(benchShown))
        {
            benchShown = GetSelfsUIInBag();
            benchPicturesShown = benchShown.ConvertAll(m => m.mbxIcon);
        }

        screen.UpdateElvesList(benchShown, benchPicturesShown);
    }

    // Whether the list still holds the fighters waiting off the field alive, in order, as they are now.
    private bool BenchStillShown(List<UIMbxInBag> shown)
    {
        // Over the list's items, as the loops below: no enumerator call in code compiled ahead of time, every turn.
        int i = 0;
        foreach (BattleMbx m in CollectionsMarshal.AsSpan(allMbxs))
        {
            if (m.inBag && !m.deaded)
            {
                if (i >= shown.Count || !m.IsShownBy(shown[i]))
                {
                    return false;
                }

                i++;
            }
        }

        return i == shown.Count;
    }

    /// <summary>The side's fighters waiting off the field alive, for the creature list.</summary>
    public List<UIMbxInBag> GetSelfsUIInBag()
    {
        // Made every turn: one list of the size it needs, no filtered copy in between.
        int waiting = 0;
        foreach (BattleMbx m in CollectionsMarshal.AsSpan(allMbxs))
        {
            if (m.inBag && !m.deaded)
            {
                waiting++;
            }
        }

        var bench = new List<UIMbxInBag>(waiting);
        foreach (BattleMbx m in CollectionsMarshal.AsSpan(allMbxs))
        {
            if (m.inBag && !m.deaded)
            {
                bench.Add(m.GetUIMbxInBag());
            }
        }

        return bench;
    }

    // The elements of the one opponent standing on the field, for the skills' effectiveness marks; null when there are more or none.
    private List<int>? LoneOpponentElements()
    {
        if (BattleMbx.GetMbxSize(!teamLeft, false, false) != 1)
        {
            return null;
        }

        // Indexed: no enumerator call in code compiled ahead of time; asked every turn the player chooses.
        List<BattleMbx> all = BattleMbx.allMbxs;
        for (int i = 0; i < all.Count; i++)
        {
            BattleMbx m = all[i];
            if (m.teamLeft != teamLeft && !m.inBag && !m.deaded)
            {
                return defendingShown is [int first, int second] && first == m.attribute && second == m.attribute2
                    ? defendingShown
                    : defendingShown = new List<int> { m.attribute, m.attribute2 };
            }
        }

        return null;
    }
}
