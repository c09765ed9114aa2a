/*
 * Spends fruits from the bag to raise the feed experience of the creature the details panel shows.
 * Open reads the party and the fruits and adds a row per fruit stack; a row's button leads through
 * OpenAllot to the dialog, where typing, Max and holding Add or Cut set a count that Apply reads
 * back from the input box. Apply takes the fruits, adds the experience, redraws both views and
 * queues a tip for PlayTips. The dialog's handlers share fruitnum as their limit, so OpenAllot
 * sets it first. Close empties the rows, which Open relies on because it appends.
 */
using System.Collections;
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The feeding view inside the creature details: the feed fruits in the bag, the creature's feed level,
/// and the allot dialog that feeds a chosen number of one fruit; each feeding floats a tip. Nothing saves.
/// </summary>
public sealed class MobbitFeeding : Behaviour
{
    /// <summary>How many fruits one step of holding Add or Cut moves.</summary>
    public const int HoldStep = 5;

    /// <summary>
    /// Seconds between the first two steps of a hold; Hold takes a tenth off after each wait, down
    /// to ShortestHoldPause.
    /// </summary>
    public const float FirstHoldPause = 0.5f;
    public const float ShortestHoldPause = 0.05f;

    /// <summary>The wait between two tips.</summary>
    public const float TipGap = 0.8f;

    public GameObject? view;
    public GameObject? detailsPage;
    public UITable? fruitTable;
    public UIScrollView? scrollView;
    public Template? rowTemplate;
    public Template? tipTemplate;
    public Transform? tipsParent;
    public UILabel? labHint;
    public UILabel? labFull;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UILabel? labName;
    public UITexture? texImage;
    public UILabel? labLevel;
    public UILabel? labRatio;
    public UISprite? spBar;
    public UIButton? btnClose;

    public GameObject? allot;
    public UISprite? allotIcon;
    public UILabel? allotName;
    public UISprite? allotAttribute;
    public UILabel? allotMbLevel;
    public UILabel? allotLevel;
    public UILabel? allotRatio;
    public UISprite? allotBar;
    public UILabel? labHave;
    public UIInput? input;
    public UIButton? btnAllotClose;
    public UIButton? btnAllotMax;
    public UIButton? btnAdd;
    public UIButton? btnCut;
    public UIButton? btnApply;

    public int currentpage;
    public List<MobbitData> lmbdata = new();
    public List<ItemData> fruitdata = new();
    public List<FeedFruitItem> feedfruititem = new();
    public GameData? gamedata;
    /// <summary>
    /// The working count of a hold, read from the input box at each press. Typing and Max do not
    /// update it, so Apply reads the box instead.
    /// </summary>
    public int allotFruitNum;
    public List<FeedTips> itemList = new();
    public int needShowCount;

    // The allot dialog's row and fruit.
    private FeedFruitItem? allotRow;
    /// <summary>
    /// How many of the dialog's fruit the bag holds: the cap for typing, Max and Hold. OpenAllot
    /// reads it from the bag and Apply lowers it by what was fed.
    /// </summary>
    private int fruitnum;
    private bool tipsPlaying;

    /// <summary>
    /// Looked up by page on each use, so it turns null once Close has emptied lmbdata, and Apply
    /// then feeds nothing.
    /// </summary>
    private MobbitData? fed => currentpage >= 0 && currentpage < lmbdata.Count ? lmbdata[currentpage] : null;

