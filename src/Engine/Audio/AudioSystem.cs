using Mobbit.Engine.Core;

namespace Mobbit.Engine.Audio;

/// <summary>Holds the backend in use (silent until a host opens a device) and updates it once a frame.</summary>
public static class AudioSystem
{
    /// <summary>The backend in use; silent until a host sets its device's.</summary>
    public static IAudioBackend backend
    {
        get => Services.Get<IAudioBackend>() ?? Services.GetOrAdd<SilentAudioBackend>();
        set => Services.Set(value);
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
        public void Tick() => backend.Update();
    }
}
