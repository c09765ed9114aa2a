/*
 * Plays the giving and taking back of held items from the creature details, with stones put into
 * the bag by Give. What btnEquip opens depends on the state: the held pane if the creature holds
 * something, else the list of free stones, else the offer of the mall. Holding is a link between a
 * creature and a stack that stays in the bag, so the tests check it from the creature, from the
 * stack and from the buttons of the cells. OpenDetails must come after the party and the bag are
 * set up.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Giving a creature an item to hold from its details: the list of free items, moving a stone between holders, the held pane and the mall offer.</summary>
public sealed class HeldItemTests : IDisposable
{
    private const int Stone = 3033;
    private const int OtherStone = 3034;

    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    private static Panel_Equip equip => Panel_Details.Instance!.GetComponent<Panel_Equip>()!;

    /// <summary>
    /// Adds a stack of its own with one item at each call, even for an id already in the bag, and
    /// returns it so that a test can tell this very stack from another of the same id.
    /// </summary>
    private ItemData Give(int id)
    {
        var stack = new ItemData(id, 1);
        world.data.items.Add(stack);
        return stack;
    }

    /// <summary>
    /// The place is the creature's index in the party, counted from 0.
    /// </summary>
    private void OpenDetails(int place)
    {
        world.OpenParty();
        world.play.Tap("slot " + place).UntilTappable("btnEquip");
    }

    private List<int> Listed() => equip.equipitem.ConvertAll(c => c.itemId);

    [Fact]
    public void A_free_stone_is_given_from_the_list_and_shown_in_the_details_after_back()
    {
        MobbitData creature = world.AddToParty(10001, 20);
        ItemData stone = Give(Stone);
        OpenDetails(0);

        world.play.Tap("btnEquip").UntilTappable("equip list/btnBack");
        Assert.Equal(new[] { Stone }, Listed());
        world.play.Tap("equip 0/btnEquip");

        Assert.Same(stone, creature.HeldStack());
        // The cell stays in the list after the giving and swaps its buttons: take back is shown
        // and give is hidden.
        UIEquipItem cell = equip.equipitem[0];
        Assert.Equal(Localization.Format(Panel_Equip.HolderKey, creature.GetDatabase()!.GetName()), cell.labHolder!.text);
        Assert.True(cell.btnUnload!.gameObject.activeSelf);
        Assert.False(cell.btnEquip!.gameObject.activeSelf);

        world.play.Tap("equip list/btnBack").UntilTappable("btnEquip");
        Assert.Empty(equip.equipitem);
        Assert.Equal(creature.GetEquipItem()!.GetDesc(), equip.labHeldDesc!.text);
        Assert.False(equip.emptyMark!.activeSelf);
        // The stone is still among the items of the bag while it is held; only its holder has
        // changed.
        Assert.Contains(stone, world.data.items);
    }

    [Fact]
    public void Giving_a_second_stone_gives_the_first_back_and_take_back_leaves_the_creature_empty_handed()
    {
        MobbitData creature = world.AddToParty(10001, 20);
        Give(Stone);
        ItemData second = Give(OtherStone);
        OpenDetails(0);
        // Both taps fall in one opening of the list: cell 0 gives the first stone, then cell 1
        // puts the second in its place.
        world.play.Tap("btnEquip").UntilTappable("equip list/btnBack").Tap("equip 0/btnEquip").Tap("equip 1/btnEquip");

        Assert.Same(second, creature.HeldStack());
        Assert.Equal(new[] { false, true }, equip.equipitem.Select(c => c.btnUnload!.gameObject.activeSelf));
        // The first stone is free again, so its cell names no holder.
        Assert.Equal(string.Empty, equip.equipitem[0].labHolder!.text);

        world.play.Tap("equip 1/btnUnload");
        Assert.False(creature.HasEquipItem());
        Assert.True(equip.equipitem[1].btnEquip!.gameObject.activeSelf);
    }

    [Fact]
    public void Stones_held_by_party_or_storage_creatures_are_not_listed()
    {
        // This creature holds nothing, so its button opens the list; the two stones with the same
        // id are held by the others.
        world.AddToParty(10001, 20);
        world.AddToParty(10004, 20).EquipItem(Give(Stone));
        world.AddToStore(10007, 20).EquipItem(Give(Stone));
        Give(OtherStone);
        OpenDetails(0);

        world.play.Tap("btnEquip").UntilTappable("equip list/btnBack");

        Assert.Equal(new[] { OtherStone }, Listed());
        // The two lists are read in pairs, one pair for each held stone: index 1 in group 0 is the
        // second party creature, index 0 in group 1 the first one in the storage box.
        Assert.Equal(new[] { 1, 0 }, equip.mobbitindex);
        Assert.Equal(new[] { 0, 1 }, equip.mobbitgrouptype);
    }

    [Fact]
    public void The_held_item_button_offers_to_give_while_nothing_is_held_and_to_take_back_while_something_is()
    {
        MobbitData holder = world.AddToParty(10001, 20);
        holder.EquipItem(Give(Stone));
        world.AddToParty(10004, 20);
        Give(OtherStone);
        OpenDetails(0);
        Assert.Equal("Take Back", equip.labEquip!.processedText);

        // Paging to the second creature, which holds nothing, must renew the button's caption
        // without closing the details.
        world.play.Tap("btnRight");
        Assert.Equal("Give Item", equip.labEquip!.processedText);
        // Back at the holder, btnEquip opens the held pane, whose btnUnload takes the stone back
        // and returns to the details.
        world.play.Tap("btnLeft").Tap("btnEquip").TapWhenTappable("btnUnload").UntilTappable("btnEquip");
        Assert.Equal("Give Item", equip.labEquip!.processedText);
        // Now both stones are free and the creature holds none, so the same button opens the list.
        world.play.Tap("btnEquip").UntilTappable("equip list/btnBack").Tap("equip 0/btnEquip").Tap("equip list/btnBack").UntilTappable("btnEquip");
        Assert.Equal("Take Back", equip.labEquip!.processedText);
    }

    [Fact]
    public void A_creature_holding_an_item_gets_its_pane_where_take_back_returns_it_and_cancel_keeps_it()
    {
        MobbitData creature = world.AddToParty(10001, 20);
        creature.EquipItem(Give(Stone));
        // A free stone lies in the bag too, which shows that the held pane goes before the list.
        Give(OtherStone);
        OpenDetails(0);

        world.play.Tap("btnEquip").UntilTappable("btnHeldCancel");
        Assert.Equal(creature.GetEquipItem()!.GetName(), equip.labHeldName!.text);
        Assert.False(equip.listPane!.activeSelf);
        world.play.Tap("btnHeldCancel").UntilTappable("btnEquip");
        Assert.True(creature.HasEquipItem());

        world.play.Tap("btnEquip").TapWhenTappable("btnUnload").UntilTappable("btnEquip");
        Assert.False(creature.HasEquipItem());
        Assert.True(equip.emptyMark!.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nothing_to_hold_the_mall_is_offered_and_refusing_changes_nothing(bool accept)
    {
        world.AddToParty(10001, 20);
        OpenDetails(0);

        world.play.Tap("btnEquip").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get(Panel_Equip.NoneToHoldKey), UIConfirmationBox.Instance!.labBody!.text);
        // The two answers end on different screens, so a fixed wait serves both where waiting for
        // one screen would fail the other.
        world.play.Tap(accept ? "pnl_confirmation/btnAccept" : "pnl_confirmation/btnCancel").Wait(0.3f);

        // Accepting closes the details as the mall opens; refusing leaves them open and opens
        // nothing.
        Assert.Equal(!accept, CareWorld.IsOpen(GameUIType.Panel_Details));
        Assert.Equal(accept, CareWorld.IsOpen(GameUIType.panel_Mall));
        if (accept)
        {
            Assert.Equal(Panel_Mall.GroupType.Boutique, Panel_Mall.Instance!.group);
        }
    }

    [Fact]
    public void Putting_the_creature_into_the_storage_box_gives_its_item_back_to_the_bag()
    {
        // Takes place 0, so the creature to be stored stands at place 1 and the party is not left
        // empty.
        world.AddToParty(10004, 20);
        MobbitData creature = world.AddToParty(10001, 20);
        ItemData stone = Give(Stone);
        creature.EquipItem(stone);
        OpenDetails(1);

        world.play.Tap("btnPutToStore").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the party list", () => CareWorld.IsOpen(GameUIType.pnl_elves));

        Assert.Contains(creature, world.data.store);
        Assert.False(creature.HasEquipItem());
        // The link has to be gone on both sides, or the stone would still count as held by a
        // creature in the box.
        Assert.Null(stone.GetEquipTarget());
        Assert.Equal(1, world.data.GetItemAmount(Stone, false));
    }
}
