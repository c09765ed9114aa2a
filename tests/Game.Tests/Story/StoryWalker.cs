using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.World;
using Mobbit.Missions;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The story played by a player's input on any host: walks by the arrow keys along paths found on the map, talks
/// by A, the story's lines and tutorials tapped through, a battle on the way fought with the first skill, a story
/// battle that may be handed to the creatures' AI, saving from the main menu. Anything that does not end in time
/// fails naming the running step and where everyone stands. The window tests link this file too.
/// </summary>
public sealed class StoryWalker
{
    private static readonly Dictionary<RoleDir, KeyCode> Arrows = new()
    {
        [RoleDir.up] = KeyCode.UpArrow, [RoleDir.down] = KeyCode.DownArrow, [RoleDir.left] = KeyCode.LeftArrow, [RoleDir.right] = KeyCode.RightArrow,
    };

    private readonly ScriptedInput input;
    private readonly float frameSeconds;
    private readonly Action frame;

    /// <summary>Plays through <paramref name="play"/>; <paramref name="input"/> and <paramref name="frame"/> are its host's, one frame lasting <paramref name="frameSeconds"/>.</summary>
    public StoryWalker(StepDriver play, ScriptedInput input, Action frame, float frameSeconds)
    {
        this.play = play;
        this.input = input;
        this.frame = frame;
        this.frameSeconds = frameSeconds;
    }

    public StepDriver play { get; }

    /// <summary>Runs before each look for something to tap in a scene: a window test takes its screenshots there.</summary>
    public Action? beforeTap { get; set; }

    /// <summary>The tiles of a task tile of that event id.</summary>
    public static Func<int, int, bool> TaskTile(int eventId) => (x, y) => MapManager.Instance!.GetNodeEvent(x, y, 10) == eventId;

    public static PlayerControl Hero => PlayerControl.Instance!;

    public static GameData Data => DataManager.I.currData!;

    public static MissionManager Missions => MissionManager.Instance!;

    public static GameAreaType Area => TransferManager.Instance!.currGameArea;

    public static bool Locked => GameUIControl.Instance!.controlLock > 0;

    public static Mission Step(int id) => Missions.GetMission(id)!;

    public static NPCLoadData Record(string key) => Data.GetTaskNPCLoadData(key)!;

    public static NPCBase? Npc(string key) => RoleManager.Instance!.GetNPCByNameKey(key);

    /// <summary>Saves from the main menu's save panel (opened as a player opens it, unless a lesson left it open).</summary>
    public void SaveFromTheMenu()
    {
        play.Step("save from the main menu");
        if (Panel_SaveOrLoad.Instance is not { root.activeSelf: true })
        {
            play.Until("the menu still", () => Panel_Main.Instance is { bPlaying: false }, 5f);
            if (Panel_Main.Instance!.IsFolding())
            {
                play.TapWhenTappable("btnShow").Until("the menu's rows out", () => Panel_Main.Instance is { bPlaying: false }, 5f).Wait(0.4f);
            }

            play.TapWhenTappable("btnSaveOrLoad");
        }

        play.TapWhenTappable("btn_Save").TapWhenTappable("pnl_confirmation/btnAccept");
        play.Until("saved, or the name asked for a first save", () => play.CanTap("btn_InptuConfirm") || Panel_SaveOrLoad.Instance is not { root.activeSelf: true }, 10f);
        if (play.CanTap("btn_InptuConfirm"))
        {
            play.Tap("lab_Input").Type("Story").Tap("btn_InptuConfirm");
        }

        play.Until("the save panel closed and the menu folded", () => Panel_SaveOrLoad.Instance is not { root.activeSelf: true }
            && Panel_Main.Instance is { bPlaying: false } menu && menu.IsFolding(), 10f);
    }

    public void Settled() => play.Until("the world shown and the player free", () => HeroState.Free() && BattleMgr.Instance is not null, 30f);