    /// <summary>The details' feed button: the details page hides and the feeding view fills and shows.</summary>
    public void Open()
    {
        CareAudio.Click();
        currentpage = Panel_Details.currPage;
        detailsPage?.SetActive(false);
        view?.SetActive(true);
        gamedata = DataManager.I.currData;
        fruitdata = gamedata?.GetFeedFruitItems() ?? new List<ItemData>();
        lmbdata = gamedata?.GetMobbits() ?? new List<MobbitData>();
        // With no creature at the page the view is already showing, but it gets no rows, name or
        // picture.
        if (fed is not { } creature)
        {
            return;
        }

        CareUI.SetText(labHint, creature.GetFeedFruitTips());
        foreach (ItemData stack in fruitdata)
        {
            AddRow(stack, creature);
        }

        // Runs after the rows are added, because the no-fruit notice depends on how many there
        // are.
        ShowNotice(creature);
        fruitTable?.Reposition();
        scrollView?.ResetPosition();
        MobbitDataInDB? row = creature.GetDatabase();
        CareSkin.SetSprite(spAttribute, row?.GetBattleAttributeIconName());
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 != 0);
        CareUI.SetText(labName, row?.GetName() ?? string.Empty);
        if (texImage is not null)
        {
            // Borrows the picture the details panel has loaded; it can be null, and then the
            // sizing below is skipped.
            texImage.mainTexture = Panel_Details.Instance?.GetCurrentMobbitTexture();
            if (texImage.mainTexture is not null)
            {
                texImage.MakePixelPerfect();
                GrowthUI.Fit(texImage);
            }
        }

