using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The sounds of the creature panels: button clicks on the click source, the rest as sound effects.</summary>
public static class CareAudio
{
    public static void Click() => AudioManager.Instance?.ClickPlay(SoundType.Click);

    public static void UnClick() => AudioManager.Instance?.ClickPlay(SoundType.UnClick);

    public static void Play(SoundType sound) => AudioManager.Instance?.PlaySound(sound);
}
