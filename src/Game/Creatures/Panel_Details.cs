using System.Collections;
using System.Globalization;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The details of one party creature: picture, name, level, elements, temper, stats, health, experience,
/// skills, held item and rarity. The player pages through the party, puts the creature into the storage
/// box, and gives it experience from the shared pool; a gift that raises levels shows the level-up
/// pop-up (twice for two evolutions in one gift) and then any new skills.
/// </summary>
public sealed class Panel_Details : Behaviour
{
    /// <summary>Plus and minus add this much at their first step, then ten more each step.</summary>
    public const int FirstHoldStep = 100;
    public const int HoldStepGrowth = 10;

    /// <summary>The pause after the first step of a hold; it shrinks by a tenth of a second down to the shortest.</summary>
    public const float FirstHoldPause = 0.5f;
    public const float ShortestHoldPause = 0.05f;

    public static Panel_Details? Instance => Services.Get<Panel_Details>();

    /// <summary>The place in the party of the creature shown; kept while the panel is closed.</summary>
    public static int currPage
    {
        get => Services.GetOrAdd<Page>().index;
        set => Services.GetOrAdd<Page>().index = value;
    }

    public List<MobbitData> currDatas = new();
    public int maxPage;
    public int allotExpVal;

    /// <summary>The two stages of a double evolution in one gift; empty otherwise.</summary>
    public List<LvUpInfo> levelUpInfo = new();
    public MobbitData? logOldMobbData;
    public MobbitData? logNewMobbData;

    /// <summary>Run once, then cleared, by the first of: opening the experience pane, its maximum button, its apply button.</summary>
    public Action? tutorialEvent;

    public readonly MobbitAura aura = new();
    public List<ElvesSkillNode> skillList = new();

    public UILabel? labName;
    public UILabel? labLevel;
    public UISprite? spLevelBar;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UILabel? labTemper;
    public UISprite? spTemperBg;

    /// <summary>Health, attack, defence, speed, special attack, special defence.</summary>
    public List<UILabel> labAbilities = new();
    public UISprite? spHealthBar;
    public UILabel? labHealth;
    public UISprite? spExpBar;
    public UILabel? labExp;
    public UITexture? texImage;
    public UISprite? spRareRank;

    public UIButton? btnClose;
    public UIButton? btnLeft;
    public UIButton? btnRight;
    public UIButton? btnAbility;
    public UIButton? btnPutToStore;
    public UIButton? btnLevel;
    public UIButton? btnFeed;
    public UIButton? btnUseItems;
    public UIButton? btnSkill;
    public UIButton? btnZhuZhan;
    public UIButton? btnHeal;

    /// <summary>The experience pane.</summary>
    public GameObject? expPane;
    public UISprite? spPaneIcon;
    public UISprite? spPaneStatus;
    public UILabel? labPaneName;
    public UISprite? spPaneAttribute;
    public UILabel? labPaneLevel;
    public UILabel? labPool;
    public UIInput? input;
    public UIButton? btnPlus;
    public UIButton? btnMinus;
    public UIButton? btnMax;
    public UIButton? btnApply;
    public UIButton? btnPaneClose;

    /// <summary>Plays the details from the keyboard: arrows move among the buttons of the view or of the pane open over it, Enter taps, Escape backs out of the pane or the details.</summary>
    public UIKeyFocus? keyFocus;

    public GameObject? ufx => aura.ufx;

    /// <summary>The shown creature, or null when the party has none at the page.</summary>
    public MobbitData? current => currPage >= 0 && currPage < currDatas.Count ? currDatas[currPage] : null;

    public static int ReturnCurrPage() => currPage;

    public void SetTutorialEvent(Action? callback) => tutorialEvent = callback;

    public Texture? GetCurrentMobbitTexture() => texImage?.mainTexture;

    public UIWidget? GetAllotExpBtn() => btnLevel?.GetComponent<UIWidget>();

