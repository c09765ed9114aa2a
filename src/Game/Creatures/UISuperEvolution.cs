using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The super-evolution list: the party creatures ready to super-evolve, a preview of the form each
/// becomes, and the evolve button. Evolving takes one evolution item before the effect; once taken, the
/// new creature always comes, and the close button waits until it has been added.
/// </summary>
public sealed class UISuperEvolution : UISingleton<UISuperEvolution>
{
    /// <summary>The base stats in the order the preview compares them: attack, defence, health, special attack, special defence, speed.</summary>
    public static readonly (int stat, string key)[] PreviewStats =
    {
        (1, "k8037"), (2, "k8038"), (0, "k8036"), (3, "k8039"), (4, "k8040"), (5, "k8041"),
    };

    public List<MobbitData> mxList = new();
    public List<SuperEvolutionItem> seiList = new();
    public List<SuperEvolutionProper> sepList = new();
    public MobbitData? curMXData;
    public SuperEvolution? se;
    public int curAfterMXID;
    public MobbitData? evoMXData;

    public UILabel? MXCount;
    public UITexture? MXImage;
    public UILabel? MXName;
    public UISprite? MXPropertiesIcon;
    public UISprite? MXPropertiesIcon2;
    public UILabel? skillContent;
    public UIButton? EvoBtn;
    public UIEffect? evoPS;
    public GameObject? evoBack;
    public UIButton? closeBtn;
    public UIKeyFocus? keyFocus;

    /// <summary>True from the moment the evolution item is taken until the new creature is in the party.</summary>
    public bool evolving;

    /// <summary>
    /// The new creature: a level-1 creature of the evolved species given all the experience the old one had
    /// earned, with the old one's skills, second element, temper, effort and individual values; the old one
    /// leaves the party and the box, and the new one is caught.
    /// </summary>
    public static MobbitData? AddNewMX(GameData data, MobbitData old, SuperEvolution row)
    {
        MobbitDataInDB? origin = old.GetDatabase();
        MobbitDataInDB? after = MobbitMgr.Instance.GetMobbitDataInDB(row.mxAfterID);
        if (origin is null || after is null)
        {
            Log.Warning("A super evolution is missing a species: " + row.mxOrginID + " or " + row.mxAfterID);
            return null;
        }

        int amount = MobbitMgr.Instance.GetExp(origin.expRare, 1, old.lv) + old.exp;
        MobbitData made = after.RandomMobbit(1);
        made.ApplyExpUp(amount);
        made.skillEquiped = old.skillEquiped;
        made.skillLearned = old.skillLearned;
        made.battleAttribute2 = old.battleAttribute2;
        made.temper = old.temper;
        made.struggling = old.struggling;
        made.individual = old.individual;
        // Feeding starts again at level 1, whatever the level-ups of the experience gave it.
        (made.feedLevel, made.feedExp) = (1, 0);
        made.hp = made.GetMaxHealth();
        data.BagRemoveMobbit(old);
        data.DeleteMobbitInStore(old);
        data.CaptureMobbit(made);
        return made;
    }

    /// <summary>Opens the list: the composition view hidden, the money bar shown, the ready creatures listed.</summary>
    public void Open()
    {
        Panel_SuperEvolution.Instance?.Compose?.SetActive(false);
        root?.SetActive(true);
        Panel_Money.Instance?.Show(true, 0f);
        Refresh();
    }

    /// <summary>The list built again from the creatures ready now; the first is selected.</summary>
    public void Refresh()
    {
        mxList = SuperEvolutionDataManager.Instance.GetSuperEvolvableMbxs();
        CareUI.SetText(MXCount, Localization.Format("k5235", mxList.Count));
        SetSEIList();
    }

    /// <summary>Redraws the item icons: white when the item is held, grey when not.</summary>
    public void RefreshItemIcons()
    {
        foreach (SuperEvolutionItem cell in seiList)
        {
            if (cell.se is { } row && cell.itemIcon is not null)
            {
                cell.itemIcon.color = Held(row.evoItemID) > 0 ? Color.white : SuperEvolutionItem.Missing;
            }
        }
    }

    public void SetSEIList()
    {
        for (int i = 0; i < seiList.Count; i++)
        {
            SuperEvolutionItem cell = seiList[i];
            bool shown = i < mxList.Count;
            cell.gameObject.SetActive(shown);
            cell.pd = shown ? mxList[i] : null;
            cell.se = shown ? SuperEvolutionDataManager.Instance.GetSuperEvolution(mxList[i].hashId) : null;
            if (!shown)
            {
                continue;
            }

            CareSkin.SetSprite(cell.mxIcon, cell.pd!.GetDatabase()?.icon);
            CareSkin.SetSprite(cell.itemIcon, cell.se is null ? null : ItemMgr.Instance.GetItem(cell.se.evoItemID)?.database.icon);
        }

        RefreshItemIcons();
        Select(seiList.FirstOrDefault(c => c.pd is not null));
    }

    protected override void Start()
    {
        foreach (SuperEvolutionItem cell in seiList)
        {
            SuperEvolutionItem captured = cell;
            CareUI.Listen(cell.button, () =>
            {
                CareAudio.Click();
                Select(captured);
            });
            CareUI.Listen(cell.itemButton, () => OpenCompose(captured));
        }

        CareUI.Listen(EvoBtn, ClickEvolve);
        CareUI.Listen(closeBtn, Close);
        GrowthUI.Keys(keyFocus, () => root is { activeSelf: true } ? root : Panel_SuperEvolution.Instance?.Compose, Close);
    }

    protected override void OnDestroy()
    {
        mxList.Clear();
        base.OnDestroy();
    }