        ShowFeed(creature, labLevel, labRatio, spBar);
    }

    protected override void Start()
    {
        CareUI.Listen(btnClose, Close);
        CareUI.Listen(btnAllotClose, () =>
        {
            CareAudio.Click();
            allot?.SetActive(false);
        });
        CareUI.Listen(btnAllotMax, () =>
        {
            CareAudio.Click();
            SetInput(fruitnum);
        });
        CareUI.Listen(btnApply, Apply);
        ListenHold(btnAdd, HoldStep);
        ListenHold(btnCut, -HoldStep);
        if (input is not null)
        {
            input.onChange = OnInputChange;
        }

        view?.SetActive(false);
        allot?.SetActive(false);
    }

    private void AddRow(ItemData stack, MobbitData creature)
    {
        // Leaves the list unchanged when the table or template is not set, or when the template
        // carries no FeedFruitItem.
        if (fruitTable is null || rowTemplate is null || Instantiate(rowTemplate, fruitTable.transform).GetComponent<FeedFruitItem>() is not { } row)
        {
            return;
        }

        Item? fruit = ItemMgr.Instance.GetItem(stack.hashId);
        row.gameObject.name = "fruit " + feedfruititem.Count.ToString(CultureInfo.InvariantCulture);
        // The same id later serves to count the fruit in the bag, take it out and look up its
        // experience.
        row.fruitId = stack.hashId;
        CareSkin.SetSprite(row.texIcon, fruit?.database.icon);
        CareUI.SetText(row.labName, fruit?.GetName() ?? string.Empty);
        GrowthUI.SetNumber(row.labCount, stack.amount);
        CareUI.Listen(row.btnFeed, () => OpenAllot(row, creature));
        feedfruititem.Add(row);
    }

    private void OpenAllot(FeedFruitItem row, MobbitData creature)
    {
        CareAudio.Click();
        allotRow = row;
        MobbitDataInDB? species = creature.GetDatabase();
        CareSkin.SetSprite(allotIcon, species?.icon);
        CareUI.SetText(allotName, species?.GetName() ?? string.Empty);
        CareSkin.SetSprite(allotAttribute, species?.GetBattleAttributeIconName());
        CareUI.SetText(allotMbLevel, LevelText.Of(creature.lv));
        ShowFeed(creature, allotLevel, allotRatio, allotBar);
        // Counts the bag afresh rather than trusting the row's label. Without game data the count
        // is 0, so Apply refuses to feed.
        fruitnum = gamedata?.GetItemAmount(row.fruitId, false) ?? 0;
        GrowthUI.SetNumber(labHave, fruitnum);
        SetInput(0);
        allot?.SetActive(true);
    }

    private void OnInputChange(string text)
    {
        // An empty box or a minus sign becomes 0, and a number above the held count drops to it:
        // with 12 held, 40 becomes 12. Other text stays as typed, and InputNumber reads it as 0 if
        // it is not a plain number.
        if (text.Length == 0 || text.Contains('-', StringComparison.Ordinal))
        {
            SetInput(0);
        }
        else if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int typed) && typed > fruitnum)
        {
            SetInput(fruitnum);
        }
    }

    private void ListenHold(UIButton? button, int step)
    {
        if (button is null)
        {
            return;
        }

        UIEventListener.Get(button.gameObject).onPress = (_, down) =>
        {
            // Runs on press and on release, so letting go ends the hold and a new press replaces
            // the one before.
            StopAllRoutines();
            if (!down)
            {
                return;
            }

            CareAudio.Click();
            allotFruitNum = InputNumber();
            StartRoutine(Hold(step));
        };
    }

    // Moves the count by a step at once and then again and again, sooner each time, until it reaches its end.
    private IEnumerator Hold(int step)
    {
        // The sign of the step picks the end: the held count for Add, 0 for Cut. It is fixed for
        // the whole hold.
        int end = step > 0 ? fruitnum : 0;
        float pause = FirstHoldPause;
        while (true)
        {
            // The last step is cut short to land exactly on the end, which the equality test below
            // needs in order to stop. With 12 held, Add goes from 0 to 5, 10 and 12; Cut goes from
            // 12 to 7, 2 and 0.
            allotFruitNum = step > 0 ? Math.Min(allotFruitNum + step, end) : Math.Max(allotFruitNum + step, end);
            SetInput(allotFruitNum);
            if (allotFruitNum == end)
            {
                yield break;
            }

            yield return new WaitForSeconds(pause);
            // The waits run 0.5, 0.4, 0.3, 0.2 and 0.1 seconds, then stay at 0.05.
            pause = Math.Max(ShortestHoldPause, pause - 0.1f);
        }
    }

    private void Apply()
    {
        CareAudio.Click();
        int n = InputNumber();
        // When any condition fails, such as a count of 0 or a creature at its top feed level,
        // nothing is spent and the dialog stays open.
        if (fed is { } creature && allotRow is { } row && gamedata is { } data && !creature.IsMaxFeedLevel() && n > 0 && fruitnum > 0)
        {
            fruitnum -= n;
            GrowthUI.SetNumber(labHave, fruitnum);
            data.UpdateItemAmount(row.fruitId, -n);
            // A fruit missing from the species' row gives zeros: no experience, and tip number 0,
            // which has no text.
            FeedExpData gain = MobbitFeedMgr.Instance?.GetFruitAddExp(row.fruitId, creature.hashId) ?? default;
            if (gain.addExp == 0)
            {
                Log.Warning("[Error] 忘記填餵養表了？精靈Id = " + creature.hashId);
            }

            // Experience is per fruit, so 3 fruits worth 50 each add 150.
            creature.CalFeedExp(n * gain.addExp);
            ShowFeed(creature, labLevel, labRatio, spBar);
            ShowFeed(creature, allotLevel, allotRatio, allotBar);
            GrowthUI.SetNumber(row.labCount, fruitnum);
            QueueTip(gain.fruitKey, creature, ItemMgr.Instance.GetItem(row.fruitId)?.GetName() ?? string.Empty);
            // The last fruit of a stack takes its row along. This comes before ShowNotice, which
            // counts the remaining rows.
            if (fruitnum <= 0)
            {
                GrowthUI.SetNumber(labHave, 0);
                feedfruititem.Remove(row);
                Destroy(row.gameObject);
                fruitdata = data.GetFeedFruitItems();
            }

            ShowNotice(creature);
            allot?.SetActive(false);
        }

        StartRoutine(RepositionNextFrame());
    }

    private IEnumerator RepositionNextFrame()
    {
        // Lets a frame pass so that the table is laid out after Apply has finished removing a
        // used-up row.
        yield return null;
        fruitTable?.Reposition();
        scrollView?.ResetPosition();
    }

    /// <summary>The text of tip number k (1 to 5) for the creature and the fruit; empty for any other number.</summary>
    public static string TipText(int k, MobbitData creature, string fruitName)
    {
        string species = creature.GetDatabase()?.GetName() ?? string.Empty;
        // Tip number k uses key k - 1, so 3 reads "k6155". Number 4 puts the fruit before the
        // species. GetKey clamps its index, so numbers outside 1 to 5 must be caught here or they
        // would show the first or last tip.
        return k switch
        {
            1 or 2 or 5 => Localization.Format(MobbitFeedMgr.GetKey(k - 1), species, fruitName),
            3 => Localization.Get(MobbitFeedMgr.GetKey(2)),
            4 => Localization.Format(MobbitFeedMgr.GetKey(3), fruitName, species),
            _ => string.Empty,
        };
    }

    private void QueueTip(int k, MobbitData creature, string fruitName)
    {
        if (tipTemplate is null || tipsParent is null || Instantiate(tipTemplate, tipsParent).GetComponent<FeedTips>() is not { } tip)
        {
            return;
        }

        CareUI.SetText(tip.label, TipText(k, creature, fruitName));
        // Stays hidden until PlayTips reaches it.
        tip.gameObject.SetActive(false);
        itemList.Add(tip);
        needShowCount++;
        // A running PlayTips picks the new tip up from the list; a second routine would play tips
        // over each other.
        if (!tipsPlaying)
        {
            StartRoutine(PlayTips());
        }
    }

    private IEnumerator PlayTips()
    {
        tipsPlaying = true;
        // The list is checked again after each wait, so tips queued meanwhile join this run. Three
        // tips queued together start about 0, 0.8 and 1.6 seconds in.
        while (itemList.Count > 0)
        {
            FeedTips tip = itemList[0];
            itemList.RemoveAt(0);
            if (tip != null)
            {
                tip.Play();
            }

            yield return new WaitForSeconds(TipGap);
        }

        tipsPlaying = false;
    }

    private void ShowNotice(MobbitData creature)
    {
        string hint = creature.GetFeedFruitTips();
        // At the top feed level the label always shows, with the creature's own hint if it has
        // one. Below that level it shows only when no fruit row is left.
        if (creature.IsMaxFeedLevel())
        {
            CareUI.SetText(labFull, hint.Length > 0 ? hint : Localization.Get("k6150"));
            CareUI.SetActive(labFull, true);
        }
        else
        {
            CareUI.SetText(labFull, Localization.Get("k900039"));
            CareUI.SetActive(labFull, feedfruititem.Count == 0);
        }
    }

    private static void ShowFeed(MobbitData creature, UILabel? level, UILabel? ratio, UISprite? bar)
    {
        CareUI.SetText(level, Localization.Get("care_feed_level") + " " + creature.GetCurrentFeedLevel().ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(ratio, creature.GetFeedRatioString());
        CareUI.SetFill(bar, creature.GetFeedRatio());
    }

    private void Close()
    {
        CareAudio.Click();
        StopAllRoutines();
        // Stopping the routines cuts PlayTips off before it clears this flag, and a flag left set
        // would keep QueueTip from starting it again.
        tipsPlaying = false;
        detailsPage?.SetActive(true);
        allot?.SetActive(false);
        view?.SetActive(false);
        GrowthUI.Clear(texImage);
        foreach (FeedFruitItem row in feedfruititem)
        {
            Destroy(row.gameObject);
        }

        feedfruititem.Clear();
        lmbdata.Clear();
        fruitdata.Clear();
        // Redraws the details page, which was hidden during the feeding.
        Panel_Details.Instance?.ChangeShow();
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign, a space, an empty box or a number beyond int
    /// reads as 0.
    /// </summary>
    private int InputNumber() => int.TryParse(input?.value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private void SetInput(int n)
    {
        if (input is not null)
        {
            input.value = n.ToString(CultureInfo.InvariantCulture);
        }
    }
}
