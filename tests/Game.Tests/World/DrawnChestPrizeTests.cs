using System.Text.RegularExpressions;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The chest in the pen of Elmbrook's garden names no prize of its own, so its prize is drawn from the chest
/// table. Opened as a player opens it, in either language, its message names the prize that then lands in
/// the bag or the purse, never a bare text key.
/// </summary>
public sealed class DrawnChestPrizeTests
{
    private static readonly int[] Items = { 3001, 3005, 3009 };

    // Each seed draws one prize of the table: a capture ball, a herb salve, a skill tea, gold.
    [Theory]
    [InlineData("en", 1)]
    [InlineData("en", 2)]
    [InlineData("en", 7)]
    [InlineData("en", 3)]
    [InlineData("zh", 2)]
    [InlineData("zh", 7)]
    public void The_message_names_the_prize_drawn_for_the_chest(string language, int seed)
    {
        using var game = new ScreensWorld(language);
        game.EnterWorld(data =>
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T1, 30, 4, RoleDir.down));
        GameData data = DataManager.I.currData!;
        int gold = data.GetGold();
        int[] before = Items.Select(id => data.GetItemAmount(id, false)).ToArray();
        GameRandom.Default = new GameRandom(seed);

        game.play.Press(KeyCode.Return).UntilTappable("pnl_confirmation/btnAccept", 5f);
        string text = EngineObject.FindObjectOfType<UIConfirmationBox>()!.labBody!.text;
        game.play.Tap("pnl_confirmation/btnAccept");

        int got = Array.FindIndex(Items, id => data.GetItemAmount(id, false) > before[Array.IndexOf(Items, id)]);
        string prize = got >= 0 ? ItemMgr.Instance.GetItem(Items[got])!.GetName() : Localization.Get("k80001");
        Assert.True(got >= 0 || data.GetGold() > gold, "the chest gave nothing");
        Assert.Contains(prize, text);
        Assert.DoesNotMatch(new Regex(@"k\d{4,}"), text);
    }
}
