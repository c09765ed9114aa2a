using System.Text.RegularExpressions;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Story.StoryWalker;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The story from a new game to the rival sending the tenth chapter, played by a player's input only on the
/// woodland map, each talk to the one the mission line names: after each chapter the missions, the people's records, the party and the hero's place are
/// checked, the game is saved from the menu and the next chapter is played on from the slot loaded in a new run.
/// </summary>
public sealed class StoryPlaythroughTests : IDisposable
{
    private readonly StoryPlayer p = new(seed: 7);

    public void Dispose() => p.Dispose();

    private static bool Done(int step) => Step(step).state >= Mission.Finished && !Locked;

    [Fact]
    public void A_new_game_plays_through_the_first_nine_chapters_saving_and_loading_after_each()
    {
        p.NewGame();

        p.walk.Go("down the stairs, where the sister waits", TaskTile(125), () => Done(2001));
        p.walk.Go("out of the house and up the lane, where the rival steps in", TaskTile(126), () => Step(2002).step >= 1);
        p.walk.Go("on up the lane, where the rival stops the hero", TaskTile(127), () => Step(2002).step >= 2);
        p.walk.Go("over the border to the assistant: the first battle and the save lesson", TaskTile(128), () => Done(2005), 300f);
        Chapter("chapters 1 and 2", 1002, next: 4000, GameAreaType.WO_F1_A1,
            That("chapter 1 is done", () => Step(1001).state == Mission.Awarded),
            That("the rival has left the road", () => Record(Rival).loadState == LoadState.DoNotLoad),
            That("the assistant is off to the next town", () => Record(Assistant).areaType == GameAreaType.WO_T2));

        int medicines = Data.GetItemAmount(3005, false);
        p.walk.Go("to the next town, where the assistant waits", TaskTile(133), () => Done(4000));
        p.walk.Go("into the doctor's house: the healing lesson", TaskTile(134), () => Done(2006), 300f);
        Chapter("chapter 3", 1003, next: 2007, GameAreaType.WO_T2_H4_L1,
            That("three medicines were given", () => Data.GetItemAmount(3005, false) == medicines + 3),
            That("the party is healed", () => Data.mobbits.All(m => m.health == m.GetMaxHealth())),
            That("the assistant sends the next step", () => Record(Assistant).missionId == 2007));

        TalkAsTold(Assistant, () => Done(2007));
        TalkAsTold(Ezeno, () => Done(2008));
        TalkAsTold(Assistant, () => Done(2009));
        Chapter("chapter 4", 1004, next: 2010, GameAreaType.WO_T2_H4_L1,
            That("the assistant went back to the road", () => Record(Assistant).areaType == GameAreaType.WO_F1_A1),
            That("the doctor fights no more", () => Record(Ezeno).battleState == NPCBattleState.DoNotBattle));

        int balls = Data.GetItemAmount(3001, false);
        p.walk.Go("back to the road's grass: the capture lesson and the flight home", TaskTile(129), () => Done(2010) && Area == GameAreaType.WO_T1_H4_L1, 300f);
        Chapter("chapter 5", 1005, next: 2011, GameAreaType.WO_T1_H4_L1,
            That("the hero landed at home", () => (Hero.tX, Hero.tY) == (140, 33)),
            That("five capture balls were given", () => Data.GetItemAmount(3001, false) == balls + 5),
            That("the assistant is gone", () => Record(Assistant).loadState == LoadState.DoNotLoad),
            That("the sister sends the next step", () => (Record(Sister).missionId, Record(Sister).taskSignType) == (2011, TaskSignType.AcceptM)));

        TalkAsTold(Sister, () => Done(2011));
        TalkAsTold(Sister, () => Done(2012));
        TalkAsTold(Rival, () => Done(2013));
        Chapter("chapter 6", 1006, next: 2014, GameAreaType.WO_T1_H1_L1,
            That("the rival sends the next step", () => Record(Rival).missionId == 2014),
            That("Mum's sprint boots are in the bag and the run button is offered", () =>
                Data.HasItem(Panel_Control.RunningShoes) && Panel_Control.Instance?.btnB is { activeSelf: true }));

        TalkAsTold(Rival, () => Done(2014));
        Saved("the rival following", GameAreaType.WO_T1_H1_L1,
            That("the rival follows the hero", () => Hero.henchman is { } f && f.nameKey == Rival && Data.henchmanData?.key == Rival),
            That("the next tile starts the rival's leaving", () => StoryWalker.Missions.storyingId == 2015));
        p.walk.Go("to the villains' wood with the rival behind", TaskTile(130), () => Done(2015), 300f);
        Chapter("chapter 7", 1007, next: 2016, GameAreaType.WO_F2_A1,
            That("no follower any more", () => Hero.henchman is null && Data.henchmanData is null));

        p.walk.Go("up to the villains", TaskTile(131), () => Done(2016));
        Told(Rival);
        for (int tries = 0; tries < 3 && !Done(2017); tries++)
        {
            // A lost battle leaves the step taken and the rival's sign back: talking again replays it.
            bool fought = false;
            p.walk.WithTheAI(() => p.walk.Talk(Rival, () => (fought |= !BattleMgrIdle()) && BattleMgrIdle()
                && (Step(2017).state >= Mission.Finished || Record(Rival).taskSignType != TaskSignType.None), 900f));
        }

        Chapter("chapter 8", 1008, next: 2018, GameAreaType.WO_F2_A1,
            That("both villains are gone for good", () => Record(Martha).loadState == LoadState.DoNotLoad && Record(Darkelu).loadState == LoadState.DoNotLoad));

        TalkAsTold(Rival, () => Done(2018));
        p.walk.Go("on to the professor", TaskTile(132), () => Done(2019));
        Chapter("chapter 9", 1009, next: null, GameAreaType.WO_F2_A1,
            That("the professor is gone", () => Record(Cline).loadState == LoadState.DoNotLoad),
            That("the rival sends the tenth chapter", () => (Record(Rival).battleState, Record(Rival).missionId, Record(Rival).taskSignType)
                == (NPCBattleState.BattleAndSendMissionParam, 2020, TaskSignType.AcceptM)));
        p.play.Assert("no step stopped and every lesson loaded: " + string.Join(" / ", p.storyWarnings), p.storyWarnings.Count == 0);
    }

