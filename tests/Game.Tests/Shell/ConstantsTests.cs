/*
 * Pins fixed game constants: boss ids that depend on the data version held by the InstanceHolder
 * component, and the sizes and positions of the element icon list and the panel enum.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class ConstantsTests
{
    [Theory]
    [InlineData(1, 10070, 10178, 10128)]
    [InlineData(2, 10156, 10178, 10128)]
    public void Celestial_bosses_follow_the_data_version(int version, int water, int wrestle, int timeSpace)
    {
        using var host = new HeadlessHost();
        // The version is set before the ids are read because they follow it: WaterId goes from
        // 10070 to 10156, the other two stay the same.
        new GameObject("InstanceHolder").AddComponent<InstanceHolder>().excelVer = version;

        Assert.Equal(version == 2, InstanceHolder.IsVersion2());
        Assert.Equal((water, wrestle, timeSpace), (CeleMonCahllange.WaterId, CeleMonCahllange.WrestleId, CeleMonCahllange.TimeSpaceId));
        Assert.True(InstanceHolder.IsSameExcelVer(""));
        Assert.Equal(version == 2, InstanceHolder.IsSameExcelVer("2"));
    }

    [Fact]
    public void Element_icons_and_panels_are_complete()
    {
        Assert.Equal(12, AttIconName.names.Length);
        Assert.Equal("pt", AttIconName.names[11]);
        // 92 panels with the last checked value at 91 fits numbering from 0 without gaps, so a
        // panel inserted in between shows up here.
        Assert.Equal(92, Enum.GetValues<GameUIType>().Length);
        Assert.Equal(91, (int)GameUIType.Panel_LuckShop);
        Assert.Equal(21, (int)GameUIType.pnl_confirmation);
    }
}
