/*
 * Tests small shell, shop and battle components one at a time: cycling labels, font assignment,
 * list shuffling, row creation and icon sizing. The tests build their objects in code on a
 * headless host, with no content folder. The host's fixed frame length turns step counts into
 * exact times, which the label test relies on.
 */
using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;

namespace Mobbit.Game.Tests.Shell;

public sealed class SmallComponentsTests : IDisposable
{
    /// <summary>
    /// At a quarter of a second per frame, four steps make exactly one second.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With three texts the fourth reading wraps round to the first. With one text the key stays
    /// the same, and with none it stays null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "k8007" }, new[] { "k8007", "k8007", "k8007" })]
    [InlineData(new[] { "k8007", "k8008", "k5013" }, new[] { "k8007", "k8008", "k5013", "k8007" })]
    [InlineData(new string[0], new string?[] { null, null })]
    public void A_cycling_label_shows_its_texts_in_turn_one_interval_apart(string[] texts, string?[] expected)
    {
        var go = new GameObject("label");
        // Kept inactive while the texts and interval are filled in, so the animation starts with
        // them already set.
        go.SetActive(false);
        UILabel label = go.AddComponent<UILabel>();
        LabelTextAnim anim = go.AddComponent<LabelTextAnim>();
        (anim.texts, anim.interval) = (texts, 1f);
        go.SetActive(true);

        // The first text is read before any step: it must show on activation, not one interval
        // later.
        var shown = new List<string?> { label.key };
        for (int i = 1; i < expected.Length; i++)
        {
            // Four frames of 0.25 s equal the interval of 1 s, so each pass moves on by one text.
            host.Step(4);
            shown.Add(label.key);
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void Of_two_labels_waiting_for_the_font_only_the_one_that_woke_last_gets_it()
    {
        GameUIControl ui = GameUIControl.CreateRoot();
        SetLabelFont first = MakeFontLabel();
        // Made second, so it is the last to wake and the one whose wait for the font survives.
        SetLabelFont second = MakeFontLabel();

        ui.fonts.Add(new FontFile("simhei", null));
        // Plays the part of the finished font load: the font is in the list first, then the
        // waiting callback is taken, cleared and run.
        Action? ready = ui.FontLoadOver;
        ui.FontLoadOver = null;
        ready?.Invoke();

        Assert.Null(first.font);
        Assert.Equal("simhei", second.font?.name);
    }

    /// <summary>
    /// The list holds a single font. Boldface resolves to it, while Cartoon has no entry and must
    /// leave the font null rather than borrow another.
    /// </summary>
    [Theory]
    [InlineData(FontType.Boldface, true)]
    [InlineData(FontType.Cartoon, false)]
    public void A_recorded_label_takes_the_font_of_its_type_when_there_is_one(FontType type, bool given)
    {
        GameUIControl.CreateRoot().fonts.Add(new FontFile("simhei", null));
        var go = new GameObject("label");
        go.AddComponent<UILabel>();
        RecordLabelType record = go.AddComponent<RecordLabelType>();
        record.fontType = type;
        host.Step();

        Assert.Equal(given, record.font is not null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_shuffled_list_is_a_new_list_of_the_same_elements(int length)
    {
        List<int> input = Enumerable.Range(0, length).ToList();
        List<int> shuffled = Panel_lottery.GetRandomList(input);

        Assert.NotSame(input, shuffled);
        Assert.Equal(Enumerable.Range(0, length), input);
        // The input is 0, 1, 2 and so on in ascending order, so sorting the result must give it
        // back: nothing lost, repeated or added. Lengths 0 and 1 cover the lists with nothing to
        // swap.
        Assert.Equal(input, shuffled.Order());
    }

    [Fact]
    public void Over_many_shuffles_of_three_each_element_is_seen_in_each_place()
    {
        // A fixed seed makes the 60 shuffles the same on each run, so the test cannot fail by
        // chance.
        GameRandom.Default = new GameRandom(11);
        var seen = new HashSet<(int element, int place)>();
        for (int i = 0; i < 60; i++)
        {
            List<int> shuffled = Panel_MonsterLottery.GetRandomList(new List<int> { 0, 1, 2 });
            for (int place = 0; place < 3; place++)
            {
                seen.Add((shuffled[place], place));
            }
        }

        // Three elements in three places give nine pairs. The set drops repeats, so it reaches 9
        // only if no pair is missing.
        Assert.Equal(9, seen.Count);
    }

    [Fact]
    public void A_battle_row_is_named_with_its_number_at_scale_one_under_its_parent()
    {
        var parent = new GameObject("rows").transform;
        // The parent's scale of 2 and the template's 3 both differ from 1, so a local scale of one
        // at the end shows that CreateNode set it itself.
        parent.localScale = new Vector3(2f);
        var row = new Template("row", go =>
        {
            go.AddComponent<UILabel>();
            go.transform.localScale = new Vector3(3f);
        });

        UILabel? made = Panel_Fighting.CreateNode<UILabel>(7, parent, row);

        Assert.Equal("7", made!.gameObject.name);
        Assert.Same(parent, made.transform.parent);
        Assert.Equal(Vector3.One, made.transform.localScale);
    }

    [Fact]
    public void Icon_sizes_give_each_picture_and_its_sprite_their_own_size()
    {
        var grid = new GameObject("grid");
        for (int i = 0; i < 2; i++)
        {
            var cell = new GameObject("cell" + i);
            cell.transform.SetParent(grid.transform, false);
            cell.AddComponent<UITexture>();
            var frame = new GameObject("frame");
            frame.transform.SetParent(cell.transform, false);
            // The sprite sits on a child of the picture's object, so the sizing has to reach both
            // levels: 82 for the picture, 90 for the sprite.
            frame.AddComponent<UISprite>();
        }

        SetTextureSize sizer = new GameObject("sizer").AddComponent<SetTextureSize>();
        sizer.item = grid;
        sizer.SetSize();

        Assert.All(grid.GetComponentsInChildren<UITexture>(), t => Assert.Equal((82, 82), (t.width, t.height)));
        Assert.All(grid.GetComponentsInChildren<UISprite>(), s => Assert.Equal((90, 90), (s.width, s.height)));
    }

    /// <summary>
    /// Builds a label on an active object. The order of calls to this helper decides which label
    /// woke last.
    /// </summary>
    private static SetLabelFont MakeFontLabel()
    {
        var go = new GameObject("label");
        go.AddComponent<UILabel>();
        return go.AddComponent<SetLabelFont>();
    }
}
