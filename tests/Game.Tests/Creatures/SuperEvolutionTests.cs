/*
 * Plays the super-evolution panel through a CareWorld: its list, the preview, the evolution and
 * the making of an evolution item. Each test fills the party with Ready and sets up any items or
 * table rows it needs before it calls OpenList, so the panel opens on the finished state. Taps go
 * through world.play, and results are read back from the panel's lists and world.data. xUnit makes
 * a new instance for each test, so each has its own CareWorld.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The super-evolution list: only the creatures ready are listed; evolving carries the experience over and shows the new creature and its new skill; an evolution item made in the composition view turns white in the list.</summary>
public sealed class SuperEvolutionTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    private MobbitData Ready(int species, int level, bool fed = true)
    {
        MobbitData m = world.AddToParty(species, level);
        if (fed)
        {
            (m.feedLevel, m.feedExp) = (10, MobbitFeedMgr.GetExp(9));
        }

        return m;
    }

    /// <summary>
    /// Returns only once EvoBtn can be tapped, so a caller may tap straight away.
    /// </summary>
    private UISuperEvolution OpenList()
    {
        world.Open<Panel_SuperEvolution>(GameUIType.Panel_SuperEvolution);
        UISuperEvolution list = UISuperEvolution.Instance!;
        list.Open();
        world.play.UntilTappable("EvoBtn");
        return list;
    }

    [Fact]
    public void Only_creatures_at_the_rows_level_and_the_top_feed_level_are_listed()
    {
        // Only the first may be listed: 10006 is fed but at level 54, 10009 is at level 70 but not
        // fed, and 10001 must stay out even though it is fed and at level 60.
        MobbitData ready = Ready(10003, 50);
        Ready(10006, 54);
        Ready(10009, 70, fed: false);
        Ready(10001, 60);

        UISuperEvolution list = OpenList();

        Assert.Equal(new[] { ready }, list.mxList);
        Assert.Equal(Localization.Format("k5235", 1), list.MXCount!.text);
        Assert.Equal(new[] { true, false }, list.seiList.Take(2).Select(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void The_preview_marks_each_stat_with_an_arrow_up_where_the_new_form_is_as_strong_and_down_where_it_is_weaker()
    {
        Ready(10003, 60);
        MobbitDataInDB after = MobbitMgr.Instance.GetMobbitDataInDB(SuperEvolutionDataManager.Instance.GetSuperEvolution(10003)!.mxAfterID)!;
        MobbitAbility kept = after.racialAbility;
        // One below the old form's speed is the smallest loss that must turn the arrow down; the
        // other five abilities stay as the table has them.
        int slower = MobbitMgr.Instance.GetMobbitDataInDB(10003)!.racialAbility.speed - 1;
        after.racialAbility = new MobbitAbility(kept.health, kept.attack, kept.defence, kept.specificAttack, kept.specificDefence, slower);
        try
        {
            UISuperEvolution list = OpenList();
            world.play.Tap("cell 0");

            // A sprite name counts only when it comes from the battle atlas; an icon from any
            // other atlas reads as "none" and fails the comparison.
            string[] arrows = list.sepList.Select(row => row.toIcon!.atlas == ShellSkin.battleAtlas ? row.toIcon.spriteName! : "none").ToArray();
            Assert.Equal(new[] { "up", "up", "up", "up", "up", "down" }, arrows);
        }
        finally
        {
            // The row belongs to the table behind MobbitMgr.Instance, so its abilities are put
            // back even when an assertion fails.
            after.racialAbility = kept;
        }
    }

    [Fact]
    public void Evolving_uses_one_item_carries_the_experience_over_and_shows_the_new_creature_then_its_new_skill()
    {
        MobbitData old = Ready(10003, 60);
        old.battleAttribute2 = 4;
        old.individual = new MobbitAbility(31, 30, 29, 28, 27, 26);
        SuperEvolution row = SuperEvolutionDataManager.Instance.GetSuperEvolution(10003)!;
        // Two are given, so that the one left shows that exactly one was used.
        world.data.UpdateItemAmount(row.evoItemID, 2);
        MobbitDataInDB origin = old.GetDatabase()!;
        // Experience from level 1 up to the present level, plus what is gained within it. The two
        // forms may differ in expRare, so the same total can mean another level; the test compares
        // totals, not levels.
        int total = MobbitMgr.Instance.GetExp(origin.expRare, 1, old.lv) + old.exp;
        OpenList();

        world.play.Step("super-evolve").Tap("EvoBtn")
            .Assert("the item is taken before the effect", world.data.GetItemAmount(row.evoItemID, false) == 1)
            .UntilTappable("Panel_GetCeleMonsterData/btnAccept", 15f);

        MobbitData made = Assert.Single(world.data.GetMobbits());
        MobbitDataInDB after = made.GetDatabase()!;
        Assert.Equal(row.mxAfterID, made.hashId);
        Assert.Equal(total, MobbitMgr.Instance.GetExp(after.expRare, 1, made.lv) + made.exp);
        Assert.Equal((4, 31, 1), (made.battleAttribute2, made.individual.health, made.feedLevel));

        world.play.Tap("Panel_GetCeleMonsterData/btnAccept").Until("the new skill is shown", () => CareWorld.IsOpen(GameUIType.Panel_GetSkill), 10f);
        Assert.Contains(made.skillEquiped.Concat(made.skillLearned), s => s.hashId == row.evoSkillID);
        Assert.Empty(UISuperEvolution.Instance!.mxList);
    }

    [Fact]
    public void Without_its_item_the_evolution_is_refused_with_a_tip()
    {
        MobbitData old = Ready(10003, 60);
        OpenList();
        world.play.Tap("EvoBtn").Wait(0.2f);
        Assert.Contains(old, world.data.GetMobbits());
        Assert.Contains(EngineObject.FindObjectsOfType<AwardsItem>(), l => l.lab_Name?.text == Localization.Get("k900038"));
    }

    [Fact]
    public void Making_an_evolution_item_uses_its_three_ingredients_and_turns_its_list_icon_white()
    {
        Ready(10003, 60);
        SECompose recipe = SuperEvolutionDataManager.Instance.GetComposeData(SuperEvolutionDataManager.Instance.GetSuperEvolution(10003)!.evoItemID)!;
        foreach ((int id, int count) in recipe.Ingredients())
        {
            world.data.UpdateItemAmount(id, count);
        }

        UISuperEvolution list = OpenList();
        // Checked before the item is made, so that the white icon at the end proves a change in
        // the open list.
        Assert.Equal(SuperEvolutionItem.Missing, list.seiList[0].itemIcon!.color);

        world.play.Step("open the item's recipe").Tap("cell 0/item").TapWhenTappable("composeBtn").Wait(0.1f)
            .Tap("Compose/closeBtn").UntilTappable("EvoBtn");

        Assert.Equal(1, world.data.GetItemAmount(recipe.composeItemID, false));
        Assert.All(recipe.Ingredients(), i => Assert.Equal(0, world.data.GetItemAmount(i.id, false)));
        Assert.Equal(Color.white, list.seiList[0].itemIcon!.color);
    }
}
