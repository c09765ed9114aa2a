namespace Mobbit.Engine.Audio;

/// <summary>The sound device behind the game's audio sources.</summary>
public interface IAudioBackend
{
    /// <summary>A short name for logs ("raylib", "silent").</summary>
    string name { get; }

    /// <summary>True when sound actually reaches a device.</summary>
    bool isAudible { get; }

    void Shutdown();
}
