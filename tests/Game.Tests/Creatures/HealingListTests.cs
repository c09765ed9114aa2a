/*
 * Plays the healing list by taps in a CareWorld whose party holds one creature, made in the
 * constructor. A test first sets health, status, skill uses and bag, because these decide what a
 * tap on btnUseItems brings: the list, a notice that the creature is full, or the offer of the
 * shop. OpenList serves the first outcome only; tests of the other two tap the way themselves.
 * UseCell then uses one item and hands back its notice, and the assertions read the creature, the
 * bag and the cells afterwards.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The healing list of the creature details: medicines and cures from the bag, one per tap, each with its notice.</summary>
public sealed class HealingListTests : IDisposable
{
    private const int Potion = 3005;
    private const int Ether = 3009;
    private const int Antidote = 3013;
    private const int Panacea = 3017;

    private readonly CareWorld world = new();
    private readonly MobbitData creature;

    public HealingListTests()
    {
        creature = world.AddToParty(10001, 30);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up afresh at each use through the open details, so it can be read only while
    /// Panel_Details has an instance.
    /// </summary>
    private static Panel_Recover recover => Panel_Details.Instance!.GetComponent<Panel_Recover>()!;

    /// <summary>
    /// Null when there is no box or the box is not open, which is what UseCell waits for after its
    /// closing tap.
    /// </summary>
    private static string? Notice => UIConfirmationBox.Instance is { opening: true } box ? box.labBody?.text : null;

    private string Name => creature.GetDatabase()!.GetName();

    /// <summary>Opens the details and their healing list.</summary>
    private void OpenList()
    {
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnUseItems").UntilTappable("recover list/btnBack");
    }

    /// <summary>Uses the item of a cell and reads the notice, which is then closed.</summary>
    private string UseCell(int cell)
    {
        world.play.Tap($"recover {cell}/btnAccept").UntilTappable("pnl_confirmation/btnAccept");
        // Read before the closing tap, since Notice turns null once the box has closed.
        string shown = Notice!;
        world.play.Tap("pnl_confirmation/btnAccept").Until("the notice to close", () => Notice is null);
        return shown;
    }

    [Fact]
    public void The_list_shows_health_then_skill_use_medicines_then_cures_one_cell_per_stack()
    {
        creature.hp = 1;
        // Put into the bag in the reverse of the expected order, so the order of the cells cannot
        // come from the order of adding.
        foreach (int id in new[] { Panacea, Antidote, Ether })
        {
            world.data.UpdateItemAmount(id, 2);
        }

        // 65 potions lie in a full stack of 60 and one of 5.
        world.data.UpdateItemAmount(Potion, 65);
        OpenList();

        Assert.Equal(new[] { Potion, Potion, Ether, Antidote, Panacea }, recover.recoveritem.Select(c => c.itemId));
        Assert.Equal(new[] { "[b]60[/b]", "[b]5[/b]" }, recover.recoveritem.Take(2).Select(c => c.labAmount!.text));
        // A use from the stack of 5 leaves the label at 64, the 65 potions less one over both
        // stacks, and now without the bold tags.
        UseCell(1);
        Assert.Equal("64", recover.recoveritem[1].labAmount!.text);
    }

    [Fact]
    public void A_potion_reports_the_health_really_gained_and_the_last_one_leaves_the_list()
    {
        world.data.UpdateItemAmount(Potion, 1);
        world.data.UpdateItemAmount(Ether, 1);
        // Only 10 points are missing, so the notice has to name 10, the gain up to full health.
        creature.hp = creature.GetMaxHealth() - 10;
        OpenList();

        Assert.Equal(Localization.Get("k6015") + Localization.Format("k6013", Name, "10"), UseCell(0));

        Assert.Equal(creature.GetMaxHealth(), creature.hp);
        Assert.Equal(0, world.data.GetItemAmount(Potion, false));
        Assert.Equal(new[] { Ether }, recover.recoveritem.Select(c => c.itemId));
    }

    [Fact]
    public void Medicines_without_effect_say_so_and_are_kept()
    {
        world.data.UpdateItemAmount(Potion, 1);
        world.data.UpdateItemAmount(Ether, 2);
        // One missing use is enough to open the list at full health, and it gives the first ether
        // something to restore.
        creature.skillEquiped[0].times = creature.skillEquiped[0].MaxTimes() - 1;
        OpenList();

        Assert.Equal(Localization.Get(Panel_Recover.NoEffectKey), UseCell(0));
        Assert.Equal(Localization.Get("k6015") + Localization.Format("k6014", Name, "5"), UseCell(1));
        Assert.Equal(Localization.Get(Panel_Recover.NoEffectKey), UseCell(1));

        // Only the ether that worked was spent: 2 - 1 = 1, while the potion stays at 1.
        Assert.Equal((1, 1), (world.data.GetItemAmount(Potion, false), world.data.GetItemAmount(Ether, false)));
    }

    /// <summary>
    /// The key tells the outcome: k8241 for no status at all, k8243 for a status this cure does not
    /// fit, k8242 for a cure. Only the last clears the status and spends the item.
    /// </summary>
    [Theory]
    [InlineData(Antidote, AbnormalState.None, "k8241")]
    [InlineData(Antidote, AbnormalState.Burn, "k8243")]
    [InlineData(Antidote, AbnormalState.Poisoning, "k8242")]
    [InlineData(Panacea, AbnormalState.Frozen, "k8242")]
    public void A_cure_fits_its_own_status_or_any_for_the_panacea_and_names_what_it_cured(int cure, AbnormalState status, string key)
    {
        world.data.UpdateItemAmount(cure, 1);
        // A status alone does not open the list, so health has to be missing as well.
        creature.hp = 1;
        creature.abnormal = status;
        OpenList();

        string shown = UseCell(0);

        string word = Localization.Get(Panel_Recover.CureWordOf[cure]);
        // The k8241 text takes no status name. For the others the name comes from the parameter,
        // because a cure has already reset the creature's own status.
        string expected = key == "k8241" ? Localization.Format(key, word, Name) : Localization.Format(key, word, Name, AbnormalStateUtils.GetName(status));
        Assert.Equal(expected, shown);
        bool cured = key == "k8242";
        Assert.Equal(cured ? AbnormalState.None : status, creature.abnormal);
        Assert.Equal(cured ? 0 : 1, world.data.GetItemAmount(cure, false));
    }

    [Fact]
    public void A_healthy_creature_with_a_status_is_told_it_is_full_and_no_list_opens()
    {
        world.data.UpdateItemAmount(Antidote, 1);
        creature.abnormal = AbnormalState.Poisoning;
        world.OpenParty();

        // OpenList would wait in vain for the list's back button here, so the test waits for the
        // notice instead.
        world.play.Tap("slot 0").TapWhenTappable("btnUseItems").UntilTappable("pnl_confirmation/btnAccept");

        Assert.Equal(Localization.Get(Panel_Recover.FullKey), Notice);
        Assert.False(recover.listPane!.activeSelf);
    }

    [Fact]
    public void Without_healing_items_the_shop_of_cheap_goods_is_offered()
    {
        // With health missing the notice about a full creature does not come, and the empty bag
        // decides.
        creature.hp = 1;
        world.OpenParty();

        world.play.Tap("slot 0").TapWhenTappable("btnUseItems").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get(Panel_Recover.NoneKey), Notice);
        world.play.Tap("pnl_confirmation/btnAccept").Until("the mall", () => CareWorld.IsOpen(GameUIType.panel_Mall));

        Assert.Equal(Panel_Mall.GroupType.CheapGoods, Panel_Mall.Instance!.group);
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_Details));
    }

    [Fact]
    public void Back_closes_the_list_and_the_details_show_the_new_health()
    {
        world.data.UpdateItemAmount(Potion, 1);
        creature.hp = 1;
        OpenList();
        UseCell(0);

        world.play.Tap("recover list/btnBack").UntilTappable("btnUseItems");

        // Back also empties the cells, so the next opening starts from none.
        Assert.Empty(recover.recoveritem);
        Assert.Equal(creature.GetHealthBarString(), Panel_Details.Instance!.labHealth!.text);
    }
}
