/*
 * Plays wild battles without a screen by answering the view's onSelect prompts. Run passes the
 * first prompt to a test's setup, which bends a fighter's state and usually sends an item command
 * through Use. If the command is accepted the battle goes on, and the next prompt runs the test's
 * check and flees. The log list gathers both the Log messages raised during the run and the
 * screen's message record, so one list serves all text assertions. The constructor switches the
 * texts to English and Dispose puts the former localizer back.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.Battle;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>Headless wild battles where the player uses items on the first prompt and runs on the next.</summary>
public sealed class ItemBattleTests : IDisposable
{
    private const int Sprout = 10001;
    private const int WildSprout = 1001;

    private readonly BattleWorld world;
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the localizer that was
    /// active before the English one replaced it.
    /// </summary>
    private readonly ILocalizer? oldTexts = Localization.current;
    private readonly List<string> log = new();

    public ItemBattleTests()
    {
        world = new BattleWorld(21, (Sprout, 30), (Sprout, 25));
        Localization.current = LocalizationTable.Load(Application.contentPath, "en");
    }

    public void Dispose()
    {
        Localization.current = oldTexts;
        world.Dispose();
    }

    [Fact]
    public void A_potion_heals_the_fighter_on_the_field_logs_the_gain_and_is_taken_from_the_bag()
    {
        // Starting from three shows that exactly one is used up: two must be left.
        world.data.UpdateItemAmount(3005, 3);
        string name = string.Empty;
        Run(self =>
        {
            BattleMbx hero = self.allMbxs[0];
            // The fighter has to be hurt first, because item 3005 is refused at full health with
            // k5117.
            hero.health = 10;
            name = hero.mbxName;
            return Use(0, 3005);
        });

        Assert.Contains(Line(true, Localization.Format("k4012", name, 50)), log);
        Assert.Equal(2, world.data.GetItemAmount(3005, false));
    }

    [Fact]
    public void A_skill_medicine_refills_every_skill_of_the_fighter()
    {
        world.data.UpdateItemAmount(3010, 1);
        BattleMbx? hero = null;
        Run(self =>
        {
            hero = self.allMbxs[0];
            hero.skills.ForEach(s => s.SetTimes(0));
            // Each skill regains up to 10 uses from 0, capped at its own maximum: a maximum of 5
            // ends at 5, one of 20 at 10. The check waits for the next prompt, when the command
            // has been carried out.
            return Use(0, 3010);
        }, self => Assert.All(hero!.skills, s => Assert.Equal(Math.Min(10, s.MaxTimes()), s.times)));

        Assert.Contains(Line(true, Localization.Format("k4013", hero!.mbxName, 10)), log);
        Assert.Equal(0, world.data.GetItemAmount(3010, false));
    }

    /// <summary>
    /// Each row pairs a cure with a condition and the text key of its recovery line. Item 3017
    /// stands apart: it is tried on Frozen here, and is refused on a fighter with no condition
    /// further down.
    /// </summary>
    [Theory]
    [InlineData(3012, AbnormalState.Sleep, "k5098")]
    [InlineData(3013, AbnormalState.Poisoning, "k5097")]
    [InlineData(3014, AbnormalState.Palsy, "k5096")]
    [InlineData(3015, AbnormalState.Burn, "k5093")]
    [InlineData(3017, AbnormalState.Frozen, "k5095")]
    public void Each_cure_clears_its_condition_in_battle(int cure, AbnormalState state, string recovered)
    {
        world.data.UpdateItemAmount(cure, 1);
        BattleMbx? hero = null;
        Run(self =>
        {
            hero = self.allMbxs[0];
            hero.abnormal = state;
            hero.sleepCounter = 3;
            return Use(0, cure);
        });

        Assert.Contains(Line(true, Localization.Format(recovered, hero!.mbxName)), log);
        Assert.Equal(0, world.data.GetItemAmount(cure, false));
    }

    [Fact]
    public void The_revival_item_revives_a_fainted_fighter_waiting_off_the_field_with_half_its_health()
    {
        world.data.UpdateItemAmount(3609, 1);
        BattleMbx? benched = null;
        Run(self =>
        {
            benched = self.allMbxs[1];
            benched.health = 0;
            // Index 1 is the fighter waiting off the field. The expected half is an integer
            // division, so a maximum of 81 gives 40.
            return Use(1, 3609);
        }, self => Assert.Equal(benched!.maxHealth / 2, benched.health));

        Assert.Contains(Line(true, Localization.Format("k900090", benched!.mbxName)), log);
        // Looks at the party's saved creature after the battle, to prove that the revived health
        // is carried back from the battle copy.
        Assert.Equal(benched.maxHealth / 2, world.data.mobbits[1].health);
    }

    [Fact]
    public void The_revival_item_does_nothing_to_the_fighter_on_the_field()
    {
        // Called directly, without a battle. With inBag false the item must leave health at 0; a
        // revival would have given 80 / 2 = 40.
        var hero = new BattleMbx { health = 0, maxHealth = 80, inBag = false };
        ItemMgr.Instance.GetItem(3609)!.ApplyUsingInBattle(hero);
        Assert.Equal(0, hero.health);
    }

    /// <summary>
    /// Each row is an item, a party index, the state to set up and the text key of the refusal:
    /// healing a fainted fighter, reviving one that is only hurt, filling what is already full, or
    /// curing a condition the target does not have.
    /// </summary>
    [Theory]
    [InlineData(3005, 1, "fainted", "k900088")]
    [InlineData(3609, 1, "hurt", "k900089")]
    [InlineData(3005, 0, "full", "k5117")]
    [InlineData(3009, 0, "full", "k5119")]
    [InlineData(3016, 0, "poisoned", "k5120")]
    [InlineData(3012, 0, "poisoned", "k5122")]
    [InlineData(3017, 0, "full", "k5121")]
    public void An_item_that_makes_no_sense_is_refused_with_a_log_line_and_kept(int itemId, int index, string state, string key)
    {
        world.data.UpdateItemAmount(itemId, 1);
        string name = string.Empty;
        int refused = 0;
        Run(self =>
        {
            BattleMbx target = self.allMbxs[index];
            name = target.mbxName;
            // The "poisoned" case falls into the last arm and gets full health, so the condition
            // is the only thing that differs from "full".
            target.health = state switch { "fainted" => 0, "hurt" => 5, _ => target.maxHealth };
            target.abnormal = state == "poisoned" ? AbnormalState.Poisoning : AbnormalState.None;
            world.runner.view.MbxIndex = index;
            refused = world.runner.view.recoverClick!(itemId);
            // A click gives 0 when accepted and -1 when refused. Returning false on a refusal lets
            // Run flee on this same prompt, since no command was sent that would bring another.
            return refused == 0;
        });

        Assert.Equal(-1, refused);
        // The refusal texts are built in three ways: two take the fighter's name, k5120 has the
        // item id appended directly, and the others stand alone.
        string expected = key switch
        {
            "k900088" or "k900089" => Localization.Format(key, name),
            "k5120" => Localization.Get(key) + itemId,
            _ => Localization.Get(key),
        };
        Assert.Contains(expected, log);
        Assert.Equal(1, world.data.GetItemAmount(itemId, false));
    }

    [Fact]
    public void The_second_revival_item_is_not_offered_in_battle()
    {
        world.data.UpdateItemAmount(3616, 2);
        world.data.UpdateItemAmount(3609, 1);
        List<int>? offered = null;
        Run(self =>
        {
            // The bag holds both revival items, so the absence of 3616 comes from the offer and
            // not from an empty bag. Returning false then ends the battle at once.
            offered = world.runner.view.recoverList.Select(i => i.hashId).ToList();
            return false;
        });

        Assert.Equal(new[] { 3609 }, offered);
    }

    /// <summary>
    /// MbxIndex must be set before the click, because the click receives only the item id and the
    /// target is taken from the view. The result is true when the command was accepted.
    /// </summary>
    private bool Use(int index, int itemId)
    {
        world.runner.view.MbxIndex = index;
        return world.runner.view.recoverClick!(itemId) == 0;
    }

    private static string Line(bool left, string text) => string.Format(left ? BattleMsg.LFormat : BattleMsg.RFormat, text);

    // Runs a wild battle: the first prompt runs the setup (which sends its command, or not), the next checks and runs away.
    private void Run(Func<BattlePlayer, bool> first, Action<BattlePlayer>? then = null)
    {
        int prompt = 0;
        Log.MessageLogged += Collect;
        world.runner.view.onSelect = screen =>
        {
            world.mgr.FindSelfPlayer(out BattlePlayer? self);
            // The count goes up whether or not the setup sends a command. An accepted command
            // returns without fleeing so that the turn can play out.
            if (prompt++ == 0 && first(self!))
            {
                return;
            }

            // After a refused first command the count is 1, so the check is skipped and the battle
            // is simply left. On the second prompt it is 2 and the check runs.
            if (prompt > 1)
            {
                then?.Invoke(self!);
            }

            log.AddRange(screen.msgRecord.Split('\n'));
            screen.runawayClick!();
        };
        try
        {
            world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { WildSprout }, false, false));
            Assert.True(world.runner.Run(BattleMode.FieldMonster));
        }
        finally
        {
            // Unsubscribing in finally matters when an assertion throws inside the battle;
            // otherwise this instance would go on collecting messages from later tests.
            Log.MessageLogged -= Collect;
        }
    }

    private void Collect(LogLevel level, string message) => log.Add(message);
}
