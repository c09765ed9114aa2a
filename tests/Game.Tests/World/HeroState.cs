using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>What the walking tests wait for between steps of a walk.</summary>
public static class HeroState
{
    /// <summary>The world is shown and the hero free: no scene loading, no step or area change under way, the screen uncovered.</summary>
    public static bool Free() =>
        SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading
        && PlayerControl.Instance is { bTransfer: false, bMove: false } && !ScreenCovered();

    /// <summary>
    /// A change of place is under way: a wipe runs, or its quad stays up between the covering wipe and the
    /// uncovering one while the new area loads (a flight sets no transfer flag), or the loading screen is in use.
    /// </summary>
    private static bool ScreenCovered() =>
        AreaTransition.Instance is not { isPlaying: false } wipe || wipe.panel?.gameObject.activeSelf == true
        || GameUIControl.Instance?.ldPanel?.bUse == true;

    /// <summary>
    /// Null while the player may act (no battle on, the control lock open); otherwise what is holding them, so
    /// a failed check says which battle, story step, trainer, wipe or panel it met.
    /// </summary>
    public static string? WhatHoldsThePlayer()
    {
        int locks = GameUIControl.Instance?.controlLock ?? 0;
        BattleMgr? battle = BattleMgr.Instance;
        if (locks == 0 && battle?.battling != true)
        {
            return null;
        }

        var held = new List<string> { $"the control lock taken {locks} time(s)" };
        if (battle?.battling == true)
        {
            held.Add($"a {battle.mode} battle on");
        }

        if (Mission.storying is { } story)
        {
            held.Add($"story step {story.GetType().Name} ({story.hashId}) playing");
        }

        if (FightSearch.waiting)
        {
            held.Add("a trainer walking up to the player");
        }

        if (AreaTransition.Instance is { } wipe && (wipe.isPlaying || wipe.panel?.gameObject.activeSelf == true))
        {
            held.Add(wipe.isPlaying ? "a wipe playing" : "the wipe's cover up");
        }

        if (GameUIControl.Instance?.ldPanel is { bUse: true })
        {
            held.Add("the loading screen up");
        }

        if (PlayerControl.Instance is { } hero && (hero.bTransfer || hero.bMove))
        {
            held.Add(hero.bTransfer ? "the hero changing area" : "the hero mid-step");
        }

        if (GameUIControl.Instance is { } ui)
        {
            IEnumerable<string> open = ui.normalPanel.Concat(ui.poolPanel).Where(p => p != null && p.activeSelf).Select(p => p.name);
            held.Add($"panel objects active: {string.Join(", ", open.DefaultIfEmpty("none"))}");
            if (ui.loadMask?.activeSelf == true)
            {
                held.Add("the load mask up");
            }
        }

        return string.Join("; ", held);
    }
}
