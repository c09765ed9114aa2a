/*
 * Builds the creature details panel in code. Register hands BuildDetails to the template catalogue
 * under the panel's name; BuildDetails puts the panel components on one object and lets the build
 * methods store the widgets they make in those components' fields. The main frame is filled first
 * at low depths, then the panes that cover it take higher bands: the 20s for experience, the 30s
 * for a skill and the 40s for the held item. Steps that read a field must come after the step that
 * sets it.
 */
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The creature details' template: the picture, name and stats on the left, the stats, skills and held
/// item on the right, the buttons below, and the experience pane and skill pane over them.
/// </summary>
public static class DetailsTemplates
{
    /// <summary>The six stats as the details show them: health, attack, defence, speed, special attack, special defence.</summary>
    private static readonly string[] StatKeys = { "k390035", "k390036", "k390037", "k390040", "k390038", "k390039" };

    /// <summary>
    /// The key comes from the enum member through nameof, so renaming that member also changes the
    /// name the template is registered under.
    /// </summary>
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_Details), BuildDetails);

    private static void BuildDetails(GameObject go)
    {
        // The four components sit on the same object but keep separate fields, so a widget that
        // two of them need has to be assigned to both.
        Panel_Details details = go.AddComponent<Panel_Details>();
        Panel_Equip equip = go.AddComponent<Panel_Equip>();
        Panel_Recover recover = go.AddComponent<Panel_Recover>();
        Panel_AbilityInfo skillPane = go.AddComponent<Panel_AbilityInfo>();
        // The frame hangs from the top edge, starting below the money bar. The root that comes
        // back is the full-screen box around it, which later serves as parent for the panes so
        // that they can cover the frame.
        UISprite frame = CareBuild.Screen(go, 310, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1200f, 650f), out GameObject root);
        BuildLeft(frame, details);
        BuildRight(frame, details, equip);
        BuildButtons(frame, details);
        // BuildButtons sets details.btnHeal, so this copy has to follow it or it would store null.
        // Both components then hold the same button. CareUI.Listen assigns onClick instead of
        // adding to it, so two handlers wired that way would leave only the last one.
        recover.btnHeal = details.btnHeal;
        details.keyFocus = CareBuild.KeyFocus(go, root);
        // CareBuild.Screen makes the root with UIBuild.Box, so the widget is known to be there and
        // the null check can be waived.
        UIWidget over = root.GetComponent<UIWidget>()!;
        BuildExperiencePane(over, details);
        BuildSkillPane(over, skillPane);
        FeedingTemplates.Attach(go, over, frame.gameObject);
        BuildHeldPane(over, equip);
        // The out arguments write straight into the component's fields. The 311 here and the 312
        // of the recover list differ from each other and from the 310 given to the main panel.
        equip.listPane = ItemListTemplates.Pane(over, "equip list", "care_equip_list", 50, 311, out equip.table, out equip.scroll, out equip.btnListBack);
        equip.cellTemplate = TemplateCatalogue.Get(ItemListTemplates.EquipCell);
        recover.listPane = ItemListTemplates.Pane(over, "recover list", "care_recover_list", 50, 312, out recover.table, out recover.scroll, out recover.btnListBack);
        recover.cellTemplate = TemplateCatalogue.Get(ItemListTemplates.RecoverCell);
    }

    /// <summary>The pane of a held item: its icon and name, take it back or keep it.</summary>
    private static void BuildHeldPane(UIWidget root, Panel_Equip equip)
    {
        UIWidget pane = UIBuild.Box(root, "held pane", UIPlace.Fill());
        equip.heldPane = pane.gameObject;
        // Depth 40 puts the shade above the skill pane's 30 to 33, and the frame and its contents
        // follow at 41 and 42.
        UIBuild.Shade(pane, 0.5f).depth = 40;
        UISprite frame = UIBuild.Sprite(pane, "frame", "panel", UIPlace.Centre(560f, 320f), 41);
        // CareBuild.Title makes its label at depth 3, which is below this frame's 41, so it is
        // raised to 42.
        CareBuild.Title(frame, "care_held_item").depth = 42;
        equip.heldPaneIcon = UIItemIcon.Build(frame, "icon", UIPlace.TopLeft(40f, 90f, 96f, 96f), 42);
        equip.labHeldName = CareBuild.Label(frame, "name", UIPlace.TopLeft(156f, 120f, 370f, 40f), 28, depth: 42);
        equip.btnHeldCancel = CareBuild.Button(frame, "btnHeldCancel", "btn_blue", UIPlace.At(UIPivot.BottomLeft, 40f, -26f, 200f, 60f), "k8007", 42);
        equip.btnUnload = CareBuild.Button(frame, "btnUnload", "btn_red", UIPlace.At(UIPivot.BottomRight, -40f, -26f, 200f, 60f), "care_equip_off", 42);
        // The pane starts hidden and appears only once heldPane is set active.
        pane.gameObject.SetActive(false);
    }

    private static void BuildLeft(UISprite frame, Panel_Details d)
    {
        d.labName = CareBuild.Label(frame, "name", UIPlace.TopLeft(40f, 22f, 300f, 46f), 34);
        d.spRareRank = CareSkin.Sprite(frame, "rarity", "Ordinary", UIPlace.TopLeft(350f, 28f, 32f, 32f), 4);
        d.spAttribute = CareBuild.Element(frame, "element", UIPlace.TopLeft(392f, 28f, 32f, 32f));
        d.spAttribute2 = CareBuild.Element(frame, "element 2", UIPlace.TopLeft(430f, 28f, 32f, 32f));
        // The holder is 430 by 300 and the picture is centred in it at 192 by 192, so its middle
        // lies at x 40 + 215 = 255 and y 76 + 150 = 226. The arrows, 52 high from y 200, are
        // centred on the same height and lie above it at depth 5.
        d.texImage = CareBuild.Picture(frame, "picture", UIPlace.TopLeft(40f, 76f, 430f, 300f), 3, out _);
        d.btnLeft = CareBuild.Icon(frame, "btnLeft", "arrow_left", UIPlace.TopLeft(30f, 200f, 52f, 52f), 5);
        d.btnRight = CareBuild.Icon(frame, "btnRight", "arrow_right", UIPlace.TopLeft(428f, 200f, 52f, 52f), 5);
        d.labLevel = CareBuild.Label(frame, "level", UIPlace.TopLeft(40f, 386f, 130f, 34f), 26);
        // CareBuild.Bar returns the fill, not the dark back, so setting fillAmount on this field
        // changes the length shown.
        d.spLevelBar = CareBuild.Bar(frame, "level bar", UIPlace.TopLeft(180f, 395f, 290f, 16f), Color.FromRgba32(0x5AB4FFFF));
        d.spTemperBg = UIBuild.Sprite(frame, "temper back", "bar_fill", UIPlace.TopLeft(40f, 430f, 300f, 40f), 2);
        d.labTemper = CareBuild.Label(frame, "temper", UIPlace.TopLeft(50f, 434f, 280f, 32f), 24);
        d.labTemper.color = Color.white;
        // The feed and assist buttons share one place and one depth. Assist starts hidden, and
        // code that shows one must hide the other or they overlap.
        d.btnFeed = CareBuild.Button(frame, "btnFeed", "btn_yellow", UIPlace.TopLeft(350f, 428f, 120f, 44f), "care_feed");
        d.btnZhuZhan = CareBuild.Button(frame, "btnZhuZhan", "btn_green", UIPlace.TopLeft(350f, 428f, 120f, 44f), "care_assist");
        d.btnZhuZhan.gameObject.SetActive(false);
        CareBuild.Caption(frame, "health caption", UIPlace.TopLeft(40f, 482f, 110f, 30f), 22, "k390035");
        d.spHealthBar = CareBuild.Bar(frame, "health bar", UIPlace.TopLeft(150f, 490f, 190f, 16f), MobbitRowLook.GoodHealth);
        d.labHealth = CareBuild.Label(frame, "health", UIPlace.TopLeft(346f, 482f, 124f, 30f), 20, UILabelAlignment.Right);
        CareBuild.Caption(frame, "exp caption", UIPlace.TopLeft(40f, 518f, 110f, 30f), 22, "care_exp");
        d.spExpBar = CareBuild.Bar(frame, "exp bar", UIPlace.TopLeft(150f, 526f, 190f, 16f), Color.FromRgba32(0x5AB4FFFF));
        d.labExp = CareBuild.Label(frame, "exp", UIPlace.TopLeft(346f, 518f, 124f, 30f), 20, UILabelAlignment.Right);
    }

    private static void BuildRight(UISprite frame, Panel_Details d, Panel_Equip equip)
    {
        d.btnClose = CareBuild.Button(frame, "btnClose", "btn_red", UIPlace.At(UIPivot.TopRight, -24f, 18f, 150f, 52f), "care_back");
        UIWidget numbers = UIBuild.Box(frame, "stats", UIPlace.TopLeft(500f, 80f, 660f, 84f));
        // Three cells of 220 fill the 660 width, and six stats make two lines of 42, which is the
        // box's whole height of 84. Another stat would start a third line outside the box.
        UIGrid cells = CareBuild.Grid(numbers, 220f, 42f, 3);
        for (int i = 0; i < StatKeys.Length; i++)
        {
            UIWidget cell = UIBuild.Box(numbers, "stat " + i, UIPlace.TopLeft(0f, 0f, 220f, 42f));
            CareBuild.Caption(cell, "name", UIPlace.TopLeft(0f, 4f, 120f, 32f), 22, StatKeys[i]);
            // The labels are added in the order of StatKeys here, not by stat index. Speed, for
            // example, is entry 3 in this list but index 5 in CareBuild.StatKeys, so code that
            // fills the values must map between the two.
            d.labAbilities.Add(CareBuild.Label(cell, "value", UIPlace.TopLeft(120f, 4f, 90f, 32f), 24));
        }

        // The cells were all made at the same corner, so the grid is laid out after the last one
        // exists.
        cells.Reposition();
        UIWidget skills = UIBuild.Box(frame, "skills", UIPlace.TopLeft(500f, 176f, 660f, 200f));
        // One cell to a line makes a column: four rows of 50 fill the 200 height, and each row is
        // 44 high, leaving a gap of 6.
        UIGrid rows = CareBuild.Grid(skills, 660f, 50f, 1);
        for (int i = 0; i < 4; i++)
        {
            d.skillList.Add(SkillRow(skills, "skill " + i, 660f, 2));
        }

        rows.Reposition();
        UISprite held = CareBuild.Tappable(UIBuild.Sprite(frame, "held item", "frame_cell", UIPlace.TopLeft(500f, 388f, 660f, 108f), 2));
        held.type = UISpriteType.Sliced;
        // The button sits on the cell's own sprite, so the whole held item area takes taps, apart
        // from the separate equip button placed inside it.
        equip.btnHeldArea = held.gameObject.AddComponent<UIButton>();
        CareBuild.Caption(held, "caption", UIPlace.TopLeft(14f, 8f, 200f, 28f), 22, "care_held_item");
        // The empty mark and the item icon occupy the same square, with the icon one depth higher.
        equip.emptyMark = CareSkin.Sprite(held, "empty", "empty_held", UIPlace.TopLeft(20f, 40f, 56f, 56f), 3).gameObject;
        equip.heldIcon = UIItemIcon.Build(held, "icon", UIPlace.TopLeft(20f, 40f, 56f, 56f), 4);
        equip.labHeldDesc = CareBuild.Label(held, "description", UIPlace.TopLeft(90f, 38f, 400f, 62f), 20);
        // Clamping keeps a long description inside its box, which ends at x 490, just short of the
        // equip button that starts at 660 - 14 - 150 = 496.
        equip.labHeldDesc.overflow = UILabelOverflow.ClampContent;
        // UIBuild.Button is called directly because it hands out the caption label, which the
        // equip component keeps so that the text can change. CareBuild.Button does not return it.
        equip.btnEquip = UIBuild.Button(held, "btnEquip", "btn_blue", UIPlace.At(UIPivot.Right, -14f, 0f, 150f, 52f), 4, out equip.labEquip);
        equip.labEquip.SetKey(Panel_Equip.GiveKey);
    }

    /// <summary>A tappable skill row: element icon, name with its kind, power and uses.</summary>
    public static ElvesSkillNode SkillRow(UIWidget parent, string name, float width, int depth)
    {
        UISprite back = CareBuild.Tappable(CareSkin.Sprite(parent, name, "g5", UIPlace.TopLeft(0f, 0f, width, 44f), depth, sliced: true));
        ElvesSkillNode node = back.gameObject.AddComponent<ElvesSkillNode>();
        node.attIcon = CareBuild.Element(back, "element", UIPlace.TopLeft(8f, 6f, 32f, 32f), depth + 1);
        // Power and uses keep fixed widths at the right, and the name takes what remains. At width
        // 660 the name spans 50 to 410, power 420 to 510 and uses 520 to 646. The width must be
        // well above 300 or no room is left for the name.
        node.skillName = CareBuild.SkillName(back, "name", UIPlace.TopLeft(50f, 6f, width - 300f, 32f), 22, depth + 1);
        node.skillPower = CareBuild.Label(back, "power", UIPlace.TopLeft(width - 240f, 6f, 90f, 32f), 22, UILabelAlignment.Right, depth + 1);
        node.skillPP = CareBuild.Label(back, "uses", UIPlace.TopLeft(width - 140f, 6f, 126f, 32f), 22, UILabelAlignment.Right, depth + 1);
        return node;
    }

    private static void BuildButtons(UISprite frame, Panel_Details d)
    {
        // Six cells of 190 fill the row's 1140 exactly, and 180-wide buttons leave 10 between
        // neighbours. A seventh button needs a narrower cell or a wider row.
        List<UIButton> b = CareBuild.ButtonRow(frame, UIPlace.At(UIPivot.Bottom, 0f, -24f, 1140f, 64f), 190f, 180f,
            ("btnLevel", "btn_green", "care_give_exp"), ("btnUseItems", "btn_blue", "care_use_items"), ("btnSkill", "btn_blue", "care_skills"),
            ("btnHeal", "btn_yellow", "care_auto_heal"), ("btnAbility", "btn_blue", "care_stat_panel"), ("btnPutToStore", "btn_red", "care_to_store"));
        (d.btnLevel, d.btnUseItems, d.btnSkill, d.btnHeal, d.btnAbility, d.btnPutToStore) = (b[0], b[1], b[2], b[3], b[4], b[5]);
    }

    private static void BuildExperiencePane(UIWidget root, Panel_Details d)
    {
        UIWidget pane = UIBuild.Box(root, "experience", UIPlace.Fill());
        d.expPane = pane.gameObject;
        UIBuild.Shade(pane, 0.5f).depth = 20;
        UISprite frame = UIBuild.Sprite(pane, "frame", "panel", UIPlace.Centre(640f, 450f), 21);
        // A null sprite name leaves the sprite disabled. Fill it later through CareSkin.SetSprite,
        // which also enables it; setting spriteName alone would show nothing.
        d.spPaneIcon = CareSkin.Sprite(frame, "icon", null, UIPlace.TopLeft(30f, 28f, 96f, 96f), 22);
        d.spPaneStatus = CareSkin.Sprite(frame, "status", null, UIPlace.TopLeft(58f, 128f, 40f, 18f), 23);
        d.labPaneName = CareBuild.Label(frame, "name", UIPlace.TopLeft(140f, 32f, 320f, 42f), 30, depth: 22);
        d.spPaneAttribute = CareBuild.Element(frame, "element", UIPlace.TopLeft(470f, 38f, 32f, 32f), 23);
        d.labPaneLevel = CareBuild.Label(frame, "level", UIPlace.TopLeft(140f, 82f, 220f, 34f), 26, depth: 22);
        CareSkin.Sprite(frame, "pool icon", "icon_exp", UIPlace.TopLeft(30f, 172f, 32f, 32f), 22);
        // Caption takes no depth and makes its label at 3, so it is raised above the pane's frame
        // at 21.
        CareBuild.Caption(frame, "pool caption", UIPlace.TopLeft(72f, 172f, 250f, 34f), 24, "care_pool").depth = 22;
        d.labPool = CareBuild.Label(frame, "pool", UIPlace.TopLeft(330f, 172f, 280f, 34f), 26, UILabelAlignment.Right, 22);
        d.btnMinus = CareBuild.Icon(frame, "btnMinus", "btn_minus", UIPlace.TopLeft(30f, 236f, 56f, 56f), 23);
        UISprite field = CareBuild.Tappable(UIBuild.Sprite(frame, "amount", "frame_cell", UIPlace.TopLeft(100f, 236f, 300f, 56f), 22));
        d.input = field.gameObject.AddComponent<UIInput>();
        // Nine digits reach at most 999,999,999, which fits in an int; a tenth could pass
        // 2,147,483,647.
        d.input.characterLimit = 9;
        d.input.label = CareBuild.Label(field, "text", UIPlace.Fill(14f, 10f, 14f, 10f), 30, UILabelAlignment.Right, 23);
        d.btnPlus = CareBuild.Icon(frame, "btnPlus", "btn_plus", UIPlace.TopLeft(414f, 236f, 56f, 56f), 23);
        d.btnMax = CareBuild.Button(frame, "btnMax", "btn_yellow", UIPlace.TopLeft(484f, 240f, 126f, 48f), "care_max", 23);
        d.btnPaneClose = CareBuild.Button(frame, "btnPaneClose", "btn_red", UIPlace.At(UIPivot.BottomLeft, 30f, -26f, 200f, 60f), "care_close", 23);
        d.btnApply = CareBuild.Button(frame, "btnApply", "btn_green", UIPlace.At(UIPivot.BottomRight, -30f, -26f, 200f, 60f), "care_give", 23);
    }

    private static void BuildSkillPane(UIWidget root, Panel_AbilityInfo p)
    {
        UIWidget pane = UIBuild.Box(root, "skill pane", UIPlace.Fill());
        p.pane = pane.gameObject;
        UIBuild.Shade(pane, 0.5f).depth = 30;
        UISprite frame = UIBuild.Sprite(pane, "frame", "panel", UIPlace.Centre(680f, 420f), 31);
        // SkillRow places its row at the parent's top left corner, so this 620-wide box does the
        // centring, leaving 30 on each side of the 680 frame.
        UIWidget rowBox = UIBuild.Box(frame, "row", UIPlace.At(UIPivot.Top, 0f, 26f, 620f, 44f));
        p.skillNode = SkillRow(rowBox, "skill", 620f, 32);
        p.labName = CareBuild.SkillName(frame, "name", UIPlace.TopLeft(40f, 90f, 600f, 34f), 24, 32);
        p.labPower = CareBuild.Label(frame, "power", UIPlace.TopLeft(40f, 130f, 600f, 34f), 24, depth: 32);
        p.labKind = CareBuild.Label(frame, "kind", UIPlace.TopLeft(40f, 170f, 600f, 34f), 24, depth: 32);
        p.labDesc = CareBuild.Label(frame, "effect", UIPlace.TopLeft(40f, 210f, 600f, 120f), 22, depth: 32);
        // The text is clamped to its 120 height, ending at y 330, so it stays above the button,
        // whose top is at 420 - 24 - 60 = 336.
        p.labDesc.overflow = UILabelOverflow.ClampContent;
        p.btnAccept = CareBuild.Button(frame, "btnAccept", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 200f, 60f), "k8008", 33);
    }
}
