/*
 * Plays the skill settings panel from the party list to check exchanging skills, leaving the panel
 * and using it from the keyboard. The constructor gives one creature six skills, of which four
 * become equipped and two only learnt, and each test starts from that split. OpenSettings walks
 * the player's route and returns once the exchange button can be tapped. Results are read from the
 * creature's lists, the scroll count and the static UISkillSettings.Instance.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The skill settings reached from a creature's details: exchanges for Skill Swap Scrolls, and the way back.</summary>
public sealed class SkillSettingsTests : IDisposable
{
    private readonly CareWorld world = new();
    private readonly MobbitData creature;

    public SkillSettingsTests()
    {
        creature = world.AddToParty(10001, 30);
        creature.skillEquiped.Clear();
        creature.skillLearned.Clear();
        // Order matters: 1011, 1022, 1033 and 1044 take the four equipped places, leaving 1055 and
        // 1066 learnt. The indexes tapped and the lists expected below rest on this.
        foreach (int id in new[] { 1011, 1022, 1033, 1044, 1055, 1066 })
        {
            creature.TryLearnSkill(id);
        }
    }

    public void Dispose() => world.Dispose();

    private void OpenSettings()
    {
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnSkill").UntilTappable("btnExchange");
    }

    [Fact]
    public void An_exchange_costs_one_scroll_and_moves_each_skill_to_the_end_of_the_other_list()
    {
        world.data.UpdateItemAmount(UISkillSettings.SwapItem, 2);
        OpenSettings();
        Assert.Equal("2", UISkillSettings.Instance!.labOwned!.text);

        // Indexes count from 0, so this picks 1022 and 1055. Each is removed from its own list and
        // appended to the other: the learnt pair 1055, 1066 becomes 1066, 1022.
        world.play.Tap("equipped 1").Tap("learnt 0").Tap("btnExchange");

        Assert.Equal(new[] { 1011, 1033, 1044, 1055 }, creature.skillEquiped.Select(s => s.hashId));
        Assert.Equal(new[] { 1066, 1022 }, creature.skillLearned.Select(s => s.hashId));
        Assert.Equal(1, world.data.GetItemAmount(UISkillSettings.SwapItem, false));
        // Both selections are cleared after the exchange, so another tap cannot repeat it with the
        // same pair.
        Assert.Equal(("1", null, null), (UISkillSettings.Instance.labOwned.text, UISkillSettings.Instance.selectedLeft, UISkillSettings.Instance.selectedRight));
    }

    [Fact]
    public void Without_a_scroll_the_exchange_says_so_even_with_nothing_chosen_and_with_one_side_chosen_nothing_is_spent()
    {
        OpenSettings();
        // Nothing is chosen yet and the scroll message still appears, so the scroll count is
        // checked before the selection.
        world.play.Tap("btnExchange").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k151015"), UIConfirmationBox.Instance!.labBody!.text);
        world.play.Tap("pnl_confirmation/btnAccept");

        world.data.UpdateItemAmount(UISkillSettings.SwapItem, 1);
        // Now a scroll is held but only the learnt side is chosen, which must leave both the
        // scroll and the four equipped skills alone.
        world.play.Tap("learnt 1").Tap("btnExchange");
        Assert.Equal(1, world.data.GetItemAmount(UISkillSettings.SwapItem, false));
        Assert.Equal(4, creature.skillEquiped.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_returns_to_the_details_or_after_the_memory_skills_person_closes_and_clears_the_flag(bool fromPerson)
    {
        OpenSettings();
        // Set after opening so that both cases arrive by the same route and differ only in how
        // Back behaves. The flag is static, hence the check below that Back clears it.
        FunctionOpen.MemorysBtnBack = fromPerson;

        world.play.Tap("pnl_skill/btnBack").Wait(0.2f);

        Assert.False(CareWorld.IsOpen(GameUIType.pnl_skill));
        Assert.Equal(!fromPerson, CareWorld.IsOpen(GameUIType.Panel_Details));
        Assert.False(FunctionOpen.MemorysBtnBack);
        Assert.Null(UISkillSettings.current);
    }

    [Fact]
    public void From_the_keys_Enter_chooses_the_highlighted_skill_and_Escape_goes_back_to_the_details()
    {
        OpenSettings();

        world.play.Press(Engine.Input.KeyCode.DownArrow);
        // Moves up until the focus rests on a skill entry rather than a button. The limit of 8
        // presses keeps the loop from running on if none is reached.
        for (int i = 0; i < 8 && UISkillSettings.Instance!.keyFocus!.focused?.GetComponent<UISkillSettingsItem>() is null; i++)
        {
            world.play.Press(Engine.Input.KeyCode.UpArrow);
        }

        UISkillSettingsItem highlighted = UISkillSettings.Instance!.keyFocus!.focused!.GetComponent<UISkillSettingsItem>()!;
        world.play.Press(Engine.Input.KeyCode.Return);
        // The highlighted entry may belong to either list, so either selection is accepted.
        Assert.True(highlighted == UISkillSettings.Instance.selectedLeft || highlighted == UISkillSettings.Instance.selectedRight);

        world.play.Press(Engine.Input.KeyCode.Escape).Until("the details", () => CareWorld.IsOpen(GameUIType.Panel_Details) && !CareWorld.IsOpen(GameUIType.pnl_skill));
    }
}
