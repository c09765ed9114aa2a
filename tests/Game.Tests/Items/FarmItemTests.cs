/*
 * Uses seeds, fertilizers and spring water on one farm plot and checks both the plot's state and
 * whether the item was taken from the bag. The constructor sets up a player at (10, 10) facing up,
 * a map row that puts plot 7 at (10, 11), and the saved plot with the same hashId; the managers
 * must exist before the area is set on TransferManager. Most tests go through Use, which finds the
 * plot from the player's position and facing, while the picker test hands the plot to toPlant
 * directly. The tests read the same plot object that the game code changes.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Items;

/// <summary>The farm items on one fixture plot in front of the player.</summary>
public sealed class FarmItemTests : IDisposable
{
    /// <summary>
    /// The map and area values only have to agree between SetArea and the plot's database row.
    /// </summary>
    private const MapAreaType Map = (MapAreaType)3;
    private const GameAreaType Farm = (GameAreaType)317;

    private readonly ItemWorld world = new();
    private readonly HeadlessHost host = new();
    private readonly PlayerControl player;
    private readonly FruitLandData plot;
    private readonly GameObject managers;

    public FarmItemTests()
    {
        player = new GameObject("Player").AddComponent<PlayerControl>();
        (player.tX, player.tY) = (10, 10);
        player.roleDir = RoleDir.up;
        managers = Game.Tests.World.WorldManagers.Make();
        TransferManager.Instance!.SetArea(Map, Farm);
        var farm = new GameObject("FruitLandMgr").AddComponent<FruitLandMgr>();
        // The database row supplies the position and the saved FruitLandData supplies the state;
        // hashId 7 joins them, so both must carry the same number.
        farm.dataMgr = new FruitLandDataMgr { database = { new FruitLandDataInDB { hashId = 7, mapType = Map, areaType = Farm, x = 10, y = 11 } } };
        plot = new FruitLandData { hashId = 7, unlocked = true, humidity = 3000 };
        data.landDatas.Add(plot);
    }

    private GameData data => world.data;

    public void Dispose()
    {
        GameObject.Destroy(managers);
        host.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_seed_is_planted_on_an_empty_plot_and_a_second_seed_is_kept()
    {
        data.UpdateItemAmount(3132, 2);

        Use(3132);
        Assert.Equal(((int)FruitLandData.State.Planting, 3132, 1), (plot.state, plot.seedId, data.GetItemAmount(3132, false)));

        // The plot is already planting, so this use is refused and the one remaining seed stays.
        Use(3132);
        Assert.Equal(1, data.GetItemAmount(3132, false));
    }

    [Fact]
    public void A_ripener_takes_a_quarter_off_the_growth_and_the_planting_takes_no_second_fertilizer()
    {
        Growing(hoursLeft: 8);
        data.UpdateItemAmount(3127, 1);
        data.UpdateItemAmount(3130, 1);

        Use(3127);
        // Eight hours are 28800 seconds and a quarter off leaves 21600, six hours. The remaining
        // time is stored in two parts, so the check adds them and does not depend on how the cut
        // is split.
        Assert.Equal(6 * 3600, FruitLandData.Seconds(plot.plantRemain) + long.Parse(plot.updateRemain!));
        Assert.True(plot.usedFertilizer);
        Assert.Equal(0, data.GetItemAmount(3127, false));

        // The first fertilizer set usedFertilizer, which blocks a different kind as well, so 3130
        // stays in the bag.
        Use(3130);
        Assert.Equal(1, data.GetItemAmount(3130, false));
    }

    [Theory]
    [InlineData(3128)]
    [InlineData(3129)]
    [InlineData(3130)]
    public void Each_fertilizer_has_its_effect_and_is_taken(int fertilizer)
    {
        Growing(hoursLeft: 4);
        plot.fruits.Add(new ItemData(3851, 3));
        plot.fruits.Add(new ItemData(3005, 1));
        plot.rottenRemain = new[] { 2, 0, 0 };
        data.UpdateItemAmount(fertilizer, 1);

        Use(fertilizer);

        // Each check covers all three rows, so it also proves that the other two fertilizers leave
        // that value alone: 3128 locks humidity, 3129 raises the first fruit stack from 3 to 5 but
        // not the second, and 3130 raises the first rotten value from 2 to 5.
        Assert.Equal(fertilizer == 3128, plot.lockHumidity);
        Assert.Equal(fertilizer == 3129 ? 5 : 3, plot.fruits[0].amount);
        Assert.Equal(1, plot.fruits[1].amount);
        Assert.Equal(fertilizer == 3130 ? 5 : 2, plot.rottenRemain[0]);
        Assert.Equal(0, data.GetItemAmount(fertilizer, false));
    }

    [Fact]
    public void Fertilizer_on_an_empty_plot_is_kept()
    {
        data.UpdateItemAmount(3127, 1);
        Use(3127);
        // Besides keeping the item, a refusal must leave the flag clear, or the next planting
        // could not be fertilized.
        Assert.False(plot.usedFertilizer);
        Assert.Equal(1, data.GetItemAmount(3127, false));
    }

    /// <summary>
    /// Fullness is tested before the water is added and the sum is not capped: 3500 gains 1000 and
    /// ends at 4500, while a plot already at 4000 refuses and the item is kept.
    /// </summary>
    [Theory]
    [InlineData(3500, 4500, 0)]
    [InlineData(4000, 4000, 1)]
    public void Spring_water_adds_humidity_only_while_the_plot_is_not_full(int before, int after, int left)
    {
        plot.humidity = before;
        data.UpdateItemAmount(3131, 1);
        Use(3131);
        Assert.Equal((after, left), (plot.humidity, data.GetItemAmount(3131, false)));
    }

    [Fact]
    public void A_locked_plot_takes_nothing()
    {
        // Only the lock differs from the setup in which a seed is accepted, so the refusal can
        // come from nothing else.
        plot.unlocked = false;
        data.UpdateItemAmount(3132, 1);
        Use(3132);
        Assert.Equal(((int)FruitLandData.State.Nothing, 1), (plot.state, data.GetItemAmount(3132, false)));
    }

    /// <summary>
    /// The plot is at (10, 11), and the tile ahead is (9, 11), (10, 11) or (11, 11) in these rows.
    /// The sideways tolerance is therefore one tile along x whichever way the player faces; for
    /// left from (12, 11) and right from (8, 11) this means the plot is two tiles ahead.
    /// </summary>
    [Theory]
    [InlineData(RoleDir.up, 9, 10)]
    [InlineData(RoleDir.up, 11, 10)]
    [InlineData(RoleDir.down, 11, 12)]
    [InlineData(RoleDir.left, 12, 11)]
    [InlineData(RoleDir.right, 9, 11)]
    [InlineData(RoleDir.right, 8, 11)]
    public void The_plot_is_found_ahead_or_beside_the_tile_ahead(RoleDir facing, int x, int y)
    {
        (player.tX, player.tY) = (x, y);
        player.roleDir = facing;
        Assert.True(FruitLandMgr.FindFruitLandData(out FruitLandData? found));
        Assert.Same(plot, found);
    }

    [Fact]
    public void Away_from_a_plot_a_farm_item_opens_its_dialogue_and_is_kept()
    {
        (player.tX, player.tY) = (30, 30);
        data.UpdateItemAmount(3127, 1);

        Use(3127);

        // No plot is in reach of (30, 30), so the lookup fails and is logged, and the player is
        // sent to dialogue 6007 instead of losing the item.
        Assert.Contains("landData == null", world.logs);
        Assert.Contains(world.logs, l => l.Contains("dialogue 6007", StringComparison.Ordinal));
        Assert.Equal(1, data.GetItemAmount(3127, false));
    }

    [Fact]
    public void The_farm_picker_plants_a_seed_and_takes_spring_water_only_when_it_waters()
    {
        data.UpdateItemAmount(3133, 1);
        data.UpdateItemAmount(3131, 2);

        // The picker passes the plot itself, so the player's position plays no part here. Planting
        // takes the only seed; at humidity 4000 the water is refused and both remain.
        FruitLandMgr.toPlant(3133, "0", plot);
        plot.humidity = 4000;
        FruitLandMgr.toPlant(3131, "0", plot);

        Assert.Equal(((int)FruitLandData.State.Planting, 0, 2), (plot.state, data.GetItemAmount(3133, false), data.GetItemAmount(3131, false)));
    }

    /// <summary>
    /// Nothing is returned, so callers judge the outcome by the plot, the logs and the item count.
    /// An id missing from the item table fails here with a null reference.
    /// </summary>
    private static void Use(int itemId) => ItemMgr.Instance.GetItem(itemId)!.ApplyUsingInPanel(-1);

    /// <summary>
    /// Puts the plot into the planting state with the time split as the game stores it: all but the
    /// last hour in plantRemain, and that hour as a string of seconds in updateRemain. For 4 hours
    /// that is 10800 + 3600. hoursLeft must be at least 1, or the first part turns negative.
    /// </summary>
    private void Growing(int hoursLeft)
    {
        plot.state = (int)FruitLandData.State.Planting;
        plot.plantRemain = FruitLandData.ToTriple((hoursLeft - 1) * 3600L);
        plot.updateRemain = "3600";
    }
}