    private void Select(SuperEvolutionItem? cell)
    {
        foreach (SuperEvolutionItem other in seiList)
        {
            other.selected?.SetActive(other == cell);
        }

        curMXData = cell?.pd;
        se = cell?.se;
        curAfterMXID = se?.mxAfterID ?? 0;
        Preview(curMXData?.GetDatabase(), MobbitMgr.Instance.GetMobbitDataInDB(curAfterMXID));
    }

    private void Preview(MobbitDataInDB? origin, MobbitDataInDB? after)
    {
        if (MXImage is not null)
        {
            MXImage.color = Color.black;
        }

        foreach (SuperEvolutionProper row in sepList)
        {
            CareUI.SetText(row.orginNumLabel, string.Empty);
            CareUI.SetText(row.afterNumLabel, string.Empty);
            CareUI.SetActive(row.toIcon, false);
        }

        if (origin is null || after is null)
        {
            GrowthUI.Clear(MXImage);
            CareUI.SetText(MXName, string.Empty);
            CareUI.SetText(skillContent, string.Empty);
            CareSkin.SetSprite(MXPropertiesIcon, null);
            CareUI.SetActive(MXPropertiesIcon2, false);
            return;
        }

        GrowthUI.LoadPicture(MXImage, after.image, true);
        CareUI.SetText(MXName, WithoutSuperPrefix(after.GetName()));
        for (int i = 0; i < sepList.Count && i < PreviewStats.Length; i++)
        {
            int before = origin.racialAbility.GetAbilityParam(PreviewStats[i].stat);
            int then = after.racialAbility.GetAbilityParam(PreviewStats[i].stat);
            GrowthUI.SetNumber(sepList[i].orginNumLabel, before);
            GrowthUI.SetNumber(sepList[i].afterNumLabel, then);
            ShowArrow(sepList[i].toIcon, then < before);
        }

        CareUI.SetText(skillContent, SkillDataMgr.Instance.GetData(se?.evoSkillID ?? 0)?.GetDesc() ?? string.Empty);
        CareSkin.SetSprite(MXPropertiesIcon, origin.GetBattleAttributeIconName());
        int second = curMXData?.battleAttribute2 ?? 0;
        CareUI.ShowElement(MXPropertiesIcon2, second, second != 0);
    }

    /// <summary>Shows a stat row's arrow: the red one down when the evolved form's base value is lower, the green one up otherwise.</summary>
    private static void ShowArrow(UISprite? arrow, bool lower)
    {
        if (arrow is null)
        {
            return;
        }

        (arrow.atlas, arrow.spriteName, arrow.enabled) = (ShellSkin.battleAtlas, lower ? "down" : "up", true);
        arrow.gameObject.SetActive(true);
    }

    /// <summary>The evolved form's name without the super-form prefix as the language writes it.</summary>
    public static string WithoutSuperPrefix(string name)
    {
        string prefix = Localization.Get("growth_super_prefix");
        return prefix.Length > 0 && name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..].TrimStart() : name;
    }

    private void ClickEvolve()
    {
        CareAudio.Click();
        if (evolving || curMXData is not { } old || se is not { } row || DataManager.I.currData is not { } data
            || Held(row.evoItemID) < Math.Max(1, row.itemNum) || !old.IsMaxFeedLevel())
        {
            if (!evolving)
            {
                GetAwardsManager.Instance?.SetMallTips(Localization.Get("k900038"));
            }

            return;
        }

        evolving = true;
        data.UpdateItemAmount(row.evoItemID, -1);
        StartRoutine(Evolve(data, old, row));
    }

    private IEnumerator Evolve(GameData data, MobbitData old, SuperEvolution row)
    {
        evoBack?.SetActive(true);
        evoPS?.gameObject.SetActive(true);
        evoPS?.Play();
        yield return null;
        while (evoPS is { isPlaying: true })
        {
            yield return null;
        }

        if (MXImage is not null)
        {
            MXImage.color = Color.white;
        }

        evoPS?.gameObject.SetActive(false);
        evoMXData = AddNewMX(data, old, row);
        evolving = false;
        if (evoMXData is { } made)
        {
            UICapturedTip.Show(CapturedTitle.GetANewMbx, made, () => TeachSkill(made, row), true);
        }

        yield return new WaitForSeconds(0.5f);
        evoBack?.SetActive(false);
    }

    private void TeachSkill(MobbitData made, SuperEvolution row)
    {
        made.TryLearnSkill(row.evoSkillID);
        SkillData skill = SkillDataMgr.Instance.GetData(row.evoSkillID)?.GetSkillData() ?? new SkillData(row.evoSkillID, 0);
        Panel_GetNewSkill.Open(new List<GetNewSkillUIInfo> { new() { target = made, skillLearned = new List<SkillData> { skill } } }, null);
        curMXData = null;
        se = null;
        Refresh();
    }

    private void OpenCompose(SuperEvolutionItem cell)
    {
        CareAudio.Click();
        if (cell.se is not { } row || Panel_SuperEvolution.Instance is not { } host)
        {
            return;
        }

        root?.SetActive(false);
        host.ShowEvolutionItemCompose(row.evoItemID);
    }

    private void Close()
    {
        CareAudio.Click();
        if (evolving)
        {
            return;
        }

        Panel_Money.Instance?.Show(false, 0f);
        GameUIControl.Instance?.AllowControl();
        if (Panel_SuperEvolution.Instance is { } host)
        {
            GameUIControl.Instance?.DeletePanel(host.gameObject);
        }
    }

    private static int Held(int itemId) => DataManager.I.currData?.GetItemAmount(itemId, false) ?? 0;
}
