using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// Announces newly learnt skills one at a time, creature after creature. A skill that went into a free
/// slot is only told (learn mode); a creature with four skills equipped is offered to replace one by
/// the new skill, or to keep its four (replace mode). Never pooled: every showing is a fresh panel.
/// </summary>
public sealed class Panel_GetNewSkill : Behaviour
{
    /// <summary>The pause, with the pop-up hidden, between two skills and between two creatures.</summary>
    public const float PauseSeconds = 0.2f;

    public static Panel_GetNewSkill? Instance => Services.Get<Panel_GetNewSkill>();

    public GameObject? root;
    public UIWidget? frame;
    public List<Transform> ornaments = new();
    public UILabel? labName;
    public UILabel? labDesc;
    public ItemSkillInDB? newSkillCell;
    public UITable? table;
    public Template? cellTemplate;
    public UILabel? labTip;
    public UIButton? btnConfirm;
    public UIButton? btnCancel;
    public UIButton? btnOK;

    /// <summary>Arrows move among the skills to forget and the buttons, Enter taps, Escape keeps the skills (or goes on).</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>"Choose a skill to forget" (replace mode) and "learnt it" (learn mode).</summary>
    public GameObject? prompt1;
    public GameObject? prompt2;

    public List<GetNewSkillUIInfo> infos = new();
    public Action? callback;
    public int mbxIndex;
    public int skillIndex;
    public MobbitData? target;
    public List<SkillData> skillLearned = new();

    /// <summary>The creature's equipped skills that were there before its new ones, made once per creature.</summary>
    public List<SkillData>? oldSkillList;
    public List<ItemSkillInDB> cells = new();
    public ItemSkillInDB? selected;
    public bool replace;
    public int listedCount;

    /// <summary>True while a skill waits for the player (not during the pause between two).</summary>
    public bool showing => root != null && root.activeSelf;

    /// <summary>True when the shown skill offers a replacement.</summary>
    public bool replaceMode => showing && btnConfirm != null && btnConfirm.gameObject.activeSelf;

    public SkillData? shownSkill => skillIndex < skillLearned.Count ? skillLearned[skillIndex] : null;

