using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The exclamation mark that pops up over an actor (a trainer who spots the player, a guard) before
/// something happens: it hops up and back, stays <see cref="contTime"/> seconds, goes, then calls back.
/// </summary>
public sealed class ExcalmatoryMark : Behaviour
{
    /// <summary>How high the hop goes and how long each half takes.</summary>
    public const float HopHeight = 3.5f;
    public const float HopTime = 0.1f;

    /// <summary>Seconds the mark stays.</summary>
    public float contTime = 1f;

    /// <summary>Shows the mark over the actor's head, then calls back (unless the dialogue box is handing a trainer to its battle).</summary>
    public void Play(RoleBase actor, Action? callback)
    {
        AudioManager.Instance?.PlaySound(SoundType.ExcalamationMark);
        float h = actor.GetRoleHeight();
        transform.SetParent(actor.transform, false);
        transform.localPosition = new Vector3(0f, h, 0f);
        transform.localScale = Vector3.One;
        Tween.LocalPosition(transform, new Vector3(0f, h + HopHeight, 0f), HopTime).SetEase(Ease.Linear)
            .OnComplete(() => Tween.LocalPosition(transform, new Vector3(0f, h, 0f), HopTime).SetEase(Ease.Linear));
        StartRoutine(Stay(callback));
    }

    private IEnumerator Stay(Action? callback)
    {
        yield return new WaitForSeconds(contTime);
        Destroy(gameObject);
        if (callback is null)
        {
            yield break;
        }

        if (TrainerBattleOpening())
        {
            Log.Info("规避错误！");
            GameUIControl.Instance?.AllowControl();
            yield break;
        }

        callback();
    }

    /// <summary>The dialogue box is handing an armed trainer over to its battle.</summary>
    private static bool TrainerBattleOpening() => Missions.UIDialogMenu.Instance is { battle_npc_opening: true };
}
