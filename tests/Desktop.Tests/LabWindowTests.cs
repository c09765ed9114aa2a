/*
 * Plays a walk round the lab, stopping at the trader and three machines, opening each with the
 * Return key and closing it before walking on. Look takes the picture at every stop and gathers
 * layout problems in a shared list, so one bad panel does not hide the next. The list is asserted
 * after the window has been disposed. Between stops the script waits for the control lock to fall
 * to zero, since the hero cannot be walked while a panel holds it.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Creatures;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// Professor Cline's lab in Fernhollow in a window, played by keys from its door in both languages: the
/// debris trader's menu and exchange, the fusion machine, the super-evolution machine and the blending
/// machine. Every panel is checked to fit; the screenshots ("screenshots/lab-*.png") are there to be looked at.
/// </summary>
public class LabWindowTests
{
    private const float Settle = 0.6f;

    /// <summary>
    /// Filled by Look and read at the end; xUnit makes a new instance for each language, so the two
    /// runs do not mix their findings.
    /// </summary>
    private readonly List<string> problems = new();

    private static PlayerControl Hero => PlayerControl.Instance!;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_lab_s_trader_and_machines_from_the_door(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("lab-" + language, language))
        {
            window.SaveAGame("Hero", data =>
            {
                (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 239, LabWalk.DoorRow, RoleDir.up);
                // Set in the save, before the world loads, along with the debris and the creature
                // below, so the lab's panels open with something in them.
                data.isCanClickTiaoheJiqi = true;
                data.UpdateItemAmount(DebrisExchange.All[0].debrisId, 40);
                // The creature is at level 50, and its feed level of 10 goes with the experience
                // from GetExp(9), one below the level; change the two together.
                MobbitData ready = MobbitMgr.Instance.GetMobbitDataInDB(10003)!.RandomMobbit(50);
                (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
                data.mobbits.Add(ready);
            });
            window.StartToTitle();
            window.LoadIntoTheWorld();
            StepDriver play = window.play;
            // Loading ends before the hero can be moved, so three things must hold at once: no
            // step under way, no transfer under way and no control lock.
            play.Until("the hero free", () => !Hero.bMove && !Hero.bTransfer && GameUIControl.Instance!.controlLock == 0, 20f);

            // The stops are told apart by this number: 244 ends at the trader, 234 at the fusion
            // machine, 236 at super-evolution and 238 at blending.
            LabWalk.UpTo(play, 244);
            // The room is not a panel, so null is passed: the picture is taken and the layout
            // check is left out.
            Look(play, "room", null);
            play.Press(KeyCode.Return).UntilTappable("function 12");
            Look(play, "trader", Panel(GameUIType.pnl_dialog));
            play.Tap("function 12").UntilTappable("Panel_MonsterExchange/btnDebris");
            Look(play, "exchange", Panel(GameUIType.Panel_MonsterExchange));
            play.Tap("Panel_MonsterExchange/btnClose").Until("control back", () => GameUIControl.Instance!.controlLock == 0);

            LabWalk.UpTo(play, 234);
            play.Press(KeyCode.Return).UntilTappable("btnExit");
            Look(play, "fusion", Panel(GameUIType.Panel_mobbitCompositing));
            play.Tap("btnExit").Until("control back", () => GameUIControl.Instance!.controlLock == 0);

            LabWalk.UpTo(play, 236);
            play.Press(KeyCode.Return).UntilTappable("EvoBtn");
            Look(play, "super-evolution", Panel(GameUIType.Panel_SuperEvolution));
            play.Tap("Panel_SuperEvolution/closeBtn").Until("control back", () => GameUIControl.Instance!.controlLock == 0);

            LabWalk.UpTo(play, 238);
            // The blending machine opens the bag itself, so the wait is for that panel to be
            // active. It is the last stop and is left open for the window's disposal.
            play.Press(KeyCode.Return).Until("the bag", () => Panel(GameUIType.Panel_Backpack) is { activeSelf: true });
            Look(play, "blending", Panel(GameUIType.Panel_Backpack));
        }

        // Joined one problem to a line, each headed by its view, so a failure lists the faults of
        // the whole walk.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private void Look(StepDriver play, string view, GameObject? panel)
    {
        play.Wait(Settle).Screenshot(view);
        if (panel is not null)
        {
            problems.AddRange(UILayoutAudit.Check(panel).Select(p => $"{view}: {p}"));
        }
    }

    /// <summary>
    /// The enum member's name doubles as the panel's name; a null result means the panel is not
    /// open, which the caller's pattern or null check takes care of.
    /// </summary>
    private static GameObject? Panel(GameUIType type) => GameUIControl.Instance!.FindPanelByName(type.ToString());
}
