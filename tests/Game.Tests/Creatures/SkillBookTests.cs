/*
 * Taps through the real bag screen to check which creatures a skill book will teach and when the
 * book is used up. xUnit builds a new instance for each case, so the constructor supplies a new
 * screen holding one copy of each book and then rewrites the wood book's conditions. A test
 * prepares the creature with Creature, then calls UseBook, which stops as soon as either a notice
 * or the new-skill pop-up answers. The assertions read that answer together with the creature's
 * two skill lists and the book's amount. The panels are reached through static Instance
 * properties, so they mean something only after those taps.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.Items;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Skill books used from the bag: the learning conditions, the new-skill pop-up that teaches, and when the book is spent.</summary>
public sealed class SkillBookTests : IDisposable
{
    /// <summary>A wood skill's book, given the conditions below for these tests.</summary>
    private const int WoodBook = 1012;

    /// <summary>A book whose skill has no element.</summary>
    private const int PlainBook = 1011;

    private const int WoodCommon = 10010;
    private const int WoodRare = 10007;
    private const int FireRare = 10004;
    /// <summary>
    /// Passes the wood book at feed level 1 but is refused at level 19, so this species skips the
    /// feed condition and still has to meet the level.
    /// </summary>
    private const int WoodSuper = 11003;

    private readonly BagScreen screen;

    public SkillBookTests()
    {
        screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(WoodBook, 1);
            d.UpdateItemAmount(PlainBook, 1);
        });
        // Edits the row held by the shared table, which is where the learning check reads its
        // limits. The theory's cases sit on both sides of these values: level 19 against 20, feed
        // 2 against 3. Change them together. A missing row makes the next line throw, which fails
        // every test here in the constructor.
        limitLearnSkilllIndata row = limitLearnSkilldataMgr.Instance.list.Find(r => r.SkillItemID == WoodBook)!;
        (row.SkillLevel, row.SkillIntimacy, row.SkillRarity) = (20, 3, 2);
    }

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Read it only once UseBook has ended on the pop-up; after a refusal there is no instance.
    /// </summary>
    private static Panel_GetNewSkill pop => Panel_GetNewSkill.Instance!;

    /// <summary>The only party creature, knowing exactly these skills.</summary>
    private MobbitData Creature(int species, int level, int feed, params int[] skills)
    {
        MobbitData creature = screen.Creature(species, level);
        creature.feedLevel = feed;
        // Both lists are emptied first so that the result depends on the given ids alone.
        // TryLearnSkill fills the four equipped places in order, and a fifth id goes to
        // skillLearned.
        creature.skillEquiped.Clear();
        creature.skillLearned.Clear();
        foreach (int id in skills)
        {
            creature.TryLearnSkill(id);
        }

        return creature;
    }

    /// <summary>Opens the bag, uses the book on the first creature and confirms; the book's question is accepted on the way.</summary>
    private void UseBook(int book)
    {
        screen.OpenBag();
        UseOpenBagsBook(book);
    }

    /// <summary>
    /// Kept apart from UseBook so that a test can use a second book while the bag is still open.
    /// </summary>
    private void UseOpenBagsBook(int book)
    {
        screen.Select(7, book);
        // Each step waits for the one before it: the question, then the creature pick, then the
        // answer. The last wait accepts both outcomes, because a refusal raises a notice and a
        // success raises the pop-up; waiting for just one would hang the other cases.
        screen.play.Tap("btnUse").Until("the book's question", () => BagScreen.Notice is not null)
            .Tap("pnl_confirmation/btnAccept").UntilTappable("Backpack_SelectPanel/btnConfirm")
            .Tap("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm")
            .Until("the answer", () => BagScreen.Notice is not null || Panel_GetNewSkill.Instance?.showing == true);
    }

    [Theory]
    [InlineData(WoodRare, 20, 3, 0, WoodBook, true)]
    [InlineData(WoodRare, 19, 3, 0, WoodBook, false)]
    [InlineData(WoodRare, 20, 2, 0, WoodBook, false)]
    [InlineData(WoodCommon, 20, 3, 0, WoodBook, false)]
    [InlineData(FireRare, 20, 3, 0, WoodBook, false)]
    [InlineData(FireRare, 20, 3, 1, WoodBook, true)]
    [InlineData(WoodSuper, 20, 1, 0, WoodBook, true)]
    [InlineData(WoodSuper, 19, 1, 0, WoodBook, false)]
    [InlineData(FireRare, 5, 1, 0, PlainBook, true)]
    public void A_book_teaches_only_a_creature_of_its_element_level_feed_level_and_rarity_and_stays_in_the_bag(int species, int level, int feed, int secondElement, int book, bool learns)
    {
        MobbitData creature = Creature(species, level, feed, 1022);
        // Set after creation and before the book is used. With 1 here the fire creature passes the
        // wood book it is otherwise refused, so either element satisfies the condition.
        creature.battleAttribute2 = secondElement;

        UseBook(book);

        if (learns)
        {
            Assert.Equal(book, pop.shownSkill!.hashId);
            // One known skill leaves places free, so nothing has to be forgotten and the new skill
            // joins the end of the equipped list.
            Assert.False(pop.replaceMode);
            screen.play.Tap("Panel_GetSkill/btnOK")
                .Until("the pop-up and the creature pick to close", () => Panel_GetNewSkill.Instance is null && Panel_Backpack_SelectPanel.Instance is null);
            Assert.Null(BagScreen.Notice);
            Assert.Equal(new[] { 1022, book }, creature.skillEquiped.Select(s => s.hashId));
        }
        else
        {
            Assert.Equal(Localization.Get(ElvesSkillBook.CannotLearnKey), BagScreen.Notice);
            Assert.Null(Panel_GetNewSkill.Instance);
            Assert.Equal(new[] { 1022 }, creature.skillEquiped.Select(s => s.hashId));
        }

        // Holds for both branches: learning into a free place leaves the amount at 1, just as a
        // refusal does.
        Assert.Equal(1, screen.data.GetItemAmount(book, false));
    }

    [Fact]
    public void A_creature_with_the_skill_equipped_is_told_so_and_one_with_it_only_learnt_may_use_the_book()
    {
        MobbitData creature = Creature(FireRare, 20, 1, PlainBook);
        UseBook(PlainBook);
        Assert.Equal(Localization.Get(ElvesSkillBook.EquippedKey), BagScreen.Notice);
        screen.Acknowledge().Until("the creature pick to close", () => Panel_Backpack_SelectPanel.Instance is null);

        creature.skillEquiped.Clear();
        creature.skillLearned.Clear();
        // Four ids fill the equipped places, so PlainBook, coming fifth, ends up learnt but not
        // equipped. That is the only difference from the first half of the test.
        foreach (int id in new[] { 1022, 1033, 1044, 1055, PlainBook })
        {
            creature.TryLearnSkill(id);
        }

        UseOpenBagsBook(PlainBook);
        Assert.True(pop.replaceMode);
        Assert.Equal(PlainBook, pop.shownSkill!.hashId);
        // The skill is still listed once: offering it again adds no duplicate.
        Assert.Equal(new[] { PlainBook }, creature.skillLearned.Select(s => s.hashId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_four_skills_the_book_is_spent_only_when_a_skill_is_forgotten_for_it(bool confirm)
    {
        MobbitData creature = Creature(FireRare, 20, 1, 1022, 1033, 1044, 1055);
        UseBook(PlainBook);
        Assert.True(pop.replaceMode);

        screen.play.Tap(confirm ? "Panel_GetSkill/btnConfirm" : "Panel_GetSkill/btnCancel")
            .Until("the pop-up and the creature pick to close", () => Panel_GetNewSkill.Instance is null && Panel_Backpack_SelectPanel.Instance is null);

        Assert.Equal(confirm ? 0 : 1, screen.data.GetItemAmount(PlainBook, false));
        // Confirming without picking a skill drops the first one: 1022 leaves, the other three
        // move up and PlainBook takes the end.
        Assert.Equal(confirm ? new[] { 1033, 1044, 1055, PlainBook } : new[] { 1022, 1033, 1044, 1055 }, creature.skillEquiped.Select(s => s.hashId));
        // Cancelling still teaches the skill, but into the learnt list, which is why the book can
        // remain unspent.
        Assert.Equal(confirm ? new[] { 1022 } : new[] { PlainBook }, creature.skillLearned.Select(s => s.hashId));
        // The pending book id is static, so it must return to 0 on both paths or it would carry
        // over to the next use.
        Assert.Equal(0, ElvesSkillBook.SkillBookID);
    }

    [Fact]
    public void The_bag_describes_a_book_with_its_learning_conditions_and_its_skill()
    {
        screen.OpenBag();
        screen.Select(7, WoodBook);

        string shown = BagScreen.Bag.desc!.text;
        Assert.Contains(limitLearnSkilldataMgr.Instance.GetLearningConditions(WoodBook), shown, StringComparison.Ordinal);
        Assert.Contains(limitLearnSkilldataMgr.Instance.GetSkillInfo(WoodBook), shown, StringComparison.Ordinal);
        // The 3 matches the SkillIntimacy written in the constructor, so the two have to change
        // together.
        Assert.Contains(Localization.Format("k1707", 3), shown, StringComparison.Ordinal);
    }
}
