/*
 * Registers and builds the item-selection panel, a more compact layout with its own keyboard
 * focus. Register stores Build under the panel's type name, so it has to run before the catalogue
 * is asked for that panel. Build adds the Panel_Backpack_SelectPanel, makes the frame, grid and
 * buttons, and calls Row for each slot, which uses Icon for the two small icons. The widgets are
 * handed over through the picker's fields and lists, and the lists are matched by index.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The selection panel's template: six creature rows, a tip, and the confirm and cancel buttons.</summary>
public static class SelectPanelTemplates
{
    /// <summary>Above the bag, which opens it.</summary>
    public const int Depth = 500;

    /// <summary>
    /// The name comes from the GameUIType member, so renaming that member changes the key along
    /// with it.
    /// </summary>
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Backpack_SelectPanel), Build);

    private static void Build(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_Backpack_SelectPanel picker = go.AddComponent<Panel_Backpack_SelectPanel>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(root, 0.55f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(780f, 540f), 1);
        picker.lab_tips = UIBuild.Label(frame, "lab_tips", UIPlace.At(UIPivot.Top, 0f, 20f, 700f, 40f), 30, 2, UILabelAlignment.Center);
        // The box fits the grid exactly: two cells of 358 make 716, and three lines of 120 make
        // 360.
        UIWidget list = UIBuild.Box(frame, "selectPanel", UIPlace.At(UIPivot.Top, 0f, 72f, 716f, 360f));
        picker.selectPanel = list.gameObject;
        UIGrid grid = list.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (358f, 120f, 2);
        for (int i = 0; i < Panel_Backpack_SelectPanel.Rows; i++)
        {
            Row(list, picker, i);
        }

        // Has to follow the loop, since the rows are all created at the centre of the list and get
        // their cells here.
        grid.Reposition();
        picker.btnCancel = UIBuild.Button(frame, "btnCancel", "btn_red", UIPlace.At(UIPivot.Bottom, -130f, -24f, 200f, 60f), 3, out UILabel cancel).gameObject;
        cancel.SetKey(UIConfirmationBox.CTips);
        picker.btnConfirm = UIBuild.Button(frame, "btnConfirm", "btn_green", UIPlace.At(UIPivot.Bottom, 130f, -24f, 200f, 60f), 3, out UILabel confirm).gameObject;
        confirm.SetKey(UIConfirmationBox.ATips);
        // One above the panel's own depth, so the focus is drawn over the rows and buttons; it
        // moves along when Depth changes.
        picker.keyFocus = UIBuild.KeyFocus(go, Depth + 1);
    }

    /// <summary>
    /// Adds one entry to each of btns, selectedFrame, selectItemInfo and sp_Confrim_Arr, which
    /// keeps the four lists in step by row index. The back is 350 by 112 in a cell of 358 by 120,
    /// which leaves a gap of 8 between neighbours.
    /// </summary>
    private static void Row(UIWidget list, Panel_Backpack_SelectPanel picker, int index)
    {
        UISprite back = UIBuild.Sprite(list, "Item" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), "frame_cell", UIPlace.Centre(350f, 112f), 3);
        back.gameObject.AddComponent<BoxCollider>();
        picker.btns.Add(back.gameObject);
        UISprite frame = UIBuild.Sprite(back, "selected", "focus_frame", UIPlace.Fill(), 7);
        picker.selectedFrame.Add(frame);
        BackPack_selecetItemInfo info = back.gameObject.AddComponent<BackPack_selecetItemInfo>();
        picker.selectItemInfo.Add(info);
        info.sp_icon = UIWidget.Add<UITexture>(back, "sp_icon", UIPlace.At(UIPivot.Left, 10f, 0f, 72f, 72f), 5);
        info.lab_Name = UIBuild.Label(back, "lab_Name", UIPlace.TopLeft(92f, 10f, 170f, 30f), 24, 5);
        info.lab_LvNum = UIBuild.Label(back, "lab_LvNum", UIPlace.TopLeft(270f, 12f, 70f, 26f), 20, 5, UILabelAlignment.Right);
        // Two icons of 24 at x 92 and 120 leave 4 between them, and the status picture starts at
        // 152, clear of the second.
        info.sp_Pop = Icon(back, "sp_Pop", 92f);
        info.sp_pop2 = Icon(back, "sp_pop2", 120f);
        info.sp_Abnormal = UIBuild.Sprite(back, "sp_Abnormal", "zhongdu", UIPlace.TopLeft(152f, 46f, 44f, 20f), 6);
        info.sp_Abnormal.type = UISpriteType.Simple;
        UISprite bar = UIBuild.Sprite(back, "bar", "bar_back", UIPlace.TopLeft(92f, 74f, 160f, 14f), 5);
        UISprite fill = UIBuild.Sprite(bar, "fill", "bar_fill", UIPlace.Fill(2f), 6);
        fill.type = UISpriteType.Filled;
        info.sp_hp = fill;
        info.lab_hp = UIBuild.Label(back, "lab_hp", UIPlace.TopLeft(256f, 68f, 86f, 26f), 18, 5, UILabelAlignment.Right);
        UISprite mark = UIBuild.Sprite(back, "mark", "mark_check", UIPlace.At(UIPivot.Right, -10f, -8f, 30f, 30f), 8);
        mark.type = UISpriteType.Simple;
        picker.sp_Confrim_Arr.Add(mark);
    }

    private static UISprite Icon(UIWidget row, string name, float x)
    {
        UISprite icon = UIBuild.Sprite(row, name, "qb", UIPlace.TopLeft(x, 44f, 24f, 24f), 6);
        icon.type = UISpriteType.Simple;
        return icon;
    }
}
