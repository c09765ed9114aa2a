using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The stand that draws one fighter: the creature's picture over its platform, the anchors effects and
/// floating words use, the creature's animations (coming in, leaving, lunging, being hit, trying to run,
/// the stat-change sweep) and its health box on the battle screen. A stand is reused by the next creature
/// of its side once it is free.
/// </summary>
public sealed class FightElvesControl : Behaviour, IFightElvesControl
{
    /// <summary>The picture quad; carries a <see cref="QuadRenderer"/>, a <see cref="MaskControl"/> and a <see cref="ScaleAdjust"/>.</summary>
    public Transform? elvesImg;

    /// <summary>The platform quad; carries a <see cref="QuadRenderer"/> and a <see cref="ScaleAdjustX"/>.</summary>
    public Transform? batholith;

    public FightElvesMsg? feMsgNode;
    public float enterTime = 0.45f;
    public float exitTime = 0.45f;
    public MaskControl? maskControl;
    public int elvesHeight;

    /// <summary>The position of its side it was placed at; the target picker names a creature by it.</summary>
    public int positionId;

    // Counts the creatures put on this stand, so an older exit's end knows the stand is in use again.
    private int uses;
    private Tweener? exitTween;

    public bool isUse { get; private set; }

    public UIMbxNotInBag? uimbxData { get; private set; }

    /// <summary>The picture's renderer, switched off during a blink.</summary>
    public QuadRenderer? picture => elvesImg?.gameObject.GetComponent<QuadRenderer>();

    private Camera? sceneCamera => FightScenes.Instance?.mCamera;

    public void Use(Texture? pictureTex, UIMbxNotInBag data, bool bOur, Action? fl)
    {
        FinishExit();
        isUse = true;
        uses++;
        Texture shown = pictureTex ?? PlaceholderPicture.texture;
        elvesHeight = FightManager.Instance?.GetFightElvesHeight(SpeciesOf(shown.name)) ?? 0;
        uimbxData = data;
        if (picture?.material is { } material)
        {
            material.mainTexture = shown;
        }

        Reset();
        PlayEnterAnim(bOur, fl);
        feMsgNode = Panel_Fighting.Instance?.AddFEMsgNode(data);
        feMsgNode?.ResetPos(GetElvesTopPos());
        gameObject.SetActive(true);
    }