    public UIWidget? GetAllotMaxExpBtn() => btnMax?.GetComponent<UIWidget>();

    public UIWidget? GetAcceptAllotExpBtn() => btnApply?.GetComponent<UIWidget>();

    /// <summary>Assist mode, for the record card: the assist button instead of feeding.</summary>
    public void ShowZhuZhanBtn()
    {
        CareUI.SetActive(btnZhuZhan, true);
        CareUI.SetActive(btnFeed, false);
    }

    /// <summary>Redraws the main view for the shown creature.</summary>
    public void ChangeShow()
    {
        if (current is not { } creature || creature.GetDatabase() is not { } row)
        {
            return;
        }

        CareUI.SetText(labName, row.GetName());
        CareUI.SetText(labLevel, LevelText.Of(creature.lv));
        CareUI.SetFill(spLevelBar, creature.GetExpRate());
        CareUI.ShowElement(spAttribute, row.battleAttribute, true);
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 > 0);
        CareUI.SetText(labTemper, creature.GetTemperName());
        MobbitAbility stats = creature.GetAbility();
        int[] shown = { stats.health, stats.attack, stats.defence, stats.speed, stats.specificAttack, stats.specificDefence };
        for (int i = 0; i < labAbilities.Count && i < shown.Length; i++)
        {
            labAbilities[i].text = shown[i].ToString(CultureInfo.InvariantCulture);
        }

        CareUI.SetFill(spHealthBar, creature.GetHealthRate());
        CareUI.SetText(labHealth, creature.GetHealthBarString());
        CareUI.SetFill(spExpBar, creature.GetExpRate());
        CareUI.SetText(labExp, creature.GetExp().ToString(CultureInfo.InvariantCulture) + "/" + creature.GetExpNeed().ToString(CultureInfo.InvariantCulture));
        ShowSkills(creature);
        GetComponent<Panel_Equip>()?.ShowEquipIcon(creature);
        ShowPicture(row.image);
        MobbitRowLook.ShowRarity(spRareRank, row.rare);
        if (btnZhuZhan is null || !btnZhuZhan.gameObject.activeSelf)
        {
            CareUI.SetActive(btnFeed, !creature.IsSuperEvolved());
        }

