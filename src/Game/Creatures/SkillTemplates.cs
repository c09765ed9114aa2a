/*
 * Builds the skill-settings panel and the card used as its list cell, and files both builders in
 * the template catalogue. Register hands over the two builders. BuildSkillSettings attaches
 * UISkillSettings to the given object, draws the frame and stores the widgets in the component's
 * fields, calling Column once for each of the two lists. The panel keeps the cell only as a
 * template fetched from the catalogue, so both tables are still empty when the build ends.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The skill settings' template: the equipped skills on the left, the learnt ones on the right, the scroll's cost and count, and the exchange.</summary>
public static class SkillTemplates
{
    public const string Cell = nameof(UISkillSettingsItem);

    public static void Register()
    {
        // Both keys come from nameof, so renaming the enum member or the cell's component type
        // changes the catalogue key with it.
        TemplateCatalogue.Register(nameof(GameUIType.pnl_skill), BuildSkillSettings);
        TemplateCatalogue.Register(Cell, BuildCell);
    }

    private static void BuildSkillSettings(GameObject go)
    {
        UISkillSettings settings = go.AddComponent<UISkillSettings>();
        UISprite frame = CareBuild.Screen(go, 320, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1100f, 640f), out settings.root);
        settings.keyFocus = CareBuild.KeyFocus(go, settings.root);
        CareBuild.Title(frame, "care_skill_settings");
        // The lookup needs the cell's entry to be in the catalogue by the time this builder runs;
        // Register adds it right after the panel's own.
        settings.cellTemplate = TemplateCatalogue.Get(Cell);
        (settings.tableLeft, settings.scrollLeft, settings.labDescLeft) = Column(frame, "equipped", 40f, "care_equipped");
        (settings.tableRight, settings.scrollRight, settings.labDescRight) = Column(frame, "learnt", 580f, "care_learnt");
        // The box ends 96 above the frame's bottom edge, which clears the two buttons: they start
        // at 24 and are 60 high, so they reach 84.
        UIWidget cost = UIBuild.Box(frame, "cost", UIPlace.At(UIPivot.Bottom, 0f, -96f, 700f, 40f));
        CareBuild.Caption(cost, "cost caption", UIPlace.TopLeft(0f, 4f, 220f, 32f), 22, "care_swap_cost");
        settings.labCost = CareBuild.Label(cost, "cost", UIPlace.TopLeft(220f, 4f, 80f, 32f), 24);
        CareBuild.Caption(cost, "owned caption", UIPlace.TopLeft(320f, 4f, 260f, 32f), 22, "care_swap_owned");
        settings.labOwned = CareBuild.Label(cost, "owned", UIPlace.TopLeft(580f, 4f, 100f, 32f), 24);
        settings.btnBack = CareBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_back");
        settings.btnExchange = CareBuild.Button(frame, "btnExchange", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -24f, 240f, 60f), "care_exchange");
    }

    /// <summary>
    /// Stacks a caption, a clipped scrolling list and a description at the given x and returns the
    /// parts the panel must keep. With x at 40 and 580 and a width of 480, the columns cover 40 to
    /// 520 and 580 to 1060 of the 1100 wide frame.
    /// </summary>
    private static (UITable table, UIScrollView scroll, UILabel description) Column(UISprite frame, string name, float x, string key)
    {
        CareBuild.Caption(frame, name + " caption", UIPlace.TopLeft(x, 76f, 480f, 34f), 24, key);
        UISprite box = UIBuild.Sprite(frame, name + " list", "frame_cell", UIPlace.TopLeft(x, 114f, 480f, 250f), 2);
        box.type = UISpriteType.Sliced;
        UIPanel clip = UIBuild.Panel(box.gameObject, 321);
        clip.clipping = true;
        // The clip is inset by 10 on each side of the 480 by 250 box, giving 460 by 230. The
        // content box below has the same rectangle and the cell's card is 460 wide, so change
        // these together.
        clip.clipRegion = new Rect(10f, 10f, 460f, 230f);
        UIScrollView scroll = box.gameObject.AddComponent<UIScrollView>();
        box.gameObject.AddComponent<BoxCollider>();
        UIWidget content = UIBuild.Box(box, "content", UIPlace.TopLeft(10f, 10f, 460f, 230f));
        UITable table = content.gameObject.AddComponent<UITable>();
        table.padding = new System.Numerics.Vector2(0f, 3f);
        scroll.content = content.transform;
        UILabel description = CareBuild.Label(frame, name + " description", UIPlace.TopLeft(x, 372f, 480f, 116f), 20);
        description.overflow = UILabelOverflow.ClampContent;
        return (table, scroll, description);
    }

    private static void BuildCell(GameObject go)
    {
        UISprite back = PopupTemplates.CardOn(go, 460f);
        UISkillSettingsItem cell = go.AddComponent<UISkillSettingsItem>();
        cell.spSelected = CareSkin.Sprite(back, "selected", ItemSkillInDB.Chosen, UIPlace.Fill(), 3, sliced: true);
        // The marker covers the whole card and starts hidden, so a fresh cell looks unselected.
        cell.spSelected.gameObject.SetActive(false);
        cell.spIcon = CareBuild.Element(back, "element", UIPlace.TopLeft(8f, 6f, 32f, 32f), 4);
        cell.labName = CareBuild.SkillName(back, "name", UIPlace.TopLeft(48f, 6f, 240f, 32f), 20, 4);
        cell.labPower = CareBuild.Label(back, "power", UIPlace.TopLeft(290f, 6f, 60f, 32f), 20, UILabelAlignment.Right, 4);
        cell.labTimes = CareBuild.Label(back, "uses", UIPlace.TopLeft(356f, 6f, 94f, 32f), 20, UILabelAlignment.Right, 4);
    }
}
