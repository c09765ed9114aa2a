using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Items;

/// <summary>
/// The strip of item buttons shown in the field when one item of a family is to be chosen: a rod at the
/// water, a seed for an empty farm plot, a fertilizer or spring water for a growing one. Each button is
/// one bag stack; a tap uses that item and closes the strip.
/// </summary>
public sealed class Panel_UseItems : Behaviour
{
    /// <summary>The width of the strip's background per button.</summary>
    public const float ButtonWidth = 100f;

    public static readonly IReadOnlyList<int> fishingRodIdList = new[] { 3051, 3052, 3053 };
    public static readonly IReadOnlyList<int> seedIdList = new[] { 3132, 3133, 3131 };
    public static readonly IReadOnlyList<int> fertilizerIdList = new[] { 3127, 3128, 3129, 3130, 3131 };

    public UISprite? bg;
    public UITable? tab;
    public UIScrollView? sv;
    public Template? iconDes;
    public UIButton? closeBgBtn;
    /// <summary>Plays the strip from the keyboard; Escape closes it as the close area does.</summary>
    public UIKeyFocus? keyFocus;

    public Item? useItem;
    public ItemData? itemData;

    /// <summary>The ids behind the buttons, in button order.</summary>
    public readonly List<int> buttonIds = new();

    /// <summary>The stacks behind the buttons, in button order.</summary>
    public List<ItemData> stacks = new();

    /// <summary>The buttons made for the strip.</summary>
    public readonly List<UIButton> buttons = new();

    /// <summary>The open picker, registered when it wakes and taken away when it is destroyed.</summary>
    public static Panel_UseItems? Instance => Services.Get<Panel_UseItems>();

    /// <summary>Lists the rods held; with none it closes at once. A tap starts a cast with that rod.</summary>
    public void UseFishingRod()
    {
        GameData? data = DataManager.I.currData;
        if (data is null || fishingRodIdList.All(id => data.GetItemAmount(id, false) <= 0))
        {
            Close();
            return;
        }

        Fill(fishingRodIdList, stack =>
        {
            useItem = stack.Get();
            useItem?.ApplyUsingInPanel(-1);
            if (Panel_Control.Instance is { } controls)
            {
                controls.isInstanceFishingRod = false;
            }
        });
    }

    /// <summary>Lists the seeds and spring water held for an empty plot; a tap plants or waters it.</summary>
    public void UseSeed(string stamp, FruitLandData plot) => Fill(seedIdList, stack =>
    {
        FruitLandMgr.toPlant(stack.hashId, stamp, plot);
        ClearSeedFlag();
    });

    /// <summary>
    /// Lists the fertilizers and spring water held for a growing plot; a tap uses one, and the item takes
    /// its piece only when it took effect. With none held the tip says so and nothing is listed.
    /// </summary>
    public void UseFertilizer()
    {
        GameData? data = DataManager.I.currData;
        if (data is null || !fertilizerIdList.Any(data.HasItem))
        {
            Log.Info("result=0 沒有物品");
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k900033"));
            return;
        }

        Log.Info("result=1");
        FruitLandMgr.FindFruitLandData(out _);
        Fill(fertilizerIdList, stack =>
        {
            useItem = stack.Get();
            useItem?.ApplyUsingInPanel(-1);
            ClearSeedFlag();
        });
    }

    /// <summary>The strip is as wide as its buttons.</summary>
    public void SetSize(List<int> ids) => bg?.SetDimensions((int)(ButtonWidth * ids.Count), bg.height);

    protected override void Awake()
    {
        Services.Set(this);
        bg?.gameObject.SetActive(false);
        if (closeBgBtn is not null)
        {
            closeBgBtn.onClick = () =>
            {
                if (Panel_Control.Instance is { } controls)
                {
                    controls.isInstanceFishingRod = false;
                    controls.isInstanceSeed = false;
                }

                Close();
            };
        }
    }

    protected override void Start()
    {
        if (keyFocus is not null)
        {
            keyFocus.targets = () => buttons.Select(b => b.gameObject).ToList();
            keyFocus.onEscape = () => closeBgBtn?.onClick?.Invoke();
        }
    }

    protected override void OnDestroy() => Services.Remove(this);

    private static void ClearSeedFlag()
    {
        if (Panel_Control.Instance is { } controls)
        {
            controls.isInstanceSeed = false;
        }
    }

    // One button per bag stack of each listed id, in list order; a tap runs the use and closes the strip.
    private void Fill(IReadOnlyList<int> family, Action<ItemData> use)
    {
        GameData? data = DataManager.I.currData;
        if (data is null || iconDes is null || tab is null)
        {
            return;
        }

        bg?.gameObject.SetActive(true);
        buttonIds.Clear();
        buttons.ForEach(b => Destroy(b.transform.parent!.gameObject));
        buttons.Clear();
        foreach (int id in family)
        {
            foreach (ItemData stack in data.items.Where(s => s.hashId == id))
            {
                buttonIds.Add(stack.hashId);
                GameObject made = Instantiate(iconDes, tab.transform);
                made.name = "item" + buttons.Count;
                if (made.GetComponentsInChildren<UISprite>().FirstOrDefault(w => w.name == "icon") is { } icon && stack.Get() is { } item)
                {
                    icon.atlas = ShellSkin.AtlasWith(item.database.icon);
                    icon.spriteName = item.database.icon;
                }

                buttons.Add(made.GetComponentInChildren<UIButton>()!);
            }
        }

        stacks = data.GetItems(buttonIds.Distinct().ToList());
        SetSize(buttonIds);
        tab.Reposition();
        sv?.ResetPosition();
        for (int i = 0; i < buttons.Count && i < stacks.Count; i++)
        {
            ItemData stack = stacks[i];
            buttons[i].onClick = () =>
            {
                AudioManager.Instance?.ClickPlay(SoundType.Click);
                itemData = stack;
                use(stack);
                Close();
            };
        }
    }

    private void Close()
    {
        if (GameUIControl.exists)
        {
            GameUIControl.Instance?.DeletePanel(gameObject);
        }
    }
}
