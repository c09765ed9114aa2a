using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The general effect player: plays whichever of the charge, shot and hit parts the effect has, in that
/// order, the user lunging after the charge; a few effects are handled by name, and the effects listed in
/// the battle data's <see cref="BattleDataMgr.waitSJSkill"/> add a delayed hit when a buff fires later.
/// </summary>
public sealed class FxAnim : SkillFxAnim
{
    /// <summary>Seconds the extra pieces of the named effects stay shown.</summary>
    public const float PieceTime = 1.5f;

    public GameObject? moPos;

    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        if (psXL is not null)
        {
            UnifiedChange.ResetShader(psXL.gameObject);
            SetPsOne();
            yield return WhilePlaying(psXL);
            Lunge();
            SkillEffectHandle(gameObject.name);
            yield return new WaitForSeconds(LungePause);
        }

        if (psDD is not null)
        {
            UnifiedChange.ResetShader(psDD.gameObject);
            SetPsTwo();
            yield return WhilePlaying(psDD);
            SkillEffectHandle("skillfx1219/" + psDD.gameObject.name);
            StartRoutine(DestroyClonePsDD());
            yield return null;
        }

        if (psSJ is null)
        {
            Finished();
            yield break;
        }

        UnifiedChange.ResetShader(psSJ.gameObject);
        SetPsThree();
        foreach (string name in BattleDataMgr.Instance.waitSJSkill)
        {
            if (name == gameObject.name)
            {
                StartRoutine(Waitxa(psSJ.transform.position));
            }
        }

        yield return WhilePlaying(psSJ);
        StartRoutine(DestroyClonePsSJ());
        yield return HitLoop();
    }

    private void SkillEffectHandle(string name)
    {
        switch (name)
        {
            case "skillfx1219":
                if (psXL is { isPlaying: false } charge && !Tween.IsTweening(charge.gameObject))
                {
                    Transform part = charge.transform;
                    Tween.Scale(part, System.Numerics.Vector3.Zero, 0.1f).SetDelay(0.1f).SetEase(Ease.Linear).OnComplete(() =>
                    {
                        part.gameObject.SetActive(false);
                        part.localScale = System.Numerics.Vector3.One;
                    });
                }

                break;
            case "skillfx1223":
                if (psXL is not null && psXL.transform.Find("xuli")?.gameObject.GetComponent<ParticleSystem>() is not { isPlaying: true } &&
                    psXL.transform.Find("dandao")?.gameObject is { } shell)
                {
                    shell.SetActive(true);
                    shell.GetComponent<ParticleSystem>()?.Play();
                    StartRoutine(HideAfter(shell, PieceTime));
                }

                break;
            case "skillfx1219/2":
                if (psDD is not null)
                {
                    StartRoutine(HideAfter(psDD.gameObject, 0.3f));
                }

                break;
        }
    }

    /// <summary>
    /// The delayed hit: once a buff sets the battle data's flag, the hit part's "ShouJi" plays where the
    /// hit landed (the part may have been handed back and moved home since), and the flag is cleared.
    /// </summary>
    private IEnumerator Waitxa(System.Numerics.Vector3 hitAt)
    {
        while (!BattleDataMgr.Instance.sjWait)
        {
            yield return null;
        }

        if (psSJ is not null && psSJ.transform.Find("ShouJi")?.gameObject is { } extra)
        {
            psSJ.gameObject.SetActive(true);
            psSJ.transform.position = hitAt;
            extra.SetActive(true);
            extra.GetComponent<ParticleSystem>()?.Play();
            StartRoutine(HideAfter(extra, PieceTime));
        }

        BattleDataMgr.Instance.sjWait = false;
    }

    private static IEnumerator HideAfter(GameObject piece, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (piece)
        {
            piece.SetActive(false);
        }
    }
}
