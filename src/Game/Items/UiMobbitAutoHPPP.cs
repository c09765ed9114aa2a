/*
 * Runs the shop that sells refills for three healing pools kept in the game data. Opening it reads
 * the current data, shows the pools and offers the health pack; a pack button calls Offer, which
 * sets the type and price that ClickYes later charges and credits. Both opening and buying go
 * through RefreshPools, which shows the pools and starts a routine that spends them on the party
 * and shows them again. The widget fields may be null, and most steps skip a missing one.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The healing-pool shop: three packs bought with gold fill the health, skill-use and cure pools, which
/// are spent on the party after every battle but a story battle, and at once after a purchase.
/// </summary>
public sealed class UiMobbitAutoHPPP : UISingleton<UiMobbitAutoHPPP>
{
    /// <summary>The packs for sale.</summary>
    public enum AutoType
    {
        /// <summary>
        /// Zero, and so the type curType holds before any offer is made.
        /// </summary>
        HP = 0,
        PP = 1,
        BUFF = 2,
    }

    public UIButton? addHP;
    public UIButton? addPP;
    public UIButton? addBUFF;
    public UILabel? autoHPCount;
    public UILabel? autoPPCount;
    public UILabel? autoBUFFCount;
    public UILabel? hpContent;
    public UILabel? ppContent;
    public UILabel? buffContent;
    public UISprite? buySprite;
    public UILabel? buyContent;
    public UIButton? yesBtn;
    public UIButton? noBtn;
    public UIButton? closeBtn;
    public UILabel? price;
    public UIProgressBar? hpSlider;
    public UIProgressBar? ppSlider;
    public UIProgressBar? buffSlider;
    public GameObject? compenSate;
    public UILabel? compenSateText;
    public UIButton? closeCompenSate;

    /// <summary>Plays the shop from the keyboard; Escape closes the notice or the shop.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>
    /// Offer sets curPrice and curType together. Changing one alone would charge the price of one
    /// pack and fill the pool of another.
    /// </summary>
    public int curPrice;
    public AutoType curType;
    public GameData? curData;

    /// <summary>What the offered pack adds to its pool.</summary>
    public int curAmount => curType switch
    {
        AutoType.PP => AutoHPPPPrice.autoPPCount,
        AutoType.BUFF => AutoHPPPPrice.autoBUFFCount,
        _ => AutoHPPPPrice.autoHPCount,
    };

    /// <summary>Nothing to do: the offered pack pulses when the pools are shown again.</summary>
    public void RefreshTween()
    {
    }

    protected override void Awake()
    {
        Wire(addHP, () => Offer("addhp"));
        Wire(addPP, () => Offer("addpp"));
        Wire(addBUFF, () => Offer("addbuff"));
        Wire(yesBtn, ClickYes);
        Wire(noBtn, ClickClose);
        Wire(closeBtn, ClickClose);
        Wire(closeCompenSate, () => compenSate?.SetActive(false));
        if (keyFocus is not null)
        {
            // The list is worked out on each call, so the focus follows the notice: while it is
            // open its close button is the sole target, otherwise the shop's six buttons are.
            // Unset buttons are dropped.
            keyFocus.targets = () => (compenSate?.activeSelf == true ? new[] { closeCompenSate } : new[] { addHP, addPP, addBUFF, yesBtn, noBtn, closeBtn })
                .Where(b => b is not null).Select(b => b!.gameObject).ToList();
            keyFocus.onEscape = () => UIKeyFocus.Tap((compenSate?.activeSelf == true ? closeCompenSate : closeBtn)!.gameObject);
        }
    }

    protected override void OnEnable()
    {
        // Read again at each opening, so the shop works on the data that is current then.
        curData = DataManager.I.currData;
        compenSate?.SetActive(false);
        RefreshPools();
        // Sets curType and curPrice before the player can press yes. Offer also plays the click
        // sound, so opening the shop does too.
        Offer("addhp");
        if (curData is { allowResetAllHpAndPP: true })
        {
            // Cleared before the notice is shown, so it appears once for each time the flag is
            // set.
            curData.allowResetAllHpAndPP = false;
            compenSateText?.SetKey("k900016");
            compenSate?.SetActive(true);
        }
    }

    private static void Wire(UIButton? button, Action click)
    {
        if (button is not null)
        {
            button.onClick = click;
        }
    }

    // A pack button offers its pack: its words, picture and price; yes works while the gold covers the price.
    private void Offer(string pack)
    {
        // Any word other than addpp or addbuff offers the health pack. The description is read
        // from the pack's own label, so that label needs its text before the offer.
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        (curType, string color, string content, string picture, int amount, int cost) = pack switch
        {
            "addpp" => (AutoType.PP, "1E90FF", ppContent?.text ?? string.Empty, "icon_goods_PP02", AutoHPPPPrice.autoPPCount, AutoHPPPPrice.autoPPPrice),
            "addbuff" => (AutoType.BUFF, "FF00FF", buffContent?.text ?? string.Empty, "icon_Agent_all", AutoHPPPPrice.autoBUFFCount, AutoHPPPPrice.autoBUFFPrice),
            _ => (AutoType.HP, "FF0000", hpContent?.text ?? string.Empty, "icon_goods_HP03", AutoHPPPPrice.autoHPCount, AutoHPPPPrice.autoHPPrice),
        };
        string pool = curType switch { AutoType.PP => "PP", AutoType.BUFF => "BUFF", _ => "HP" };
        if (buyContent is not null)
        {
            // The colour tag opens the text and [-] closes it: for addpp it reads [1E90FF], the
            // description, a new line, then PP: and the amount.
            buyContent.text = string.Format(CultureInfo.InvariantCulture, "[{0}]{1}\n{2}: {3}[-]", color, content, pool, amount);
        }

        if (buySprite is not null)
        {
            buySprite.atlas = ShellSkin.AtlasWith(picture);
            buySprite.spriteName = picture;
        }

        curPrice = cost;
        if (price is not null)
        {
            price.text = string.Format(CultureInfo.InvariantCulture, "X{0}", cost);
        }

        // Comes after curPrice is set, because the check compares the gold with it.
        EnableYes();
        Pulse();
    }

    private void ClickYes()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        // Checks the gold again rather than relying on the button's state; gold equal to the price
        // is enough.
        if (curData is null || curData.GetGold() < curPrice)
        {
            return;
        }

        curData.ChangeGold(-curPrice);
        // Run after the gold has dropped, so yes goes grey at once when a second pack is out of
        // reach.
        EnableYes();
        switch (curType)
        {
            case AutoType.PP:
                curData.autoPPCount += curAmount;
                break;
            case AutoType.BUFF:
                curData.autoBUFFCount += curAmount;
                break;
            default:
                curData.autoHPCount += curAmount;
                break;
        }

        RefreshPools();
    }

    private void ClickClose()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    private void EnableYes()
    {
        if (yesBtn is not null)
        {
            yesBtn.isEnabled = curData is not null && curData.GetGold() >= curPrice;
        }
    }

    // The pools are shown, then spent on the party at once (from a step routine), and shown again.
    private void RefreshPools()
    {
        ShowPools();
        Pulse();
        StartRoutine(SpendPools());
    }

    /// <summary>
    /// Waits one step before spending, so the pools are first shown with the purchase included.
    /// Afterwards the party menu and the details panel are refreshed if they exist, since the
    /// creatures may have changed.
    /// </summary>
    private IEnumerator SpendPools()
    {
        yield return null;
        AutoHPPPTool.Instance?.Process();
        ShowPools();
        UIMobbitMenu.Instance?.UpdatePanel();
        Panel_Details.Instance?.ChangeShow();
    }

    /// <summary>
    /// Without game data the labels and bars keep what they last showed.
    /// </summary>
    private void ShowPools()
    {
        if (curData is null)
        {
            return;
        }

        SetPool(autoHPCount, hpSlider, curData.autoHPCount);
        SetPool(autoPPCount, ppSlider, curData.autoPPCount);
        SetPool(autoBUFFCount, buffSlider, curData.autoBUFFCount);
    }

    private static void SetPool(UILabel? label, UIProgressBar? bar, int pool)
    {
        if (label is not null)
        {
            label.text = pool.ToString(CultureInfo.InvariantCulture);
        }

        if (bar is not null)
        {
            // A bar is full at 10000 points: a pool of 2500 gives 0.25. The float divisor keeps
            // the fraction, which integer division would drop.
            bar.value = pool / 10000f;
        }
    }

    // The offered pack's button grows a little and settles, from its start each time.
    private void Pulse()
    {
        UIButton? button = curType switch { AutoType.PP => addPP, AutoType.BUFF => addBUFF, _ => addHP };
        foreach (UIButton? pack in new[] { addHP, addPP, addBUFF })
        {
            if (pack is not null)
            {
                // All three buttons are stopped and reset, not just the offered one, so a quick
                // change of pack leaves no button enlarged or still moving.
                Tween.KillAll(pack.gameObject);
                pack.transform.localScale = Vector3.One;
            }
        }

        if (button is not null)
        {
            button.transform.localScale = new Vector3(1.12f, 1.12f, 1f);
            // OutBack runs slightly past the target, so the button dips just under its normal size
            // before it settles.
            Tween.Scale(button.transform, Vector3.One, 0.3f).SetEase(Ease.OutBack);
        }
    }
}
