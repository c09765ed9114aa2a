/*
 * Drives one scripted session per language through the bag, leaving a row of screenshots for the
 * eye. Fill stocks the save before the window starts, so the bag has pages to turn by the time the
 * chain of taps runs. The chain depends on its order: a sale needs an item picked first, and blend
 * mode is entered from the main menu after the bag has been closed. A step whose widget does not
 * turn up is what fails the run, as no value is asserted.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests.Items;

/// <summary>The bag in a window, opened from the main menu of a loaded game, with every key item on its page; screenshots "screenshots/bag-*.png".</summary>
public class BagWindowTests
{
    private const float Settle = 0.5f;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_bag_shows_its_pages_the_sale_and_blend_mode(string language)
    {
        // Without a DISPLAY variable the case is reported as skipped rather than failed, before a
        // window is made.
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("bag-" + language, language);
        window.SaveAGame("Hero", Fill);
        window.StartToTitle();
        window.LoadTheSave()
            .Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn")
            .Wait(Settle).Screenshot("medicine")
            .Tap("tabs/2").Wait(Settle).Screenshot("key-items")
            .Tap("tabs/3").Wait(Settle).Screenshot("empty-page")
            .Tap("tabs/0").Tap("grid/2/frame").Wait(Settle).Screenshot("tools")
            .Tap("tabs/7").Tap("grid/0/frame").Wait(Settle).Screenshot("skill-book")
            .Press(KeyCode.PageDown).Press(KeyCode.PageDown).Wait(Settle).Screenshot("skill-book-read-on")
            .Tap("tabs/0").Tap("grid/2/frame")
            .Tap("btnSell").UntilTappable("btnSellConfirm").Wait(Settle).Screenshot("sell")
            .Tap("btnSellClose").Tap("btnReturn")
            .Tap("btnTiaohe").UntilTappable("Panel_Backpack/btnReturn").Tap("tabs/1").Wait(Settle).Screenshot("blend")
            .Tap("btnBlend").UntilTappable("composeBtn").Wait(Settle).Screenshot("compose");
    }

    private static void Fill(GameData data)
    {
        data.isCanClickTiaoheBtn = true;
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(20));
        foreach (int id in new[] { 3001, 3140, 3005, 3006, 3007, 3009, 3013, 3017, 3054, 3060, 3070, 3071, 3603, 3132, 3127, 3131, 3081, 3020, 3025, 3847, 3848, 1012 })
        {
            // Amounts run from 3 to 9 by id, so the cells show differing counts: 3001 leaves 5
            // over 7 and gives 8, while 1012 leaves 4 and gives 7.
            data.UpdateItemAmount(id, 3 + (id % 7));
        }

        foreach (int id in new[] { 3037, 3038, 3046, 3047, 3048, 3049, 3050, 3163, 3062, 3063, 3073, 3099, 3911 })
        {
            data.UpdateItemAmount(id, 1);
        }
    }
}
