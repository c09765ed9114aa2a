using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>A status condition's effect, played once at a creature's feet; it calls back when its particles stop and is gone a frame later.</summary>
public sealed class AbnormalStateFx : Behaviour
{
    public ParticleSystem? ps;

    /// <summary>Plays the effect at the point and calls back when it has played; the effect then destroys itself.</summary>
    public void Play(Vector3 position, Action? callback)
    {
        if (ps is null)
        {
            LogicHelper.WaitOneFrame(callback);
            Destroy(gameObject);
            return;
        }

        ps.gameObject.SetActive(true);
        ps.transform.position = position;
        ps.Play();
        StartRoutine(Playing(callback));
    }

    protected override void Awake()
    {
        UnifiedChange.ResetShader(gameObject);
        if (ps is not null)
        {
            ps.Stop(clear: true);
            ps.gameObject.SetActive(false);
        }
    }

    protected override void OnDestroy() => ps = null;

    private IEnumerator Playing(Action? callback)
    {
        while (ps is { isPlaying: true })
        {
            yield return null;
        }

        callback?.Invoke();
        yield return null;
        Destroy(gameObject);
    }
}
