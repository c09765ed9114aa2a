using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The storage box's party chooser, shown when a stored creature goes into a full party: the chosen party
/// creature trades places with it, leaving its held item in the bag and going to the head of the box.
/// </summary>
public sealed class UIStoreSelectMbxInBag : UISingleton<UIStoreSelectMbxInBag>
{
    public UIButton? btnCancel;
    public UIButton? btnAccept;
    public List<UIStoreSelectMbx> mbxs = new();

    /// <summary>The chosen row, −1 for none.</summary>
    public int selected = -1;

    public void OpenAndUpdatePanel()
    {
        selected = -1;
        GameData data = DataManager.I.currData!;
        for (int i = 0; i < mbxs.Count; i++)
        {
            mbxs[i].UpdatePanel(data.GetMobbit(i));
        }

        root?.SetActive(true);
    }

    public void ReleaseAndClose() => root?.SetActive(false);

    public void ClickRow(int row)
    {
        CareAudio.Click();
        if (row == selected || DataManager.I.currData?.GetMobbit(row) is null)
        {
            return;
        }

        if (selected >= 0 && selected < mbxs.Count)
        {
            mbxs[selected].SetChosen(false);
        }

        selected = row;
        mbxs[row].SetChosen(true);
    }

    public void ClickBtnAccept()
    {
        if (selected < 0)
        {
            return;
        }

        CareAudio.Click();
        GameData data = DataManager.I.currData!;
        if (UIStoreMain.selected is { } stored)
        {
            data.SwapMobbitFromStore(selected, data.store.IndexOf(stored));
        }

        ReleaseAndClose();
        UIStoreMain.selected = null;
        UIStoreSelectMbxInStore.Instance?.UpdatePanel(-1);
    }

    public void ClickBtnCancel()
    {
        CareAudio.Click();
        ReleaseAndClose();
        UIStoreSelectMbxInStore.Instance?.UpdatePanel(-1);
    }

    protected override void Awake()
    {
        CareUI.Listen(btnAccept, ClickBtnAccept);
        CareUI.Listen(btnCancel, ClickBtnCancel);
        for (int i = 0; i < mbxs.Count; i++)
        {
            mbxs[i].index = i;
            mbxs[i].chooser = this;
        }
    }
}
