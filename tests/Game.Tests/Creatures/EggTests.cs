/*
 * Plays the exchange panel and the incubator panel through the step driver, checking both what
 * they show and what they take from the bag. DebrisExchange ties the two together: each entry
 * links a debris, its egg and the species that hatches, and the tests use it to know what a row or
 * line should show. The bag is stocked before a panel is shown, and counts are read back from the
 * game data.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The debris exchange and the egg incubator, played through their buttons.</summary>
public sealed class EggTests : IDisposable
{
    private readonly CareWorld world = new();

    public EggTests()
    {
        // Every test starts with one creature: the full-party test counts on it when filling up,
        // and the last test expects it to be the only one left.
        world.AddToParty(10001, 10);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Exactly_the_needed_debris_buys_one_egg_and_the_button_then_refuses()
    {
        // The first row of the table is the one tapped below as trade 0.
        MobbitIncubatorData row = MobbitIncubatorDataMgr.Instance.GetAwardDataMgr()[0];
        DebrisExchange trade = DebrisExchange.ByExchangeId(row.exchangeId)!;
        world.data.UpdateItemAmount(trade.debrisId, row.needDebris);
        Panel_MonsterExchange exchange = OpenExchange();

        world.play.Step("exchange").Tap("trade 0/btnExchange");

        Assert.Equal((0, 1), (world.data.GetItemAmount(trade.debrisId, false), world.data.GetItemAmount(trade.eggId, false)));
        // With no debris left the row must refuse by itself, without the panel being reopened.
        Assert.False(exchange.itemList[0].btnExchange!.isEnabled);
    }

    [Fact]
    public void The_debris_page_shows_each_debris_icon_in_its_own_place_on_its_line()
    {
        Panel_MonsterExchange exchange = OpenExchange();

        world.play.Step("open the debris page").Tap("btnDebris");

        Transform lines = exchange.debrisTable!.transform;
        Assert.Equal(DebrisExchange.All.Count, lines.childCount);
        for (int i = 0; i < lines.childCount; i++)
        {
            Transform line = lines.GetChild(i);
            string? icon = ItemMgr.Instance.GetItem(DebrisExchange.All[i].debrisId)!.database.icon;
            // The line has a sprite of its own besides the icon child. It must still be the cell
            // background, which fails if the icon is written onto the line instead.
            Assert.Equal((icon, "cell"), (line.Find("icon")!.GetComponent<UISprite>()!.spriteName, line.GetComponent<UISprite>()!.spriteName));
        }
    }

    [Fact]
    public void The_debris_page_names_each_debris_as_the_bag_does_and_each_egg_names_the_creature_it_hatches()
    {
        Panel_MonsterExchange exchange = OpenExchange();

        world.play.Step("open the debris page").Tap("btnDebris");

        Transform lines = exchange.debrisTable!.transform;
        for (int i = 0; i < DebrisExchange.All.Count; i++)
        {
            DebrisExchange trade = DebrisExchange.All[i];
            string creature = MobbitMgr.Instance.GetMobbitDataInDB(trade.speciesId)!.GetName();
            // The egg row is found by its egg id, so the test does not depend on the exchange list
            // and DebrisExchange.All having the same order.
            string egg = exchange.itemList.First(row => row.eggId == trade.eggId).labName!.text;
            // Lines are matched by index, and the first label in a line is the one that carries
            // the debris name.
            Assert.Equal(ItemMgr.Instance.GetItem(trade.debrisId)!.GetName(), lines.GetChild(i).GetComponentsInChildren<UILabel>()[0].text);
            Assert.True(egg.Contains(creature, StringComparison.Ordinal), $"the egg \"{egg}\" hatches {creature}");
        }
    }

    [Fact]
    public void Hatching_with_a_full_party_puts_the_creature_in_the_storage_box_and_continue_closes()
    {
        // Starts at 1 because the constructor has already added a creature, so the party ends
        // exactly full.
        for (int i = 1; i < GameData.MAX_MOBBIT_SIZE; i++)
        {
            world.AddToParty(10001 + i, 10);
        }

        world.data.UpdateItemAmount(3165, 1);
        world.data.UpdateItemAmount(DebrisExchange.IncubatorId, 1);
        world.Open<Panel_MobbitIncubator>(GameUIType.Panel_MobbitIncubator).Show(3165);

        // The condition is worked out after the tap returns and before the wait begins, so it sees
        // the bag before the creature appears. Costs taken only at the end of the effect would
        // fail here.
        world.play.Step("hatch").Tap("btnHatch")
            .Assert("the egg and the incubator are taken before the effect", world.data.GetItemAmount(3165, false) == 0 && world.data.GetItemAmount(DebrisExchange.IncubatorId, false) == 0)
            .Until("the creature hatches", () => Panel_MobbitIncubator.Instance?.hatched is not null, 10f);

        MobbitData hatched = Panel_MobbitIncubator.Instance!.hatched!;
        Assert.Equal((10178, 1), (hatched.hashId, hatched.lv));
        Assert.Contains(hatched, world.data.GetStore());
        // The creature exists before its effect has finished, so the end of the effect is awaited
        // separately before continuing.
        world.play.Until("the effect ends", () => !Panel_MobbitIncubator.Instance!.hatchEffect!.isPlaying, 10f).Wait(0.1f).Tap("btnContinue");
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_MobbitIncubator));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_before_hatching_or_lacking_an_incubator_keeps_the_egg(bool withIncubator)
    {
        world.data.UpdateItemAmount(3154, 1);
        if (withIncubator)
        {
            world.data.UpdateItemAmount(DebrisExchange.IncubatorId, 1);
        }

        world.Open<Panel_MobbitIncubator>(GameUIType.Panel_MobbitIncubator).Show(3154);
        if (withIncubator)
        {
            world.play.Tap("Panel_MobbitIncubator/btnClose");
        }
        else
        {
            // Without an incubator the hatch button answers with a notice, and accepting it must
            // not hatch or take anything.
            world.play.Tap("btnHatch").UntilTappable("pnl_confirmation/btnAccept");
            Assert.Equal(Localization.Get("k1800"), UIConfirmationBox.Instance!.labBody!.text);
            world.play.Tap("pnl_confirmation/btnAccept");
        }

        // The incubator count depends on the case, but in both cases it is what the test put in.
        Assert.Equal((1, withIncubator ? 1 : 0), (world.data.GetItemAmount(3154, false), world.data.GetItemAmount(DebrisExchange.IncubatorId, false)));
        Assert.Single(world.data.GetMobbits());
    }

    private Panel_MonsterExchange OpenExchange()
    {
        Panel_MonsterExchange exchange = world.Open<Panel_MonsterExchange>(GameUIType.Panel_MonsterExchange);
        // Opening only brings the panel up; Show must follow, and one more step runs before any
        // tap.
        exchange.Show();
        world.host.Step();
        return exchange;
    }
}
