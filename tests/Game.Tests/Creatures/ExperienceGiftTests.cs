/*
 * Gives pooled experience through the details pane and follows the pop-ups that result. GiveUpTo
 * sets up the creature and the pool, applies the gift and returns with the level-up pop-up waiting
 * for confirmation. From there each test taps onward and checks the order: level-up, then each
 * evolution, then new skills. The creature itself has already changed by then; the pop-ups only
 * replay it.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Gifts from the experience pool, played from the details: the level-up pop-ups and evolutions in order, then the new skills.</summary>
public sealed class ExperienceGiftTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Null whenever the pop-up is not shown, even if an instance is still kept, so a null check
    /// means closed to the player.
    /// </summary>
    private static Panel_LevelUp? levelUp => CareWorld.IsOpen(GameUIType.Panel_LevelUp) ? Panel_LevelUp.Instance : null;

    /// <summary>Gives the creature at the head of the party just enough to reach the level, through the pane.</summary>
    private MobbitData GiveUpTo(int species, int from, int to)
    {
        MobbitData creature = world.AddToParty(species, from);
        // Done before the gift, so that skills due at the starting level do not mix with those the
        // gift brings.
        creature.TryLearnNewSkill();
        // The experience already held is subtracted, so the maximum button uses the whole pool and
        // lands exactly on the target level.
        world.data.exp = MobbitMgr.Instance.GetExp(creature.GetDatabase()!.expRare, from, to) - creature.GetExp();
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnLevel").TapWhenTappable("btnMax")
            .Tap("btnApply")
            .UntilTappable("Panel_LevelUp/btnConfirm");
        return creature;
    }

    [Fact]
    public void A_level_without_evolution_or_skill_closes_on_its_first_confirm_and_opens_no_skill_pop_up()
    {
        MobbitData creature = GiveUpTo(10004, 8, 9);
        Assert.Equal(("Lv.8", "Lv.9"), (levelUp!.labOldLevel!.text, levelUp.labNewLevel!.text));
        Assert.Equal(0, world.data.exp);

        // The pause gives a skill pop-up time to appear, so finding none afterwards means
        // something.
        world.play.Tap("Panel_LevelUp/btnConfirm").Wait(0.5f);

        Assert.Null(levelUp);
        Assert.Null(Panel_GetNewSkill.Instance);
        Assert.Equal("Lv.9", Panel_Details.Instance!.labLevel!.text);
        Assert.Equal(9, creature.lv);
    }

    [Fact]
    public void One_evolution_plays_after_confirm_ignores_taps_while_it_plays_and_closes_on_the_tap_after()
    {
        MobbitData creature = GiveUpTo(10001, 15, 16);
        // The species has changed although the evolution has not been shown yet.
        Assert.Equal(10002, creature.hashId);
        Assert.Equal(Localization.Format("k8291", 36, MobbitMgr.Instance.GetMbxName(10003)), levelUp!.labHint!.text);

        world.play.Tap("Panel_LevelUp/btnConfirm").Wait(0.5f).Tap("Panel_LevelUp/mask");
        // The pattern also fails on null, so it proves that the early tap did not close the
        // pop-up.
        Assert.True(levelUp is { canclick: false });

        world.play.Until("the evolution to end", () => levelUp!.canclick, 10f);
        Assert.Equal(Localization.Format("k6073", MobbitMgr.Instance.GetMbxName(10001), MobbitMgr.Instance.GetMbxName(10002)), levelUp!.labResult!.text);
        world.play.Tap("Panel_LevelUp/mask");
        Assert.Null(levelUp);
    }

    [Fact]
    public void Two_evolutions_play_one_after_the_other_and_the_new_skills_come_only_after_the_second()
    {
        // Going from 15 to 36 passes both evolution levels, 16 and 36, in one gift.
        MobbitData creature = GiveUpTo(10001, 15, 36);
        Assert.Equal(10003, creature.hashId);
        var before = new List<int>(creature.skillEquiped.Select(s => s.hashId));

        world.play.Tap("Panel_LevelUp/btnConfirm").Until("the first evolution", () => levelUp!.canclick, 10f);
        // The pop-up shows the step being replayed, 10002, while the creature is already 10003.
        Assert.Equal(10002, levelUp!.logCurrentMobbData!.hashId);
        Assert.Null(Panel_GetNewSkill.Instance);

        world.play.Tap("Panel_LevelUp/mask").Wait(0.2f);
        Assert.Equal((10002, 10003, false), (levelUp!.logOldMobbData!.hashId, levelUp.logCurrentMobbData!.hashId, levelUp.canclick));
        world.play.Until("the second evolution", () => levelUp!.canclick, 10f).Tap("Panel_LevelUp/mask");
        Assert.Null(levelUp);

        world.play.UntilTappable("Panel_GetSkill/btnCancel");
        var shown = new List<int>();
        // Each round declines one skill, until the pop-up is gone; the number of skills is not
        // assumed.
        while (Panel_GetNewSkill.Instance is { } pop)
        {
            world.play.Until("a skill to choose for", () => pop.replaceMode || Panel_GetNewSkill.Instance is null);
            shown.Add(pop.shownSkill!.hashId);
            world.play.Tap("Panel_GetSkill/btnCancel").Wait(0.3f);
        }

        // Both sides are sorted, so the order in which the skills are offered is left open.
        Assert.Equal(new[] { 1055, 1066, 1077 }.Order(), shown.Order());
        Assert.Equal(before, creature.skillEquiped.Select(s => s.hashId));
        // Declined skills are not lost: they go to the learned list while the equipped ones stay
        // as they were.
        Assert.Equal(shown.Order(), creature.skillLearned.Select(s => s.hashId).Order());
    }
}
