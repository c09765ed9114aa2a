/*
 * Builds the party list screen and registers it under the name of GameUIType.pnl_elves. Register
 * hands BuildPartyList to the catalogue; that builder lays out the frame, calls BuildSlot for the
 * six places and stores the parts in the fields of UIMobbitMenu, which therefore needs no search
 * by name.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The party list's template: six places two to a row, and the return, handbook, healing and storage buttons.</summary>
public static class PartyTemplates
{
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.pnl_elves), BuildPartyList);

    private static void BuildPartyList(GameObject go)
    {
        UIMobbitMenu menu = go.AddComponent<UIMobbitMenu>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1180f, 650f), out menu.root);
        CareBuild.Title(frame, "care_party_title");
        UIWidget places = UIBuild.Box(frame, "places", UIPlace.TopLeft(30f, 72f, 1120f, 480f));
        // Cells of 560 by 160, two across, fill the 1120 by 480 box exactly in three rows. The
        // cards are 548 by 150, which leaves the gaps.
        UIGrid grid = CareBuild.Grid(places, 560f, 160f, 2);
        for (int i = 0; i < 6; i++)
        {
            menu.items.Add(BuildSlot(places, i));
        }

        // Runs after the loop because the grid can place only the cards it already has.
        grid.Reposition();
        // The buttons are read back by position below, so the order here and the order of the
        // assignment must stay the same.
        List<UIButton> buttons = CareBuild.ButtonRow(frame, UIPlace.At(UIPivot.Bottom, 0f, -20f, 1040f, 64f), 260f, 230f,
            ("btnBack", "btn_red", "care_back"), ("btnHandBook", "btn_blue", "care_handbook"),
            ("btnReset", "btn_yellow", "care_auto_heal"), ("btnStore", "btn_green", "care_storage"));
        (menu.btnBack, menu.btnHandBook, menu.btnReset, menu.btnStore) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        menu.keyFocus = CareBuild.KeyFocus(go, menu.root!);
    }

    /// <summary>
    /// Builds one card and returns its component, with the parts it fills in later already
    /// assigned.
    /// </summary>
    private static UIMobbitSlot BuildSlot(UIWidget places, int index)
    {
        UISprite card = CareBuild.Tappable(CareSkin.Sprite(places, "slot " + index, "slot", UIPlace.Centre(548f, 150f), 2, sliced: true));
        UIMobbitSlot slot = card.gameObject.AddComponent<UIMobbitSlot>();
        // Matches the card's position in menu.items, 0 to 5.
        slot.index = index;
        slot.trianIcon = card;
        slot.spIcon = CareSkin.Sprite(card, "icon", null, UIPlace.TopLeft(14f, 19f, 112f, 112f), 3);
        slot.labName = CareBuild.Label(card, "name", UIPlace.TopLeft(140f, 16f, 250f, 36f), 28);
        slot.labLv = CareBuild.Label(card, "level", UIPlace.TopLeft(140f, 56f, 130f, 30f), 24);
        slot.spAbnormal = CareSkin.Sprite(card, "status", null, UIPlace.TopLeft(280f, 62f, 40f, 18f), 4);
        slot.spAttribute = CareBuild.Element(card, "element", UIPlace.TopLeft(400f, 18f, 32f, 32f));
        slot.spAttribute2 = CareBuild.Element(card, "element 2", UIPlace.TopLeft(438f, 18f, 32f, 32f));
        slot.spRareRank = CareSkin.Sprite(card, "rarity", "Ordinary", UIPlace.At(UIPivot.TopRight, -14f, 14f, 32f, 32f), 4);
        slot.spHealth = CareBuild.Bar(card, "health", UIPlace.TopLeft(140f, 104f, 250f, 18f), MobbitRowLook.GoodHealth);
        slot.labHealth = CareBuild.Label(card, "health text", UIPlace.TopLeft(400f, 98f, 134f, 30f), 22, UILabelAlignment.Right);
        slot.spHighlight = CareSkin.Sprite(card, "highlight", "frame_select", UIPlace.Fill(), 6, sliced: true);
        // The highlight covers the whole card, so it starts hidden.
        slot.spHighlight.gameObject.SetActive(false);
        return slot;
    }
}
