using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The root of the fight scene: the camera that films it into the picture behind the battle screen, the
/// stands of both sides and the lines they stand on, the capture ball with its throw point, and the
/// effects of coming in, the capture and running away. It lays out the stands, hands a free stand to each
/// creature that comes in and plays the capture ball.
/// </summary>
public sealed class FightScenes : Behaviour
{
    public const string TemplateName = "FightScenes";

    /// <summary>The layer the fight scene's objects are on; only its camera draws it.</summary>
    public const int FightLayer = 8;

    /// <summary>The layer of what stays in view on the skill background: the creatures and the effects.</summary>
    public const int SkillLayer = 9;

    /// <summary>The culling mask of both layers.</summary>
    public const int BothLayers = (1 << FightLayer) | (1 << SkillLayer);

    /// <summary>The size of the picture the camera films, and where it lies on the 1280 × 720 screen (its middle at the screen's middle).</summary>
    public const int PictureWidth = 1280;
    public const int PictureHeight = 768;

    public Camera? mCamera;

    /// <summary>The template of a stand; every stand is made from it where <see cref="fecPrePos"/> says.</summary>
    public Template? fecPre;
    public Vector3 fecPrePos;

    public List<FightElvesControl> ourFightElves = new();
    public List<FightElvesControl> enemyFightElves = new();
    public ParticleSystem? enterEffect;
    public ParticleSystem? catchEffect;
    public ParticleSystem? catchSuccessEF;
    public ParticleSystem? catchLoseEF;
    public ParticleSystem? runawayEF;
    public Transform? catchBall;
    public Transform? throwPoint;
    public Transform? nearPosL;
    public Transform? nearPosR;
    public Transform? farPosL;
    public Transform? farPosR;

    /// <summary>The material every platform shares, so the background's platform picture shows on all of them.</summary>
    public Material? batholithMaterial;

    public Vector3 cbScale;
    public Texture? defEBallTex;
    public List<Vector3> ourPosDatas = new();
    public List<Vector3> enemyPosDatas = new();

    public static FightScenes? Instance => Services.Get<FightScenes>();

    /// <summary>The platform picture of the background.</summary>
    public Texture? batholithTexture => batholithMaterial?.mainTexture;

    /// <summary>The vertical field of view for a screen of that height ÷ width: 15 degrees up to 0.6, wider for taller screens.</summary>
    public static float FieldOfView(float ratio)
    {
        if (ratio < 0.6f)
        {
            return 15f;
        }

        float x = ratio / 0.6f;
        return (15f * x) - (0.3f * x * x) + 0.5f;
    }

    public void SetBatholithTexture(Texture? texture)
    {
        if (batholithMaterial is not null)
        {
            batholithMaterial.mainTexture = texture;
        }
    }

    /// <summary>Works out where the stands of both sides go for that many creatures per side.</summary>
    public void SetPosDatas(int ourCount, int enemyCount)
    {
        List<PositioningNode> ours = FightManager.Instance?.ourPosCtrlNodes ?? new List<PositioningNode>();
        List<PositioningNode> theirs = FightManager.Instance?.enemyPosCtrlNodes ?? new List<PositioningNode>();
        ourPosDatas = Positions(ours, ourCount, nearPosL, nearPosR, +1f);
        enemyPosDatas = Positions(theirs, enemyCount, farPosL, farPosR, -1f);
    }

    /// <summary>Puts a creature on a free stand of its side (made when every stand is taken) at position <paramref name="id"/>.</summary>
    public FightElvesControl AddElvesControl(Texture? picture, UIMbxNotInBag data, int id, bool isOur, Action? fl)
    {
        List<FightElvesControl> side = isOur ? ourFightElves : enemyFightElves;
        List<Vector3> positions = isOur ? ourPosDatas : enemyPosDatas;
        FightElvesControl stand = side.Find(s => !s.isUse) ?? NewStand(side);
        if (id >= 0 && id < positions.Count)
        {
            stand.SetPosition(positions[id]);
            stand.positionId = id;
        }
        else
        {
            Log.Warning($"位置id不在允许范围，当前值为{id}，要求在0-{positions.Count}。");
        }

        stand.Use(picture, data, isOur, fl);
        return stand;
    }