    /// <summary>The species id in a picture name "moster_head" + id or "moster_back" + id; 0 for any other name.</summary>
    public static int SpeciesOf(string pictureName)
    {
        string[] pieces = pictureName.Split(new[] { "moster_head", "moster_back" }, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length > 0 && int.TryParse(pieces[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : 0;
    }

    public void Nonuse(Action? fl)
    {
        isUse = false;
        PlayExitAnim(fl);
    }

    /// <summary>Places the stand and sizes the sweep for its distance from the scene camera.</summary>
    public void SetPosition(Vector3 position)
    {
        transform.position = position;
        if (sceneCamera is { } camera)
        {
            maskControl?.SetMaskScale(camera.transform.position);
        }
    }

    /// <summary>Fits the picture and the platform to their pictures.</summary>
    public void Reset()
    {
        elvesImg?.gameObject.GetComponent<ScaleAdjust>()?.Adjust();
        batholith?.gameObject.GetComponent<ScaleAdjustX>()?.Adjust();
    }

    public void SetMaskTexture(SkillMaskType type)
    {
        if (FightManager.Instance?.GetMaskTexture(type) is { } mask)
        {
            maskControl?.SetMaskTexture(mask);
        }
    }

    public void PlayAtkAnim(IFightElvesControl? target, Action? fl)
    {
        if (elvesImg is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        Vector3 direction = Vector3.UnitZ;
        if (target is not null)
        {
            Vector3 to = (target is FightElvesControl stand ? stand.transform.position : target.GetElvesBottomPos()) - transform.position;
            to = to with { Y = 0f };
            float length = to.Length();
            direction = length > 1e-5f ? to / length : Vector3.Zero;
        }

        Vector3 home = elvesImg.localPosition;
        Tween.LocalPosition(elvesImg, home + (0.25f * direction), 0.15f).SetEase(Ease.Linear).OnComplete(() =>
            Tween.LocalPosition(elvesImg, home, 0.15f).SetEase(Ease.Linear).OnComplete(() => fl?.Invoke()));
    }

    public void PlayRunAway(bool success, Action? fl)
    {
        if (elvesImg is null || batholith is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        FightScenes.Instance?.PlayRunAwayEffect(GetElvesBottomPos());
        Vector3 start = elvesImg.localPosition;
        void Done()
        {
            FightScenes.Instance?.runawayEF?.Stop();
            fl?.Invoke();
        }

        Tween.LocalPosition(elvesImg, start + new Vector3(0f, 0.2f, 0f), 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (success)
            {
                Tween.Scale(batholith, Vector3.Zero, exitTime).SetEase(Ease.Linear);
                Tween.Scale(elvesImg, Vector3.Zero, 0.5f);
                Tween.LocalPosition(elvesImg, elvesImg.localPosition + new Vector3(0f, 1.75f, 0f), 0.75f).OnComplete(Done);
                return;
            }

            Jump(elvesImg, start, 0.2f, 2, 1f, Done);
        });
    }

    public void Flicker(int count, float duration, Action? fl)
    {
        AudioManager.Instance?.SkillEFPlay(BattleSound.SJSS);
        if (count <= 0 || picture is null)
        {
            if (picture is not null)
            {
                picture.enabled = true;
            }

            fl?.Invoke();
            return;
        }

        StartRoutine(Blink(picture, count, duration / count, fl));
    }

    public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? fl)
    {
        SetMaskTexture(type);
        AudioManager.Instance?.SkillEFPlay(type == SkillMaskType.AbilityDown ? BattleSound.SkillAttDown : BattleSound.SkillAttUp);
        if (maskControl is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        maskControl.PlayMask(uvDir, fl);
    }

    public void Refresh(UIMbxNotInBag data, Action? fl)
    {
        if (feMsgNode is null)
        {
            fl?.Invoke();
            return;
        }

        uimbxData = data;
        feMsgNode.Refresh(data, fl);
    }

    public void RefreshIcons(string abnIcon, List<string> icons) => feMsgNode?.RefreshIcons(abnIcon, icons);

    /// <summary>The creature's height in world units.</summary>
    public float GetTrueHight() => elvesHeight / ScaleAdjust.PixelsPerUnit;

    /// <summary>The middle of the creature: effects and floating words anchor here.</summary>
    public Vector3 GetElvesPos()
    {
        Vector3 p = PicturePosition();
        return new Vector3(p.X, GetTrueHight() * 0.5f, p.Z);
    }

    /// <summary>The head: a creature further from the camera gets a higher head point, for its health box.</summary>
    public Vector3 GetElvesTopPos()
    {
        Vector3 p = PicturePosition();
        float d = p.Z - (sceneCamera?.transform.position.Z ?? 0f);
        return new Vector3(p.X, GetTrueHight() + (0.005f * d) + (0.001f * d * d), p.Z);
    }

    /// <summary>The feet, a little above the stand.</summary>
    public Vector3 GetElvesBottomPos()
    {
        Vector3 p = PicturePosition();
        float local = elvesImg?.localPosition.Y ?? 0f;
        return new Vector3(p.X, p.Y - local + 0.01f, p.Z);
    }

    /// <summary>The health box's bar, for the capture lesson to point at.</summary>
    public UISprite? GetHpBarWidget() => feMsgNode?.GetHpBarWidget();

    protected override void Awake()
    {
        maskControl = elvesImg?.gameObject.GetComponent<MaskControl>();
        maskControl?.SetSpeed(0.07f);
        SetMaskTexture(SkillMaskType.Default);
        gameObject.SetActive(false);
    }

    private Vector3 PicturePosition() => elvesImg?.position ?? transform.position;

    private void PlayEnterAnim(bool bOur, Action? fl)
    {
        if (elvesImg is null || batholith is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        Vector3 size = elvesImg.localScale;
        Vector3 platform = batholith.localScale;
        Vector3 landing = elvesImg.localPosition;
        Vector3 head = GetElvesTopPos();
        elvesImg.localScale = Vector3.Zero;
        batholith.localScale = Vector3.Zero;
        elvesImg.localPosition = landing with { Y = 1f };
        FightScenes.Instance?.PlayEnterEffect(transform.TransformPoint(landing with { Y = 1f }), bOur);
        Tween.Scale(elvesImg, size, enterTime).OnComplete(() =>
        {
            Tween.LocalPosition(elvesImg, landing, enterTime / 2f).SetEase(Ease.InCubic)
                .OnComplete(() => feMsgNode?.Move(head, enterTime / 2f, bOur ? FightElvesMsg.OurHeightLimit : FightElvesMsg.EnemyHeightLimit));
            Tween.Scale(batholith, platform, enterTime).OnComplete(() => fl?.Invoke());
        });
    }

    private void PlayExitAnim(Action? fl)
    {
        if (elvesImg is null || batholith is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        int use = uses;
        FightElvesMsg? box = feMsgNode;
        Vector3 middle = GetElvesPos();
        Tween.Scale(elvesImg, Vector3.Zero, exitTime).SetEase(Ease.Linear);
        box?.Move(new Vector3(middle.X, 2f, middle.Z), exitTime / 2f);
        exitTween = Tween.Scale(batholith, Vector3.Zero, exitTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            exitTween = null;
            box?.Nonuse();
            if (use == uses)
            {
                feMsgNode = null;
                uimbxData = null;
                gameObject.SetActive(false);
            }

            fl?.Invoke();
        });
    }

    // A creature put on the stand while the last one still leaves: that exit ends now, leaving the stand to the new one.
    private void FinishExit()
    {
        if (exitTween is { isActive: true } running && elvesImg is not null)
        {
            Tween.KillAll(elvesImg.gameObject);
            running.Kill(complete: true);
        }
    }

    private static IEnumerator Blink(QuadRenderer renderer, int count, float step, Action? fl)
    {
        renderer.enabled = false;
        for (int i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(step);
            renderer.enabled = !renderer.enabled;
        }

        renderer.enabled = true;
        fl?.Invoke();
    }

    // Hops from where the picture is to the target, a parabola of that height per hop.
    private static void Jump(Transform target, Vector3 to, float height, int hops, float duration, Action done)
    {
        Vector3 from = target.localPosition;
        Tween.Number(0f, 1f, duration, k =>
        {
            float hop = (k * hops) % 1f;
            target.localPosition = Vector3.Lerp(from, to, k) + new Vector3(0f, height * 4f * hop * (1f - hop), 0f);
        }, target.gameObject).SetEase(Ease.Linear).OnComplete(done);
    }
}