    /// <summary>Walks onto a tile the goal names (the nearest one), playing out every scene that stops the walk, until <paramref name="done"/> and the player is free.</summary>
    public void Go(string what, Func<int, int, bool> goal, Func<bool> done, float sceneSeconds = 120f)
    {
        play.Step(what);
        bool Free() => !Locked && !Busy();
        for (int tries = 0; tries < 12 && !(done() && Free()); tries++)
        {
            if (Free())
            {
                Walk(what, goal);
            }

            PlayOut(what, Free, sceneSeconds);
        }

        play.Assert(what + Where(), done() && Free());
    }

    /// <summary>Walks next to the NPC, turns to it and presses A, then plays out what follows until <paramref name="done"/>.</summary>
    public void Talk(string key, Func<bool> done, float sceneSeconds = 120f)
    {
        play.Step("talk to " + key);
        if (Npc(key) is null)
        {
            // In another area: first to where its record puts it, which brings the hero into its area.
            (int x, int y) there = PlaceOf(key);
            Walk("the area of " + key, (x, y) => MapPaths.Adjacent((x, y), there));
        }

        NPCBase npc = Npc(key) ?? throw Failure($"{key} is not here to talk to");
        Walk("next to " + key, (x, y) => MapPaths.Adjacent((x, y), (npc.tX, npc.tY)) && MapManager.Instance!.CheckNodePass(x, y));
        play.Assert($"the hero stands next to {key}" + Where(), MapPaths.Adjacent((Hero.tX, Hero.tY), (npc.tX, npc.tY)));
        RoleDir toward = MapPaths.Toward((Hero.tX, Hero.tY), (npc.tX, npc.tY));
        if (Hero.roleDir != toward)
        {
            play.Press(Arrows[toward]).Until("the hero turned", () => !Hero.bMove, 2f);
        }

        play.Press(KeyCode.Return);
        PlayOut("the talk with " + key, () => done() && !Locked && !Busy(), sceneSeconds);
    }

    /// <summary>Taps the lines and what the tutorials point at, fights a battle on its screen with the first skill (or lets the AI fight it), until done; fails naming the running step and everyone's tiles.</summary>
    public void PlayOut(string what, Func<bool> done, float seconds = 120f)
    {
        for (float left = seconds; !done() && left > 0f;)
        {
            beforeTap?.Invoke();
            float waited = TutorialHand.TapWhatIsAsked(play) || FightWithTheFirstSkill() ? 3 * frameSeconds : BattleMgr.Instance?.battling == true ? 1f : 0.2f;
            play.Wait(waited);
            left -= waited;
        }

        play.Assert(what + Where(), done());
    }

    /// <summary>Plays what the action starts with the creatures' AI pressing for the player, then gives the battles their screen back.</summary>
    public void WithTheAI(Action act)
    {
        BattleMgr battles = BattleMgr.Instance!;
        IBattleView? shown = battles.view;
        battles.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        try
        {
            act();
        }
        finally
        {
            battles.view = shown;
        }
    }

    /// <summary>Where the NPC's record puts it: its kept tile, or where the NPC table stands it in the record's area.</summary>
    public static (int x, int y) PlaceOf(string key)
    {
        NPCLoadData record = Record(key);
        if (record.usePositionSettings)
        {
            return (record.x, record.y);
        }

        NPCCData row = RoleManager.Instance!.GetTaskNPCData().Find(r => r.nameKey == key && r.gameArea == record.areaType)
            ?? throw Failure($"the NPC table stands {key} nowhere in {record.areaType}");
        return (row.tX, row.tY);
    }

    /// <summary>Where everyone is: the running step, the hero's area and tile and every NPC's tile.</summary>
    public static string Where()
    {
        string running = Mission.storying?.hashId.ToString(CultureInfo.InvariantCulture) ?? "none";
        string people = RoleManager.Instance is { } roles
            ? string.Join(", ", roles.rcCurrNPCs.Values.Where(n => n is not null && n).Select(n => $"{n!.nameKey} ({n.tX}, {n.tY})"))
            : "nobody";
        return PlayerControl.Instance is { } hero
            ? $" (step running: {running}; hero in {Area} at ({hero.tX}, {hero.tY}); locks {GameUIControl.Instance?.controlLock}; {people})"
            : $" (step running: {running}; no hero)";
    }

