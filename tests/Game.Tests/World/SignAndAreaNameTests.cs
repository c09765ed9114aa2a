using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The woodland's area names and signs from their tables: entering an area announces its name unless
/// it was the last one announced, and the first town is never announced; each area puts up the cards of
/// its own signs and takes down the last area's.
/// </summary>
public sealed class SignAndAreaNameTests : IDisposable
{
    private readonly WorldFixture world;

    public SignAndAreaNameTests()
    {
        Application.languageOverride = "en";
        world = new WorldFixture(new FixtureMap(64, 40));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Entering_areas_announces_each_new_name_and_never_the_first_town()
    {
        AreaItemManager names = new GameObject(nameof(AreaItemManager)).AddComponent<AreaItemManager>();
        names.Init();
        DoorPlateManager plates = new GameObject(nameof(DoorPlateManager)).AddComponent<DoorPlateManager>();
        plates.Init();
        var announced = new List<string>();
        string last = plates.lab;
        foreach (GameAreaType area in new[] { GameAreaType.WO_T1_H4_L1, GameAreaType.WO_T1, GameAreaType.WO_F1_A1, GameAreaType.WO_T1, GameAreaType.WO_F1_A1, GameAreaType.WO_T1, GameAreaType.WO_T1_H4_L1 })
        {
            world.transfer.SetArea(MapAreaType.TM_Wood, area);
            if (plates.lab != last)
            {
                announced.Add($"{area} {plates.lab}");
                last = plates.lab;
            }
        }

        // Back on the road from the town the road's name was the last announced, so it is not said again.
        string home = "WO_T1_H4_L1 " + names.GetAreaName(GameAreaType.WO_T1_H4_L1);
        Assert.Equal(new[] { home, "WO_F1_A1 " + names.GetAreaName(GameAreaType.WO_F1_A1), home }, announced);
    }

    [Theory]
    [InlineData(GameAreaType.WO_T1, 5)]
    [InlineData(GameAreaType.WO_F1_A1, 2)]
    [InlineData(GameAreaType.WO_T1_H4_L1, 0)]
    public void An_area_puts_up_the_cards_of_its_own_signs_only(GameAreaType area, int cards)
    {
        TileMapTipsMgr signs = new GameObject(nameof(TileMapTipsMgr)).AddComponent<TileMapTipsMgr>();
        signs.Init();
        world.transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T2);
        world.host.RunFor(0.2f);

        world.transfer.SetArea(MapAreaType.TM_Wood, area);
        world.host.RunFor(0.2f);
        Assert.Equal(cards, signs.root!.childCount);
    }
}
