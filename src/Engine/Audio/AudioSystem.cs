using Mobbit.Engine.Core;

namespace Mobbit.Engine.Audio;

/// <summary>Holds the backend in use (silent until a host opens a device) and updates it once a frame.</summary>
public static class AudioSystem
{
    private static IAudioBackend current = new SilentAudioBackend();

    public static IAudioBackend backend
    {
        get => current;
        set => current = value ?? new SilentAudioBackend();
    }

    /// <summary>Makes sure the backend is updated every frame of the current world.</summary>
    internal static void EnsureTicking()
    {
        if (World.GetSystem<Ticker>() is null)
        {
            World.AddSystem(new Ticker());
        }
    }

    private sealed class Ticker : IFrameSystem
    {
        public void Tick() => current.Update();
    }
}
