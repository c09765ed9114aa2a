/*
 * Opens the catch, creature and recovery pages in a wild battle where the player has nothing to
 * put on them, and checks that each shows its message in full view. The test taps the command,
 * finds the page's "empty" label, then walks the page's widgets through Collect to list any whose
 * rectangle meets the label's.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>A lone starter with an empty bag in a wild battle: each page it has nothing for says so, and nothing covers the words.</summary>
public sealed class EmptyPageTests : IDisposable
{
    private readonly BattleSceneWorld world = new(seed: 3);
    private readonly StepDriver play;

    public EmptyPageTests() => play = new StepDriver(world.host);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("cmd0", "catchPage", "k930016")]
    [InlineData("cmd1", "elvesPage", "k930018")]
    [InlineData("cmd3", "recoverPage", "k930017")]
    public void An_empty_page_shows_its_words_uncovered(string command, string page, string words)
    {
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, false));
        // A tappable first skill is the sign that the player's turn has begun; before that the
        // command would not answer.
        play.Until("the command area", () => play.CanTap("skillPage/0"), 60f).Tap(command).Wait(0.3f);

        GameObject shown = StepDriver.Find(page, out string? why) ?? throw new InvalidOperationException(why);
        UILabel hint = shown.transform.Find("empty")!.GetComponent<UILabel>()!;
        play.Assert("the page says " + Localization.Get(words), hint.gameObject.activeInHierarchy && hint.text == Localization.Get(words));
        var over = new List<string>();
        // Starts from the page's children, so a widget on the page object itself is not counted as
        // a cover.
        for (int i = 0; i < shown.transform.childCount; i++)
        {
            Collect(shown.transform.GetChild(i), hint, over);
        }

        Assert.True(over.Count == 0, "the words are covered by " + string.Join(", ", over));
    }

    // Every shown widget in the page but the words themselves that lies over them.
    private static void Collect(Transform t, UILabel hint, List<string> over)
    {
        // An inactive object hides its whole subtree, so nothing beneath it can cover the words.
        if (!t.gameObject.activeSelf)
        {
            return;
        }

        // Only rectangles are compared, not draw order: a widget that lies behind the words is
        // reported as well.
        if (t.gameObject.GetComponent<UIWidget>() is { enabled: true } widget && widget != hint && widget.worldRect.Overlaps(hint.worldRect))
        {
            over.Add(StepDriver.PathOf(widget.gameObject));
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), hint, over);
        }
    }
}