        if (texImage?.transform.parent is { } holder)
        {
            aura.SetUpUFx(holder, row.hashId, GameUIType.Panel_Details);
        }
    }

    public void ClickBtnClose()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_elves, false, false, panel =>
        {
            aura.DeleteUFx();
            panel?.GetComponent<UIMobbitMenu>()?.OpenMenu();
            Close();
        });
    }

    public void ClickBtnLeft()
    {
        CareAudio.Click();
        if (currPage > 0)
        {
            currPage--;
            ChangeShow();
        }
    }

    public void ClickBtnRight()
    {
        CareAudio.Click();
        if (currPage < maxPage)
        {
            currPage++;
            ChangeShow();
        }
    }

    /// <summary>The stat panel of the shown creature; this panel closes once it is up.</summary>
    public void ClickBtnAbility()
    {
        CareAudio.Click();
        UIAbilityMenu.SetCurrent(current);
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_ability, false, false, panel =>
        {
            panel?.GetComponent<UIAbilityMenu>()?.UpdatePanel();
            Close();
        });
    }

    /// <summary>The feeding view of the shown creature, inside this panel.</summary>
    public void ClickBtnFeed() => GetComponent<MobbitFeeding>()?.Open();

    /// <summary>The skill settings of the shown creature; they come back here through their back button.</summary>
    public void ClickBtnSkill()
    {
        CareAudio.Click();
        if (current is not { } creature)
        {
            return;
        }

        UISkillSettings.SetCurrent(creature);
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_skill, false, false, panel =>
        {
            panel?.GetComponent<UISkillSettings>()?.UpdatePanel();
            aura.DeleteUFx();
            Close();
        });
    }

    public void ClickBtnZhuZhan()
    {
        Log.Info("点击了助战按钮");
        Panel_MobbitRent.Instance?.ShowUI(true);
        Close();
    }

    /// <summary>Puts the shown creature into the storage box, unless it must stay: refusals are tried in order.</summary>
    public void HandlePutToStore()
    {
        GameData data = DataManager.I.currData!;
        string? refusal = Challenges.TimeSpaceMgr.IsInTS() ? "k5020"
            : data.GetMobbitSize() < 2 ? "k5021"
            : current is { hp: > 0 } && data.GetMobbitNotDeadedSize() <= 1 ? "k5022"
            : null;
        if (refusal is not null)
        {
            CareAudio.UnClick();
            UIConfirmationBox.Show(Localization.Get(refusal), null);
            return;
        }

        CareAudio.Click();
        UIConfirmationBox.Show(Localization.Get("k6160"), () =>
        {
            data.PutMobbitInStore(currPage);
            GameUIControl.Instance?.LoadUI(GameUIType.pnl_elves, false, false, panel =>
            {
                aura.DeleteUFx();
                panel?.GetComponent<UIMobbitMenu>()?.OpenMenu();
                Close();
            });
        }, null);
    }

    /// <summary>Opens the experience pane for the shown creature, starting from 0.</summary>
    public void LevelAddBtnClick()
    {
        CareAudio.Click();
        if (current is not { } creature || creature.GetDatabase() is not { } row)
        {
            return;
        }

        CareSkin.SetSprite(spPaneIcon, row.icon);
        SpriteKey.Show(spPaneStatus, MobbitRowLook.StatusKey(creature.hp, creature.abnormal, allStatuses: false));
        CareUI.SetText(labPaneName, row.GetName());
        CareUI.ShowElement(spPaneAttribute, row.battleAttribute, true);
        CareUI.SetText(labPaneLevel, LevelText.Of(creature.lv));
        CareUI.SetText(labPool, (DataManager.I.currData?.exp ?? 0).ToString(CultureInfo.InvariantCulture));
        allotExpVal = 0;
        WriteAmount();
        expPane?.SetActive(true);
        FireTutorial();
    }

    public void ClickBtnPaneClose()
    {
        CareAudio.Click();
        StopAllRoutines();
        expPane?.SetActive(false);
    }

    /// <summary>Typing: an empty text, one with "-" or one that is not a number reads 0; the number is held to what the creature can take.</summary>
    public void OnInputChange(string text)
    {
        if (text.Length == 0 || text.Contains('-', StringComparison.Ordinal))
        {
            allotExpVal = 0;
        }
        else if (text.All(char.IsAsciiDigit))
        {
            // A number too long to read is more than any creature can take.
            allotExpVal = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long typed) ? (int)Math.Min(typed, Bound()) : Bound();
        }
        else
        {
            allotExpVal = 0;
        }

        WriteAmount();
    }

    public void ClickBtnMax()
    {
        CareAudio.Click();
        allotExpVal = Bound();
        WriteAmount();
        FireTutorial();
    }

    /// <summary>Gives the amount: levels, evolutions and new skills follow in their pop-ups.</summary>
    public void HandleApplyBtnClick()
    {
        FireTutorial();
        int amount = allotExpVal;
        if (amount <= 0 || current is not { } p)
        {
            return;
        }

        CareAudio.Click();
        StopAllRoutines();
        logOldMobbData = p.Clone();
        MobbitData before = p.Clone();
        int oldLevel = p.lv;
        p.ApplyExpUp(amount);
        logNewMobbData = p.Clone();
        GetLevelUpMobbData(before, logNewMobbData);
        DataManager.I.currData!.exp -= amount;
        expPane?.SetActive(false);
        if (p.lv > oldLevel)
        {
            if (levelUpInfo.Count > 0)
            {
                LevelUp(0, before, p, amount);
            }
            else
            {
                List<SkillData> learnt = p.TryLearnNewSkill();
                ShowLevelUp(up => up.ShowPanel(before, p, oldLevel, amount, () => ShowNewSkills(p, learnt)));
            }
        }

        allotExpVal = 0;
        ChangeShow();
    }

    /// <summary>Notes the two stages of a gift that went through two evolutions; a single evolution notes none.</summary>
    public void GetLevelUpMobbData(MobbitData before, MobbitData after)
    {
        levelUpInfo.Clear();
        MobbitDataInDB? species = before.GetDatabase();
        if (species is null || species.evolveId == 0 || species.evolveId >= after.hashId)
        {
            return;
        }

        MobbitData? middle = MobbitMgr.Instance.GetMobbitDataInDB(species.evolveId)?.RandomMobbit(species.evolveLevel);
        if (middle is null)
        {
            return;
        }

        levelUpInfo.Add(new LvUpInfo { oldMbx = before.Clone(), newMbx = middle });
        levelUpInfo.Add(new LvUpInfo { oldMbx = middle, newMbx = after });
    }

    protected override void Awake()
    {
        Services.Set(this);
        if (input is not null)
        {
            input.defaultText = "0";
            input.onChange = OnInputChange;
        }

        if (spTemperBg is not null)
        {
            spTemperBg.color = UIStoreMain.TemperBack;
        }
    }

    protected override void OnEnable()
    {
        if (texImage is not null)
        {
            texImage.mainTexture = null;
        }

        currDatas = DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>();
        maxPage = currDatas.Count - 1;
        currPage = Math.Clamp(currPage, 0, Math.Max(0, maxPage));
        ChangeShow();
    }

    protected override void Start()
    {
        expPane?.SetActive(false);
        CareUI.Listen(btnClose, ClickBtnClose);
        CareUI.Listen(btnLeft, ClickBtnLeft);
        CareUI.Listen(btnRight, ClickBtnRight);
        CareUI.Listen(btnAbility, ClickBtnAbility);
        CareUI.Listen(btnFeed, ClickBtnFeed);
        CareUI.Listen(btnPutToStore, HandlePutToStore);
        CareUI.Listen(btnLevel, LevelAddBtnClick);
        CareUI.Listen(btnSkill, ClickBtnSkill);
        CareUI.Listen(btnZhuZhan, ClickBtnZhuZhan);
        CareUI.Listen(btnMax, ClickBtnMax);
        CareUI.Listen(btnApply, HandleApplyBtnClick);
        CareUI.Listen(btnPaneClose, ClickBtnPaneClose);
        if (GetComponent<Panel_Recover>() is { } recover)
        {
            CareUI.Listen(btnUseItems, recover.ClickRecoverBtn);
        }

        ListenHold(btnPlus, up: true);
        ListenHold(btnMinus, up: false);
        CareKeys.Wire(keyFocus, KeyViews);
    }

    /// <summary>The panes over the view, topmost first (the feeding view and its dialog replace the view), then the view with its skill rows.</summary>
    private IEnumerable<CareKeys.View> KeyViews()
    {
        Panel_Equip? equip = GetComponent<Panel_Equip>();
        Panel_Recover? recover = GetComponent<Panel_Recover>();
        Panel_AbilityInfo? skill = GetComponent<Panel_AbilityInfo>();
        MobbitFeeding? feeding = GetComponent<MobbitFeeding>();
        yield return new(feeding?.allot, feeding?.btnAllotClose);
        yield return new(feeding?.view, feeding?.btnClose);
        yield return new(equip?.listPane, equip?.btnListBack);
        yield return new(equip?.heldPane, equip?.btnHeldCancel);
        yield return new(recover?.listPane, recover?.btnListBack);
        yield return new(expPane, btnPaneClose);
        yield return new(skill?.pane, skill?.btnAccept);
        yield return new(gameObject, btnClose, skillList);
    }

    /// <summary>What the shown creature can take now: 0 at level 100 or with an empty pool.</summary>
    private int Bound() => current?.GetMaxExpCanUse() ?? 0;

    private void WriteAmount()
    {
        if (input is not null)
        {
            input.value = allotExpVal.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void FireTutorial()
    {
        Action? hook = tutorialEvent;
        tutorialEvent = null;
        hook?.Invoke();
    }

    private void Close() => GameUIControl.Instance?.DeletePanel(gameObject);

    private void ListenHold(UIButton? button, bool up)
    {
        if (button is null)
        {
            return;
        }

        UIEventListener.Get(button.gameObject).onPress = (_, down) =>
        {
            if (!down)
            {
                StopAllRoutines();
                return;
            }

            allotExpVal = int.TryParse(input?.value, NumberStyles.None, CultureInfo.InvariantCulture, out int typed) ? typed : 0;
            CareAudio.Click();
            StopAllRoutines();
            StartRoutine(up ? Hold(1, Bound()) : Hold(-1, 0));
        };
    }

    /// <summary>Moves the amount toward the limit (the bound going up, 0 going down) in growing steps, sooner and sooner, until it gets there.</summary>
    private IEnumerator Hold(int direction, int limit)
    {
        int step = FirstHoldStep;
        float pause = FirstHoldPause;
        while (true)
        {
            allotExpVal = direction > 0 ? Math.Min(allotExpVal + step, limit) : Math.Max(allotExpVal - step, limit);
            WriteAmount();
            if (allotExpVal == limit)
            {
                yield break;
            }

            step += HoldStepGrowth;
            yield return new WaitForSeconds(pause);
            pause = NextPause(pause);
        }
    }

    private static float NextPause(float pause) => pause > ShortestHoldPause ? Math.Max(ShortestHoldPause, pause - 0.1f) : ShortestHoldPause;

    private void ShowSkills(MobbitData creature)
    {
        for (int i = 0; i < skillList.Count; i++)
        {
            SkillData? skill = i < creature.skillEquiped.Count ? creature.skillEquiped[i] : null;
            if (skill?.GetDatabase() is { } row)
            {
                skillList[i].Show(row.attribute, row.nameKey, row.power, skill.times, skill.MaxTimes(), null, row.damageType);
            }
            else
            {
                skillList[i].Hide();
            }
        }
    }

    private void ShowPicture(string image)
    {
        if (texImage is null || texImage.mainTexture?.name == image)
        {
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(image, picture =>
        {
            if (texImage != null && picture is not null && current?.GetDatabase()?.image == image)
            {
                texImage.mainTexture = picture;
                texImage.MakePixelPerfect();
            }
        });
    }

    /// <summary>Plays both evolutions of one gift in one pop-up, then the new skills.</summary>
    private void LevelUp(int index, MobbitData before, MobbitData p, int amount)
    {
        List<SkillData> learnt = p.TryLearnNewSkill();
        List<LvUpInfo> stages = levelUpInfo.ToList();
        int oldLevel = stages[index].oldMbx!.lv;
        ShowLevelUp(up => up.NewShowPanel(before, p, stages[index].newMbx!, oldLevel, amount, () => { }, () =>
        {
            int next = Math.Min(index + 1, stages.Count - 1);
            up.ShowPanel(stages[next].oldMbx!, stages[next].newMbx!, oldLevel, amount, () => ShowNewSkills(p, learnt));
        }));
    }

    private static void ShowLevelUp(Action<Panel_LevelUp> fill) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_LevelUp, false, true, panel =>
        {
            if (panel?.GetComponent<Panel_LevelUp>() is { } up)
            {
                fill(up);
            }
        });

    private static void ShowNewSkills(MobbitData creature, List<SkillData> learnt)
    {
        if (learnt.Count == 0)
        {
            return;
        }

        Panel_GetNewSkill.Open(new List<GetNewSkillUIInfo> { new() { target = creature, skillLearned = learnt } }, null);
    }

    /// <summary>The page of the details, which outlives the panel.</summary>
    private sealed class Page
    {
        public int index;
    }
}
