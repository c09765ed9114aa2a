namespace Mobbit.Engine.Audio;

/// <summary>The backend used when there is no sound device: plays nothing and never fails.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public string name => "silent";

    public bool isAudible => false;

    public void Shutdown()
    {
    }
}
