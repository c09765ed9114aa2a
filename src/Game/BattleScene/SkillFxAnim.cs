using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The player of one skill effect: up to three particle parts, the charge at the user (XL), the shot from
/// the user to each target (DD) and the hit on each target (SJ). Each class plays its parts in its own
/// order (<see cref="Play"/>); the shared steps here place and play them, lunge the user, play the phase
/// sounds, call the hit callback once per hit and, at the end, the finish callback and the hand-back hook.
/// </summary>
public abstract class SkillFxAnim : Behaviour
{
    /// <summary>The pause between two hits of the hit loop.</summary>
    public const float HitInterval = 0.76f;

    /// <summary>The pause after the user's lunge before the next part.</summary>
    public const float LungePause = 0.26f;

    /// <summary>How far a part is moved towards the camera of its creature, so it draws over the picture.</summary>
    public const float DepthShift = 0.1f;

    public Action? onFinished;
    public Action? onHitTarget;

    /// <summary>Hands the effect back to the cache when it has played.</summary>
    public Action<SkillFxAnim>? onDelete;

    public SkillFxInfo? fxAnimInfo;
    public ElvesPos posXL = ElvesPos.mid;
    public ElvesPos posDD = ElvesPos.mid;
    public ElvesPos posDDEnd = ElvesPos.mid;
    public ElvesPos posSJ = ElvesPos.mid;

    /// <summary>Seconds the shot flies.</summary>
    public float time = 1f;

    public ParticleSystem? psXL;
    public ParticleSystem? psDD;
    public ParticleSystem? psSJ;

    /// <summary>The shot flies to its end point; false: it only turns towards it.</summary>
    public bool isDDMove = true;

    public TargetEnum SJTarget;
    public bool isRotation;
    public float offsetRotation = 0.7853982f;
    public bool isDamageOrBuff;

    /// <summary>Trails switched off for one frame when their part was placed, and their trail times.</summary>
    public List<TrailRenderer> tRenList = new();
    public List<float> tRenTimeList = new();

    /// <summary>The shot and hit parts per target: entry 0 is the authored part, the others its copies.</summary>
    public List<ParticleSystem>? psDDList;
    public List<ParticleSystem>? psSJList;

    /// <summary>Hits to play: set for damage skills, 0 for buff skills.</summary>
    public int maxHitTime { get; protected set; }

    /// <summary>Hits played so far; back to 0 when the effect finishes.</summary>
    public int curHitTimes { get; protected set; }

    public SkillFxAnim SetMaxHitTimes(int hits)
    {
        maxHitTime = hits;
        return this;
    }

    public SkillFxAnim SetOnHitTarget(Action? callback)
    {
        onHitTarget = callback;
        return this;
    }

    public SkillFxAnim SetOnFinished(Action? callback)
    {
        onFinished = callback;
        return this;
    }

    public SkillFxAnim SetInfo(SkillFxInfo info)
    {
        fxAnimInfo = info;
        return this;
    }

    public SkillFxAnim SetOnDelete(Action<SkillFxAnim>? callback)
    {
        onDelete = callback;
        return this;
    }

    /// <summary>Starts playing the parts in this class's order.</summary>
    public abstract void Play();

