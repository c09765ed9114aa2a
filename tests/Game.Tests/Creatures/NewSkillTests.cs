/*
 * Hands lists of freshly learnt skills to the new-skill pop-up and plays it to its close. Knowing
 * builds a creature with chosen skills, Learns teaches it more and records the slots, and Show
 * opens the pop-up with a callback that counts its runs. The skills are learnt before the pop-up
 * opens, so it only tells of them or changes which four are equipped.
 */
using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The new-skill pop-up as the battle, the details and the skill books hand it its list: learn mode, replace mode, order and its one callback.</summary>
public sealed class NewSkillTests : IDisposable
{
    private readonly CareWorld world = new();
    private int callbacks;

    public void Dispose() => world.Dispose();

    private static Panel_GetNewSkill pop => Panel_GetNewSkill.Instance!;

    /// <summary>A creature knowing exactly these skills, equipped in this order.</summary>
    private static MobbitData Knowing(params int[] skills)
    {
        MobbitData creature = CareWorld.Make(10001, 30);
        // Both lists are emptied first, so that the creature knows nothing beyond the given ids.
        creature.skillEquiped.Clear();
        creature.skillLearned.Clear();
        foreach (int id in skills)
        {
            // The first four skills go into the equipped list in this order; any further one goes
            // to the learned list.
            creature.TryLearnSkill(id);
        }

        return creature;
    }

    /// <summary>Teaches the creature new skills as a level-up does and shows them.</summary>
    private static GetNewSkillUIInfo Learns(MobbitData creature, params int[] skills)
    {
        var info = new GetNewSkillUIInfo { target = creature };
        foreach (int id in skills)
        {
            creature.TryLearnSkill(id, out SkillData? slot);
            info.skillLearned.Add(slot!);
        }

        return info;
    }

    private void Show(params GetNewSkillUIInfo[] infos)
    {
        Panel_GetNewSkill.Open(infos.ToList(), () => callbacks++);
        // An instance alone is not enough: the tests read the shown skill, so they wait until one
        // is showing.
        world.play.Until("the pop-up", () => Panel_GetNewSkill.Instance?.showing == true);
    }

    [Fact]
    public void With_three_skills_the_first_of_two_new_ones_is_only_told_and_the_second_offers_all_four_including_the_first()
    {
        MobbitData creature = Knowing(1011, 1022, 1033);
        Show(Learns(creature, 1044, 1055));

        // Skill 1044 took the free fourth place, so it is only told. Nothing is free for 1055,
        // which therefore brings replace mode.
        Assert.False(pop.replaceMode);
        Assert.Equal(1044, pop.shownSkill!.hashId);
        world.play.Tap("Panel_GetSkill/btnOK").Until("the second skill", () => pop.showing && pop.replaceMode);

        Assert.Equal(new[] { 1011, 1022, 1033, 1044 }, pop.cells.Where(c => c.gameObject.activeSelf).Select(c => c.skill!.hashId));
        Assert.Same(pop.cells[0], pop.selected);
        world.play.Tap("Panel_GetSkill/cell 2").Tap("Panel_GetSkill/btnConfirm").Until("the close", () => Panel_GetNewSkill.Instance is null);

        // Cell 2 held 1033. It moves to the learned list, the skills after it move up, and 1055
        // joins at the end rather than in the place that was chosen.
        Assert.Equal(new[] { 1011, 1022, 1044, 1055 }, creature.skillEquiped.Select(s => s.hashId));
        Assert.Equal(new[] { 1033 }, creature.skillLearned.Select(s => s.hashId));
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void With_four_skills_the_first_is_chosen_for_replacing_and_keeping_them_leaves_the_new_one_learnt()
    {
        MobbitData creature = Knowing(1011, 1022, 1033, 1044);
        Show(Learns(creature, 1055));

        Assert.True(pop.replaceMode);
        Assert.Equal(1011, pop.selected!.skill!.hashId);
        // The tip describes the skill picked for replacing, here the first equipped one, and not
        // the new one.
        Assert.Contains(creature.skillEquiped[0].GetDatabase()!.GetDesc(), pop.labTip!.text);
        world.play.Tap("Panel_GetSkill/btnCancel").Until("the close", () => Panel_GetNewSkill.Instance is null);

        Assert.Equal(new[] { 1011, 1022, 1033, 1044 }, creature.skillEquiped.Select(s => s.hashId));
        // Cancelling loses nothing: 1055 was already in the learned list and stays there.
        Assert.Equal(new[] { 1055 }, creature.skillLearned.Select(s => s.hashId));
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Several_creatures_are_shown_in_list_order_each_with_its_skills_in_order_and_the_callback_runs_once_at_the_end()
    {
        MobbitData first = Knowing(1011);
        MobbitData second = Knowing(1022);
        world.data.mobbits.AddRange(new[] { first, second });
        Show(Learns(first, 1033, 1044), Learns(second, 1055));

        var seen = new List<(MobbitData, int)>();
        while (Panel_GetNewSkill.Instance is not null)
        {
            // After the last skill the pop-up closes instead of showing another, so the wait
            // accepts either end and the check below keeps pop from being read when it is gone.
            world.play.Until("a skill", () => Panel_GetNewSkill.Instance is null || pop.showing);
            if (Panel_GetNewSkill.Instance is null)
            {
                break;
            }

            seen.Add((pop.target!, pop.shownSkill!.hashId));
            // The callback must not run between creatures, only after the last of the three
            // skills.
            Assert.Equal(0, callbacks);
            // The short wait lets the pop-up move on, so that the next round does not record the
            // same skill again.
            world.play.Tap("Panel_GetSkill/btnOK").Wait(0.1f);
        }

        Assert.Equal(new[] { (first, 1033), (first, 1044), (second, 1055) }, seen);
        Assert.Equal(1, callbacks);
    }
}
