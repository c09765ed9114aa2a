using System.Globalization;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The world map's template: the map's picture with a node for every place of the layout (towns, and
/// roads with their numbers), the player's marker and the selection, and beside it the name and story of
/// the node selected, the fly button and the quick-enter entry.
/// </summary>
public static class MapTemplates
{
    public const int Depth = 300;

    /// <summary>The side of a town's node on the map.</summary>
    private const float TownSize = 36f;

    /// <summary>The size of a road's node, which holds the road's number.</summary>
    private static readonly (float w, float h) RoadSize = (40f, 28f);

    /// <summary>The flying animation between the map and the place flown to.</summary>
    public const string FlyAnimation = "MA_Fly";

    /// <summary>Seconds the flying animation lasts.</summary>
    public const float FlySeconds = 1f;

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Map), Build);
        TemplateCatalogue.Register(FlyAnimation, BuildFlight);
    }

    /// <summary>
    /// The flight: the sky fills the screen and streaks of wind rush by. Its particle system only
    /// times it (it emits nothing): the UI manager keeps the animation while its particles play.
    /// </summary>
    private static void BuildFlight(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 880);
        UISprite sky = UIWidget.Add<UISprite>(panel, "sky", UIPlace.Fill(), 0);
        sky.color = new Color(0.55f, 0.78f, 0.98f, 0f);
        Engine.Tweens.Tween.Number(0f, 0.9f, FlySeconds / 2f, a => sky.alpha = a, sky.gameObject).SetLoops(2, Engine.Tweens.LoopType.PingPong);
        for (int i = 0; i < 7; i++)
        {
            float x = 40f + (i * 97 % 420);
            UISprite streak = UIWidget.Add<UISprite>(panel, "streak " + i, UIPlace.TopLeft(x, 60f + (i * 95f), 520f, 6f), 1);
            streak.color = new Color(1f, 1f, 1f, 0f);
            Engine.Tweens.Tween.LocalPosition(streak.transform, new System.Numerics.Vector3(x + 200f, 60f + (i * 95f), 0f), FlySeconds).SetDelay(i * 0.05f);
            Engine.Tweens.Tween.Number(0f, 0.85f, FlySeconds / 2f, a => streak.alpha = a, streak.gameObject).SetLoops(2, Engine.Tweens.LoopType.PingPong);
        }

        ParticleSystem timer = go.AddComponent<ParticleSystem>();
        (timer.duration, timer.emissionRate, timer.loop, timer.startLifetime) = (FlySeconds, 0f, false, 0f);
    }

    private static void Build(GameObject go)
    {
        WorldMapLayout layout = WorldMapLayout.Load();
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_Map map = go.AddComponent<Panel_Map>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        map.root = root.gameObject;
        map.keyFocus = UIBuild.KeyFocus(go, Depth + 1);
        UIBuild.Backdrop(root, "background", 1f).gameObject.AddComponent<BoxCollider>();
        UILabel title = UIBuild.Label(root, "title", UIPlace.TopLeft(24f, 18f, 400f, 44f), 34, 2);
        title.SetKey("k922141");
        title.color = Color.white;
        UITexture picture = UIBuild.Picture(root, "world_map", "world_map", UIPlace.TopLeft(10f, 76f, layout.size[0], layout.size[1]), 1);
        map.allArea = Nodes(picture, "allArea", layout.areas, road: false);
        map.allRoad = Nodes(picture, "allRoad", layout.roads, road: true);
        UISprite selection = ScreensArt.Sprite(picture, "selection", "frame_focus", new UIPlace(UIPivot.TopLeft, UIPivot.Center, System.Numerics.Vector2.Zero, 48f, 48f), 6);
        selection.type = UISpriteType.Sliced;
        map.selection = selection.gameObject;
        map.selection.SetActive(false);
        (map.player, map.playerImg) = Marker(picture);
        BuildInfo(root, map);
    }

    /// <summary>One node per place, placed by its centre on the picture; a road's node carries its number.</summary>
    private static GameObject Nodes(UITexture picture, string name, List<WorldMapLayout.Place> places, bool road)
    {
        UIWidget container = UIBuild.Box(picture, name, UIPlace.Fill());
        foreach (WorldMapLayout.Place place in places.OrderBy(p => p.n))
        {
            (float w, float h) = road ? RoadSize : (TownSize, TownSize);
            // The node takes the taps; its mark, inside it, takes the tint (a button colours its own widget).
            UIWidget face = UIWidget.Add<UIWidget>(container, place.n.ToString(CultureInfo.InvariantCulture),
                new UIPlace(UIPivot.TopLeft, UIPivot.Center, new System.Numerics.Vector2(place.x, place.y), w, h), 3);
            face.gameObject.AddComponent<BoxCollider>();
            face.gameObject.AddComponent<UIButton>();
            UISprite mark = ScreensArt.Sprite(face, "mark", road ? "map_road" : "map_town", UIPlace.Fill(), road ? 3 : 4);
            mark.type = road ? UISpriteType.Sliced : UISpriteType.Simple;
            MapAreaNode node = face.gameObject.AddComponent<MapAreaNode>();
            node.mark = mark;
            if (road)
            {
                UILabel number = UIBuild.Label(face, "number", UIPlace.Fill(4f, 3f, 4f, 3f), 16, 5, UILabelAlignment.Center);
                number.text = place.label.ToString(CultureInfo.InvariantCulture);
                (number.color, number.effectStyle, number.effectColor) = (Color.white, UILabelEffect.Outline, ShellSkin.ink);
            }
        }

        return container.gameObject;
    }

    /// <summary>
    /// The player's marker: a handle that goes on the node's centre, with the pin standing on the node's top
    /// edge, so that it points at the place and leaves a road's number to be read.
    /// </summary>
    private static (GameObject handle, UISprite pin) Marker(UITexture picture)
    {
        var handle = new GameObject("player");
        handle.transform.SetParent(picture.transform, false);
        float nodeTop = Math.Max(TownSize, RoadSize.h) / 2f;
        UISprite pin = ScreensArt.Sprite(handle.transform, "pin", "map_boy", new UIPlace(UIPivot.TopLeft, UIPivot.Bottom, new System.Numerics.Vector2(0f, -nodeTop), 32f, 40f), 7);
        return (handle, pin);
    }

    private static void BuildInfo(UIWidget root, Panel_Map map)
    {
        UISprite info = UIBuild.Sprite(root, "info", "panel", UIPlace.At(UIPivot.TopRight, -10f, 76f, 210f, 560f), 2);
        map.areaName = UIBuild.Label(info, "areaName", UIPlace.TopLeft(14f, 16f, 182f, 40f), 26, 3);
        map.areaDes = UIBuild.Label(info, "areaDes", UIPlace.TopLeft(14f, 64f, 182f, 260f), 20, 3);
        map.areaDes.overflow = UILabelOverflow.ClampContent;
        map.btnEnter = UIBuild.Button(info, "btnEnter", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -110f, 180f, 60f), 3, out UILabel fly);
        fly.SetKey("k922140");
        map.enterText = fly.gameObject;
        map.lockIcon = ScreensArt.Sprite(map.btnEnter.GetComponent<UIWidget>()!, "lockIcon", "map_lock", UIPlace.Centre(40f, 40f), 5).gameObject;
        UIButton entry = UIBuild.Button(info, "quickEnterSiteItem", "btn_blue", UIPlace.At(UIPivot.Bottom, 0f, -24f, 180f, 70f), 3, out UILabel site);
        site.overflow = UILabelOverflow.ShrinkContent;
        QuickEnterSiteItem item = entry.gameObject.AddComponent<QuickEnterSiteItem>();
        (item.label, item.button) = (site, entry);
        map.quickEnterSiteItem = item;
        // Nothing is offered until a node is selected.
        map.btnEnter.gameObject.SetActive(false);
        entry.gameObject.SetActive(false);
        map.closeBtn = UIBuild.Button(root, "closeBtn", "btn_red", UIPlace.At(UIPivot.TopRight, -10f, 12f, 160f, 54f), 3, out UILabel close);
        close.SetKey("k910023");
    }
}
