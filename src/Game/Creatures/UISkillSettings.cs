/*
 * Shows the equipped skills on the left and the learnt ones on the right, and swaps the pair
 * chosen. The creature is handed over through SetCurrent, then UpdatePanel builds both lists from
 * it. A tap on a cell goes through Choose, which records one selection for each side, and
 * ClickBtnExchange needs both. Each exchange ends in UpdatePanel, so the selections start empty
 * again.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// Exchanges one of a creature's four equipped skills for one it has learnt but not equipped, for one
/// Skill Swap Scroll (item 3125) an exchange. Reached from the memory-skills NPC through the bag's
/// creature selection, or from the creature's details.
/// </summary>
public sealed class UISkillSettings : UISingleton<UISkillSettings>
{
    /// <summary>The item an exchange costs, one at a time.</summary>
    public const int SwapItem = 3125;

    /// <summary>The creature whose skills are edited.</summary>
    public static MobbitData? current
    {
        // Kept in a service and not in the panel, so it can be set before a panel exists. Release
        // and OnDestroy clear it.
        get => Services.GetOrAdd<Editing>().creature;
        set => Services.GetOrAdd<Editing>().creature = value;
    }

    public UISkillSettingsItem? selectedLeft;
    public UISkillSettingsItem? selectedRight;
    public UILabel? labCost;
    public UILabel? labOwned;
    public UILabel? labDescLeft;
    public UILabel? labDescRight;
    public UITable? tableLeft;
    public UITable? tableRight;
    public UIScrollView? scrollLeft;
    public UIScrollView? scrollRight;
    public Template? cellTemplate;
    public UIButton? btnBack;
    public UIButton? btnExchange;

    /// <summary>Arrows move among both lists' skills and the buttons, Enter taps, Escape goes back.</summary>
    public UIKeyFocus? keyFocus;

    public List<UISkillSettingsItem> leftCells = new();
    public List<UISkillSettingsItem> rightCells = new();

    public static void SetCurrent(MobbitData? creature) => current = creature;

    public void UpdatePanel()
    {
        // The selections are dropped first because Rebuild destroys the cells they point to.
        selectedLeft = null;
        selectedRight = null;
        CareUI.SetText(labDescLeft, string.Empty);
        CareUI.SetText(labDescRight, string.Empty);
        ShowOwned();
        // With no creature set, both lists come out empty.
        Rebuild(leftCells, tableLeft, current?.skillEquiped ?? new List<SkillData>(), left: true);
        Rebuild(rightCells, tableRight, current?.skillLearned ?? new List<SkillData>(), left: false);
        scrollLeft?.ResetPosition();
        scrollRight?.ResetPosition();
    }

    public void Release()
    {
        current = null;
        selectedLeft = null;
        selectedRight = null;
    }

    public void ClickBtnExchange()
    {
        CareAudio.Click();
        GameData data = DataManager.I.currData!;
        // Checked before the selection, so a player without a scroll gets the message even when
        // nothing is chosen.
        if (data.GetItemAmount(SwapItem, false) <= 0)
        {
            UIConfirmationBox.Show(Localization.Get("k151015"), null);
            return;
        }

        // An incomplete choice ends here, before a scroll is taken.
        if (selectedLeft is null || selectedRight is null || current is null)
        {
            return;
        }

        // One scroll is taken for each exchange: three held become two. The amount matches the
        // cost text set in Awake, so change the two together.
        data.UpdateItemAmount(SwapItem, -1);
        current.SwapSkill(selectedLeft.skillId, selectedRight.skillId);
        // Both lists are rebuilt from the creature's skills and the owned count is redrawn.
        UpdatePanel();
    }

    /// <summary>Back to the NPC (closing, with the money bar hidden), or back to the creature's details.</summary>
    public void ClickBtnBack()
    {
        CareAudio.Click();
        // The flag tells which way the panel was reached; it is reset here so that the next visit
        // does not inherit it.
        if (FunctionOpen.MemorysBtnBack)
        {
            GameUIControl.Instance?.DeletePanel(gameObject);
            Panel_Money.Instance?.root?.SetActive(false);
            FunctionOpen.MemorysBtnBack = false;
            return;
        }

        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Details, false, false, _ =>
        {
            // Runs from the load callback, so the creature stays set until then.
            Release();
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
    }

    protected override void Awake()
    {
        CareUI.SetText(labCost, "1");
        CareUI.Listen(btnBack, ClickBtnBack);
        CareUI.Listen(btnExchange, ClickBtnExchange);
        // The cells are read through a function, so the keys follow the lists after each rebuild.
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(root, btnBack, leftCells.Concat(rightCells)) });
    }

    protected override void Start() => ShowOwned();

    protected override void OnDestroy()
    {
        current = null;
        base.OnDestroy();
    }

    private void ShowOwned() =>
        CareUI.SetText(labOwned, (DataManager.I.currData?.GetItemAmount(SwapItem, false) ?? 0).ToString(CultureInfo.InvariantCulture));

    private void Rebuild(List<UISkillSettingsItem> cells, UITable? table, List<SkillData> skills, bool left)
    {
        foreach (UISkillSettingsItem cell in cells)
        {
            Destroy(cell.gameObject);
        }

        // Emptied before the check below, so the list keeps no destroyed cells even when nothing
        // can be built.
        cells.Clear();
        if (table is null || cellTemplate is null)
        {
            return;
        }

        foreach (SkillData skill in skills)
        {
            UISkillSettingsItem? cell = Instantiate(cellTemplate, table.transform).GetComponent<UISkillSettingsItem>();
            if (cell is null)
            {
                continue;
            }

            // The count is read before the cell is added, so names start at "equipped 0" and
            // "learnt 0".
            cell.name = (left ? "equipped " : "learnt ") + cells.Count.ToString(CultureInfo.InvariantCulture);
            cell.UpdatePanel(skill);
            cell.SetSelected(false);
            cell.onTap = left ? TapLeft : TapRight;
            cells.Add(cell);
        }

        table.Reposition();
    }

    private void TapLeft(UISkillSettingsItem cell) => Choose(ref selectedLeft, cell, labDescLeft);

    private void TapRight(UISkillSettingsItem cell) => Choose(ref selectedRight, cell, labDescRight);

    /// <summary>
    /// The field is passed by reference, so one method serves both sides. The old cell is unmarked
    /// before the new one is marked; tapping the chosen cell again therefore leaves it chosen.
    /// </summary>
    private static void Choose(ref UISkillSettingsItem? side, UISkillSettingsItem cell, UILabel? description)
    {
        CareAudio.Click();
        side?.SetSelected(false);
        side = cell;
        cell.SetSelected(true);
        // A skill without data blanks the text, so the previous skill's description does not
        // linger.
        CareUI.SetText(description, SkillDataMgr.Instance.GetData(cell.skillId)?.GetDesc() ?? string.Empty);
    }

    /// <summary>The creature handed over before the panel opens.</summary>
    private sealed class Editing
    {
        public MobbitData? creature;
    }
}
