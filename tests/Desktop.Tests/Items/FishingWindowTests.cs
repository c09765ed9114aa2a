/*
 * Follows one cast from the bag to the battle it leads to, reading the rod's phase and the panels'
 * state to know when to press the next key. The save puts the hero beside water with a creature
 * and a rod; after loading, the fishing table is changed in memory so the bite does not hang on
 * chance. The steps must keep their order, since the key that lands the catch is pressed once the
 * bite phase is seen.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Desktop.Tests.Items;

/// <summary>
/// Fishing at the route's pond in a window: the rod from the bag, the cast, the bite, the catch told and
/// the battle on the water; screenshots "screenshots/fishing-&lt;language&gt;-*.png".
/// </summary>
public class FishingWindowTests
{
    private const float Settle = 0.5f;
    private const int Rod = 3053;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_rod_from_the_bag_casts_at_the_pond_and_what_bites_is_fought_on_the_water(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("fishing-" + language, language);
        window.SaveAGame("Hero", data =>
        {
            // On the south shore of the road's pond, facing the water.
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 14, 44, RoleDir.up);
            data.playerName = language == "zh" ? "小明" : "Alex";
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(40));
            data.UpdateItemAmount(Rod, 1);
        });
        window.StartToTitle();
        StepDriver play = window.LoadTheSave();
        // Read before the insert below, so the forced row reuses a creature group that the area's
        // own row already offers.
        int bites = MobbitMgr.Instance.fishingSettings.Find(f => f.areaId == (int)GameAreaType.WO_F1_A1)!.setttings[0].aiId;
        // Placed at index 0, ahead of the area's own row, so a first-match search like the Find
        // above reaches it. Its one entry carries 100 in all three odds, which leaves no other
        // group to draw from that row.
        MobbitMgr.Instance.fishingSettings.Insert(0, new FishingSettings { areaId = (int)GameAreaType.WO_F1_A1, setttings = { new AIPairOdds { aiId = bites, odds = { 100, 100, 100 } } } });
        // Held so the waits below can watch its phase; they rely on the bag using this same object
        // when the rod is used.
        FishingPole rod = ItemMgr.Instance.GetItem<FishingPole>(Rod)!;

        play.Assert("the hero stands at the water", MapManager.Instance!.AllowFishingAction())
            .Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn").Tap("tabs/2");
        // The cell's index is looked up once the bag is open on the rod's page, because shownList
        // belongs to the open panel. A rod missing from the page gives -1 and a path,
        // grid/-1/frame, that names no cell.
        play.Tap($"grid/{Panel_Backpack.Instance!.shownList.FindIndex(s => s.hashId == Rod)}/frame").Tap("btnUse")
            .Until("the cast", () => rod.phase == FishingPole.Phase.TooFast && Panel_Backpack.Instance is not { gameObject.activeInHierarchy: true })
            .Wait(1f).Screenshot("cast")
            .Until("the bite", () => rod.phase == FishingPole.Phase.Fishing, 6f).Screenshot("bite")
            .Press(KeyCode.Return)
            .Until("the catch is told", () => UIDialogMenu.Instance is { opening: true, tweening: false, cacheText.Length: > 0 }, 5f).Screenshot("hooked")
            .Press(KeyCode.Space)
            .Until("the battle's commands", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("cmd4"), 60f)
            .Wait(Settle).Screenshot("battle")
            .Assert("the rod is kept", DataManager.I.currData!.GetItemAmount(Rod, false) == 1);
    }
}
