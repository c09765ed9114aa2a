using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The darkness over dark areas such as the cave, on the map camera: light falls off around the player
/// by two values, a scale and a power. Each dark area keeps its own setting in the save, starting at the
/// darkest; beaten cave trainers lift it a step at a time, seven steps from darkest to lightest.
/// </summary>
public sealed class LightMaskCtrl : CustomEffectBase
{
    public const int Steps = 7;
    public const float TweenTime = 0.8f;

    public float scale = 4.91f;
    public float pow = 0.21f;
    public float maxshowScale = 1.5f;
    public float maxshowPow = 3f;
    public float minshowScale = 4.91f;
    public float minshowPow = 0.21f;
    public float scaleStep;
    public float powStep;

    /// <summary>The saved setting of the area shown.</summary>
    public LMaskActNode? hdNode;

    public static LightMaskCtrl? Instance => Services.Get<LightMaskCtrl>();

    /// <summary>Shows the darkness with the area's saved setting (made at the darkest on a first visit), or takes it away.</summary>
    public void Show(bool show, GameAreaType area)
    {
        if (!show || !isSupported || DataManager.I.currData is not { } data)
        {
            enabled = false;
            return;
        }

        hdNode = data.GetLMaskActNode(area) ?? data.AddLMaskActNode(area, true, minshowScale, minshowPow);
        (scale, pow) = (hdNode.lmScale, hdNode.lmPow);
        enabled = true;
    }

    /// <summary>One step lighter.</summary>
    public void Add() => Step(1f);

    /// <summary>One step darker.</summary>
    public void Cut() => Step(-1f);

    public void ToMin() => To(minshowScale, minshowPow, TweenTime);

    public void ToMax() => To(maxshowScale, maxshowPow, TweenTime);

    /// <summary>Moves to a setting over the seconds given; the area's saved setting takes it at once.</summary>
    public void To(float s, float p, float seconds)
    {
        Tween.KillAll(gameObject);
        Tween.Number(scale, s, seconds, v => scale = v, gameObject).SetEase(Ease.Linear);
        Tween.Number(pow, p, seconds, v => pow = v, gameObject).SetEase(Ease.Linear);
        if (hdNode is not null)
        {
            (hdNode.lmScale, hdNode.lmPow) = (s, p);
        }
    }

    protected override void Awake()
    {
        Services.Set(this);
        enabled = false;
        shader = Shader.Find(BuiltinShaders.DarknessMask);
        scaleStep = (maxshowScale - minshowScale) / Steps;
        powStep = (maxshowPow - minshowPow) / Steps;
        EventManager.AddEventListener(MOEvent.CHANGE_AREA, OnChangeArea);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveEventListener(MOEvent.CHANGE_AREA, OnChangeArea);
        if (ReferenceEquals(Instance, this))
        {
            Services.Remove(this);
        }
    }

    protected override void OnRenderImage(Material effectMaterial)
    {
        effectMaterial.SetFloat("_Scale", scale);
        effectMaterial.SetFloat("_Pow", pow);

        // The light falls round the player, who stands off the screen's middle where the camera rests on an area's edge.
        (float x, float y) = LightCentre();
        effectMaterial.SetFloat("_LightX", x);
        effectMaterial.SetFloat("_LightY", y);
    }

    /// <summary>The middle of the player's tile as a fraction of the picture (x from the left, y from the bottom); the picture's middle without a player.</summary>
    private (float x, float y) LightCentre()
    {
        if (GetComponent<Camera>() is not { } eye || PlayerControl.Instance is not { } player || !player || MapCameraControl.Instance is not { } follow)
        {
            return (0.5f, 0.5f);
        }

        System.Numerics.Vector3 at = eye.WorldToScreen(player.transform.position + (follow.cameraPos with { Z = 0f }));
        return (at.X / eye.pixelWidth, 1f - (at.Y / eye.pixelHeight));
    }

    private void Step(float way)
    {
        float s = Math.Clamp(scale + (way * scaleStep), maxshowScale, minshowScale);
        float p = Math.Clamp(pow + (way * powStep), minshowPow, maxshowPow);
        To(s, p, TweenTime);
    }

    private void OnChangeArea(object? sender, InfoEventArgs e)
    {
        if (e.datas.Length < 2 || e.datas[0] is not GameAreaType left || e.datas[1] is not GameAreaType entered || left == entered)
        {
            return;
        }

        TransferManager? places = TransferManager.Instance;
        if (places?.CheckUseLMask(left) == true)
        {
            enabled = false;
        }

        if (places?.CheckUseLMask(entered) == true)
        {
            Show(true, entered);
        }
    }
}
