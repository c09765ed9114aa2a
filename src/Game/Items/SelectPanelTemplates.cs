using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The template of the selection panel: six creature rows, the tip, confirm and cancel.</summary>
public static class SelectPanelTemplates
{
    public const int Depth = 500;

    private const float RowHeight = 76f;

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Backpack_SelectPanel), BuildPanel);

    private static void BuildPanel(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_Backpack_SelectPanel picker = go.AddComponent<Panel_Backpack_SelectPanel>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(root, 0.55f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(780f, 660f), 1);
        picker.lab_tips = UIBuild.Label(frame, "tips", UIPlace.At(UIPivot.Top, 0f, 20f, 700f, 40f), 28, 2, UILabelAlignment.Center);
        UIWidget list = UIBuild.Box(frame, "list", UIPlace.At(UIPivot.Top, 0f, 70f, 720f, 6 * RowHeight));
        picker.selectPanel = list.gameObject;
        UIGrid rows = list.gameObject.AddComponent<UIGrid>();
        (rows.cellWidth, rows.cellHeight, rows.maxPerLine) = (720f, RowHeight, 1);
        for (int i = 0; i < Panel_Backpack_SelectPanel.Rows; i++)
        {
            BuildRow(list, picker, i);
        }

        rows.Reposition();
        UIButton confirm = UIBuild.Button(frame, "btnConfirm", "btn_green", UIPlace.At(UIPivot.Bottom, -120f, -22f, 200f, 58f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
        confirm.keys.Add(KeyCode.Return);
        picker.btnConfirm = confirm.gameObject;
        UIButton cancel = UIBuild.Button(frame, "btnCancel", "btn_red", UIPlace.At(UIPivot.Bottom, 120f, -22f, 200f, 58f), 3, out UILabel no);
        no.SetKey(UIConfirmationBox.CTips);
        cancel.keys.Add(KeyCode.Escape);
        picker.btnCancel = cancel.gameObject;
    }

    private static void BuildRow(UIWidget list, Panel_Backpack_SelectPanel picker, int index)
    {
        UISprite row = UIBuild.Sprite(list, "Item" + index, "frame_cell", UIPlace.Centre(712f, RowHeight - 6f), 2);
        row.gameObject.AddComponent<BoxCollider>();
        BackPack_selecetItemInfo info = row.gameObject.AddComponent<BackPack_selecetItemInfo>();
        info.sp_icon = UIWidget.Add<UITexture>(row, "icon", UIPlace.At(UIPivot.Left, 10f, 0f, 58f, 58f), 3);
        info.sp_Abnormal = Icon(row, "status", UIPlace.TopLeft(8f, 4f, 40f, 18f), 5);
        info.lab_Name = UIBuild.Label(row, "name", UIPlace.TopLeft(84f, 6f, 220f, 30f), 24, 3);
        UIBuild.Label(row, "lv", UIPlace.TopLeft(84f, 38f, 40f, 26f), 20, 3).text = "Lv";
        info.lab_LvNum = UIBuild.Label(row, "level", UIPlace.TopLeft(124f, 38f, 80f, 26f), 20, 3);
        info.sp_Pop = Icon(row, "element", UIPlace.TopLeft(320f, 14f, 40f, 40f), 3);
        info.sp_pop2 = Icon(row, "element2", UIPlace.TopLeft(366f, 14f, 40f, 40f), 3);
        UISprite back = UIBuild.Sprite(row, "hpBar", "bar_back", UIPlace.TopLeft(430f, 14f, 250f, 18f), 3);
        info.sp_hp = UIBuild.Sprite(back, "fill", "bar_fill", UIPlace.Fill(2f), 4);
        info.sp_hp.type = UISpriteType.Filled;
        info.lab_hp = UIBuild.Label(row, "hp", UIPlace.TopLeft(430f, 38f, 250f, 26f), 20, 3, UILabelAlignment.Right);
        UISprite frame = UIBuild.Sprite(row, "selected", "cell_focus", UIPlace.Fill(), 6);
        UISprite mark = Icon(row, "mark", UIPlace.At(UIPivot.Right, -6f, 0f, 24f, 24f), 6);
        mark.spriteName = "team27";
        picker.btns.Add(row.gameObject);
        picker.selectItemInfo.Add(info);
        picker.selectedFrame.Add(frame);
        picker.sp_Confrim_Arr.Add(mark);
    }

    private static UISprite Icon(UIWidget parent, string name, UIPlace place, int depth)
    {
        UISprite icon = UIWidget.Add<UISprite>(parent, name, place, depth);
        icon.atlas = ShellSkin.atlas;
        return icon;
    }
}
