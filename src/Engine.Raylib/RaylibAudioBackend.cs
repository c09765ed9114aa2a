using Mobbit.Engine.Audio;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>Sound through Raylib's audio device, which must be open before this is made.</summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private bool open = true;

    public string name => "raylib";

    public bool isAudible => open;

    public void Shutdown()
    {
        if (open)
        {
            open = false;
            Rl.CloseAudioDevice();
        }
    }
}