    /// <summary>The point of a fighter's stand for an anchor; null without a stand, the world origin for a value outside the anchors.</summary>
    public static Vector3? Anchor(LeftPairTarget? fighter, ElvesPos pos)
    {
        if (fighter?.GetControl() is not { } stand)
        {
            return null;
        }

        return pos switch
        {
            ElvesPos.top => stand.GetElvesTopPos(),
            ElvesPos.mid => stand.GetElvesPos(),
            ElvesPos.bottom => stand.GetElvesBottomPos(),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Whom the shot and hit go to: the damage targets, else the buff targets, else the status targets.</summary>
    protected List<LeftPairTarget> GetTarget()
    {
        foreach (List<LeftPairTarget>? list in new[] { fxAnimInfo?.dmgTargets, fxAnimInfo?.bufTargets, fxAnimInfo?.abnTargets })
        {
            if (list is { Count: > 0 })
            {
                return list;
            }
        }

        return new List<LeftPairTarget>();
    }

    /// <summary>The charge at the user's anchor, a little towards the camera of the user's side.</summary>
    protected void SetPsOne()
    {
        if (psXL is null)
        {
            return;
        }

        LeftPairTarget? user = fxAnimInfo?.user;
        if (Anchor(user, posXL) is { } at)
        {
            psXL.transform.position = at + new Vector3(0f, 0f, user!.left ? DepthShift : -DepthShift);
        }
        else
        {
            Log.Warning($"[Warning] {gameObject.name}: the charge has no user on the field to play at");
        }

        psXL.Play();
        ChooseSound("XL");
        StartRoutine(BackTrailRenderTime());
        FindChildAndPlay(psXL.transform);
    }

    /// <summary>The shot: from the user's anchor, one part per target, each flying to its target.</summary>
    protected void SetPsTwo()
    {
        if (psDD is null)
        {
            return;
        }

        if (Anchor(fxAnimInfo?.user, posDD) is { } from)
        {
            psDD.transform.position = from;
        }

        List<LeftPairTarget> targets = GetTarget();
        psDDList = WithCopies(psDD, targets.Count);
        for (int i = 0; i < targets.Count && i < psDDList.Count; i++)
        {
            SetPsDD(psDDList[i], targets[i]);
        }

        ChooseSound("DD");
    }

    /// <summary>The hit: one part at each target's anchor, a little towards the camera of the target's side.</summary>
    protected void SetPsThree()
    {
        if (psSJ is null)
        {
            return;
        }

        List<LeftPairTarget> targets = GetTarget();
        psSJList = WithCopies(psSJ, targets.Count);
        for (int i = 0; i < targets.Count && i < psSJList.Count; i++)
        {
            SetPsSJ(psSJList[i], targets[i]);
        }

        ChooseSound("SJ");
    }

    /// <summary>The user's stand lunges at the first target's stand; playback does not wait for it.</summary>
    protected void Lunge()
    {
        List<LeftPairTarget> targets = GetTarget();
        IFightElvesControl? target = targets.Count > 0 ? targets[0].GetControl() : null;
        if (target is not null)
        {
            fxAnimInfo?.user?.GetControl()?.PlayAtkAnim(target, null);
        }
    }

    /// <summary>One hit: the hit callback, then the count.</summary>
    protected void HitTarget()
    {
        onHitTarget?.Invoke();
        curHitTimes++;
    }

    /// <summary>The hits still due, <see cref="HitInterval"/> apart, then the end.</summary>
    protected IEnumerator HitLoop()
    {
        while (curHitTimes < maxHitTime)
        {
            HitTarget();
            yield return new WaitForSeconds(HitInterval);
        }

        Finished();
    }

    /// <summary>The finish callback (once), the hit count back to 0, then the hand-back.</summary>
    protected void Finished()
    {
        Action? finished = onFinished;
        onFinished = null;
        finished?.Invoke();
        curHitTimes = 0;
        onDelete?.Invoke(this);
    }

    /// <summary>The charge, until it has stopped.</summary>
    protected IEnumerator ChargeAndWait()
    {
        SetPsOne();
        yield return WhilePlaying(psXL);
    }

    /// <summary>The user's lunge and the pause after it.</summary>
    protected IEnumerator LungeAndPause()
    {
        Lunge();
        yield return new WaitForSeconds(LungePause);
    }

    /// <summary>The shot, until it has stopped, then its copies removed.</summary>
    protected IEnumerator ShotAndWait()
    {
        SetPsTwo();
        yield return WhilePlaying(psDD);
        yield return DestroyClonePsDD();
    }

    /// <summary>The hit, until it has stopped, then its copies removed.</summary>
    protected IEnumerator HitAndWait()
    {
        SetPsThree();
        yield return WhilePlaying(psSJ);
        yield return DestroyClonePsSJ();
    }

    /// <summary>Waits while the authored part plays, checking once per frame.</summary>
    protected static IEnumerator WhilePlaying(ParticleSystem? part)
    {
        while (part is not null && part && part.isPlaying)
        {
            yield return null;
        }
    }

    protected IEnumerator DestroyClonePsDD()
    {
        List<ParticleSystem>? list = psDDList;
        psDDList = null;
        DestroyCopies(list);
        yield return null;
    }

    protected IEnumerator DestroyClonePsSJ()
    {
        List<ParticleSystem>? list = psSJList;
        psSJList = null;
        DestroyCopies(list);
        yield return null;
    }

    protected override void OnDestroy()
    {
        onFinished = null;
        onHitTarget = null;
        onDelete = null;
        fxAnimInfo?.Release();
        fxAnimInfo = null;
        psXL = psDD = psSJ = null;
        psDDList = psSJList = null;
        tRenList.Clear();
        tRenTimeList.Clear();
    }

    // Where a shot part starts is its own; it turns to the target's stand, flies to the end anchor and stops there.
    private void SetPsDD(ParticleSystem part, LeftPairTarget target)
    {
        if (target.GetControl() is not { } stand)
        {
            return;
        }

        part.transform.LookAt(StandPosition(stand));
        part.transform.Rotate(new Vector3(-90f, 0f, 0f));
        Vector3 end = Anchor(target, posDDEnd) ?? Vector3.Zero;
        end.Z += target.left ? -DepthShift : DepthShift;
        part.Play();
        StartRoutine(BackTrailRenderTime());
        if (isDDMove)
        {
            Engine.Tweens.Tween.Position(part.transform, end, time).SetEase(Engine.Tweens.Ease.Linear).OnComplete(() => part.Stop());
        }
        else
        {
            part.transform.LookAt(end);
        }

        FindChildAndPlay(part.transform);
    }

    private void SetPsSJ(ParticleSystem part, LeftPairTarget target)
    {
        if (Anchor(target, posSJ) is { } at)
        {
            part.transform.position = at + new Vector3(0f, 0f, target.left ? DepthShift : -DepthShift);
        }

        part.Play();
        StartRoutine(BackTrailRenderTime());
        FindChildAndPlay(part.transform);
    }

    /// <summary>Children first, then the node: shaders bound again, its flip-book restarted, its particles played, its trail switched off for now.</summary>
    private void FindChildAndPlay(Transform node)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            FindChildAndPlay(node.GetChild(i));
        }

        GameObject go = node.gameObject;
        UnifiedChange.ResetShader(go);
        if (go.GetComponent<SpriteAnimator>() is { currentClip: { } clip } animator)
        {
            animator.PlayFromStart(clip.name);
        }

        go.GetComponent<ParticleSystem>()?.Play(withChildren: false);
        if (go.GetComponent<TrailRenderer>() is { } trail)
        {
            tRenList.Add(trail);
            tRenTimeList.Add(trail.time);
            trail.time = 0f;
        }
    }

