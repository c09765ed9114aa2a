/*
 * Drives the world map panel through a running game and reads back what the player would see.
 * OpenMap prepares the game data and the travel tables, places the hero and opens the map; TapNode
 * then picks a place, and the test checks the panel's labels or the text of the confirmation box.
 * The tests share the `game` field, which xUnit makes afresh for each case because it builds a new
 * instance of the class. A test in another language has to call Use before OpenMap, since Use
 * throws the current game away.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The world map opened from the menu: the nodes' names and stories, flying with the glider, and the quick-enter sites.</summary>
public sealed class WorldMapTests : IDisposable
{
    /// <summary>
    /// This one value is town 7's area, its quick-enter site and the area of its travel point, so
    /// adding it to a reached-areas record unlocks the town and its site together.
    /// </summary>
    private static readonly GameAreaType Fire = (GameAreaType)410;

    /// <summary>
    /// Not readonly, because Use puts a game in another language in its place.
    /// </summary>
    private ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private void Use(string language)
    {
        game.Dispose();
        game = new ScreensWorld(language);
    }

    /// <summary>
    /// Looked up again at each use, so it follows the panel of the current game; it can be read
    /// only while the map is open.
    /// </summary>
    private Panel_Map map => game.ui.FindPanelByName(nameof(GameUIType.Panel_Map))!.GetComponent<Panel_Map>()!;

    private static string Box => UIConfirmationBox.Instance!.labBody!.text;

    /// <summary>
    /// A game in the first town's house with the world's map data, two more places for the map to show
    /// (the fire town as town 7, with its square as a quick-enter site, and town 16) and their fast-travel
    /// points; then the map is opened from the menu, with the hero in the first town's house or at that place.
    /// </summary>
    private void OpenMap(Action<GameData>? change = null, bool fly = true, GameAreaType at = GameAreaType.WO_T1_H4_L2)
    {
        // The callback edits the game data as the world is entered. The first town is recorded as
        // reached before `change` runs, so a test can extend mapActAreas[0] as well as add
        // records.
        game.EnterWorld(data =>
        {
            data.mapActAreas.Add(new MapActNode { mapArea = MapAreaType.TM_Wood, actionAreas = { GameAreaType.WO_T1, GameAreaType.WO_T1_H4_L2 } });
            change?.Invoke(data);
        });
        TransferManager places = TransferManager.Instance!;
        MapData world = TableLoader.Load<MapData>(MapData.TableName)!;
        // The world's tables are taken only if the manager has no areas yet; the two extra places
        // are added in either case.
        if (places.mapAreaDatas.Count == 0)
        {
            (places.mapAreaDatas, places.mapRoleDatas) = (world.mapAreaDatas, world.mapRoleDatas);
        }

        places.mapAreaDatas.Add(new MapAreaNodeData { kID = 7, gameAreasList = { Fire }, quickEnterList = { Fire } });
        places.mapAreaDatas.Add(new MapAreaNodeData { kID = 16, gameAreasList = { (GameAreaType)700 } });
        places.fastTravelDatas.Add(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1, roleDir = RoleDir.down, x = 30, y = 13 });
        places.fastTravelDatas.Add(new FastTravelPoint { mapArea = MapAreaType.TM_Fire, gameArea = Fire, roleDir = RoleDir.down, x = 135, y = 56 });
        // Flying is allowed from the house alone, so leaving this entry out is how a test gets a
        // place that refuses it.
        if (fly)
        {
            places.allowFlyAreas.Add(GameAreaType.WO_T1_H4_L2);
        }

        // The area is set before the map opens, because the map marks the hero's place as it
        // opens.
        places.SetArea(MapAreaType.TM_Wood, at);
        game.Unfold().play.Tap("btnMap").UntilTappable("closeBtn").Wait(0.05f);
    }

    private void TapNode(string container, int n) => game.play.Tap($"{container}/{n}");

    [Fact]
    public void The_map_opens_on_the_players_node_with_the_marker_of_the_hero()
    {
        OpenMap(data => data.mType = PlayerType.Girl);

        Assert.Equal("map_girl", map.playerImg!.spriteName);
        Assert.Equal(map.areas[0].transform.position, map.player!.transform.position);
        Assert.Equal("k100001", map.areaName!.key);
        // Node 3 is not among the reached areas and takes the `huise` colour, while node 0,
        // recorded as reached by OpenMap, stays white.
        Assert.Equal(map.huise, map.areas[3].mark!.color);
        Assert.Equal(Color.white, map.areas[0].mark!.color);
    }

    [Theory]
    [InlineData("in the first town", GameAreaType.WO_T1_H4_L2, "allArea", 0)]
    [InlineData("on the first road", GameAreaType.WO_F1_A1, "allRoad", 0)]
    public void The_heros_pin_stands_on_the_place_and_leaves_it_to_be_seen(string where, GameAreaType area, string container, int n)
    {
        OpenMap(at: area);
        UIWidget node = StepDriver.Find($"{container}/{n}", out _)!.GetComponent<UIWidget>()!;
        Rect pin = map.playerImg!.worldRect;

        Assert.True(map.player!.activeInHierarchy, where + ": the pin is shown");
        Assert.False(pin.Overlaps(node.worldRect), $"{where}: the pin {pin} covers the place {node.worldRect}");
        Assert.Equal(node.worldRect.center.X, pin.center.X, 0.5f);
        // The gap runs from the pin's yMax to the node's y and may be 0 to 6: for a node at y 100,
        // a yMax from 94 to 100 passes, and 101 would mean the pin reaches into the node.
        Assert.InRange(node.worldRect.y - pin.yMax, 0f, 6f);
    }

    /// <summary>
    /// Keys normally count up from the node's number: area 23 gives k100001 + 23 = k100024 and
    /// story k102024, and road 0 gives k101001 and k103001. Number 16 breaks the pattern, as area
    /// 16 and road 16 both use k100025 and k102025.
    /// </summary>
    [Theory]
    [InlineData("allArea", 0, "k100001", "k102001")]
    [InlineData("allArea", 16, "k100025", "k102025")]
    [InlineData("allArea", 23, "k100024", "k102024")]
    [InlineData("allRoad", 0, "k101001", "k103001")]
    [InlineData("allRoad", 16, "k100025", "k102025")]
    public void A_tapped_node_shows_the_name_and_story_of_its_number(string container, int n, string name, string story)
    {
        OpenMap();
        TapNode(container, n);

        Assert.Equal((name, story), (map.areaName!.key, map.areaDes!.key));
    }

    /// <summary>
    /// The rows go from the first rule to the last, and the early ones break later rules too: the
    /// road row also lacks the glider, yet expects k111004 and not k111018. The first string is
    /// more than a label, because the test compares it to decide on the glider and the flying
    /// permission, so rewording it here alone changes the setup.
    /// </summary>
    public static TheoryData<string, string, int, string> FlyRules => new()
    {
        { "a road is never flown to", "allRoad", 0, "k111004" },
        { "a town not reached is locked", "allArea", 7, "k111004" },
        { "no flying from a place that does not allow it", "allArea", 0, "k111005" },
        { "without the glider", "allArea", 0, "k111018" },
        { "with the glider", "allArea", 0, "Fly to Elmbrook?" },
    };

    [Theory]
    [MemberData(nameof(FlyRules))]
    public void The_fly_button_answers_by_the_first_rule_that_holds(string rule, string container, int n, string answer)
    {
        OpenMap(data =>
        {
            if (rule == "with the glider")
            {
                data.UpdateItemAmount(Panel_Map.FlyItem, 1);
            }
        }, fly: rule != "no flying from a place that does not allow it");
        TapNode(container, n);
        game.play.Tap("btnEnter").UntilTappable("pnl_confirmation/btnAccept");

        // An answer starting with a small k is a localization key; anything else is the literal
        // text of the box.
        Assert.Equal(answer.StartsWith('k') ? Localization.Get(answer) : answer, Box);
        // Refusals offer accept alone; the real question also has a cancel button.
        Assert.Equal(rule == "with the glider", UIConfirmationBox.Instance!.btnCancel!.activeSelf);
    }

    [Fact]
    public void Flying_keeps_the_glider_hides_the_map_and_travels_to_the_place()
    {
        OpenMap(data => data.UpdateItemAmount(Panel_Map.FlyItem, 1));
        TapNode("allArea", 0);
        // Two waits are needed, since the map being gone does not yet mean that the travel has
        // given control back.
        game.play.Tap("btnEnter").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the map gone", () => game.Open(GameUIType.Panel_Map) is null, 5f)
            .Until("control back", () => game.ui.controlLock == 0, 5f);

        Assert.True(game.data.HasItem(Panel_Map.FlyItem));
    }

    [Fact]
    public void A_place_without_a_fast_travel_point_is_not_flown_to_and_the_map_stays()
    {
        OpenMap(data =>
        {
            data.UpdateItemAmount(Panel_Map.FlyItem, 1);
            // 700 is town 16's area. Marking it as reached gets the flight past the locked rule,
            // so the lack of a travel point is what stops it.
            data.mapActAreas[0].actionAreas.Add((GameAreaType)700);
        });
        TapNode("allArea", 16);
        // Nothing is expected to happen, so there is no condition to wait for, and a fixed wait
        // gives a wrong journey time to show.
        game.play.Tap("btnEnter").TapWhenTappable("pnl_confirmation/btnAccept").Wait(0.5f);

        Assert.NotNull(game.Open(GameUIType.Panel_Map));
        Assert.Equal(0, game.ui.controlLock);
    }

    [Fact]
    public void A_site_not_reached_says_so_and_a_place_without_sites_shows_no_entry()
    {
        OpenMap();
        TapNode("allArea", 5);
        Assert.False(map.quickEnterSiteItem!.gameObject.activeSelf);

        TapNode("allArea", 7);
        // Town 7's site carries the town's own name key, 100001 + 7 = k100008.
        Assert.Equal(Localization.Get("k100008"), map.quickEnterSiteItem.label!.text);
        game.play.Tap("quickEnterSiteItem").UntilTappable("pnl_confirmation/btnAccept");
        // The site's area is not in the reached list, so the tap gives this message and not the
        // k1845 offer that a reached town gets.
        Assert.Equal(Localization.Get("k1846"), Box);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Fernhollows_quick_enter_site_is_named_as_its_healing_centre(string language)
    {
        // Must come before OpenMap, which would otherwise set up the game that Use disposes.
        Use(language);
        OpenMap();
        TapNode("allArea", 1);

        Assert.True(map.quickEnterSiteItem!.gameObject.activeSelf);
        // The label does not follow the node's number here: node 1 would give k100002, but the
        // site has a name of its own.
        Assert.Equal(Localization.Get("k770027"), map.quickEnterSiteItem.label!.text);
    }

    /// <summary>A Chinese line must not end with one character alone, and a road's is a single line.</summary>
    [Fact]
    public void In_Chinese_no_places_line_on_the_map_leaves_a_character_alone_and_a_roads_fits_one_line()
    {
        Use("zh");
        OpenMap();
        var broken = new List<string>();
        foreach ((string container, int count, string storyKeys, bool road) in new[] { ("allArea", map.areas.Count, "k102", false), ("allRoad", map.roads.Count, "k103", true) })
        {
            for (int n = 0; n < count; n++)
            {
                TapNode(container, n);
                UILabel story = map.areaDes!;
                IReadOnlyList<TextLine> lines = story.layout.lines;
                // Closing punctuation is trimmed before counting, so a last line of one character
                // and a full stop has length 1 and counts as broken.
                string last = string.Concat(lines[^1].segments.Select(s => s.text)).TrimEnd('。', '，', '！', '？');
                // The key prefix limits the check to stories of the container's own kind. Road 16
                // shows k102025, which does not start with k103, so it is not held to one line;
                // the same story is checked under area 16 by the rule for towns.
                if (story.key!.StartsWith(storyKeys, StringComparison.Ordinal) && (road ? lines.Count != 1 : lines.Count > 1 && last.Length < 2))
                {
                    // Offending texts are collected, not asserted one by one, so that a failure
                    // lists them together.
                    broken.Add(story.processedText);
                }
            }
        }

        Assert.Empty(broken);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void The_sites_open_once_for_fifty_diamonds_and_then_take_the_player_there(int diamonds, bool opened)
    {
        OpenMap(data =>
        {
            data.diamond = diamonds;
            // The town has to be reached, or the tap would give the k1846 refusal in place of the
            // offer.
            data.mapActAreas.Add(new MapActNode { mapArea = MapAreaType.TM_Fire, actionAreas = { Fire } });
        });
        TapNode("allArea", 7);
        game.play.Tap("quickEnterSiteItem").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k1845"), Box);
        game.play.Tap("pnl_confirmation/btnAccept").Wait(0.2f);

        // With 50 diamonds the pair becomes (0, true); with 49 nothing is taken and it stays (49,
        // false).
        Assert.Equal((diamonds - (opened ? 50 : 0), opened), (game.data.diamond, game.data.isOpenQuickEnter));
        if (!opened)
        {
            Assert.Equal(Localization.Get("k5037"), Box);
            return;
        }

        // Once the sites are open, the same button asks about going there and no longer about
        // paying.
        game.play.Tap("quickEnterSiteItem").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Format("k111006", Localization.Get("k100008")), Box);
        game.play.Tap("pnl_confirmation/btnAccept").Until("the map gone", () => game.Open(GameUIType.Panel_Map) is null, 5f);
    }

    [Fact]
    public void The_node_records_rebuilt_from_the_map_are_the_worlds_map_data()
    {
        OpenMap();
        MapData world = TableLoader.Load<MapData>(MapData.TableName)!;

        List<MapAreaNodeData> towns = map.GetAreas();
        List<MapAreaNodeData> roads = map.GetRoads();

        foreach ((List<MapAreaNodeData> rebuilt, List<MapAreaNodeData> data) in new[] { (towns, world.mapAreaDatas), (roads, world.mapRoleDatas) })
        {
            foreach (MapAreaNodeData record in data)
            {
                // Single fails on a missing or repeated kID. Rebuilt nodes with no record in the
                // data are not looked at.
                MapAreaNodeData node = rebuilt.Single(r => r.kID == record.kID);
                Assert.Equal(record.gameAreasList, node.gameAreasList);
                Assert.Equal(record.quickEnterList, node.quickEnterList);
            }
        }

        Assert.Equal(Enumerable.Range(0, roads.Count), roads.Select(r => r.kID));
        // The name label's object is called by the road's number plus 101, so road 0 has a child
        // named "101".
        Assert.All(map.roads, r => Assert.Equal((r.number + 101).ToString(System.Globalization.CultureInfo.InvariantCulture), r.GetComponentInChildren<UILabel>()!.gameObject.name));
    }
}
