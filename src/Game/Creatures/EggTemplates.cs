/*
 * Lays out the debris exchange panel, the egg incubator panel and the two small templates that the
 * exchange repeats. Register gives the catalogue one builder per name; each builder receives a
 * game object, places widgets under it and, except for the debris line, stores references to them
 * in a panel or row component. No item is counted or traded here, and no button handler is
 * attached. BuildExchange looks up the row and the debris line by name, so both must be registered
 * before it runs. In placements y grows downward, so a negative y from a bottom edge moves a
 * widget up.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The templates of the debris exchange (its trade row and debris line) and of the egg incubator.</summary>
public static class EggTemplates
{
    /// <summary>
    /// Taken from the class name, so renaming the class changes the key too; registration and
    /// lookup both use this constant and stay matched.
    /// </summary>
    public const string ExchangeRow = nameof(MonsterDebrisExchangeItem);
    /// <summary>
    /// A plain string, because the line has no component class to take a name from.
    /// </summary>
    public const string DebrisLine = "DebrisLine";

    /// <summary>The hatch effect's length; the creature shows at four fifths of it.</summary>
    public const float HatchSeconds = 2.5f;

    public static void Register()
    {
        // Both panels are keyed by the name of their GameUIType member, so renaming a member
        // changes the key its panel is registered under.
        TemplateCatalogue.Register(nameof(GameUIType.Panel_MonsterExchange), BuildExchange);
        TemplateCatalogue.Register(ExchangeRow, BuildRow);
        TemplateCatalogue.Register(DebrisLine, BuildDebrisLine);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_MobbitIncubator), BuildIncubator);
    }

    private static void BuildExchange(GameObject go)
    {
        Panel_MonsterExchange panel = go.AddComponent<Panel_MonsterExchange>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1180f, 640f), out GameObject root);
        panel.root = root;
        // The two dialogs hang from the whole screen, not from the frame, so moving or hiding the
        // frame leaves them alone. The lookup relies on the root carrying a widget.
        UIWidget screen = root.GetComponent<UIWidget>()!;
        CareBuild.Title(frame, "growth_exchange_title");
        UIWidget box = UIBuild.Box(frame, "rows", UIPlace.TopLeft(30f, 76f, 1120f, 460f));
        // Four columns of 280 fill the box's 1120 exactly, and two rows of 230 fill its 460.
        // Change the box and the cell size together.
        panel.grid = CareBuild.Grid(box, 280f, 230f, 4);
        panel.rowTemplate = TemplateCatalogue.Get(ExchangeRow);
        panel.btnClose = CareBuild.Button(frame, "btnClose", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -22f, 200f, 60f), "care_close");
        panel.btnDebris = CareBuild.Button(frame, "btnDebris", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -22f, 260f, 60f), "growth_my_debris");
        // The returned sprite is what the page's contents are built in, while the panel keeps the
        // object handed out through the last argument.
        UISprite page = GrowthBuild.Dialog(screen, "debris page", 640f, 600f, 40, out panel.debrisPage);
        CareBuild.Caption(page, "title", UIPlace.At(UIPivot.Top, 0f, 16f, 560f, 44f), 30, "growth_my_debris", UILabelAlignment.Center);
        (panel.debrisTable, panel.debrisScroll) = GrowthBuild.List(page, "lines", UIPlace.TopLeft(30f, 70f, 580f, 430f), 460);
        panel.debrisLineTemplate = TemplateCatalogue.Get(DebrisLine);
        panel.btnDebrisClose = CareBuild.Button(page, "btnDebrisClose", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -20f, 200f, 56f), "care_close", 44);
        UISprite tips = GrowthBuild.Dialog(screen, "tips", 560f, 260f, 60, out panel.tips);
        panel.labTips = CareBuild.Label(tips, "text", UIPlace.At(UIPivot.Top, 0f, 30f, 500f, 120f), 24, UILabelAlignment.Center, 63);
        panel.btnTips = CareBuild.Button(tips, "btnTips", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -22f, 180f, 56f), "k8008", 64);
        panel.keyFocus = GrowthBuild.Keys(go, root);
    }

    private static void BuildRow(GameObject go)
    {
        // At 270 by 222 the cell is smaller than the grid's 280 by 230 step, which leaves gaps of
        // 10 and 8 between neighbours.
        UISprite back = GrowthBuild.Cell(go, UIPlace.Centre(270f, 222f), 303);
        MonsterDebrisExchangeItem row = go.AddComponent<MonsterDebrisExchangeItem>();
        UIWidget holder = UIBuild.Box(back, "picture", UIPlace.TopLeft(8f, 8f, 96f, 96f));
        row.texPicture = UIWidget.Add<UITexture>(holder, "texPicture", UIPlace.Centre(96f, 96f), 304);
        row.labName = CareBuild.Label(back, "name", UIPlace.TopLeft(110f, 10f, 150f, 32f), 22, UILabelAlignment.Left, 304);
        row.labDesc = CareBuild.Label(back, "desc", UIPlace.TopLeft(110f, 44f, 150f, 60f), 16, UILabelAlignment.Left, 304);
        // The description has to stay within its 60 of height: it ends at 44 + 60 = 104, just
        // above the debris icon at 114.
        row.labDesc.overflow = UILabelOverflow.ClampContent;
        row.texDebris = UIWidget.Add<UISprite>(back, "debris", UIPlace.TopLeft(14f, 114f, 40f, 40f), 304);
        CareBuild.Caption(back, "need caption", UIPlace.TopLeft(60f, 118f, 120f, 32f), 20, "growth_debris_needed");
        row.labNeed = CareBuild.Label(back, "need", UIPlace.TopLeft(180f, 118f, 76f, 32f), 22, UILabelAlignment.Right, 304);
        row.btnExchange = CareBuild.Button(back, "btnExchange", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -10f, 200f, 52f), "care_exchange", 305);
    }

    private static void BuildDebrisLine(GameObject go)
    {
        // No component holds references to this line's parts, so code that fills a copy has only
        // the child names "icon", "name" and "held" to go by; keep them stable.
        UISprite back = GrowthBuild.Cell(go, UIPlace.TopLeft(0f, 0f, 560f, 60f), 342);
        UIWidget.Add<UISprite>(back, "icon", UIPlace.TopLeft(8f, 6f, 48f, 48f), 343);
        CareBuild.Label(back, "name", UIPlace.TopLeft(70f, 14f, 280f, 32f), 22, UILabelAlignment.Left, 343);
        CareBuild.Label(back, "held", UIPlace.TopLeft(350f, 14f, 196f, 32f), 22, UILabelAlignment.Right, 343);
    }

    private static void BuildIncubator(GameObject go)
    {
        Panel_MobbitIncubator panel = go.AddComponent<Panel_MobbitIncubator>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.Centre(760f, 560f), out panel.root);
        CareBuild.Title(frame, "growth_incubator_title");
        UIWidget first = UIBuild.Box(frame, "first page", UIPlace.Fill());
        panel.firstPage = first.gameObject;
        // The egg belongs to the frame and not to the first page, so hiding that page does not
        // hide the egg.
        UIWidget eggHolder = UIBuild.Box(frame, "egg", UIPlace.At(UIPivot.Top, 0f, 90f, 260f, 260f));
        panel.texEgg = UIWidget.Add<UISprite>(eggHolder, "texEgg", UIPlace.Centre(128f, 128f), 4);
        CareBuild.Caption(first, "hint", UIPlace.At(UIPivot.Top, 0f, 370f, 660f, 60f), 22, "growth_incubator_hint", UILabelAlignment.Center)
            .overflow = UILabelOverflow.ClampContent;
        panel.btnClose = CareBuild.Button(first, "btnClose", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -22f, 200f, 60f), "care_close");
        panel.btnHatch = CareBuild.Button(first, "btnHatch", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -22f, 220f, 60f), "growth_hatch");
        UIWidget result = UIBuild.Box(frame, "result page", UIPlace.Fill());
        panel.resultPage = result.gameObject;
        // Same place and size as the egg's box, so the creature appears exactly where the egg was.
        UIWidget stage = UIBuild.Box(result, "stage", UIPlace.At(UIPivot.Top, 0f, 90f, 260f, 260f));
        panel.texCreature = UIWidget.Add<UITexture>(stage, "texCreature", UIPlace.Centre(192f, 192f), 5);
        // Its length comes from the public constant, so code timing the creature by that constant
        // stays in step: four fifths of 2.5 is 2 seconds. Nothing in this method plays the effect.
        panel.hatchEffect = UIEffect.Build(stage, "hatch effect", UIPlace.Fill(), UIEffectKind.Burst, "fx_spark", 24, 36, 8);
        (panel.hatchEffect.duration, panel.hatchEffect.reach) = (HatchSeconds, 180f);
        panel.labEnd = CareBuild.Label(result, "end", UIPlace.At(UIPivot.Top, 0f, 370f, 660f, 44f), 28, UILabelAlignment.Center);
        // Kept as a game object so that the hint can be switched on and off by itself. It sits 96
        // above the bottom edge, clear of the button, which reaches from 22 to 82.
        panel.continueHint = CareBuild.Caption(result, "continue hint", UIPlace.At(UIPivot.Bottom, 0f, -96f, 600f, 34f), 22, "care_tap_continue", UILabelAlignment.Center).gameObject;
        panel.btnContinue = CareBuild.Button(result, "btnContinue", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -22f, 220f, 60f), "k8008");
        panel.keyFocus = GrowthBuild.Keys(go, panel.root);
    }
}