    /// <summary>One frame after a part was placed, its trails get their time back: a part that jumped draws no streak from where it was.</summary>
    private IEnumerator BackTrailRenderTime()
    {
        yield return null;
        for (int i = 0; i < tRenList.Count; i++)
        {
            if (tRenList[i])
            {
                tRenList[i].time = tRenTimeList[i];
                tRenList[i].gameObject.SetActive(true);
            }
        }

        tRenList.Clear();
        tRenTimeList.Clear();
    }

    private void ChooseSound(string phase)
    {
        if (SkillTypeData.SoundOf(gameObject.name, phase) is not { } sound || AudioManager.Instance is not { } audio)
        {
            return;
        }

        switch (sound.channel)
        {
            case SkillSoundChannel.XL:
                audio.SkillXLPlay(sound.sound);
                break;
            case SkillSoundChannel.DD:
                audio.SkillDDPlay(sound.sound);
                break;
            default:
                audio.SkillSJPlay(sound.sound);
                break;
        }
    }

    // The authored part followed by a copy for each further target, made from the part's own template beside it.
    private static List<ParticleSystem> WithCopies(ParticleSystem authored, int targets)
    {
        var list = new List<ParticleSystem> { authored };
        Template? template = authored.gameObject.template;
        for (int i = 1; i < targets; i++)
        {
            if (template is null)
            {
                Log.WarningOnce("fx copy:" + authored.gameObject.name, $"[Warning] the effect part {authored.gameObject.name} has no template to copy for a further target");
                break;
            }

            GameObject copy = Instantiate(template, authored.transform.parent);
            copy.transform.position = authored.transform.position;
            copy.layer = authored.gameObject.layer;
            if (copy.GetComponent<ParticleSystem>() is { } ps)
            {
                list.Add(ps);
            }
        }

        return list;
    }

    private static void DestroyCopies(List<ParticleSystem>? list)
    {
        for (int i = (list?.Count ?? 0) - 1; i >= 1; i--)
        {
            Destroy(list![i].gameObject);
        }
    }

    private static Vector3 StandPosition(IFightElvesControl stand) =>
        stand is FightElvesControl scene ? scene.transform.position : stand.GetElvesBottomPos();
}
