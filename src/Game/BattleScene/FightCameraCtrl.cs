using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;

namespace Mobbit.BattleScene;

/// <summary>
/// The battle camera's skill background: a second camera films the skill layer (creatures and effects)
/// into <see cref="fwTex"/>, and the effect fades the camera's own picture to <see cref="maskColor"/> while
/// laying that picture over it, so the creatures and effects stay in view on a plain backdrop. Where the
/// device cannot run the effect, only the backdrop in front of the camera is shown.
/// </summary>
public sealed class FightCameraCtrl : PostEffect
{
    public const string CoverTex = "_CoverTex";
    public const string Replace = "_Replace";
    public const string BGAlpha = "_BGAlpha";

    /// <summary>The template of the backdrop; on waking a copy of it is made in front of the camera (<see cref="maskBG"/>).</summary>
    public Template? maskBGPre;

    /// <summary>The backdrop in front of the camera, hidden until the skill background is up.</summary>
    public GameObject? maskBG;

    public Color maskColor = new(0.16f, 0.12f, 0.3f);

    /// <summary>How much of the normal picture shows: 1 all, 0 none.</summary>
    public float maskAlpha = 1f;

    public RenderTexture? fwTex;
    public Camera? mCamera;
    public Camera? fwCamera;
    public int normalLayer;
    public int skillLayer;

    /// <summary>The two-layer set-up is active.</summary>
    public bool bCreated;

    private Tweener? fade;

    public static FightCameraCtrl? Instance => Services.Get<FightCameraCtrl>();

    /// <summary>Switches to the skill background over the seconds, then calls back.</summary>
    public void ToSkillBG(float duration, Action? fl)
    {
        Create();
        FadeTo(0f, duration, () =>
        {
            ShowMaskBG(true);
            fl?.Invoke();
        });
    }

    /// <summary>Switches back to the normal picture over the seconds, then calls back.</summary>
    public void ToNormalBG(float duration, Action? fl)
    {
        ShowMaskBG(false);
        FadeTo(1f, duration, () =>
        {
            Resease();
            fl?.Invoke();
        });
    }

    public void ShowMaskBG(bool show)
    {
        if (maskBG is null)
        {
            return;
        }

        maskBG.SetActive(show);
        if (show && maskBG.GetComponent<QuadRenderer>() is { } quad)
        {
            quad.color = maskColor.WithAlpha(1f);
        }
    }

    /// <summary>Sets up the two-layer picture, once; nothing where the effect cannot run.</summary>
    public void Create()
    {
        if (bCreated)
        {
            return;
        }

        if (!isSupported)
        {
            Log.WarningOnce("skill background", shader is null ? "shader=null或者该shader不被支持。" : "设备不支持后期特效。");
            return;
        }

        fwTex?.Create();
        material?.SetTexture(CoverTex, fwTex);
        material?.SetColor(Replace, maskColor);
        if (mCamera is not null)
        {
            mCamera.cullingMask = normalLayer;
        }

        if (fwCamera is not null)
        {
            fwCamera.cullingMask = skillLayer;
            fwCamera.gameObject.SetActive(true);
        }

        bCreated = true;
        enabled = true;
    }

    /// <summary>Back to the single-layer picture.</summary>
    public void Resease()
    {
        if (!bCreated)
        {
            return;
        }

        fwTex?.Release();
        if (mCamera is not null)
        {
            mCamera.cullingMask = normalLayer | skillLayer;
        }

        if (fwCamera is not null)
        {
            fwCamera.cullingMask = 0;
            fwCamera.gameObject.SetActive(false);
        }

        bCreated = false;
        enabled = false;
    }

    protected override void OnRenderImage(Material effectMaterial) => effectMaterial.SetFloat(BGAlpha, maskAlpha);

    protected override void Awake()
    {
        Services.Set(this);
        shader ??= Shader.Find(BuiltinShaders.SkillBackground);
        mCamera = gameObject.GetComponent<Camera>();
        if (maskBGPre is not null)
        {
            maskBG = Instantiate(maskBGPre, transform);
            maskBG.transform.localPosition = new Vector3(0f, 0f, 0.5f);
            maskBG.SetActive(false);
        }

        fwTex = new RenderTexture(FightScenes.PictureWidth, FightScenes.PictureHeight, "skill layer");
        var eye = new GameObject("Camera") { layer = gameObject.layer };
        eye.transform.SetParent(transform, false);
        fwCamera = eye.AddComponent<Camera>();
        if (mCamera is not null)
        {
            fwCamera.CopyFrom(mCamera);
        }

        // Drawn before the own camera, on a clear ground, so the effect lays only the skill layer over the picture.
        fwCamera.depth -= 1f;
        fwCamera.backgroundColor = Color.clear;
        fwCamera.cullingMask = 0;
        fwCamera.targetTexture = fwTex;
        eye.SetActive(false);
        normalLayer = 1 << (FightScenes.FightLayer % 32);
        skillLayer = 1 << (FightScenes.SkillLayer % 32);
        maskAlpha = 1f;
        enabled = false;
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
        fwTex?.Release();
    }

    private void FadeTo(float to, float duration, Action done)
    {
        fade?.Kill();
        fade = Tween.Number(maskAlpha, to, duration, v => maskAlpha = v, gameObject).SetEase(Ease.Linear).OnComplete(() =>
        {
            fade = null;
            done();
        });
    }
}
