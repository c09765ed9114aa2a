/*
 * Tests one side of a battle on its own, without a runner: using medicine and picking the opening
 * fighter. The constructor installs the small skill table and listens to the log, because a
 * refusal shows only as a return value and a logged line. An accepted command arrives through
 * startActionEnd, which the tests replace to catch it.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleSideTests : IDisposable
{
    private readonly List<string> lines = new();

    public BattleSideTests()
    {
        UseTestSkills();
        Log.MessageLogged += OnLog;
    }

    /// <summary>
    /// The log event outlives the test object, so without this it would go on filling the lines of
    /// finished tests.
    /// </summary>
    public void Dispose() => Log.MessageLogged -= OnLog;

    [Theory]
    [InlineData(3609, 40, "k900089")]
    [InlineData(3005, 0, "k900088")]
    [InlineData(3005, 100, "k5117")]
    public void Medicine_that_cannot_help_the_chosen_fighter_is_refused_and_the_screen_stays(int itemId, int health, string line)
    {
        (BattlePlayer side, BattleMbx mbx) = SelfSide();
        // Out of a maximum of 100: item 3005 is refused at 0 and at 100, but accepted at 40 in the
        // next test.
        mbx.health = health;
        BattleAction? sent = null;
        side.startActionEnd = a => sent = a;

        Assert.Equal(-1, side.ClickRecoverBtn(itemId));

        Assert.Null(sent);
        Assert.Contains(lines, l => l.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void Medicine_for_a_hurt_fighter_becomes_an_item_command_for_it()
    {
        (BattlePlayer side, BattleMbx mbx) = SelfSide();
        mbx.health = 40;
        BattleAction? sent = null;
        side.startActionEnd = a => sent = a;

        Assert.Equal(0, side.ClickRecoverBtn(3005));

        Assert.Equal(MainAction.Item, sent!.mainAction);
        Assert.Same(mbx, sent.actioner!.GetBattleMbx());
    }

    [Fact]
    public void The_opening_fighter_is_the_first_with_health()
    {
        var side = new BattlePlayer { mode = PlayerMode.AI };
        side.allMbxs.Add(Fighter(index: 0));
        side.allMbxs.Add(Fighter(index: 1));
        // With the first fighter at 0 health, the opening pick has to pass over it to index 1.
        side.allMbxs[0].health = 0;

        Assert.True(side.InitCurrent(out BattleAction? enter));

        Assert.Equal(MainAction.Enter, enter!.mainAction);
        Assert.Same(side.allMbxs[1], enter.actioner!.GetBattleMbx());
    }

    private (BattlePlayer side, BattleMbx mbx) SelfSide()
    {
        var side = new BattlePlayer { mode = PlayerMode.SELF, teamLeft = true };
        BattleMbx mbx = Fighter();
        side.allMbxs.Add(mbx);
        side.actioner = mbx;
        return (side, mbx);
    }

    private void OnLog(LogLevel level, string message) => lines.Add(message);
}
