using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>A map particle effect that plays only in one game area (or always, with an area below 0).</summary>
public sealed class PlaySSEffect : Behaviour
{
    public int mArea = -1;

    public ParticleSystem? mps;

    protected override void Awake()
    {
        UnifiedChange.ResetShader(gameObject);
        mps = GetComponent<ParticleSystem>();
        if (mArea < 0)
        {
            mps?.Play();
            return;
        }

        EventManager.AddEventListener(MOEvent.SET_AREA, OnSetArea);
    }

    protected override void OnDestroy()
    {
        if (mArea >= 0)
        {
            EventManager.RemoveEventListener(MOEvent.SET_AREA, OnSetArea);
        }
    }

    private void OnSetArea(object? sender, InfoEventArgs e) => AreaEffect.Show(mps, sender is GameAreaType area && (int)area == mArea);
}
