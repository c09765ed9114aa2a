/*
 * Leads a creature to each of three offers of the mall, in both languages, in a world without the
 * wanted item. The question and the caption of the yes button are kept before the tap that
 * accepts, then compared with the title of the mall that opened.
 */
using Mobbit.Creatures;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>
/// A creature's pages offer the mall when the bag lacks what they need: the question and its yes button
/// call the page that opens by the name written on it, in either language.
/// </summary>
public sealed class MallOfferTests
{
    public static TheoryData<string, string> Offers() => new()
    {
        { "zh", "an item to hold" }, { "zh", "a healing item" }, { "zh", "a temper card" },
        { "en", "an item to hold" }, { "en", "a healing item" }, { "en", "a temper card" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void Without_what_the_page_needs_the_offer_and_its_yes_name_the_mall_that_opens(string language, string lacking)
    {
        using var world = new CareWorld(language);
        // Health has to be missing, or btnUseItems would answer that the creature is full instead
        // of offering the mall.
        world.AddToParty(10001, 20).hp = 1;
        world.OpenParty();
        world.play.Step("the creature's details").Tap("slot 0").UntilTappable("btnAbility");
        switch (lacking)
        {
            case "an item to hold":
                world.play.Tap("btnEquip");
                break;
            case "a healing item":
                world.play.Tap("btnUseItems");
                break;
            default:
                // The temper button lies one page deeper, behind btnAbility.
                world.play.Tap("btnAbility").UntilTappable("btnTemper").Tap("btnTemper");
                break;
        }

        world.play.Step("the offer of the mall").UntilTappable("pnl_confirmation/btnAccept");
        string question = UIConfirmationBox.Instance!.labBody!.text;
        string yes = UIConfirmationBox.Instance.labAccept!.text;
        world.play.Tap("pnl_confirmation/btnAccept").Until("the mall", () => CareWorld.IsOpen(GameUIType.panel_Mall));

        // The expected name is read from the open mall, so no language needs a text of its own
        // here. Single also fails if there is no such label or more than one.
        string mall = Panel_Mall.Instance!.GetComponentsInChildren<UILabel>().Single(l => l.name == "title").text;
        Assert.Contains(mall, question, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(mall, yes, StringComparison.OrdinalIgnoreCase);
    }
}