    /// <summary>Opens a fresh pop-up and shows the list; the callback runs once after the last skill.</summary>
    public static void Open(List<GetNewSkillUIInfo> list, Action? fl) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_GetSkill, false, false, panel =>
        {
            if (panel?.GetComponent<Panel_GetNewSkill>() is { } shown)
            {
                shown.Show(list, fl);
            }
            else
            {
                fl?.Invoke();
            }
        });

    public void Show(List<GetNewSkillUIInfo> list, Action? fl)
    {
        infos = list;
        callback = fl;
        if (infos.Count == 0)
        {
            ClosePanel();
            return;
        }

        ShowInfo();
    }

    public void ClickBtnOK()
    {
        CareAudio.Click();
        BookCleanUp();
        Judge();
    }

    /// <summary>Keeps the four equipped skills; the new one stays among the learnt ones.</summary>
    public void ClickBtnCancel()
    {
        CareAudio.Click();
        BookCleanUp();
        Judge();
    }

    /// <summary>Forgets the chosen skill for the new one; a skill book in use is spent only here.</summary>
    public void ClickBtnConfirm()
    {
        if (ElvesSkillBook.SkillBookID != 0)
        {
            DataManager.I.currData?.UpdateItemAmount(ElvesSkillBook.SkillBookID, -1);
            Panel_Backpack.Instance?.ChangeShow();
        }

        CareAudio.Click();
        if (target is not null && selected?.skill is { } old && shownSkill is { } learnt)
        {
            target.SwapSkill(old.hashId, learnt.hashId);
        }

        BookCleanUp();
        Judge();
    }

    public void ClickCell(ItemSkillInDB cell)
    {
        if (cells.Count == 0 || cell.skill is null)
        {
            return;
        }

        CareAudio.Click();
        Select(cell);
    }

    protected override void Awake()
    {
        Services.Set(this);
        root?.SetActive(false);
    }

    protected override void Start()
    {
        CareUI.Listen(btnConfirm, ClickBtnConfirm);
        CareUI.Listen(btnCancel, ClickBtnCancel);
        CareUI.Listen(btnOK, ClickBtnOK);
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(root, replaceMode ? btnCancel : btnOK, cells) });
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);

        Panel_Details.Instance?.ChangeShow();
    }

    private void ShowInfo()
    {
        GetNewSkillUIInfo info = infos[mbxIndex];
        target = info.target;
        skillLearned = info.skillLearned;
        StartRoutine(Opening());
        CareAudio.Play(SoundType.GetNewSkills);
        root?.SetActive(true);
        if (shownSkill is not { } skill || target is null)
        {
            Judge();
            return;
        }

        CareAudio.Play(SoundType.GetNewSkills);
        CareUI.SetText(labDesc, Localization.Get("k8227") + (skill.GetDatabase()?.GetDesc() ?? string.Empty));
        newSkillCell?.Show(skill);
        LoadEquipSkill(skill);
        CareUI.SetText(labName, target.GetDatabase()?.GetName() ?? string.Empty);
        bool replacing = listedCount > 3 && replace;
        CareUI.SetActive(btnConfirm, replacing);
        CareUI.SetActive(btnCancel, replacing);
        CareUI.SetActive(btnOK, !replacing);
        prompt1?.SetActive(replacing);
        prompt2?.SetActive(!replacing);
        CareUI.SetActive(labTip, replacing);
        if (replacing && cells.Count > 0)
        {
            Select(cells[0]);
        }
    }

    /// <summary>Fills the cells with the skills the creature has equipped, leaving out the new one.</summary>
    private void LoadEquipSkill(SkillData skill)
    {
        oldSkillList ??= target!.CloneSkillEquiped().Where(s => !skillLearned.Exists(n => n.hashId == s.hashId)).ToList();
        List<SkillData> listed = oldSkillList.Count < MobbitData.MAX_SKILL_SIZE ? oldSkillList : target!.CloneSkillEquiped();
        listedCount = listed.Count;
        while (cells.Count < listed.Count && cellTemplate is not null && table is not null)
        {
            ItemSkillInDB? cell = EngineObject.Instantiate(cellTemplate, table.transform).GetComponent<ItemSkillInDB>();
            if (cell is null)
            {
                break;
            }

            cell.name = "cell " + cells.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.onTap = ClickCell;
            cells.Add(cell);
        }

        replace = false;
        for (int i = 0; i < cells.Count; i++)
        {
            SkillData? shown = i < listed.Count && listed[i].hashId != skill.hashId ? listed[i] : null;
            cells[i].Show(shown);
            cells[i].SetChosen(false);
            cells[i].gameObject.SetActive(shown is not null);
        }

        replace = listed.Count > 0 && listed[^1].hashId != skill.hashId;
        table?.Reposition();
    }

    private void Select(ItemSkillInDB cell)
    {
        foreach (ItemSkillInDB each in cells)
        {
            each.SetChosen(false);
        }

        selected = cell;
        cell.SetChosen(true);
        if (labTip is not null)
        {
            // The tip stands beside the chosen cell.
            labTip.transform.localPosition = new Vector3(labTip.transform.localPosition.X, cell.transform.localPosition.Y, 0f);
            labTip.text = Localization.Format("k6003", cell.skill?.GetDatabase()?.GetDesc() ?? string.Empty);
        }
    }

    private static void BookCleanUp()
    {
        if (ElvesSkillBook.NotFoundObj)
        {
            // Hiding the bag's creature selection closes it.
            Panel_Backpack_SelectPanel.Instance?.gameObject.SetActive(false);
            ElvesSkillBook.NotFoundObj = false;
        }
    }

    /// <summary>On to the next skill, the next creature, or the close.</summary>
    private void Judge()
    {
        selected = null;
        SkillData? justShown = shownSkill;
        skillIndex++;
        if (skillIndex >= skillLearned.Count)
        {
            mbxIndex++;
            if (mbxIndex >= infos.Count)
            {
                ClosePanel();
                return;
            }

            oldSkillList = null;
            skillIndex = 0;
        }

        StartRoutine(AgainShow2(justShown));
    }

    private IEnumerator AgainShow2(SkillData? justShown)
    {
        if (oldSkillList is { Count: <= 3 } && justShown is not null)
        {
            oldSkillList.Add(justShown);
        }

        root?.SetActive(false);
        cells.ForEach(c => c.Show(null));
        yield return new WaitForSeconds(PauseSeconds);
        ShowInfo();
    }

    private IEnumerator Opening()
    {
        const float seconds = 0.2f;
        for (float t = 0f; t < seconds; t += Time.deltaTime)
        {
            float k = t / seconds;
            SetOpening(0.6f + (0.4f * k), (1f - k) * 30f);
            yield return null;
        }

        SetOpening(1f, 0f);

        // The cells were measured while the pop-up was still small.
        table?.Reposition();
    }

    private void SetOpening(float scale, float degrees)
    {
        if (frame is not null)
        {
            frame.transform.localScale = new Vector3(scale, scale, 1f);
        }

        for (int i = 0; i < ornaments.Count; i++)
        {
            float turn = (i % 2 == 0 ? degrees : -degrees) * MathF.PI / 180f;
            ornaments[i].localScale = new Vector3(scale, scale, 1f);
            ornaments[i].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        }
    }

    private void ClosePanel()
    {
        ElvesSkillBook.SkillBookID = 0;
        cells.Clear();
        root?.SetActive(false);
        Action? then = callback;
        callback = null;
        then?.Invoke();
        GameUIControl.Instance?.DeletePanel(gameObject);
    }
}
