using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The item lists over the creature details: the held-item list and the healing list share one pane (a
/// title, a scrolled column of cells, a back button) and one cell body (icon, name, description).
/// </summary>
public static class ItemListTemplates
{
    public const string EquipCell = nameof(UIEquipItem);
    public const string RecoverCell = nameof(UIRecoverItem);

    public const float CellWidth = 700f;
    public const float CellHeight = 96f;

    /// <summary>The holder text: a deep amber that reads on the light cells.</summary>
    private static readonly Color HolderInk = Color.FromRgba32(0xA05A00FF);

    public static void Register()
    {
        TemplateCatalogue.Register(EquipCell, BuildEquipCell);
        TemplateCatalogue.Register(RecoverCell, BuildRecoverCell);
    }

    /// <summary>A list pane over the whole panel, hidden, its frame under the money bar; its table holds the cells, clipped by a panel drawn over the owner's (<paramref name="panelDepth"/>).</summary>
    public static GameObject Pane(UIWidget root, string name, string titleKey, int depth, int panelDepth, out UITable table, out UIScrollView scroll, out UIButton back)
    {
        UIWidget pane = UIBuild.Box(root, name, UIPlace.Fill());
        UIBuild.Shade(pane, 0.6f).depth = depth;
        // Under the money bar shown with the details.
        UISprite frame = UIBuild.Sprite(pane, "frame", "panel", UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 780f, 640f), depth + 1);
        CareBuild.Title(frame, titleKey).depth = depth + 2;
        // The box carries the clipping panel, so it is drawn with the cells: below them.
        UISprite box = UIBuild.Sprite(frame, "list", "frame_cell", UIPlace.TopLeft(20f, 76f, 740f, 450f), 1);
        box.type = UISpriteType.Sliced;
        UIPanel clip = UIBuild.Panel(box.gameObject, panelDepth);
        clip.clipping = true;
        clip.clipRegion = new Rect(10f, 10f, 720f, 430f);
        scroll = box.gameObject.AddComponent<UIScrollView>();
        box.gameObject.AddComponent<BoxCollider>();
        UIWidget content = UIBuild.Box(box, "content", UIPlace.TopLeft(20f, 10f, CellWidth, 430f));
        table = content.gameObject.AddComponent<UITable>();
        table.columns = 1;
        table.padding = new System.Numerics.Vector2(0f, 4f);
        scroll.content = content.transform;
        back = CareBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -24f, 200f, 60f), "care_back", depth + 2);
        pane.gameObject.SetActive(false);
        return pane.gameObject;
    }

    private static void BuildEquipCell(GameObject go)
    {
        UIEquipItem cell = go.AddComponent<UIEquipItem>();
        UISprite back = Body(go, cell);
        cell.labHolder = CareBuild.Label(back, "holder", UIPlace.TopLeft(380f, 8f, 150f, 30f), 18, UILabelAlignment.Right, 4);
        cell.labHolder.color = HolderInk;
        cell.btnEquip = CareBuild.Button(back, "btnEquip", "btn_green", UIPlace.At(UIPivot.Right, -14f, 0f, 140f, 56f), "care_equip_put", 5);
        cell.btnUnload = CareBuild.Button(back, "btnUnload", "btn_red", UIPlace.At(UIPivot.Right, -14f, 0f, 140f, 56f), "care_equip_off", 5);
    }

    private static void BuildRecoverCell(GameObject go)
    {
        UIRecoverItem cell = go.AddComponent<UIRecoverItem>();
        UISprite back = Body(go, cell);
        cell.labAmount = CareBuild.Label(back, "amount", UIPlace.TopLeft(380f, 8f, 150f, 30f), 22, UILabelAlignment.Right, 4);
        cell.btnAccept = CareBuild.Button(back, "btnAccept", "btn_green", UIPlace.At(UIPivot.Right, -14f, 0f, 140f, 56f), "care_use", 5);
    }

    /// <summary>The cell's card with the item's icon, name and description; the right part is left for the cell's own widgets.</summary>
    private static UISprite Body(GameObject go, UIItemCell cell)
    {
        UISprite back = go.AddComponent<UISprite>();
        back.Place(UIPlace.TopLeft(0f, 0f, CellWidth, CellHeight));
        back.depth = 2;
        back.type = UISpriteType.Sliced;
        CareSkin.SetSprite(back, ItemSkillInDB.Plain);
        cell.icon = UIItemIcon.Build(back, "icon", UIPlace.TopLeft(14f, 16f, 64f, 64f), 3);
        cell.labName = CareBuild.Label(back, "name", UIPlace.TopLeft(92f, 8f, 290f, 30f), 22, UILabelAlignment.Left, 4);
        cell.labDesc = CareBuild.Label(back, "description", UIPlace.TopLeft(92f, 40f, 440f, 50f), 18, UILabelAlignment.Left, 4);
        cell.labDesc.overflow = UILabelOverflow.ClampContent;
        return back;
    }
}
