using System.Collections;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shops;

namespace Mobbit.Shell;

/// <summary>
/// Tells the player what has just been received. Ordinary lines are queued and shown in batches as
/// rows of the reward pop-up, held back during a battle or a mission banner; key items open their own
/// dialog, one at a time, and the ordinary rows wait while one is pending.
/// </summary>
public sealed class GetAwardsManager : MonoSingleton<GetAwardsManager>
{
    /// <summary>The amount that marks the manager's own call for the next key item.</summary>
    private const int NextImportant = -100;

    public List<ItemAwards> item = new();

    public List<int> item_forPanel = new();

    /// <summary>The marker the map places on the player's tile when it opens a level.</summary>
    public Template? CheckPoint;

    public bool In;

    public bool flag_showImportant;

    public bool flag_LoadPanel;

    public Panel_GetAwards? pg;

    /// <summary>Reports one reward line; a key item (by its id) gets a dialog of its own.</summary>
    public void SetAwardsItem(int amount, string icon, string name, int hashId)
    {
        FindPanel(null);
        if (ItemMgr.Instance.GetItem(hashId) is { } found && found.database.itemType == ItemType.Importance)
        {
            flag_showImportant = true;
            if (amount != NextImportant)
            {
                item_forPanel.Add(hashId);
            }

            if (!flag_LoadPanel)
            {
                flag_LoadPanel = true;
                if (GameUIControl.Instance is { } ui)
                {
                    ui.LoadUINoMaskNP(GameUIType.GetAward_panel, panel => OpenDialog(panel, amount, found));
                }
                else
                {
                    OpenDialog(null, amount, found);
                }
            }

            return;
        }

        item.Add(new ItemAwards { amount = amount, icon = icon, itemName = name, hashId = hashId });
    }

    /// <summary>Shows a one-line notice on the reward pop-up, as soon as the pop-up is there.</summary>
    public void SetMallTips(string text) => FindPanel(panel => panel.ShowUITipsPanel(text));

    protected override void OnEnable() => StartRoutine(Flush());

    private void FindPanel(Action<Panel_GetAwards>? then)
    {
        pg ??= Panel_GetAwards.Instance;
        if (pg != null)
        {
            then?.Invoke(pg);
            return;
        }

        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_GetAwards, panel =>
        {
            pg = panel?.GetComponent<Panel_GetAwards>();
            if (pg != null)
            {
                then?.Invoke(pg);
            }
        });
    }

    private void OpenDialog(Engine.Core.GameObject? panel, int amount, Item shown)
    {
        if (amount != NextImportant && item_forPanel.Count > 0)
        {
            item_forPanel.RemoveAt(0);
        }

        if (panel?.GetComponent<AwardPanel>() is not { } dialog)
        {
            CloseDialog(panel);
            return;
        }

        dialog.SetInfo(shown, () => CloseDialog(panel));
    }

    private void CloseDialog(Engine.Core.GameObject? panel)
    {
        flag_LoadPanel = false;
        if (panel != null)
        {
            GameUIControl.Instance?.DeletePanel(panel!);
        }

        flag_showImportant = false;
        if (item_forPanel.Count > 0)
        {
            int next = item_forPanel[0];
            item_forPanel.RemoveAt(0);
            SetAwardsItem(NextImportant, string.Empty, string.Empty, next);
        }
    }

    private IEnumerator Flush()
    {
        while (true)
        {
            while (item.Count == 0)
            {
                yield return new WaitForSeconds(0.1f);
            }

            if (UIAchievement.Instance != null || Panel_ExChangeReward.Instance != null)
            {
                yield return new WaitForSeconds(0.2f);
                ShowNext();
            }
            else
            {
                yield return new WaitForSeconds(0.1f);
                while (InBattle || FindObjectOfType<UIMissionTipAnim>() != null || In)
                {
                    yield return null;
                }

                In = true;
                while (item.Count > 0 && !flag_showImportant)
                {
                    ShowNext();
                }

                In = false;
            }

            yield return null;
            yield return new WaitForSeconds(0.1f);
        }
    }

    /// <summary>A battle is on; a battle manager already destroyed (its scene gone) counts as none.</summary>
    private static bool InBattle => BattleMgr.Instance != null && BattleMgr.Instance.battling;

    private void ShowNext()
    {
        ItemAwards line = item[0];
        item.RemoveAt(0);
        pg?.Show(line.amount, line.icon, line.itemName, null);
    }
}