    /// <summary>Something is under way that the player waits for: a step, a wipe, a battle, a lesson.</summary>
    private static bool Busy() =>
        !HeroState.Free() || BattleMgr.Instance?.battling == true || TutorialHand.InTutorialBattle || MapManager.goingToBornPoint
        || Panel_tutorial_Save.Instance is not null || AddHPTutorial.Instance is { isOpen: true } || UIDialogMenu.Instance is { opening: true };

    /// <summary>
    /// Follows planned paths run by run, holding an arrow key for each straight run; plans again after a door,
    /// after someone got in the way and after a battle; stops when a scene takes the controls.
    /// </summary>
    private void Walk(string what, Func<int, int, bool> goal)
    {
        List<(int x, int y)> path = new();
        for (int stalls = 0; stalls < 12;)
        {
            if (goal(Hero.tX, Hero.tY) || Locked)
            {
                return;
            }

            path = MapPaths.Find((Hero.tX, Hero.tY), goal) ?? throw Failure($"no way on the map to {what}");
            int before = path.Count;
            FollowOnce(path);
            if (BattleMgr.Instance?.battling == true)
            {
                PlayOut("a battle on the way", () => BattleMgr.Instance?.battling != true && !MapManager.goingToBornPoint, 900f);
            }

            play.Until("the hero to stand", () => !Busy() || Locked, 60f);

            // A run that did not bring the goal nearer (someone in the way, a guard's push back) counts as a stall.
            stalls = MapPaths.Find((Hero.tX, Hero.tY), goal) is { } left && left.Count >= before ? stalls + 1 : 0;
        }

        throw Failure($"the walk to {what} never got there; it was to go on by {string.Join(" ", path.Take(6))}");
    }

    // Holds the arrow of the path's first straight run until the hero is at its end, or a scene, a door or a
    // battle interrupts, or the hero has stood still for a while (someone in the way).
    private void FollowOnce(List<(int x, int y)> path)
    {
        (int x, int y) at = (Hero.tX, Hero.tY);
        if (!MapPaths.Adjacent(at, path[0]))
        {
            // On a door: its far end is next. Press on in the door's leaving direction.
            RoleDir leave = MapPaths.DoorAt(at.x, at.y)?.mLeaveDir ?? Hero.roleDir;
            Hold(Arrows[leave], () => Hero.bTransfer || Locked, 3f);
            return;
        }

        RoleDir dir = MapPaths.Toward(at, path[0]);
        int run = 0;
        while (run + 1 < path.Count && MapPaths.Adjacent(path[run], path[run + 1]) && MapPaths.Toward(path[run], path[run + 1]) == dir)
        {
            run++;
        }

        (int x, int y) end = path[run];
        Hold(Arrows[dir], () => (Hero.tX, Hero.tY) == end || Hero.bTransfer || Locked || BattleMgr.Instance?.battling == true, 3f + run);
    }

    // Holds the key until the condition or the time-out, or until the hero has not moved for a second.
    private void Hold(KeyCode key, Func<bool> until, float seconds)
    {
        input.PressKey(key);
        (int x, int y) last = (Hero.tX, Hero.tY);
        float still = 0f;
        for (float left = seconds; left > 0f && !until() && still < 1f; left -= frameSeconds)
        {
            frame();
            still = (Hero.tX, Hero.tY) == last && !Hero.bMove ? still + frameSeconds : 0f;
            last = (Hero.tX, Hero.tY);
        }

        input.ReleaseKey(key);
        frame();
    }

    /// <summary>A battle on its own screen, as a player fights it: the first skill on the first target (or the first creature to send), then the result's buttons and pop-ups.</summary>
    private bool FightWithTheFirstSkill()
    {
        foreach (string target in new[] { "btnWin", "btnLose", "Panel_LevelUp/mask", "Panel_LevelUp/btnConfirm", "btnOK", "selectBox/0", "skillPage/0", "elvesPage/0" })
        {
            if (BattleMgr.Instance?.battling == true && play.CanTap(target))
            {
                play.Tap(target);
                return true;
            }
        }

        return false;
    }

    private static StepFailedException Failure(string why) => new(why + Where());

}
