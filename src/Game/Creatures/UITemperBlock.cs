/*
 * Lists the temper cards held in the current game's data as cells and spends one on the creature
 * in UIAbilityMenu.current. Open builds the cells, and a click leads through a confirmation to
 * Use, which applies the card. A successful change hides the block, drops its cells and plays
 * UITemperAnim, whose callback shows the new temper. From there the player either lists the cards
 * again or, with none left, is offered the mall. The cell list and the id list are shared by these
 * steps and are filled at different moments.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The temper block of the stat panel: lists the temper cards in the bag and uses one on the stat panel's
/// creature; after the change it tells the new temper and offers another card or the mall.
/// </summary>
public sealed class UITemperBlock : MonoSingleton<UITemperBlock>
{
    public const string TipKey = "k8044";

    public GameObject? root;
    public UITable? table;
    public UIScrollView? scrollView;
    public Template? itemTemplate;
    public UIButton? btnBack;
    public List<UITemperItem> items = new();
    /// <summary>
    /// Item ids that ClickItem looks up by cell index; filled only once the icons have loaded.
    /// </summary>
    public List<int> itemIds = new();
    /// <summary>
    /// Index of the last accepted click, -1 before the first; relisting does not reset it.
    /// </summary>
    public int selected = -1;

    /// <summary>Shows the block and lists the cards.</summary>
    public void Open()
    {
        root?.SetActive(true);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        DestroyCells();
        List<ItemData> stacks = DataManager.I.currData?.GetTemperItems() ?? new List<ItemData>();
        if (table is null || itemTemplate is null)
        {
            return;
        }

        foreach (ItemData stack in stacks)
        {
            UITemperItem? cell = Instantiate(itemTemplate, table.transform).GetComponent<UITemperItem>();
            if (cell is null)
            {
                continue;
            }

            // Taken before the cell is added, so the first cell gets 0; a fresh local per pass
            // lets each click handler keep its own index.
            int index = items.Count;
            Item? item = ItemMgr.Instance.GetItem(stack.hashId);
            GrowthUI.SetNumber(cell.labAmount, stack.amount);
            CareUI.SetText(cell.labName, item?.GetName() ?? string.Empty);
            CareUI.SetText(cell.labDesc, item?.GetDesc() ?? string.Empty);
            CareUI.Listen(cell.btnAccept, () => ClickItem(index));
            items.Add(cell);
        }

        table.Reposition();
        scrollView?.ResetPosition();
        itemIds.Clear();
        List<string> icons = stacks.Select(s => ItemMgr.Instance.GetItem(s.hashId)?.database.icon ?? string.Empty).ToList();
        LoadResourceManager.Instance?.LoadTexture(icons, _ =>
        {
            // Bounded by the live cell list too: if the cells were destroyed before the icons
            // arrived, nothing is added.
            for (int i = 0; i < stacks.Count && i < items.Count; i++)
            {
                if (stacks[i].hashId == 0)
                {
                    Log.Warning("[Error] item id = 0");
                    continue;
                }

                itemIds.Add(stacks[i].hashId);
                items[i].UpdatePanel(stacks[i].hashId);
            }
        });
    }

    protected override void Start() => CareUI.Listen(btnBack, Back);

    private void ClickItem(int index)
    {
        CareAudio.Click();
        // Until the icons have loaded the id list is empty, so even a click on cell 0 ends here.
        if (index >= itemIds.Count)
        {
            return;
        }

        selected = index;
        // The id is read now, so the confirmation acts on the clicked card even if the lists are
        // rebuilt meanwhile.
        int itemId = itemIds[index];
        UIConfirmationBox.Show(Localization.Get("k6016"), Localization.Get("k8008"), Localization.Get("k8007"), () => Use(itemId), null);
    }

    private void Use(int itemId)
    {
        // Checked again on confirming, because the bag or the chosen creature may have changed
        // while the box was open.
        if (itemId <= 0 || DataManager.I.currData is not { } data || data.GetItemAmount(itemId, false) <= 0 || UIAbilityMenu.current is not { } creature)
        {
            return;
        }

        if (ItemMgr.Instance.GetItem(itemId) is TemperCard card)
        {
            bool changed = card.UseTemperCard(creature);
            // The card is spent whether or not the temper changed; only the message depends on the
            // result.
            data.UpdateItemAmount(itemId, -1);
            if (changed)
            {
                StartRoutine(ShowTips(creature));
            }
        }
    }

    private System.Collections.IEnumerator ShowTips(MobbitData creature)
    {
        yield return new WaitForSeconds(0.1f);
        root?.SetActive(false);
        DestroyCells();
        // The text is formatted inside the callback, after the card was applied, so it names the
        // new temper.
        UITemperAnim.Instance?.Play(() =>
            UIConfirmationBox.Show(
                Localization.Format(TipKey, creature.GetDatabase()?.GetName() ?? string.Empty, creature.GetTemper()),
                Localization.Get("k8043"), Localization.Get("k8008"), Again, () => UIAbilityMenu.Instance?.UpdatePanel()));
    }

    private void Again()
    {
        if (DataManager.I.currData?.HasTemperItems() == true)
        {
            // ShowTips hid the block and destroyed its cells, so it has to be shown and listed
            // anew.
            Open();
        }
        else
        {
            StartRoutine(OpenShop());
        }
    }

    private System.Collections.IEnumerator OpenShop()
    {
        yield return new WaitForSeconds(0.1f);
        UIConfirmationBox.Show(Localization.Get("k8061"), Localization.Get("k8062"), Localization.Get("k8007"), () =>
        {
            Panel_Money.Instance?.Show(true, 0f);
            GameUIControl.Instance?.LoadUI(GameUIType.panel_Mall, false, false, panel =>
            {
                panel?.GetComponent<Panel_Mall>()?.Show(Panel_Mall.GroupType.Boutique, 1);
                // The ability panel is deleted only in the load callback, so it stays until the
                // mall has been loaded.
                GameUIControl.Instance?.DeletePanel(GameUIType.pnl_ability);
            });
        }, null);
    }

    private void Back()
    {
        CareAudio.Click();
        root?.SetActive(false);
        DestroyCells();
        UIAbilityMenu.Instance?.UpdatePanel();
    }

    private void DestroyCells()
    {
        foreach (UITemperItem cell in items)
        {
            cell.Release();
            Destroy(cell.gameObject);
        }

        // Emptying the list restarts the cell indexes at 0 and keeps destroyed cells from being
        // released twice.
        items.Clear();
    }
}
