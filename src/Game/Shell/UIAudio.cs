using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>Plays a click sound when its control is clicked.</summary>
public sealed class UIAudio : Behaviour
{
    public SoundType ClickType = SoundType.Click;

    protected override void Start()
    {
        UIEventListener listener = UIEventListener.Get(gameObject);
        listener.onClick += _ => AudioManager.Instance?.ClickPlay(ClickType);
    }
}
