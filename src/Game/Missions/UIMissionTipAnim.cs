using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>The mission banner: the accepted face or the finished face, with its sound. Award toasts wait while one is up.</summary>
public sealed class UIMissionTipAnim : Behaviour
{
    public GameObject? pickup;
    public GameObject? finish;

    /// <summary>Read by nothing; the banner's shade.</summary>
    public GameObject? shade;

    public void Play(bool isPickUp)
    {
        pickup?.SetActive(isPickUp);
        finish?.SetActive(!isPickUp);
        AudioManager.Instance?.PlaySound(isPickUp ? SoundType.TaskStart : SoundType.TaskEnd);
    }
}
