using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>
/// The game-currency mall. For now it opens at a group, records how it was opened and keeps the lines
/// of a package opened on purchase; its pages and goods come with the shops.
/// </summary>
public sealed class Panel_Mall : UISingleton<Panel_Mall>
{
    /// <summary>The page's title keys: the mall's own, and the skill books' as the menu button names them.</summary>
    public const string Title = "k950150";
    public const string SkillBookTitle = "k922006";

    /// <summary>The mall's groups of goods.</summary>
    public enum GroupType
    {
        GiftPackage = 1,
        Boutique = 2,
        CheapGoods = 3,
    }

    /// <summary>Whether the mall opens on its page of offers; the profile and the money bar's shop button clear it.</summary>
    public static bool openbg
    {
        get => Flags.openbg;
        set => Flags.openbg = value;
    }

    /// <summary>Goes back to its main page when closed.</summary>
    public bool mainPageWhenClose;

    /// <summary>Opened over another panel, on this group.</summary>
    public GroupType? shownInOtherPanel;

    /// <summary>The page's title: the mall's name, or the skill books' when the mall opens on them.</summary>
    public UILabel? labTitle;

    /// <summary>Opens the skill-book page, under the name of the menu button that leads there.</summary>
    public void ShowPanelSkillBook()
    {
        labTitle?.SetKey(SkillBookTitle);
        Log.Info("[Info] The mall's skill-book page is not in the game yet.");
    }

    public Panel_Mall ShowMainPageWhenClose()
    {
        mainPageWhenClose = true;
        return this;
    }

    /// <summary>Opens the mall at a group over the panel that asked for it.</summary>
    public void ShowInOtherPanel(GroupType group)
    {
        shownInOtherPanel = group;
        Show(group, 1);
    }

    /// <summary>The message "activebg2" of the mall's page of offers.</summary>
    public void ActiveBg2() => Log.Info("[Info] The mall's page of offers is not in the game yet.");

    private static FlagsState Flags => Services.GetOrAdd<FlagsState>();

    private sealed class FlagsState
    {
        public bool openbg;
    }

    /// <summary>The lines of the last package opened on purchase, for the after-buy pop-up.</summary>
    public List<MallShowString> mallShowList = new();

    /// <summary>The group shown.</summary>
    public GroupType group;

    /// <summary>Opens the mall at a group; the flag tells it was opened over another panel.</summary>
    public void Show(GroupType group, int overOtherPanel)
    {
        this.group = group;
        root?.SetActive(true);
        Log.Info($"[Info] The mall's {group} goods are not in the game yet (opened over another panel: {overOtherPanel != 0}).");
    }

    /// <summary>
    /// The back button: the mall closes, and the money bar it was shown with goes too, unless the mall was
    /// opened over another panel (whose bar it is).
    /// </summary>
    public void ClickClose()
    {
        openbg = false;
        bool overOtherPanel = shownInOtherPanel is not null;
        shownInOtherPanel = null;
        GameUIControl.Instance?.DeletePanel(gameObject);
        if (!overOtherPanel)
        {
            Panel_Money.Instance?.Show(false, 0f);
        }
    }

    /// <summary>Each time the mall is shown it is the mall again, until it is asked for its skill books.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        labTitle?.SetKey(Title);
    }

    /// <summary>Runs the producer of a package opened on purchase at once and keeps its lines.</summary>
    public void ShowAfterBuyToUseInMallPanel(Func<List<MallShowString>> producer) => mallShowList = producer();
}
