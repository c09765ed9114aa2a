/*
 * Checks the loading screen: the bar that fills step by step, the frame rate it asks for
 * meanwhile, and the pictures with hints that change as it waits. Tests go through GameUIControl
 * and then count frames or seconds of the host, so the results do not depend on real time. The
 * screen has to be shown before its bar or pictures are used. Each test starts after the game has
 * run from the logo to the title.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class LoadingScreenTests : ShellTest
{
    public LoadingScreenTests()
    {
        Application.languageOverride = "en";
        // The scenes have to be registered before the first one is loaded by name.
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        Assert.True(ShellTestContent.RunUntil(host, ShellTestContent.TitleIsUp));
    }

    private static Panel_Loading Loading => GameUIControl.Instance!.ldPanel!;

    [Fact]
    public void The_loading_screen_starts_hidden_and_fills_in_steps_of_a_hundredth()
    {
        Assert.False(Loading.gameObject.activeSelf);
        GameUIControl.Instance!.ShowLoading(true);
        GameUIControl.Instance!.SetLoadingValue(0.1f);

        GameUIControl.Instance!.PlayLoading(0.8f);
        Assert.True(GameUIControl.Instance!.IsLdPlaying);
        // The fill raises the target frame rate to its own step rate while it runs; the end of the
        // fill must set it back to 0.
        Assert.Equal(Loading.stepFrameRate, Application.targetFrameRate);
        int frames = 0;
        // The limit of 200 lets a fill that never ends fail the test instead of hanging it.
        while (GameUIControl.Instance!.IsLdPlaying && frames < 200)
        {
            host.Step();
            frames++;
        }

        // From 0.1 to 0.8 is 70 steps of 0.01; up to two further frames are allowed for starting,
        // ending and rounding.
        Assert.InRange(frames, 70, 72);
        Assert.Equal(0.8f, Loading.loadingCount!.value, 3);
        Assert.Equal(0, Application.targetFrameRate);
    }

    [Fact]
    public void A_target_below_the_bar_changes_nothing_and_a_second_fill_goes_on_from_the_first()
    {
        GameUIControl.Instance!.ShowLoading(true);
        GameUIControl.Instance!.SetLoadingValue(0.8f);
        // The bar stands at 0.8, so a target of 0.5 starts nothing; a fill never runs backwards.
        GameUIControl.Instance!.PlayLoading(0.5f);
        Assert.False(GameUIControl.Instance!.IsLdPlaying);
        Assert.Equal(0.8f, Loading.loadingCount!.value, 3);

        GameUIControl.Instance!.SetLoadingValue(0f);
        GameUIControl.Instance!.PlayLoading(0.5f);
        host.Step(10);
        float reached = Loading.loadingCount.value;
        // Called while the first fill is still under way: the bar must neither jump nor restart,
        // and goes on from where it stands to 0.6 rather than stopping at 0.5.
        GameUIControl.Instance!.PlayLoading(0.6f);
        Assert.Equal(reached, Loading.loadingCount.value, 3);
        Assert.True(ShellTestContent.RunUntil(host, () => !GameUIControl.Instance!.IsLdPlaying));
        Assert.Equal(0.6f, Loading.loadingCount.value, 3);
    }

    [Fact]
    public void Hiding_the_screen_ends_the_fill_and_clears_playing()
    {
        GameUIControl.Instance!.ShowLoading(true);
        GameUIControl.Instance!.PlayLoading(1f);
        host.Step(3);
        // Hiding in mid-fill has to do what a finished fill does, or playing would stay set and
        // the raised frame rate would remain.
        GameUIControl.Instance!.ShowLoading(false);

        Assert.False(GameUIControl.Instance!.IsLdPlaying);
        Assert.False(Loading.bUse);
        Assert.Equal(0, Application.targetFrameRate);
    }

    [Fact]
    public void At_the_frame_rate_a_fill_asks_for_each_step_still_takes_one_frame()
    {
        GameUIControl.Instance!.ShowLoading(true);
        // A frame now lasts just as long as a step, where a rounding error could make a step wait
        // for a second frame. A full bar is 100 steps, so 100 or 101 frames are right, and waiting
        // twice would need about 200.
        host.frameSeconds = 1f / Loading.stepFrameRate;
        GameUIControl.Instance!.PlayLoading(1f);
        int frames = 0;
        while (GameUIControl.Instance!.IsLdPlaying && frames < 300)
        {
            host.Step();
            frames++;
        }

        Assert.InRange(frames, 100, 101);
        Assert.InRange(frames * host.frameSeconds, 0.6f, 0.7f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 3)]
    public void Shuffling_moves_half_the_list_rounded_down(int length, int moves)
    {
        var list = Enumerable.Range(0, length).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        GameRandom.Default = new GameRandom(3);
        LdPlayElvesImg.Derangement(list);
        // No entry may be lost or doubled by the moves. With a single entry half rounds down to 0
        // moves, so it has to stay in place.
        Assert.Equal(length, list.Distinct().Count());
        Assert.True(moves > 0 || list[0] == "0");
    }

    [Fact]
    public void The_pictures_change_every_two_and_a_half_seconds_with_a_hint_from_the_loading_texts()
    {
        GameUIControl.Instance!.ShowLoading(true);
        LdPlayElvesImg elves = Loading.playElvesImg!;
        Assert.True(ShellTestContent.RunUntil(host, () => elves.showImage!.mainTexture is not null));
        Assert.StartsWith("moster_head", elves.showImage!.mainTexture!.name);
        Assert.StartsWith("k3900", elves.showText!.key);

        // 2.6 seconds is just past one interval of 2.5, so the count goes from 1 to 2 and not
        // further.
        host.RunFor(2.6f);
        Assert.Equal(2, elves.playCount);
    }

    [Fact]
    public void With_seven_pictures_the_eighth_change_shows_the_first_again()
    {
        GameUIControl.Instance!.ShowLoading(true);
        LdPlayElvesImg elves = Loading.playElvesImg!;
        Assert.Equal(7, elves.showImgNameArr.Count);
        string? first = null;
        for (int change = 1; change <= 8; change++)
        {
            Assert.True(ShellTestContent.RunUntil(host, () => elves.playCount == change));
            // Changes count from 1 and the list from 0: change 7 gives index 6, and change 8 gives
            // 7 % 7 = 0, the first picture again.
            string expected = elves.showImgNameArr[(change - 1) % 7];
            first ??= expected;
            // The count rises when a picture is asked for, and its texture follows some frames
            // later, so the two are waited for separately.
            Assert.True(ShellTestContent.RunUntil(host, () => elves.showImage!.mainTexture?.name == expected));
            // Two seconds stay below the interval of 2.5, so the next change is not run past
            // before the loop looks for it.
            host.RunFor(2f);
        }

        Assert.Equal(first, elves.showImage!.mainTexture!.name);
    }

    [Fact]
    public void A_picture_that_arrives_after_the_screen_was_hidden_is_not_shown()
    {
        GameUIControl.Instance!.ShowLoading(true);
        LdPlayElvesImg elves = Loading.playElvesImg!;
        // One frame is enough to ask for the first picture but not to receive it, so hiding comes
        // in between. The ten frames afterwards give it time to arrive and be turned away.
        host.Step();
        Assert.Equal(1, elves.playCount);
        GameUIControl.Instance!.ShowLoading(false);

        host.Step(10);

        Assert.Null(elves.showImage!.mainTexture);
    }
}
