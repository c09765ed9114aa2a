using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>Plays or stops an area's particle effect.</summary>
public static class AreaEffect
{
    public static void Show(ParticleSystem? effect, bool shown)
    {
        if (shown)
        {
            effect?.Play();
        }
        else
        {
            effect?.Stop();
        }
    }
}
