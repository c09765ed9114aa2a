using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Net;

/// <summary>
/// The title's save panel, as far as loading and deleting a slot: one row per save slot, each load and
/// delete asked for through the confirm box. A load goes to the world; a load that fails stays on the
/// title with a notice, which says so when the save's file is there but damaged or from another machine. Saving, replacing and the cloud come with the server link.
/// </summary>
public sealed class Panel_SaveOrLoad : UISingleton<Panel_SaveOrLoad>
{
    /// <summary>The notice of a save whose file is there but does not open, rather than one that is gone.</summary>
    public const string UnreadableKey = "save_unreadable";

    public GameObject? grid;
    public Template? item;
    public List<LoadSItem> rows = new();
    public Engine.UI.UILabel? labEmpty;
    public Engine.UI.UIButton? btnClose;

    /// <summary>Lists the save slots again.</summary>
    public void UpdatePanel()
    {
        root?.SetActive(true);
        DataManager data = DataManager.I;
        if (grid is not null && item is not null)
        {
            ModifyListSize<LoadSItem>(data.Size(), rows, grid, item, Listen, null, false);
            grid.GetComponent<Engine.UI.UITable>()?.Reposition();
        }

        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].UpdatePanel(data.GetDataTime(i), data.GetDataAre(i), data.GetSave_Name(i), i);
        }

        labEmpty?.gameObject.SetActive(rows.Count == 0);
    }

    public void ClickBtnLoadData(LoadSItem row) =>
        UIConfirmationBox.Show(Localization.Get("k910020"), () => LoadData(row.index), null);

    public void ClickBtnDeleteData(LoadSItem row) =>
        UIConfirmationBox.Show(Localization.Get("k910021"), () =>
        {
            DataManager.I.DeleteData(row.index);
            UpdatePanel();
        }, null);

    public void ClickBtnClose() => GameUIControl.Instance?.DeletePanel(GameUIType.Panel_SaveOrLoad);

    protected override void Awake()
    {
        if (btnClose is not null)
        {
            btnClose.onClick = ClickBtnClose;
        }
    }

    private static void LoadData(int index)
    {
        if (!DataManager.I.LoadData(index))
        {
            UIConfirmationBox.Show(Localization.Get(DataManager.I.lastLoadUnreadable ? UnreadableKey : "k910022"), null);
            return;
        }

        HandleLoadScene.bLoadSave = true;
        Panel_Start.Instance?.root?.SetActive(false);
        LoadSceneManager.Instance?.LoadSceneByName(SceneName.Play);
    }

    /// <summary>Hands a new row's clicks to this panel; the grid's table places it.</summary>
    private void Listen(LoadSItem row)
    {
        row.onLoad = ClickBtnLoadData;
        row.onDelete = ClickBtnDeleteData;
    }
}
