/*
 * Turns taps on the battle screen into calls on the delegates set for it. Page buttons go through
 * HandleSelBtnChange, which swaps the highlighted button and the shown page. A tapped cell is
 * matched to its data by the number in its name, so cell names, cell lists and data lists must
 * keep the same order. Skills that need a target and healing items open a picker first, and their
 * delegate runs only after a choice there. The fields currSkill, currFECNodes and isAtkOur carry a
 * skill from the picker's opening to the tap that ends it.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>The battle screen's answers to the player: page buttons, skill buttons, the target picker and the cells.</summary>
public sealed partial class Panel_Fighting
{
    /// <summary>The gap between two cells of the target picker, the picker's margin, and its cells' height above its middle.</summary>
    public const float PickerGap = 10f;
    public const float PickerMargin = 50f;
    public const float PickerCellY = 20f;

    // The skill lists given so far (one a turn), and which of them the picker's skill came from: the side
    // refills the same skill objects each turn, so a skill alone does not tell this turn's from the last.
    private int skillListsShown;
    private int pickerSkillList;

    /// <summary>True while the target picker is open.</summary>
    public bool pickerShown => selectBox is not null && selectBox.gameObject.activeSelf;

    /// <summary>True while the party picker for a healing item is open.</summary>
    public bool partyPickerShown { get; private set; }

    public void HandleCatchBtn() => HandleSelBtnChange(FSelectType.Catch);

    public void HandleElvesBtn() => HandleSelBtnChange(FSelectType.Elves);

    public void HandleFightBtn() => HandleSelBtnChange(FSelectType.Fight);

    public void HandleRecoverBtn() => HandleSelBtnChange(FSelectType.Recover);

    /// <summary>
    /// Running away has no page to open, so it skips HandleSelBtnChange and acts at once. With no
    /// delegate set, the command area stays as it is.
    /// </summary>
    public void HandleRunawayBtn()
    {
        if ((int)FSelectType.Runaway >= selNodes.Count || !selNodes[(int)FSelectType.Runaway].bUse || runawayClick is not { } run)
        {
            return;
        }

        // Comes before the delegate because it stops all routines of this screen: a countdown
        // started from inside the delegate would be stopped too if the order were reversed.
        CarryOut();
        run();
    }

    /// <summary>Closes the target picker, whatever opened it.</summary>
    public void HideTargetPicker() => selectBox?.gameObject.SetActive(false);

    private void HandleSelBtnChange(FSelectType type)
    {
        // Done before the usability check, so a tap on a disabled page button still closes an open
        // picker.
        HideTargetPicker();
        if ((int)type >= selNodes.Count || !selNodes[(int)type].bUse)
        {
            return;
        }

        // The old button is unlit before the new one is lit. When both are the same button it ends
        // up lit; the other order would leave it dark.
        currSelNode?.ShowSelectBG(false);
        currSelNode = selNodes[(int)type];
        currSelNode.ShowSelectBG(true);
        currSelectPanel?.gameObject.SetActive(false);
        // A button without a page of its own gives null here, and the steps below then skip the
        // page.
        currSelectPanel = (int)type < selectPanels.Count ? selectPanels[(int)type] : null;
        currSelectPanel?.gameObject.SetActive(true);
        catchPanel?.gameObject.GetComponent<UIGrid>()?.Reposition();
        if (type == FSelectType.Recover && recoverPanel?.gameObject.GetComponent<UIGrid>() is { } grid)
        {
            grid.repositionNow = true;
        }

        // A page opens at its first row, though it was scrolled down last time and holds fewer kinds now.
        if (currSelectPanel?.content is { childCount: > 0 } cells)
        {
            UIKeyFocus.Reveal(cells.GetChild(0).gameObject);
        }

        // Runs last, when currSelNode and currSelectPanel already describe the new page.
        // SetSelectBtnState also reaches this call when it selects a page from code.
        selectMenuClick?.Invoke((int)type);
    }

    // Every command hides the command area, stops the screen's routines (the countdown) and hides the countdown.
    private void CarryOut()
    {
        ShowSelectPanel(false);
        StopAllRoutines();
        cdTimePanel?.SetActive(false);
    }

    private void HandleSkillClick(GameObject cell)
    {
        int index = IndexOf(cell);
        if (index < 0 || index >= skillDataList.Count)
        {
            return;
        }

        SkillData skill = skillDataList[index];
        // A second tap on the same skill in the same turn leaves its picker open. Another skill,
        // or the same object after UpdateSkillList has raised skillListsShown, closes it, since
        // its targets belong to an earlier choice.
        if (!ReferenceEquals(skill, currSkill) || skillListsShown != pickerSkillList)
        {
            HideTargetPicker();
        }

        if (skill.times <= 0)
        {
            HideTargetPicker();
            UIConfirmationBox.Show(Localization.Get("k110000"), null);
            return;
        }

        if (SkillDataMgr.Instance.GetData(skill.hashId) is not { } row)
        {
            return;
        }

        SelectTargetInfo target = row.GetSelectTargetInfo(BattleMbx.GetMbxSize(true, false, false), BattleMbx.GetMbxSize(false, false, false));
        if (!target.needSelect)
        {
            HideTargetPicker();
            if (skillClick is { } use)
            {
                // No stand is chosen, so the position is passed as 0 and only the flag tells
                // whether the skill goes to a member of the user's side.
                CarryOut();
                use(skill.hashId, row.damageTarget == AffectTarget.Member, 0);
            }

            return;
        }

        // A picker still open here belongs to this skill and this turn, because any other was
        // closed above; reopening it would only rebuild the same cells.
        if (pickerShown)
        {
            return;
        }

        OpenTargetPicker(skill, target.selectLeft);
    }

    // One cell per creature on the field of that side, right to left, each naming the stand its creature is on.
    private void OpenTargetPicker(SkillData skill, bool left)
    {
        List<FightElvesControl> side = FightScenes.Instance is { } scene ? (left ? scene.ourFightElves : scene.enemyFightElves) : new List<FightElvesControl>();
        // FindAll makes a new list at each opening, and the picture callback below relies on that
        // to recognise its own opening. The filter also ensures the data read just below is not
        // null.
        currFECNodes = side.FindAll(s => s.isUse && s.uimbxData is not null);
        currSkill = skill;
        pickerSkillList = skillListsShown;
        isAtkOur = left;
        // Opening the picker ends the countdown for good: closing the picker again only hides it
        // and does not restart the time.
        StopAllRoutines();
        cdTimePanel?.SetActive(false);
        // Cell 0 is kept because Start attached its tap handler and NewPickerCell falls back on
        // it. Going from the end keeps the remaining indices valid while cells are removed.
        for (int i = selElvesNodes.Count - 1; i >= 1; i--)
        {
            Destroy(selElvesNodes[i].gameObject);
            selElvesNodes.RemoveAt(i);
        }

        List<FightElvesControl> shown = currFECNodes;
        LoadPicturesOf(shown.ConvertAll(s => s.uimbxData!.mbxIcon), found =>
        {
            // Pictures may arrive after the picker was opened again for another skill. The list is
            // then a different object, and this late answer is dropped instead of overwriting the
            // newer cells.
            if (selectBox is null || selElvesNodes.Count == 0 || !ReferenceEquals(shown, currFECNodes))
            {
                return;
            }

            FightElvesNode first = selElvesNodes[0];
            float cell = (first.panelBG?.width ?? first.gameObject.GetComponent<UIWidget>()?.width ?? 120) + PickerGap;
            int count = shown.Count;
            selectBox.gameObject.SetActive(true);
            selectBox.SetDimensions((int)((count * cell) + PickerMargin), selectBox.height);
            // Centres the row on the box. With three cells 120 wide, cell is 130, the box is 3 *
            // 130 + 50 = 440 wide, x0 is 195 - 65 = 130, and the cells stand at 130, 0 and -130.
            float x0 = (count * cell * 0.5f) - (cell * 0.5f);
            for (int i = 0; i < count; i++)
            {
                FightElvesNode node = i == 0 ? first : NewPickerCell(i);
                node.transform.localPosition = UIPlace.FromCentreYUp(new Vector3(x0 - (i * cell), PickerCellY, 0f));
                node.Show(found.GetValueOrDefault(shown[i].uimbxData!.mbxIcon), shown[i].uimbxData!);
            }
        });
    }

    private FightElvesNode NewPickerCell(int index)
    {
        // The index becomes the cell's name, which HandleElvesSelect later uses to look up
        // currFECNodes. Without a usable template, cell 0 is returned instead.
        FightElvesNode node = selElvesNodePre is not null && CreateNode<FightElvesNode>(index, selectBox!.transform, selElvesNodePre) is { } made
            ? made
            : selElvesNodes[0];
        // Only a newly made cell is registered, so the fallback does not put cell 0 in the list
        // twice.
        if (!ReferenceEquals(node, selElvesNodes[0]))
        {
            OnTap(node.gameObject, HandleElvesSelect);
            selElvesNodes.Add(node);
        }

        return node;
    }

    private void HandleElvesSelect(GameObject cell)
    {
        int index = IndexOf(cell);
        if (skillClick is not { } use || currSkill is null || index < 0 || index >= currFECNodes.Count)
        {
            return;
        }

        // OpenTargetPicker has already stopped the countdown and hidden it, so only the command
        // area and the picker are left to hide.
        ShowSelectPanel(false);
        HideTargetPicker();
        use(currSkill.hashId, isAtkOur, currFECNodes[index].positionId);
    }

    private void HandleElvesClick(GameObject cell)
    {
        int index = IndexOf(cell);
        // The index must fit both lists, as the page has a fixed number of cells and may hold
        // fewer creatures than that.
        if (elvesClick is not { } send || index < 0 || index >= elvesList.Count || index >= mbxDataList.Count)
        {
            return;
        }

        FightElvesNode node = elvesList[index];
        if (!node.bUse || node.bDie)
        {
            return;
        }

        CarryOut();
        // Sends the creature's bag index, which need not equal its place on the page.
        send(mbxDataList[index].inBagIndex);
    }

    private void HandleCatchClick(GameObject cell)
    {
        int index = IndexOf(cell);
        if (catchClick is not { } throwBall || index < 0 || index >= catchList.Count || catchList[index] is not { bUse: true, itemData: { } ball } node)
        {
            return;
        }

        // Stored before the delegate runs, so a capture started at once already finds the chosen
        // ball's picture.
        currEBallTex = node.itemIcon?.mainTexture;
        CarryOut();
        throwBall(ball.hashId);
    }

    // A healing item asks whom it is for: the party picker opens over the hidden command area.
    private void OpenBackPack_Mbxon(GameObject cell)
    {
        int index = IndexOf(cell);
        if (index < 0 || index >= recoverList.Count || !recoverList[index].bUse || partyPickerShown)
        {
            return;
        }

        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        // Set before the panel loads, so a second tap during loading is turned away by the check
        // above.
        partyPickerShown = true;
        ui.LoadUI(GameUIType.Backpack_SelectPanel, true, false, panel =>
        {
            if (panel?.GetComponent<Panel_Backpack_SelectPanel>() is not { } picker)
            {
                // Without this reset a failed load would block healing items and leave the arrow
                // keys with no targets.
                partyPickerShown = false;
                return;
            }

            // Hides the parent rather than selectPanel itself, so the panel's own shown state is
            // untouched when the picker closes.
            SetCommandParentShown(false);
            picker.ShowSelectMobbitPanel2();
            OnTap(picker.btnConfirm, _ =>
            {
                // The delegate receives only the item's id, so the chosen fighter must be in
                // MbxIndex before HandleRecoverClick runs.
                MbxIndex = picker.MbxIndex;
                ClosePartyPicker(picker);
                HandleRecoverClick(recoverList[index]);
            });
            OnTap(picker.btnCancel, _ => ClosePartyPicker(picker));
        });
    }

    private void ClosePartyPicker(Panel_Backpack_SelectPanel picker)
    {
        partyPickerShown = false;
        SetCommandParentShown(true);
        picker.ClosePanel();
    }

    private void HandleRecoverClick(FightItemNode cell)
    {
        if (recoverClick is not { } use || cell is not { bUse: true, itemData: { } item })
        {
            return;
        }

        // A result of -1 means the item was not used: the command area and the countdown stay, and
        // the player can choose again. That is why the delegate is called before CarryOut here.
        if (use(item.hashId) != -1)
        {
            CarryOut();
        }
    }

    private void SetCommandParentShown(bool shown) => selectPanel?.transform.parent?.gameObject.SetActive(shown);

    /// <summary>What the arrow keys move between now: a result panel's buttons, the picker's cells, or the page's cells and the command buttons.</summary>
    private IReadOnlyList<GameObject> FocusTargets()
    {
        var found = new List<GameObject>();
        // While the party picker is open this screen offers no targets, so the arrow keys cannot
        // reach the commands beneath it.
        if (partyPickerShown)
        {
            return found;
        }

        if (winPanel is { activeInHierarchy: true } && btnWin is not null)
        {
            found.Add(btnWin);
        }
        else if (losePanel is { activeInHierarchy: true })
        {
            found.AddRange(new[] { btnToEP, btnLose }.OfType<GameObject>());
        }
        else if (pickerShown)
        {
            // Cells are created from right to left, so they are sorted by X to run from left to
            // right.
            found.AddRange(selElvesNodes.Where(n => n.bUse).OrderBy(n => n.transform.position.X).Select(n => n.gameObject));
        }
        else if (selectPanel is { activeInHierarchy: true })
        {
            // Page 2 holds the skills, where a shown cell counts even with no uses left, since
            // tapping it brings up a message. Other pages offer only usable items and usable
            // creatures that have not fainted.
            IEnumerable<Behaviour> cells = currSelectPanel == (selectPanels.Count > 2 ? selectPanels[2] : null) ? skillList.Where(s => s.gameObject.activeSelf)
                : currSelectPanel?.transform.GetComponentsInChildren<FightItemNode>().Where(c => c.bUse).Cast<Behaviour>()
                    .Concat(currSelectPanel.transform.GetComponentsInChildren<FightElvesNode>().Where(c => c.bUse && !c.bDie)) ?? Enumerable.Empty<Behaviour>();
            found.AddRange(cells.Where(c => c.gameObject.activeInHierarchy).Select(c => c.gameObject));
            found.AddRange(selNodes.Where(n => n.bUse).Select(n => n.gameObject));
        }

        return found;
    }

    private static void LoadPicturesOf(List<string> names, Action<Dictionary<string, Texture>> done)
    {
        // With no names there is nothing to load, so the callback gets an empty dictionary a frame
        // later, after the caller has returned.
        if (names.Count == 0)
        {
            LogicHelper.WaitOneFrame(() => done(new Dictionary<string, Texture>()));
            return;
        }

        LoadPictures(names, done);
    }
}
