namespace Mobbit.Engine.Audio;

/// <summary>Holds the backend in use; silent until a host opens a device.</summary>
public static class AudioSystem
{
    public static IAudioBackend backend { get; set; } = new SilentAudioBackend();
}
