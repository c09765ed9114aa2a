using System.Collections;
using Mobbit.BattleScene;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// The full-screen wipe: a picture whose cut-off runs along a curve, covering the screen before an area
/// change, a battle or a fast travel and uncovering it afterwards. A wipe asked for while one runs is
/// dropped, callback and all. Callers show the quad before covering and hide it after uncovering.
/// The battle scene uses it as its wipe, with the battle picture.
/// </summary>
public sealed class AreaTransition : Behaviour, IScreenWipe
{
    public const string Cutoff = "_Cutoff";

    /// <summary>The camera whose shape the quad is scaled to cover; the virtual screen when none.</summary>
    public Camera? mCamera;

    /// <summary>The full-screen quad, with the cut-off material.</summary>
    public Transform? panel;

    public bool bEaseInOut;

    /// <summary>Seconds one wipe takes.</summary>
    public float duration = 1f;

    /// <summary>The wipe pictures by <see cref="TranTexType"/>.</summary>
    public Texture?[] textures = new Texture?[3];

    /// <summary>The cut-off over the wipe's normalised time.</summary>
    public AnimationCurve curve = AnimationCurve.Linear(0f, 1f, 1f, 0f);

    /// <summary>True while the curve is mirrored in time (it then uncovers).</summary>
    public bool bFlip;

    public bool isPlaying;

    public static AreaTransition? Instance => Services.Get<AreaTransition>();

    bool IScreenWipe.isPlaying => isPlaying;

    private Material? material => panel?.gameObject.GetComponent<WipeQuad>()?.sharedMaterial;

    /// <summary>Shows or hides the quad.</summary>
    public void ShowPanel(bool show) => panel?.gameObject.SetActive(show);

    void IScreenWipe.Play(bool fadeIn, Action done) => Play(TranTexType.Fighting, fadeIn, done);

    /// <summary>One wipe: covering (<paramref name="fadeIn"/>) or uncovering; the callback runs when it ends.</summary>
    public void Play(TranTexType type, bool fadeIn, Action? callback)
    {
        if (isPlaying)
        {
            return;
        }

        int index = (int)type;
        if (material is { } m)
        {
            m.mainTexture = index >= 0 && index < textures.Length ? textures[index] : null;
        }

        if (fadeIn == bFlip)
        {
            curve = Mirror(curve);
            bFlip = !bFlip;
        }

        StartRoutine(Wipe(callback));
    }

    /// <summary>The same curve run backwards in time: a key at t moves to 1 − t with its slopes swapped and negated.</summary>
    public static AnimationCurve Mirror(AnimationCurve source)
    {
        var mirrored = new AnimationCurve();
        foreach (Keyframe k in source.keys)
        {
            mirrored.AddKey(new Keyframe(1f - k.time, k.value, -k.outTangent, -k.inTangent));
        }

        return mirrored;
    }

    /// <summary>Builds the curve and sizes the quad (done when it wakes, so a wipe asked for at once already runs right).</summary>
    protected override void Awake()
    {
        Services.Set(this);
        curve = bEaseInOut ? AnimationCurve.EaseInOut(0f, 1f, 1f, 0f) : AnimationCurve.Linear(0f, 1f, 1f, 0f);
        bFlip = false;
        float aspect = mCamera is { } c ? c.pixelWidth / (float)c.pixelHeight : Camera.VirtualWidth / (float)Camera.VirtualHeight;
        float s = Math.Max(aspect, 1f);
        if (panel is not null)
        {
            panel.localScale = new System.Numerics.Vector3(s, s, 1f);
        }

        material?.SetFloat(Cutoff, 1f);
        ShowPanel(false);
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private IEnumerator Wipe(Action? callback)
    {
        isPlaying = true;
        float start = Time.time;
        while (true)
        {
            yield return null;
            float elapsed = Time.time - start;
            material?.SetFloat(Cutoff, curve.Evaluate(duration > 0f ? elapsed / duration : 1f));
            if (elapsed >= duration)
            {
                isPlaying = false;
                callback?.Invoke();
                yield break;
            }
        }
    }
}
