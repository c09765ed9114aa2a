/*
 * Checks how dialogue texts and rows are turned into what the player reads. The constructor
 * installs a small English table and a hero called Robin with a rival called Rook, both in static
 * state that LocalizationEx, DialogItem and DialogDataInDB read at the time of the call. Dispose
 * puts the earlier table back and resets the world, so that later tests do not see these values.
 */
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.State;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The dialogue rows and the expansion of their texts: names, the gendered word and embedded keys.</summary>
public sealed class DialogueTextTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the table that was current
    /// before the test replaced it.
    /// </summary>
    private readonly ILocalizer? before = Localization.current;

    public DialogueTextTests()
    {
        Localization.current = new LocalizationTable("en", new Dictionary<string, string>
        {
            ["k1"] = "Hello #1#, I am #2#.",
            ["k2"] = "Well done, #3#!",
            ["k3"] = "Take #k9# to #k8#",
            ["k4"] = "join#ed and ##together",
            ["k5"] = "",
            ["k6"] = "#knot a key#",
            ["k7"] = "knock knock",
            ["k8"] = "the mill",
            ["k9"] = "this letter",
            ["k5128"] = "young man",
            ["k5129"] = "young lady",
            ["kName"] = "Captain #1#",
        });
        // The default data has to be set first, because the names and the gender are written into
        // the currData it leaves behind.
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        (data.playerName, data.rivalName, data.mType) = ("Robin", "Rook", PlayerType.Boy);
    }

    public void Dispose()
    {
        Localization.current = before;
        Engine.Core.World.Reset();
    }

    /// <summary>
    /// The marks split k4 into pieces that come out plain, with the marks dropped. The piece in k6
    /// begins with k and is coloured although the table has no such key, so its own text is shown.
    /// The text of k7 has no marks and is coloured in the same way.
    /// </summary>
    [Theory]
    [InlineData("k1", "Hello [ec3cca]Robin[-], I am [ec3cca]Rook[-].")]
    [InlineData("k2", "Well done, young man!")]
    [InlineData("k3", "Take [ec3cca]this letter[-] to [ec3cca]the mill[-]")]
    [InlineData("k4", "joined and together")]
    [InlineData("k5", "")]
    [InlineData("k6", "[ec3cca]knot a key[-]")]
    [InlineData("k7", "[ec3cca]knock knock[-]")]
    public void A_text_is_expanded_with_names_the_gendered_word_and_embedded_keys(string key, string shown) =>
        Assert.Equal(shown, LocalizationEx.Get(key));

    [Fact]
    public void The_gendered_word_follows_the_hero_and_colours_wrap_the_expansion()
    {
        DataManager.I.currData!.mType = PlayerType.Girl;

        Assert.Equal("Well done, young lady!", LocalizationEx.Get("k2"));
        // The colour is written as hex digits: 16, 32 and 48 give 10, 20 and 30. A suffix goes
        // inside the colour tags.
        Assert.Equal("[102030]the mill[-]", LocalizationEx.Get(Color.FromRgb(16, 32, 48), "k8"));
        Assert.Equal("[102030]the mill(2/3)[-]", LocalizationEx.Get(Color.FromRgb(16, 32, 48), "k8", "(2/3)"));
    }

    [Fact]
    public void A_speaker_s_name_shows_the_plain_hero_name_and_a_line_the_coloured_one()
    {
        var line = new DialogItem { nameKey = "kName", contentKey = "k1" };

        Assert.Equal("Captain Robin:", line.GetNameWithColon());
        Assert.Equal("Hello [ec3cca]Robin[-], I am [ec3cca]Rook[-].", line.GetContent());
        Assert.Equal(":", new DialogItem().GetNameWithColon());
    }

    [Fact]
    public void A_dialogue_lists_its_portraits_once_each_with_the_hero_s_by_gender()
    {
        // Of the four images the blank one and the second "a" are left out, and "#1#" stands for
        // the hero's portrait, a boy's until mType changes below.
        var dialog = new DialogDataInDB { hashId = 1, items = { new() { image = "a" }, new() { image = "" }, new() { image = "a" }, new() { image = "#1#" } } };

        Assert.Equal(new[] { "a", "bust_Leadboy" }, dialog.GetImageAssetNames());
        DataManager.I.currData!.mType = PlayerType.Girl;
        Assert.Equal("bust_Leadgirl", dialog.items[3].GetImageName());
    }

    [Fact]
    public void Lines_outside_the_dialogue_are_none_and_the_last_line_is_known()
    {
        var dialog = new DialogDataInDB { items = { new(), new() } };

        Assert.Null(dialog.GetDialogItem(-1));
        Assert.Null(dialog.GetDialogItem(2));
        Assert.True(dialog.IsLastDialogItem(1));
        // An empty dialogue has no last line, so even index 0 is refused.
        Assert.False(new DialogDataInDB().IsLastDialogItem(0));
    }
}
