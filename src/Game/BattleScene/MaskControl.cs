using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>
/// Plays the stat-change sweep on a creature's picture: the mask picture scrolls over it while the sweep
/// fades in, stays, and fades out. One sweep at a time; its material's shader draws it ("_MaskTex" scrolled
/// by its offset, "_TransVal" its strength, "_ScaleVal" its size), or its plain fallback where shaders cannot run.
/// </summary>
public sealed class MaskControl : Behaviour
{
    public const string MaskTex = "_MaskTex";
    public const string TransVal = "_TransVal";
    public const string ScaleVal = "_ScaleVal";

    /// <summary>The scroll step's length: speeds are in texture units per such step.</summary>
    public const float Tick = 0.0166f;

    /// <summary>The strength at which the sweep is fully shown.</summary>
    public const float FullStrength = 0.7f;

    private const string ScrollRoutine = "SetOffset";

    public float mSpeed;
    public Vector2 uvSpeed;
    public float transTime = 0.5f;
    public float showTime = 1f;

    public bool isPlaying { get; private set; }

    /// <summary>The picture's own material, with the sweep's shader.</summary>
    public Material? material => gameObject.GetComponent<QuadRenderer>()?.material;

    public void SetSpeed(float speed) => mSpeed = Math.Max(0f, speed);

    public void SetTransTime(int time) => transTime = Math.Max(0, time);

    public void SetShowTime(int time) => showTime = Math.Max(0, time);

    /// <summary>Further pictures get more copies of the mask, so it looks the same size on screen.</summary>
    public void SetMaskScale(Vector3 cameraPosition) => material?.SetFloat(ScaleVal, 0.35f * Vector3.Distance(transform.position, cameraPosition));

    public void SetMaskTexture(Texture texture) => material?.SetTexture(MaskTex, texture);

    public void ComputeUVSpeed(MaskUVDir dir)
    {
        float s = mSpeed;
        uvSpeed = dir switch
        {
            MaskUVDir.Top => new Vector2(0f, -s),
            MaskUVDir.Bottom => new Vector2(0f, s),
            MaskUVDir.Left => new Vector2(s, 0f),
            MaskUVDir.Right => new Vector2(-s, 0f),
            MaskUVDir.TopLeft => new Vector2(s, -s),
            MaskUVDir.TopRight => new Vector2(-s, -s),
            MaskUVDir.BottomLeft => new Vector2(s, s),
            _ => new Vector2(-s, s),
        };
    }

    /// <summary>Plays one sweep and calls back at its end; asked for while one plays, it is ignored and its callback never runs.</summary>
    public void PlayMask(MaskUVDir dir, Action? fl)
    {
        if (isPlaying)
        {
            return;
        }

        isPlaying = true;
        ComputeUVSpeed(dir);
        StartRoutine(SetOffset(), ScrollRoutine);
        StartRoutine(Fade(fl));
    }

    private IEnumerator SetOffset()
    {
        float last = Time.time;
        while (true)
        {
            yield return new WaitForSeconds(Tick);
            float now = Time.time;
            if (material is { } m)
            {
                m.SetTextureOffset(MaskTex, m.GetTextureOffset(MaskTex) + (uvSpeed * ((now - last) / Tick)));
            }

            last = now;
        }
    }

    private IEnumerator Fade(Action? fl)
    {
        for (float elapsed = 0f; elapsed < transTime; elapsed += Time.deltaTime)
        {
            material?.SetFloat(TransVal, FullStrength * Math.Clamp(elapsed / transTime, 0f, 1f));
            yield return null;
        }

        material?.SetFloat(TransVal, FullStrength);
        yield return new WaitForSeconds(showTime);
        for (float remaining = transTime; remaining > 0f; remaining -= Time.deltaTime)
        {
            material?.SetFloat(TransVal, FullStrength * Math.Clamp(remaining / transTime, 0f, 1f));
            yield return null;
        }

        material?.SetFloat(TransVal, 0f);
        material?.SetTextureOffset(MaskTex, Vector2.Zero);
        isPlaying = false;
        StopRoutine(ScrollRoutine);
        fl?.Invoke();
    }
}