    /// <summary>The main screen's mission line names the one the story waits to be talked to: a player follows it.</summary>
    private void Told(string key)
    {
        string name = Plain(LocalizationEx.Get(key));
        p.play.Until($"the mission line to send the hero to {name}", () => Panel_Information.Instance?.lab_TaskInfo?.text is { } line && Plain(line).Contains(name, StringComparison.Ordinal), 2f);
    }

    private void TalkAsTold(string key, Func<bool> done)
    {
        Told(key);
        p.walk.Talk(key, done);
    }

    private static string Plain(string marked) => Regex.Replace(marked, @"\[[^\]]*\]", string.Empty);

    private static bool BattleMgrIdle() => Mobbit.Battle.BattleMgr.Instance?.battling != true;

    private static (string what, Func<bool> holds) That(string what, Func<bool> holds) => (what, holds);

    /// <summary>The chapter's row is awarded and the next step taken (when there is one), with the chapter's own checks; the same after a save and a new run.</summary>
    private void Chapter(string name, int chapter, int? next, GameAreaType area, params (string what, Func<bool> holds)[] checks) =>
        Saved(name, area, checks.Prepend(($"{name} is done", () => Step(chapter).state == Mission.Awarded))
            .Concat(next is int n ? new (string, Func<bool>)[] { ($"step {n} is taken", () => Step(n).state == Mission.PickUped) } : Array.Empty<(string, Func<bool>)>())
            .ToArray());

    /// <summary>The checks hold, and the party and the hero's place are kept, after a save from the menu and a new run that loads it.</summary>
    private void Saved(string name, GameAreaType area, params (string what, Func<bool> holds)[] checks)
    {
        int party = Data.mobbits.Count;
        void Check(string when)
        {
            p.play.Assert($"the hero is in {area} {when} {name}" + Where(), Area == area)
                .Assert($"the party is whole {when} {name}", Data.mobbits.Count == party && party > 0);
            foreach ((string what, Func<bool> holds) in checks)
            {
                p.play.Assert($"{what}, {when} {name}" + Where(), holds());
            }
        }

        Check("after playing");
        (int x, int y) at = (Hero.tX, Hero.tY);
        p.walk.SaveFromTheMenu();
        p.RestartAndLoad();
        Check("after loading");
        p.play.Assert("the hero is back where the game was saved" + Where(), (Hero.tX, Hero.tY) == at);
    }
}
