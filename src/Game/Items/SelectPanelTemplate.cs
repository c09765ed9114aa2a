/*
 * Builds the selection panel's widgets under a given object and stores references to them in the
 * Panel_Backpack_SelectPanel it adds there. Build sets out the frame, the tip, the grid and the
 * two buttons, and calls Row once per slot; Row calls Element for the two element icons. The rows
 * reach the picker through lists that Row appends to, so they are made in index order and before
 * the grid is laid out. No creature is read here: icon, name, level and health stay blank until
 * the row's info component is filled.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The selection panel's template: a tip, six party rows in two columns, cancel and confirm.</summary>
public static class SelectPanelTemplate
{
    private const float RowWidth = 450f;
    private const float RowHeight = 124f;

    public static void Build(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 550);
        Panel_Backpack_SelectPanel picker = go.AddComponent<Panel_Backpack_SelectPanel>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(root, 0.6f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(980f, 600f), 1);
        picker.lab_tips = UIBuild.Label(frame, "tips", UIPlace.At(UIPivot.Top, 0f, 18f, 900f, 40f), 28, 2, UILabelAlignment.Center);

        // Sized for two columns and three lines of cells, each a row plus a gap of 10: 2 * 460 =
        // 920 wide and 3 * 134 = 402 high. A different row count needs a new height here.
        UIWidget list = UIBuild.Box(frame, "list", UIPlace.TopLeft(30f, 72f, 2 * (RowWidth + 10f), 3 * (RowHeight + 10f)));
        picker.selectPanel = list.gameObject;
        UIGrid grid = list.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (RowWidth + 10f, RowHeight + 10f, 2);
        for (int i = 0; i < Panel_Backpack_SelectPanel.Rows; i++)
        {
            Row(list, i, picker);
        }

        // Row puts each back at the same corner, so the grid can spread them only once they exist.
        grid.Reposition();
        UIButton cancel = UIBuild.Button(frame, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 120f, -24f, 200f, 60f), 3, out UILabel cancelCaption);
        cancel.keys.Add(KeyCode.Escape);
        cancelCaption.SetKey(UIConfirmationBox.CTips);
        picker.btnCancel = cancel.gameObject;
        UIButton confirm = UIBuild.Button(frame, "btnConfirm", "btn_green", UIPlace.At(UIPivot.BottomRight, -120f, -24f, 200f, 60f), 3, out UILabel confirmCaption);
        confirm.disabledSprite = "btn_disabled";
        confirmCaption.SetKey(UIConfirmationBox.ATips);
        picker.btnConfirm = confirm.gameObject;
    }

    /// <summary>
    /// Appends one entry to each of four picker lists (btns, selectedFrame, sp_Confrim_Arr,
    /// selectItemInfo), so one index means the same row in them all. Leaving out an append would
    /// shift the later rows against each other.
    /// </summary>
    private static void Row(UIWidget list, int index, Panel_Backpack_SelectPanel picker)
    {
        UISprite back = UIBuild.Sprite(list, "row " + index, "frame_cell", UIPlace.TopLeft(0f, 0f, RowWidth, RowHeight), 2);
        back.gameObject.AddComponent<BoxCollider>();
        picker.btns.Add(back.gameObject);
        UISprite frame = UIBuild.Sprite(back, "selected", "mission_selected", UIPlace.Fill(), 3);
        picker.selectedFrame.Add(frame);
        var info = back.gameObject.AddComponent<BackPack_selecetItemInfo>();
        info.sp_icon = UIWidget.Add<UITexture>(back, "icon", UIPlace.TopLeft(14f, 14f, 96f, 96f), 4);
        info.lab_Name = UIBuild.Label(back, "name", UIPlace.TopLeft(124f, 12f, 220f, 34f), 26, 4);
        UIBuild.Label(back, "lv", UIPlace.TopLeft(350f, 14f, 40f, 30f), 22, 4).text = "Lv";
        info.lab_LvNum = UIBuild.Label(back, "level", UIPlace.TopLeft(388f, 14f, 50f, 30f), 22, 4);
        // The icons share one line from x 124, each 32 wide: elements at 124 and 160, then the
        // status at 200.
        info.sp_Pop = Element(back, "element", 124f);
        info.sp_pop2 = Element(back, "element 2", 160f);
        info.sp_Abnormal = UIWidget.Add<UISprite>(back, "status", UIPlace.TopLeft(200f, 52f, 32f, 32f), 5);
        info.sp_Abnormal.atlas = ShellSkin.atlas;
        UISprite barBack = UIBuild.Sprite(back, "hp back", "bar_back", UIPlace.TopLeft(124f, 92f, 200f, 16f), 4);
        info.sp_hp = UIBuild.Sprite(barBack, "hp", "bar_fill", UIPlace.Fill(), 5);
        // Filled lets the bar be drawn in part, to show a share of full health.
        info.sp_hp.type = UISpriteType.Filled;
        info.lab_hp = UIBuild.Label(back, "hp text", UIPlace.TopLeft(334f, 84f, 104f, 30f), 22, 4, UILabelAlignment.Right);
        UISprite mark = UIBuild.Sprite(back, "mark", "mark_check", UIPlace.At(UIPivot.TopRight, -8f, 48f, 40f, 40f), 6);
        mark.type = UISpriteType.Simple;
        picker.sp_Confrim_Arr.Add(mark);
        picker.selectItemInfo.Add(info);
    }

    private static UISprite Element(UISprite back, string name, float x)
    {
        UISprite element = UIWidget.Add<UISprite>(back, name, UIPlace.TopLeft(x, 52f, 32f, 32f), 5);
        element.atlas = ShellSkin.atlas;
        return element;
    }
}
