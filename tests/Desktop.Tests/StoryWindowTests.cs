/*
 * Plays the story in a scripted window from a new game to the villains, one walk or talk at a
 * time, each with a condition that tells when the story has moved on. Meanwhile the walker's
 * beforeTap hook looks through the Scenes table and photographs each scene the first time its
 * condition holds. The set of taken names is shared by the hook and the final checks, which run
 * after the window has closed. The legs must stay in story order, since each starts from where the
 * one before it ended.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Story;
using Mobbit.Missions;
using Mobbit.Screens;
using StbImageSharp;
using static Mobbit.Game.Tests.Story.StoryWalker;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The story's first chapters in the window, played by keys and taps from a new game up to the villains in the
/// wood, with a picture of each of its main scenes as the player first sees it.
/// </summary>
public sealed class StoryWindowTests
{
    /// <summary>Each picture and when it is taken: the first moment the scene shows.</summary>
    private static readonly (string name, Func<bool> shows)[] Scenes =
    {
        ("sister", () => Talking(2001)),
        ("first-battle", () => UIBattleTutorial.Instance is { finger.gameObject.activeInHierarchy: true }),
        ("save-lesson", () => Panel_tutorial_Save.Instance is { ClickPanel.activeInHierarchy: true, finger.gameObject.activeInHierarchy: true }),
        ("healing-lesson", () => UIAddHPTutorial.Instance is { finger.gameObject.activeInHierarchy: true }),
        ("capture-lesson", () => UIBattleTutorial2.Instance is { finger.gameObject.activeInHierarchy: true }),
        ("villains", () => Talking(2016)),
    };

    /// <summary>
    /// With no mission being told, the null hashId equals no step and the result is false.
    /// </summary>
    private static bool Talking(int step) => UIDialogMenu.Instance is { opening: true } && Mission.storying?.hashId == step;

    [SkippableFact]
    public void The_story_plays_from_a_new_game_to_the_villains_in_the_wood()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        var taken = new HashSet<string>();
        using (var window = new ScriptedWindow("story", "en", fastClock: 3))
        {
            StepDriver play = window.play;
            StoryWalker walk = window.Walker(3f / 60f);
            // Set before the walker's first move, so that no early scene is missed. The hook holds
            // back the tap that would move the scene on: it waits half a second, takes the
            // picture, and only then marks the name as taken.
            walk.beforeTap = () =>
            {
                foreach ((string name, Func<bool> shows) in Scenes)
                {
                    if (!taken.Contains(name) && shows())
                    {
                        play.Wait(0.5f).Screenshot(name);
                        taken.Add(name);
                    }
                }
            };

            window.NewGameToTheBedroom();
            walk.Settled();

            walk.Go("down the stairs, where the sister waits", TaskTile(125), () => Done(2001));
            // Mission 2002 stops the hero twice on the same lane, so this leg and the next wait
            // for its inner step to reach 1 and then 2 instead of waiting for the mission to
            // finish.
            walk.Go("up the lane, where the rival steps in", TaskTile(126), () => Step(2002).step >= 1);
            walk.Go("on up the lane, where the rival stops the hero", TaskTile(127), () => Step(2002).step >= 2);
            walk.Go("over the border: the first battle and the save lesson", TaskTile(128), () => Done(2005), 300f);
            // The lesson leaves the save panel open, and it has to be closed before the hero can
            // walk on.
            TutorialHand.LeaveTheSavePanel(play);
            walk.Go("to the next town", TaskTile(133), () => Done(4000));
            walk.Go("the healing lesson", TaskTile(134), () => Done(2006), 300f);
            walk.Talk(Story.StoryKeys.Assistant, () => Done(2007));
            walk.Talk(Story.StoryKeys.Ezeno, () => Done(2008));
            walk.Talk(Story.StoryKeys.Assistant, () => Done(2009));
            // The finished mission alone is not enough: the hero must also have arrived in the
            // home area, where the next talks take place.
            walk.Go("the capture lesson and the flight home", TaskTile(129), () => Done(2010) && Area == World.GameAreaType.WO_T1_H4_L1, 300f);
            walk.Talk(Story.StoryKeys.Sister, () => Done(2011));
            walk.Talk(Story.StoryKeys.Sister, () => Done(2012));
            walk.Talk(Story.StoryKeys.Rival, () => Done(2013));
            walk.Talk(Story.StoryKeys.Rival, () => Done(2014));
            walk.Go("to the wood with the rival behind", TaskTile(130), () => Done(2015), 300f);
            walk.Go("up to the villains", TaskTile(131), () => Done(2016));
        }

        // Both sides follow the order of the table, so this checks that no picture is missing, not
        // the order they were taken in, and a failure shows the missing name.
        Assert.Equal(Scenes.Select(s => s.name), Scenes.Select(s => s.name).Where(taken.Contains));
        foreach ((string name, _) in Scenes)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"story-{name}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {name} screenshot is nearly flat");
        }
    }

    /// <summary>
    /// A finished mission may still hold the controls, so the lock must be released too before the
    /// next leg starts.
    /// </summary>
    private static bool Done(int step) => Step(step).state >= Mission.Finished && !Locked;
}
