/*
 * Drives the dialogue box in a simulated game with taps, keys and stepped time, and checks the
 * text it shows and when it calls back. As a rule a test adds a dialogue with Dialog, written as
 * "speaker:text" strings, and then opens it by the same id. The callbacks raise closed, which
 * starts at zero because xUnit builds a new instance for each test, so its value tells both that a
 * box closed and how often.
 */
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using static Mobbit.Game.Tests.Missions.MissionPlay;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The dialogue box as the player sees it: lines typed out on their speaker's side, Next to complete and go on.</summary>
public sealed class DialogBoxTests : IDisposable
{
    private readonly MissionPlay game = new();
    private readonly CapturedWarnings warnings = new();
    private int closed;

    public void Dispose()
    {
        warnings.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_line_is_typed_one_visible_character_every_three_hundredths_with_its_colour_at_once()
    {
        Dialog(9001, "a:ok");
        box.Open(9001, () => closed++);

        game.play.Step("the box opens").Until("the box is up", () => box.root!.activeSelf);
        Assert.Equal(string.Empty, box.labLeftDialog!.text);
        // One character is due every 0.03 s, so 0.034 s shows one and 0.068 s shows two. The extra
        // 0.02 s below lets the typing end. The colour tag comes whole with the first character
        // and uses up no typing time.
        game.play.Wait(0.034f);
        Assert.Equal("[3f2a2a]o", box.labLeftDialog.text);
        game.play.Wait(0.034f).Wait(0.02f);
        Assert.Equal("[3f2a2a]ok", box.labLeftDialog.text);
        Assert.False(box.tweening);
    }

    [Fact]
    public void Next_first_completes_the_line_then_goes_on_and_after_the_last_line_closes_once()
    {
        Dialog(9002, "a:first line here", "b:the second line");
        box.Open(9002, () => closed++);

        // This tap lands while the 15 characters are still being typed, so it fills in the line,
        // closing tag included, and does not go on.
        game.play.TapWhenTappable("btnNext");
        Assert.Equal("[3f2a2a]first line here[-]", box.labLeftDialog!.text);
        Assert.True(box.leftRoot!.activeSelf);

        game.play.Tap("btnNext");
        Assert.True(box.rightRoot!.activeSelf);
        Assert.False(box.leftRoot.activeSelf);
        Assert.Equal("speaker b:", box.labRightName!.text);

        // The first tap completes the second line and the next one closes the box.
        game.play.Tap("btnNext").Tap("btnNext");
        Assert.False(box.root!.activeSelf);
        Assert.Equal(1, closed);
        Assert.False(game.play.CanTap("btnNext"));
    }

    [Fact]
    public void A_one_line_dialogue_closes_at_the_first_tap_after_typing_and_the_keys_play_it_too()
    {
        Dialog(9003, "a:hi");
        box.Open(9003, () => closed++);

        // Two characters need 0.06 s, so typing is over after 0.3 s and a single key press closes
        // the box.
        game.play.Wait(0.3f).Press(KeyCode.Return);

        Assert.Equal(1, closed);
        Assert.False(box.opening);
    }

    [Fact]
    public void A_second_dialogue_while_one_plays_is_refused_and_its_caller_not_called()
    {
        Dialog(9004, "a:one");
        box.Open(9004, () => closed++);
        int refused = 0;

        box.Open(9004, () => refused++);
        game.play.Wait(0.3f).Tap("btnNext");

        Assert.Contains("[Error] 有对话还没完成", warnings.lines);
        Assert.Equal((1, 0), (closed, refused));
    }

    [Fact]
    public void A_missing_dialogue_calls_back_at_once_and_an_empty_one_closes_with_a_warning()
    {
        // No time is stepped before the check, so the callback has to run inside Open itself.
        box.Open(123456, () => closed++);
        Assert.Equal(1, closed);

        DialogMgr.Instance.database.Add(new DialogDataInDB { hashId = 9005 });
        box.Open(9005, () => closed++);
        game.play.Wait(0.1f);

        Assert.Equal(2, closed);
        Assert.Contains("[Error] item == null, index = 0, dialog.hashId = 9005", warnings.lines);
    }

    [Fact]
    public void A_close_action_runs_once_even_when_the_box_is_closed_again()
    {
        Dialog(9006, "a:bye");
        box.Open(9006, () => closed++);
        game.play.Wait(0.2f);

        box.Close();
        box.Close();

        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_banner_shows_the_accepted_or_the_finished_face_and_goes_after_two_seconds()
    {
        box.PlayTaskTips(true);
        box.PlayTaskTips(false);
        game.play.Wait(0.1f);

        var banners = Engine.Core.EngineObject.FindObjectsOfType<UIMissionTipAnim>();
        Assert.Equal(2, banners.Length);
        Assert.True(banners[0].pickup!.activeSelf && !banners[0].finish!.activeSelf);
        Assert.True(banners[1].finish!.activeSelf && !banners[1].pickup!.activeSelf);
        // With the 0.1 s above this makes 2.1 s, just past the banners' two seconds.
        game.play.Wait(2f);
        Assert.Empty(Engine.Core.EngineObject.FindObjectsOfType<UIMissionTipAnim>());
    }
}