    /// <summary>The capture ball thrown at the creature, ending with the catch or the break-out, then the callback.</summary>
    public void CatchElves(FightElvesControl? elves, bool bSuccess, Action? fl)
    {
        if (elves?.elvesImg is not { } creature || catchBall is null || throwPoint is null)
        {
            LogicHelper.WaitOneFrame(fl);
            return;
        }

        QuadRenderer? ball = catchBall.gameObject.GetComponent<QuadRenderer>();
        if (ball?.sharedMaterial is { } material)
        {
            material.mainTexture = Panel_Fighting.Instance?.currEBallTex ?? defEBallTex;
        }

        catchBall.gameObject.SetActive(true);
        catchBall.position = throwPoint.position;
        catchBall.localScale = cbScale;
        Vector3 bottom = elves.GetElvesBottomPos();
        Vector3 top = elves.GetElvesTopPos();
        Vector3 rest = bottom;
        Vector3 capture = bottom + new Vector3(0f, 0.7f * (top.Y - bottom.Y), -0.1f);
        Quaternion spinFrom = catchBall.rotation;
        Tween.Number(0f, 1f, 0.9f, k => catchBall.rotation = Quaternion.Concatenate(spinFrom, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1800f * k * MathF.PI / 180f)), catchBall.gameObject)
            .SetEase(Ease.Linear);
        Arc(catchBall, capture, 0.5f, 0.9f, () =>
        {
            PlayAt(catchEffect, catchBall.position);
            AudioManager.Instance?.PlaySound(SoundType.ReleaseBall);
            Tween.Position(creature, capture, 0.6f);
            Tween.Scale(creature, Vector3.Zero, 0.6f).OnComplete(() =>
            {
                rest.Y += catchBall.localScale.Y / 2f;
                Tween.Position(catchBall, rest, 1.35f).SetEase(Ease.OutBounce)
                    .OnComplete(() => StartRoutine(CatchElvesFollowUp(elves, bSuccess, fl)));
            });
        });
    }

    /// <summary>The capture ball thrown at the opposing creature of that index; an index outside the list plays nothing.</summary>
    public void CatchElves(int index, bool bSuccess, Action? fl)
    {
        if (index < 0 || index >= enemyFightElves.Count)
        {
            Log.Warning("id值不在有效范围，跳过捕捉动画！");
            return;
        }

        CatchElves(enemyFightElves[index], bSuccess, fl);
    }

    public void PlayEnterEffect(Vector3 position, bool bOur) => PlayAt(enterEffect, position + new Vector3(0f, 0f, bOur ? -0.1f : 0.1f));

    public void PlayRunAwayEffect(Vector3 position) => PlayAt(runawayEF, position - new Vector3(0f, 0f, 0.1f));

    /// <summary>The icon names of the creatures standing on a side, in stand order.</summary>
    public List<string> GetFightElvesCtrlNames(bool bEnemy) =>
        (bEnemy ? enemyFightElves : ourFightElves).Where(s => s.isUse && s.uimbxData is not null).Select(s => s.uimbxData!.mbxIcon).ToList();

    /// <summary>The stand at that index of a side (clamped to the list), or null for a side without stands.</summary>
    public FightElvesControl? GetElvesControl(int id, bool isOur)
    {
        List<FightElvesControl> side = isOur ? ourFightElves : enemyFightElves;
        return side.Count == 0 ? null : side[Math.Clamp(id, 0, side.Count - 1)];
    }

    public int GetUsingFENumber(bool bEnemy) => GetUseElvesCount(bEnemy ? enemyFightElves : ourFightElves);

    public static int GetUseElvesCount(List<FightElvesControl> stands) => stands.Count(s => s.isUse);

    /// <summary>The angle (radians, y up) on the scene camera's picture of the line from one stand's middle to the other's.</summary>
    public float GetFightRadian(FightElvesControl from, FightElvesControl to) => GetFightRadian(from.GetElvesPos(), to.GetElvesPos());

    public float GetFightRadian(Vector3 from, Vector3 to)
    {
        if (mCamera is null)
        {
            return 0f;
        }

        Vector3 a = mCamera.WorldToScreen(from);
        Vector3 b = mCamera.WorldToScreen(to);
        return MathF.Atan2(-(b.Y - a.Y), b.X - a.X);
    }

    /// <summary>A point of the fight scene on the 1280 × 720 screen: through the camera into the picture, whose middle is the screen's.</summary>
    public Vector2 SceneToScreen(Vector3 scenePoint)
    {
        Vector3 p = mCamera?.WorldToScreen(scenePoint) ?? Vector3.Zero;
        return new Vector2(p.X - ((PictureWidth - Engine.UI.UIRoot.width) / 2f), p.Y - ((PictureHeight - Engine.UI.UIRoot.height) / 2f));
    }

    /// <summary>Sets the camera's field of view from the picture's height ÷ width.</summary>
    public void ResetFocalLenght()
    {
        if (mCamera is not null)
        {
            mCamera.fieldOfView = FieldOfView(mCamera.pixelHeight / (float)mCamera.pixelWidth);
        }
    }

    protected override void Awake()
    {
        Services.Set(this);
        UnifiedChange.ResetShader(gameObject);
        ResetFocalLenght();
        foreach (Transform? hidden in new[] { catchBall, throwPoint, nearPosL, nearPosR, farPosL, farPosR })
        {
            hidden?.gameObject.SetActive(false);
        }

        if (catchBall is not null)
        {
            cbScale = catchBall.localScale;
            defEBallTex = catchBall.gameObject.GetComponent<QuadRenderer>()?.sharedMaterial?.mainTexture;
        }
    }

    protected override void OnDestroy() => Services.Remove(this);

    private static List<Vector3> Positions(List<PositioningNode> layout, int count, Transform? left, Transform? right, float direction)
    {
        var positions = new List<Vector3>();
        int n = Math.Min(count, layout.Count);
        if (n <= 0 || left is null || right is null)
        {
            return positions;
        }

        PositioningNode node = layout[n - 1];
        for (int i = 0; i < n; i++)
        {
            float f = Math.Clamp(node.startPos + (direction * node.offest * i), 0f, 1f);
            positions.Add(Vector3.Lerp(left.position, right.position, f));
        }

        return positions;
    }

    private static void PlayAt(ParticleSystem? effect, Vector3 position)
    {
        if (effect is null)
        {
            return;
        }

        effect.transform.position = position;
        effect.Play();
    }

    // A jump: straight to the point in the time, lifted on a parabola of that height.
    private static void Arc(Transform target, Vector3 to, float height, float duration, Action done)
    {
        Vector3 from = target.position;
        Tween.Number(0f, 1f, duration, k => target.position = Vector3.Lerp(from, to, k) + new Vector3(0f, height * 4f * k * (1f - k), 0f), target.gameObject)
            .SetEase(Ease.Linear).OnComplete(done);
    }

    private FightElvesControl NewStand(List<FightElvesControl> side)
    {
        GameObject made = fecPre is null ? new GameObject("stand") : Instantiate(fecPre, transform);
        made.transform.SetParent(transform, false);
        made.transform.localPosition = fecPrePos;
        FightElvesControl stand = made.GetComponent<FightElvesControl>() ?? made.AddComponent<FightElvesControl>();
        if (stand.batholith?.gameObject.GetComponent<QuadRenderer>() is { } platform)
        {
            platform.sharedMaterial = batholithMaterial;
        }

        side.Add(stand);
        return stand;
    }

    private IEnumerator CatchElvesFollowUp(FightElvesControl elves, bool success, Action? fl)
    {
        yield return new WaitForSeconds(0.5f);
        Transform ball = catchBall!;
        if (success)
        {
            AudioManager.Instance?.PlaySound(SoundType.CaptureSuccess);
            PlayAt(catchSuccessEF, ball.position);
            while (catchSuccessEF is { isPlaying: true })
            {
                yield return null;
            }

            fl?.Invoke();
            yield break;
        }

        AudioManager.Instance?.PlaySound(SoundType.CaptureFailure);
        float t = (catchLoseEF?.duration ?? 1f) / 2f;
        PlayAt(catchLoseEF, ball.position);
        yield return new WaitForSeconds(t);
        Tween.Scale(ball, Vector3.Zero, t);
        elves.Reset();
        Transform creature = elves.elvesImg!;
        Vector3 size = creature.localScale;
        Vector3 place = creature.position;
        creature.localScale = Vector3.Zero;
        creature.position = ball.position;
        Tween.Scale(creature, size, t);
        Tween.Position(creature, place, t);
        while (catchLoseEF is { isPlaying: true })
        {
            yield return null;
        }

        fl?.Invoke();
    }
}
