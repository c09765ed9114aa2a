/*
 * Runs the fusion screen, from choosing two creatures and luck stones to leaving with the shared
 * state cleared. Awake resets that state, which lives in FusionState.Current and in the static
 * mainMobb and pairMobb of mobbitUImgr, before Start draws the empty slots and wires the buttons.
 * A tap on a slot goes through Choose, which notes the slot number and opens the selection panel;
 * the chosen creature comes back through FillSlot. The luck buttons change LuckStoneAddNum and
 * pass it to mobbitUImgr.ShowChance. ResetPairSide prepares the next attempt, and exitPanel ends
 * the visit.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The fusion machine: a main creature takes the element of a pair creature as its second element. The
/// slots are filled through the selection panel in fusion mode; this panel shows the costs, the stones
/// held, the luck stones chosen, the help box, and closes handing control back.
/// </summary>
public sealed class Panel_mobbitCompositing : UISingleton<Panel_mobbitCompositing>
{
    public readonly FusionSlot main = new();
    public readonly FusionSlot pair = new();
    public UITexture? centrePicture;
    public UISprite? centreIcon1;
    public UISprite? centreIcon2;
    public UILabel? centreName;
    public UILabel? centreLevel;
    public UILabel? labGold;
    public UILabel? labCost;
    public UILabel? labStones;
    public UILabel? labStonesNeed;
    public UILabel? labLuckHeld;
    public UILabel? labLuck;
    public UIButton? btnLuckPlus;
    public UIButton? btnLuckMinus;
    public UIButton? btnHelp;
    public UIButton? btnExit;
    public GameObject? help;
    public UIButton? btnHelpExit;
    public List<UILabel> helpLabels = new();
    public UIKeyFocus? keyFocus;

    /// <summary>
    /// Marks the cost, and the stone count while too few stones are held.
    /// </summary>
    private static readonly Color Orange = Color.FromRgba32(0xF4970BFF);

    /// <summary>
    /// The slot being chosen for, 1 for main and 2 for pair. Choose sets it before the selection
    /// panel opens.
    /// </summary>
    public static int Elves
    {
        get => FusionState.Current.Elves;
        set => FusionState.Current.Elves = value;
    }

    /// <summary>
    /// True from Awake until exitPanel or OnDestroy, so code without a reference to this panel can
    /// tell that fusion mode is on.
    /// </summary>
    public static bool ComPositonPanelBtn
    {
        get => FusionState.Current.ComPositonPanelBtn;
        set => FusionState.Current.ComPositonPanelBtn = value;
    }

    /// <summary>
    /// The luck stones chosen for the next attempt. LuckPlus stops at the number held and at
    /// loopscript.UpupComStoneCount, and LuckMinus stops at zero. Setting it redraws nothing by
    /// itself.
    /// </summary>
    public static int LuckStoneAddNum
    {
        get => FusionState.Current.LuckStoneAddNum;
        set => FusionState.Current.LuckStoneAddNum = value;
    }

    /// <summary>
    /// Looked up on this same object at each read, and null when the component is missing, hence
    /// the null checks around its uses.
    /// </summary>
    private mobbitUImgr? ui => GetComponent<mobbitUImgr>();

    /// <summary>
    /// The selection panel's fusion confirm: fills a slot with the creature, empties the other slot when it
    /// shows the same species, then redraws the levels, the centre, the band and the costs.
    /// </summary>
    public void FillSlot(int slot, MobbitData creature)
    {
        // Both lookups come before any change, so a creature without a database row leaves the
        // slots and the shared creatures as they were.
        if (creature.GetDatabase() is not { } row || ui is not { } manager)
        {
            return;
        }

        // Only 2 means the pair; any other number fills the main slot.
        FusionSlot target = slot == 2 ? pair : main;
        target.picture = row.image;
        CareUI.SetActive(target.Mobbt, true);
        CareSkin.SetSprite(target.attriu, row.GetBattleAttributeIconName());
        CareUI.SetText(target.Lb, row.GetName());
        CareUI.SetActive(target.AddElves, false);
        GrowthUI.LoadPicture(target.Mobbt, row.image, true, 0.7f);
        if (slot == 2)
        {
            mobbitUImgr.pairMobb = creature;
            // Species are compared by picture. If main already shows this image, main goes back to
            // its prompt and mainMobb to null, so the same species does not fill both slots.
            if (main.picture == row.image)
            {
                main.Empty("k1784");
                centreName?.SetKey("k1786");
                mobbitUImgr.mainMobb = null;
            }

            GetComponent<loopscript>()?.loopBiao();
            manager.GetUIMobbitLv();
            manager.UpdatePanel2();
            manager.ReplaceArrtibuteSprite();
            // GoldConsume is read after loopBiao and the redraws have run, so the label shows the
            // value they leave behind.
            CareUI.SetText(labCost, "[b]" + Localization.Get("k80001") + " X" + loopscript.GoldConsume.ToString(CultureInfo.InvariantCulture) + "[/b]");
            return;
        }

        mobbitUImgr.mainMobb = creature;
        CareUI.SetText(centreName, row.GetName());
        // The mirror of the pair case. The luck stones go with the emptied pair, because LuckPlus
        // accepts none without a pair creature, and the chance returns to 0.
        if (pair.picture == row.image)
        {
            pair.Empty("k1785");
            LuckStoneAddNum = 0;
            mobbitUImgr.pairMobb = null;
            manager.ShowChance(0);
        }

        manager.GetUIMobbitLv();
        manager.UpdatePanel2();
        manager.ReplaceArrtibuteSprite();
    }

    /// <summary>
    /// Shows 0 when there is no current player data.
    /// </summary>
    public void ShowGold()
    {
        GrowthUI.SetNumber(labGold, DataManager.I.currData?.GetGold() ?? 0);
        if (labCost is not null)
        {
            labCost.color = Orange;
        }
    }

    /// <summary>
    /// Redraws the stones held, the need and the luck stones held; without player data the labels
    /// keep their old text.
    /// </summary>
    public void ShowStones()
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        int stones = FusionRules.StoneCount(data);
        GrowthUI.SetNumber(labStones, stones);
        if (labStonesNeed is not null)
        {
            bool short_ = stones < FusionRules.StonesPerAttempt;
            // With too few stones, 7 held reads as 7/10 in orange; otherwise the label gives the
            // stone's name and X10. The 10 is written into both texts, so it has to change
            // together with FusionRules.StonesPerAttempt.
            labStonesNeed.text = short_
                ? "[b]" + stones.ToString(CultureInfo.InvariantCulture) + "[/b][b]/10[/b]"
                : "[b]" + Localization.Get("k70107") + "[/b] X10";
            labStonesNeed.color = short_ ? Orange : Color.FromRgba32(0x3F2A2AFF);
        }

        GrowthUI.SetNumber(labLuckHeld, FusionRules.LuckStoneCount(data));
    }

    public void ShowLuck() =>
        CareUI.SetText(labLuck, "[b]" + Localization.Get("k70106") + " X" + LuckStoneAddNum.ToString(CultureInfo.InvariantCulture) + "[/b]");

    /// <summary>
    /// Switches both luck buttons together, passing over one that is not assigned.
    /// </summary>
    public void SetLuckButtons(bool on)
    {
        foreach (UIButton? button in new[] { btnLuckPlus, btnLuckMinus })
        {
            if (button is not null)
            {
                button.isEnabled = on;
            }
        }
    }

    /// <summary>After an attempt: the pair side empty, no luck stones, the labels redrawn; the main creature stays.</summary>
    public void ResetPairSide()
    {
        pair.Empty("k1785");
        CareSkin.SetSprite(centreIcon2, null);
        // Zeroed before ShowLuck, which reads it for the label.
        LuckStoneAddNum = 0;
        ShowLuck();
        ShowGold();
        ShowStones();
        ui?.ShowChance(0);
        ui?.GetUIMobbitLv();
    }

    /// <summary>Closes the machine: both slots cleared, control given back, fusion mode over.</summary>
    public void exitPanel()
    {
        CareAudio.Click();
        // These are static and would outlast the panel, so they are cleared before it is deleted.
        mobbitUImgr.mainMobb = null;
        mobbitUImgr.pairMobb = null;
        ComPositonPanelBtn = false;
        GameUIControl.Instance?.AllowControl();
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    /// <summary>
    /// Clears what an earlier visit may have left in the static state; Start already reads the luck
    /// count for its label.
    /// </summary>
    protected override void Awake()
    {
        ComPositonPanelBtn = true;
        LuckStoneAddNum = 0;
        mobbitUImgr.mainMobb = null;
        mobbitUImgr.pairMobb = null;
    }

    protected override void Start()
    {
        ShowLuck();
        main.Empty("k1784");
        pair.Empty("k1785");
        GetComponent<mobbitUImgr>()?.ReplaceArrtibuteSprite();
        centreName?.SetKey("k1786");
        CareUI.SetText(labCost, Localization.Get("k80001") + " X0");
        ShowGold();
        ShowStones();
        GetComponent<mobbitCompositionDatamgr>()?.CopyTable();
        GetComponent<mobbitUImgr>()?.ShowChance(0);
        foreach (FusionSlot slot in new[] { main, pair })
        {
            // Declared inside the loop, so each pair of listeners keeps its own slot number.
            int index = slot == main ? 1 : 2;
            CareUI.Listen(slot.AddElves, () => Choose(index));
            CareUI.Listen(slot.btnPicture, () => Choose(index));
        }

        CareUI.Listen(btnLuckPlus, LuckPlus);
        CareUI.Listen(btnLuckMinus, LuckMinus);
        CareUI.Listen(btnHelp, () =>
        {
            CareAudio.Click();
            help?.SetActive(true);
        });
        CareUI.Listen(btnHelpExit, () =>
        {
            CareAudio.Click();
            help?.SetActive(false);
        });
        CareUI.Listen(btnExit, exitPanel);
        FillHelp();
        help?.SetActive(false);
        // The first function picks the layer that has the keys at the moment it is asked: the help
        // box, then the result view, then the panel. The second closes an open help box first and
        // otherwise leaves the machine.
        GrowthUI.Keys(keyFocus, () => help is { activeSelf: true } ? help : ui?.resultView is { activeSelf: true } view ? view : root,
            () => (help is { activeSelf: true } ? (Action)(() => help.SetActive(false)) : exitPanel)());
    }

    /// <summary>
    /// Ends fusion mode even when the panel is destroyed without going through exitPanel.
    /// </summary>
    protected override void OnDestroy()
    {
        ComPositonPanelBtn = false;
        base.OnDestroy();
    }

    private void Choose(int slot)
    {
        CareAudio.Click();
        // The slots must not change while an attempt is running.
        if (ui?.attempting == true)
        {
            return;
        }

        // Set before the panel loads, so the slot is known when it opens. The callback passed
        // below is empty because the choice returns through FillSlot.
        Elves = slot;
        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Backpack_SelectPanel, panel =>
            panel?.GetComponent<Mobbit.Items.Panel_Backpack_SelectPanel>()?.ShowSelectMobbitPanel((List<MobbitData> _) => { }));
    }

    private void LuckPlus()
    {
        CareAudio.Click();
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        int held = FusionRules.LuckStoneCount(data);
        if (held == 0)
        {
            UIConfirmationBox.Show(Localization.Get("k1051009"), null);
            return;
        }

        // The limit is tested before the number held. With a limit of 5 and 3 held, the fourth
        // press shows the message; with a limit of 2, the third press does nothing.
        if (mobbitUImgr.pairMobb is null || LuckStoneAddNum >= loopscript.UpupComStoneCount)
        {
            return;
        }

        if (LuckStoneAddNum >= held)
        {
            UIConfirmationBox.Show(Localization.Get("k1051009"), null);
            return;
        }

        LuckStoneAddNum++;
        ShowLuck();
        ui?.ShowChance(LuckStoneAddNum);
    }

    /// <summary>
    /// Takes one stone back and redraws the chance; at zero it just clicks.
    /// </summary>
    private void LuckMinus()
    {
        CareAudio.Click();
        if (LuckStoneAddNum == 0)
        {
            return;
        }

        LuckStoneAddNum--;
        ShowLuck();
        ui?.ShowChance(LuckStoneAddNum);
    }

    private void FillHelp()
    {
        // The first entry of a row is the format and the rest are text keys, so a row needs as
        // many keys as its format has places.
        string[][] lines =
        {
            new[] { "·{0}\n·{1}\n·{2}", "k151003", "k151004", "k151005" },
            new[] { "{0}\n  ·{1}\n  ·{2}\n  ·{3}", "k151007", "k151008", "k151009", "k151010" },
            new[] { "{0}\n  ·{1}\n  ·{2}\n  ·{3}", "k151011", "k151012", "k151013", "k151014" },
        };
        // Stops at the shorter of the two lists, so missing labels or spare ones do no harm.
        for (int i = 0; i < lines.Length && i < helpLabels.Count; i++)
        {
            helpLabels[i].text = string.Format(CultureInfo.InvariantCulture, lines[i][0], lines[i].Skip(1).Select(k => (object)Localization.Get(k)).ToArray());
        }
    }
}
